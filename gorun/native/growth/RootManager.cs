using System.Globalization;
using Platform.Core.Injection;
using ZuLib.Native;

namespace Gorun.Native;

/// <summary>
/// The loot boxes monsters drop: the drop chance, the rarity roll, the stash and its capacity, and opening the whole
/// stash into rewards. Keeps only the rarity map of the box table; the stash is read fresh from the record.
/// </summary>
public sealed partial class RootManager : ILootBoxStash, IInitializable
{
    private const string StashFullMessage = "보관함이 가득 차서 루팅상자를 획득할 수 없습니다. 보관함을 비워주세요.";

    private readonly GameSetting _gameSetting;
    private readonly GrEventManager _grEventManager;
    private readonly InventoryManager _inventoryManager;
    private readonly IPetEffectProvider _petManager;
    private readonly IStudyEffectProvider _studyEffectProvider;
    private readonly IAvatarEffectProvider _avatarEffectProvider;
    private readonly IPlayerDataDTOProvider _playerDataDtoProvider;
    private readonly Dictionary<ERarelity, RootingBoxTemplate> _boxTemplates = new();

    public RootManager(
        GameSetting gameSetting, GrEventManager grEventManager, InventoryManager inventoryManager, IPetEffectProvider petManager,
        IStudyEffectProvider studyEffectProvider, IAvatarEffectProvider avatarEffectProvider, IPlayerDataDTOProvider playerDataDtoProvider)
    {
        _gameSetting = gameSetting;
        _grEventManager = grEventManager;
        _inventoryManager = inventoryManager;
        _petManager = petManager;
        _studyEffectProvider = studyEffectProvider;
        _avatarEffectProvider = avatarEffectProvider;
        _playerDataDtoProvider = playerDataDtoProvider;
    }

    public int RootBoxMaxSize => GetRootBoxMaxSize();

    public int RootAmountInBox => Stash.GetRootBoxAmount();

    public int RootBoxEmptySpace => GetRootBoxEmptySpace();

    private PlayerDataDTO Record => _playerDataDtoProvider.GetPlayerDataDto();

    private RootBoxDto Stash => Record.RootBoxDto;

    public void Initialize()
    {
        _grEventManager.RootBoxAddToInventory += OnRootBoxAddToInventory;
        _grEventManager.Debug_GiveRootMax += OnDebugGiveRootMax;
        GrowthTableRules.CheckLootTables();
        _boxTemplates.Clear();
        foreach (var row in TemplateDic.RootingBoxTemplateDic.GetTemplates())
        {
            _boxTemplates.Add(row.Rarity, row);
        }

        TDebug.Assert(_boxTemplates.Count > 0, "_boxTemplates.Count > 0");
    }

    /// <summary>The chance a killed normal monster drops a box: the final multiplier times the base chance, at most 0.5.</summary>
    public double GetRootBoxDropChance()
    {
        var chance = Math.Min(0.5, GetFinalRootBoxDropChanceMultiplier() * _gameSetting.RootDropPercentNormalMop);
        TDebug.Assert(chance > 0, "chance > 0");
        return chance;
    }

    /// <summary>(extension multiplier + the pets' loot power) x the avatar's loot-drop factor.</summary>
    public double GetFinalRootBoxDropChanceMultiplier() =>
        (Stash.GetRootDropMultiplierByRootBox() + _petManager.GetTotalEffectPower(EPetType.Root))
        * _avatarEffectProvider.GetAvatarEffectForCalc(EAvatarOption.RootDropUp);

    /// <summary>Rolls the rarity of one dropped box at the monster's loot level (a stage boss rolls 40 levels higher, Normal almost never).</summary>
    public RootingBoxTemplate GetRootTemplateByMonster(Monster monster)
    {
        ArgumentNullException.ThrowIfNull(monster);
        var lootLv = monster.LV + (monster.IsStageBoss ? 40 : 0);
        var superior = GetBoxDropFreq(ERarelity.Superior, lootLv);
        var great = GetBoxDropFreq(ERarelity.Great, lootLv);
        var rare = GetBoxDropFreq(ERarelity.Rare, lootLv);
        var epic = GetBoxDropFreq(ERarelity.Epic, lootLv);
        var legendary = GetBoxDropFreq(ERarelity.Legendary, lootLv);
        var normal = monster.IsStageBoss ? 0.01f : Math.Clamp(1f - (superior + great + rare + epic + legendary), 0.01f, 1f);
        var picker = new Frequency<ERarelity>(
            (normal, ERarelity.Normal), (superior, ERarelity.Superior), (great, ERarelity.Great),
            (rare, ERarelity.Rare), (epic, ERarelity.Epic), (legendary, ERarelity.Legendary));
        return _boxTemplates[picker.GetNextItem()];
    }

    /// <summary>
    /// The weight of a rarity at a loot level: per-level chance x level from the rarity's first level on. Above 200 the
    /// level grows by a tenth of the excess. Normal is 1 − the others, unclamped.
    /// </summary>
    public float GetBoxDropFreq(ERarelity rarity, int lootingLv)
    {
        if (!Enum.IsDefined(rarity))
        {
            throw new ArgumentOutOfRangeException(nameof(rarity), rarity, null);
        }

        if (lootingLv > 200)
        {
            lootingLv += (lootingLv - 200) / 10;
        }

        if (rarity != ERarelity.Normal)
        {
            return RarityWeight(rarity, lootingLv);
        }

        var others = 0f;
        for (var r = ERarelity.Superior; r <= ERarelity.Legendary; r++)
        {
            others += RarityWeight(r, lootingLv);
        }

        return 1f - others;
    }

    public int GetRootBoxMaxSize() => Stash.GetTotalBoxSize(Record.HasNewbiePack);

    public int GetRootBoxEmptySpace() => GetRootBoxMaxSize() - Stash.GetRootBoxAmount();

    public bool IsRootBoxFull() => Stash.GetRootBoxAmount() >= GetRootBoxMaxSize();

    /// <summary>Stores one arriving box; a full stash refuses it with the toast and the box is lost.</summary>
    public void OnRootBoxAddToInventory(RootingBoxTemplate rootingBoxTemplate, int lootLv)
    {
        if (IsRootBoxFull())
        {
            _grEventManager.Notify_ShowAutoFadeAlertPopup(StashFullMessage, EFadeDelay.Short);
            return;
        }

        Stash.AddRoot(rootingBoxTemplate, GetRootBoxMaxSize(), lootLv);
        Record.DailyGainDTO.RootBox++;
        _grEventManager.Notify_RootStashInfoChanged();
    }

    public void AddRootToBox(RootingBoxTemplate rootingBoxTemplate, int lootLv) => OnRootBoxAddToInventory(rootingBoxTemplate, lootLv);

    /// <summary>Turns every stored box into one reward, all at the stash's average loot level, and empties the stash.</summary>
    public List<RootBoxResult> GetRootBoxResultsAndEmptyBox()
    {
        var boxes = Stash.GetRootsByTemplates();
        var average = Stash.GetAvgRootLv();
        TDebug.Log(string.Format(CultureInfo.InvariantCulture, "avgRootLv : {0}", average));
        var kinds = GetRootFreq(average);
        var results = new List<RootBoxResult>();
        foreach (var (row, count) in boxes)
        {
            for (var i = 0; i < count; i++)
            {
                results.Add(new RootBoxResult(row, kinds.GetNextItem()));
            }
        }

        Stash.ClearInventory();
        return results;
    }

    /// <summary>Grants the rewards: gems (with the study and avatar bonus), potions, gold and silver thread, then items.</summary>
    public void ApplyRootResultToPlayer(List<RootBoxResult> res)
    {
        ArgumentNullException.ThrowIfNull(res);
        int gems = 0, potions = 0, goldThread = 0, silverThread = 0;
        var weapons = new List<int>();
        var acces = new List<int>();
        foreach (var result in res)
        {
            switch (result.RootType)
            {
                case ERootType.Gem: gems += result.ActualPower; break;
                case ERootType.Potion: potions += result.ActualPower; break;
                case ERootType.GThread: goldThread += result.ActualPower; break;
                case ERootType.SThread: silverThread += result.ActualPower; break;
                case ERootType.Weapon: weapons.Add(result.Id); break;
                case ERootType.Acce: acces.Add(result.Id); break;
                default: throw new ArgumentOutOfRangeException(nameof(res), result.RootType, null);
            }
        }

        if (gems > 0)
        {
            var multiplier = _studyEffectProvider.GetStudyGemBonusMultiplier() * _avatarEffectProvider.GetAvatarEffectForCalc(EAvatarOption.RootGemUp);
            var final = (int)(multiplier * gems);
            _grEventManager.Notify_RewardGem(final, EGemResource.RootingBox, final - gems);
        }

        if (potions > 0)
        {
            _grEventManager.Notify_RewardPotion(EPotion.Berserk, EGemResource.RootingBox, potions);
        }

        if (goldThread > 0)
        {
            _grEventManager.Notify_RewardGoldThread(goldThread, EThreadReason.RootBox);
        }

        if (silverThread > 0)
        {
            _grEventManager.Notify_RewardSilverThread(silverThread, EThreadReason.RootBox);
        }

        if (weapons.Count > 0)
        {
            _inventoryManager.AddItemsForDebug(weapons, EEquipType.Weapon);
        }

        if (acces.Count > 0)
        {
            _inventoryManager.AddItemsForDebug(acces, EEquipType.Acce);
        }

        _grEventManager.Notify_RootStashInfoChanged();
    }

    public int GetRootingLv() => Record.HuntingMonsterLevel;

    /// <summary>Fills the stash with boxes of plain monsters of the hunting level (developer console).</summary>
    public void OnDebugGiveRootMax()
    {
        var level = Record.HuntingMonsterLevel;
        var empty = GetRootBoxEmptySpace();
        for (var i = 0; i < empty; i++)
        {
            var monster = Monster.ForRow(TemplateDic.MonsterTemplateDic.GetTemplate(level)!);
            OnRootBoxAddToInventory(GetRootTemplateByMonster(monster), level);
        }

        _grEventManager.Notify_RootStashInfoChanged();
    }

    /// <summary>The reward-kind picker of one opening; above an average loot level of 160 gold thread joins.</summary>
    private static Frequency<ERootType> GetRootFreq(float averageLv) => averageLv <= 160
        ? new Frequency<ERootType>((10f, ERootType.Weapon), (10f, ERootType.Acce), (75f, ERootType.Gem), (1f, ERootType.Potion), (3f, ERootType.SThread))
        : new Frequency<ERootType>(
            (12f, ERootType.Weapon), (12f, ERootType.Acce), (70f, ERootType.Gem), (1f, ERootType.Potion), (2.05f, ERootType.SThread), (0.85f, ERootType.GThread));

    private float RarityWeight(ERarelity rarity, int lootingLv)
    {
        var row = _boxTemplates[rarity];
        return lootingLv >= row.ReqRootingLevel ? row.DropChancePerLv * lootingLv : 0f;
    }
}
