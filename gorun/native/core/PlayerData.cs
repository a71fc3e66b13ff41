using System.Globalization;
using Gorun.EngineSide;
using Platform.Core.Injection;
using ZuLib.Native;

namespace Gorun.Native;

/// <summary>
/// The live state of the one player: currencies, hero stat levels, potions and tickets, the video buffs,
/// and the save record that holds everything else. The fourteen live values are the authority while the
/// scene runs; they meet the record only when it is loaded (record to live) and serialised (live to record).
/// Currencies enter only through the game hub's reward events and leave only through the Try operations.
/// </summary>
public partial class PlayerData : IPlayerDataDTOProvider, IPlayerResourceSupplier, IHeroUpgradeProvider, IBuffInfoProvider, IInitializable
{
    private readonly EventManager _eventManager;
    private readonly GameSetting _gameSetting;
    private readonly GrEventManager _grEventManager;
    private PlayerDataDTO _playerDataDto = new();
    private Statistics? _statistics;

    /// <summary>The scene's player state; the container then fills the growth services it reads (see PlayerData.Growth).</summary>
    public PlayerData(EventManager eventManager, GameSetting gameSetting, GrEventManager grEventManager)
    {
        _eventManager = eventManager;
        _gameSetting = gameSetting;
        _grEventManager = grEventManager;
    }

    // A player state outside any scene: only its record is ever read.
    private PlayerData(GameSetting gameSetting)
    {
        _eventManager = new EventManager();
        _gameSetting = gameSetting;
        _grEventManager = new GrEventManager();
    }

    /// <summary>Developer mode, process-wide; only the console's "develop" command sets it.</summary>
    public static bool IsDevelopMode { get; set; }

    public virtual int Gem { get; set; }

    public virtual double Gold { get; set; }

    public virtual int GoldThread { get; set; }

    public virtual int PotionBerserk { get; set; }

    public virtual int SilverThread { get; set; }

    public int PotionHeroism { get; set; }

    public int FriendBuffTicket { get; set; }

    public virtual int BaseAttackLevel { get; set; } = 1;

    public virtual int AttackLevelHook { get; set; } = 1;

    public virtual int ChanceLevelHook { get; set; } = 1;

    public virtual int AttackLevelKick { get; set; } = 1;

    public virtual int ChanceLevelKick { get; set; } = 1;

    public virtual int AttackLevelSlash { get; set; } = 1;

    public virtual int ChanceLevelSlash { get; set; } = 1;

    /// <summary>Set by the rewarded videos; owned here, not saved.</summary>
    public AdRemainData AdRemainData { get; } = new();

    /// <summary>The running video buffs, at most one per type; entries are never removed.</summary>
    public List<Buff> Buffs { get; } = new();

    /// <summary>The player's last known max-damage rank; -1 until the ranking has told it.</summary>
    public int RankingTemp { get; set; } = -1;

    /// <summary>The record's save time as loaded at start-up, before any save of this scene.</summary>
    public double FirstLastSaveSecInThisSession { get; private set; }

    public int HuntingMonsterLevel
    {
        get => _playerDataDto.HuntingMonsterLevel;
        set => _playerDataDto.HuntingMonsterLevel = value;
    }

    public int MaxMonsterLevel
    {
        get => _playerDataDto.MaxMonsterLevel;
        set => _playerDataDto.MaxMonsterLevel = value;
    }

    public int MaxStage
    {
        get => _playerDataDto.MaxStage;
        set => _playerDataDto.MaxStage = value;
    }

    public InventoryDTO InventoryDto => _playerDataDto.InventoryDto;

    public RootBoxDto RootBoxDto => _playerDataDto.RootBoxDto;

    /// <summary>A player state with its construction values, serialised as the record of a new player.</summary>
    public static PlayerData Default() => new(new GameSetting());

    /// <summary>The first start-up hook of the main scene: loads the record and subscribes to both hubs.</summary>
    public void Initialize()
    {
        _playerDataDto = PlayerDataDTO.FromJson(SaveLoadManager.LoadGame());
        CopyRecordToLiveValues();
        FirstLastSaveSecInThisSession = _playerDataDto.LastSavedTimeSec;
        _statistics = new Statistics(_playerDataDto, _eventManager, _grEventManager);
        _grEventManager.Notify_ModeChange(EGameMode.Main);

        _eventManager.Tick += OnTick;
        _eventManager.SaveGame += OnSaveGame;
        _eventManager.WriteLogForBackupSaveData += OnWriteLogForBackupSaveData;
        _grEventManager.RewardGold += OnRewardGold;
        _grEventManager.RewardGem += OnRewardGem;
        _grEventManager.RewardFriendBuffTicket += OnRewardFriendBuffTicket;
        _grEventManager.RewardPotion += OnRewardPotion;
        _grEventManager.RewardChallengeTicket += OnRewardChallengeTicket;
        _grEventManager.RewardGoldThread += OnRewardGoldThread;
        _grEventManager.RewardSilverThread += OnRewardSilverThread;
        _grEventManager.StageChanged += OnStageChanged;
        _grEventManager.RewardShowAd += OnRewardShowAd;
        _grEventManager.ForceLoginFinished += OnForceLoginFinished;
        _grEventManager.ForceNewbiePackOn += OnForceNewbiePackOn;
        _grEventManager.ResetSilverThreadAdCount += OnResetSilverThreadAdCount;
        _grEventManager.HeroDealtDamage += OnHeroDealtDamage;
    }

    public virtual PlayerDataDTO GetPlayerDataDto() => _playerDataDto;

    public HeroFormDTO GetHeroFormDto() => _playerDataDto.HeroFormDto;

    public double GetMaxDamageRecord() => _playerDataDto.MaxDamageRecord;

    public bool HasNewbiePack() => _playerDataDto.HasNewbiePack;

    /// <summary>Copies the live values into the record and serialises the whole record.</summary>
    public string ToJson()
    {
        CopyLiveValuesToRecord();
        return _playerDataDto.ToJson();
    }

    /// <summary>Replaces the record with the one the text holds.</summary>
    public PlayerDataDTO ApplyJson(string json)
    {
        _playerDataDto = PlayerDataDTO.FromJson(json);
        TDebug.Log("유저 정보 로드됨. ApplyJson");
        return _playerDataDto;
    }

    public void ChangeHuntingMonster(int id)
    {
        if (id > MaxMonsterLevel)
        {
            TDebug.Log("아직 열리지 않은 몬스터 입니다.");
            return;
        }

        HuntingMonsterLevel = id;
    }

    public void ChangeMonsterLevel(int lv)
    {
        MaxMonsterLevel = lv;
        HuntingMonsterLevel = lv;
    }

    /// <summary>Adds to the kill count of a monster level, creating the entry (0 marks a level met but not killed).</summary>
    public void AddKilledMonsterInfo(int MonsterTemplateId, int amount)
    {
        var kills = _playerDataDto.KilledMonsterDic;
        kills[MonsterTemplateId] = kills.TryGetValue(MonsterTemplateId, out var count) ? count + amount : amount;
    }

    public int GetKillCounts(MonsterTemplate t)
    {
        ArgumentNullException.ThrowIfNull(t);
        return _playerDataDto.KilledMonsterDic.TryGetValue(t.ID, out var count) ? count : 0;
    }

    public bool IsUnlockedMonster(int id) => _playerDataDto.KilledMonsterDic.ContainsKey(id);

    /// <summary>The money of the highest opened monster level times <see cref="GetStudyAcceGoldMultiplier"/>.</summary>
    public double GetGoldShopItemMultiplier()
    {
        var template = TemplateDic.MonsterTemplateDic.GetTemplate(MaxMonsterLevel);
        IDebug.AssertNotNull(template, "template", nameof(GetGoldShopItemMultiplier));
        return template!.Money * GetStudyAcceGoldMultiplier();
    }

    public int GetTotalUpgradeLv() =>
        BaseAttackLevel + AttackLevelHook + ChanceLevelHook + AttackLevelKick + ChanceLevelKick + AttackLevelSlash + ChanceLevelSlash;

    public bool IsUserNeedCouponGuide() => _playerDataDto.CouponUseCount < 3;

    public string GetGoldToCallString() => Gold.ToCallString();

    public string GetGoldString() => Gold.ToCallString() + " 골드";

    public string GetGemString() => ((double)Gem).ToCallString() + " 보석";

    public string GetStageString() => string.Format(
        CultureInfo.InvariantCulture, "{0} 스테이지 {1}/{2}", _playerDataDto.HuntingStage, HuntingMonsterLevel - (40 * _playerDataDto.HuntingStage) + 40, 40);

    /// <summary>Sets the stash extension level and tells the stash views.</summary>
    public void ActivateRootBox(int i)
    {
        _playerDataDto.RootBoxDto.RootBoxExtendLv = i;
        _grEventManager.Notify_RootboxSizeChanged();
        _grEventManager.Notify_RootStashInfoChanged();
    }

    private void CopyRecordToLiveValues()
    {
        var r = _playerDataDto;
        Gold = r.Gold;
        Gem = r.Gem;
        GoldThread = r.GoldThread;
        SilverThread = r.SilverThread;
        PotionBerserk = r.PotionBerserk;
        PotionHeroism = r.PotionHeroism;
        FriendBuffTicket = r.FriendBuffTicket;
        BaseAttackLevel = r.BaseAttackLevel;
        AttackLevelHook = r.AttackLevel_Hook;
        ChanceLevelHook = r.ChanceLevel_Hook;
        AttackLevelKick = r.AttackLevel_Kick;
        ChanceLevelKick = r.ChanceLevel_Kick;
        AttackLevelSlash = r.AttackLevel_Slash;
        ChanceLevelSlash = r.ChanceLevel_Slash;
    }

    private void CopyLiveValuesToRecord()
    {
        var r = _playerDataDto;
        r.Gold = Gold;
        r.Gem = Gem;
        r.GoldThread = GoldThread;
        r.SilverThread = SilverThread;
        r.PotionBerserk = PotionBerserk;
        r.PotionHeroism = PotionHeroism;
        r.FriendBuffTicket = FriendBuffTicket;
        r.BaseAttackLevel = BaseAttackLevel;
        r.AttackLevel_Hook = AttackLevelHook;
        r.ChanceLevel_Hook = ChanceLevelHook;
        r.AttackLevel_Kick = AttackLevelKick;
        r.ChanceLevel_Kick = ChanceLevelKick;
        r.AttackLevel_Slash = AttackLevelSlash;
        r.ChanceLevel_Slash = ChanceLevelSlash;
    }

    private void Toast(string message, EFadeDelay fadeDelay = EFadeDelay.Short) =>
        _grEventManager.Notify_ShowAutoFadeAlertPopup(message, fadeDelay);
}
