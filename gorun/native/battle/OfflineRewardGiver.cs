using Platform.Core.Injection;
using Platform.Core.Process;
using ZuLib.Native;
using ZuLib.NativeExtension;

namespace Gorun.Native;

/// <summary>
/// Pays the time away once per play session, 2 s after the scene starts and never in the first session: the hero
/// is taken to have hunted one kill per 0.6 s, the collector pets gather gold and boxes of it, and the forms
/// charge by the whole time.
/// </summary>
public sealed class OfflineRewardGiver : IInitializable
{
    private const float LazyInitSec = 2f;
    private const double SecondsPerKill = 0.6;
    private const double NoSaveTimeSec = 3600;

    private readonly PlayerData _playerData;
    private readonly IPetEffectProvider _petEffectProvider;
    private readonly ILootBoxStash _lootBoxStash;
    private readonly IHeroDamageProvider _heroDamageProvider;
    private readonly IAvatarEffectProvider _avatarEffectProvider;
    private readonly IServerDateTimeProvider _serverDateTimeProvider;
    private readonly ZuLib.Native.EventManager _eventManager;
    private readonly GrEventManager _grEventManager;
    private float _lazyInitPassedSec;
    private bool _isInit;

    public OfflineRewardGiver(
        PlayerData playerData, IPetEffectProvider petEffectProvider, ILootBoxStash lootBoxStash, IHeroDamageProvider heroDamageProvider,
        IAvatarEffectProvider avatarEffectProvider, IServerDateTimeProvider serverDateTimeProvider,
        ZuLib.Native.EventManager eventManager, GrEventManager grEventManager)
    {
        _playerData = playerData;
        _petEffectProvider = petEffectProvider;
        _lootBoxStash = lootBoxStash;
        _heroDamageProvider = heroDamageProvider;
        _avatarEffectProvider = avatarEffectProvider;
        _serverDateTimeProvider = serverDateTimeProvider;
        _eventManager = eventManager;
        _grEventManager = grEventManager;
    }

    /// <summary>The reward has been handed out (or skipped) in this play session.</summary>
    public bool IsGiven => _isInit;

    /// <summary>The share of the kills the collector pets gather; 0 without one.</summary>
    public double CollectorPetMultiplier => _petEffectProvider.GetTotalEffectPower(EPetType.Collect);

    public void Initialize() => _eventManager.Tick += OnTick;

    public void OnTick(float delta)
    {
        if (_isInit)
        {
            return;
        }

        _lazyInitPassedSec += delta;
        if (_lazyInitPassedSec < LazyInitSec || _playerData.GetPlayerDataDto().TotalSession <= 1)
        {
            return;
        }

        // Marked first: a reward that fails must not be tried again every frame, nor paid twice.
        _isInit = true;
        try
        {
            GiveReward();
        }
        catch (InvalidOperationException e)
        {
            TDebug.LogWarning("자리 비움 보상을 주지 못했습니다: " + e.Message);
        }
    }

    public OfflineReward GiveReward_ForDebug() => GiveReward();

    public OfflineReward GiveReward()
    {
        var passedSec = GetPassedSecFromLastSave();
        _grEventManager.Notify_OfflineTimeSecPassed(passedSec);
        var kills = GetKilledMonsterCountOffline(passedSec);
        var gold = CalcCollectedGold(passedSec);
        _grEventManager.Notify_RewardGold(gold);

        var (stored, lost) = CalcCollectedBoxAmount(passedSec);
        var row = GetKillingMonsterTemplate();
        if (stored > 0)
        {
            var plainMonster = Monster.ForRow(row);
            for (var i = 0; i < stored; i++)
            {
                _lootBoxStash.OnRootBoxAddToInventory(_lootBoxStash.GetRootTemplateByMonster(plainMonster), row.ID);
            }
        }

        var message = BuildMessage(passedSec, row, kills, gold, stored, lost);
        IDebug.Log(message);
        _grEventManager.Raise_AlertMessageSpawn(message);
        return new OfflineReward(gold, stored, lost, row, kills);
    }

    /// <summary>
    /// Seconds from the save time the record was loaded with to the server's time, never below 0 (a clock set
    /// back must not take gold). A record without a save time counts as one hour away. Throws when the server's
    /// time cannot be read.
    /// </summary>
    public double GetPassedSecFromLastSave()
    {
        var now = _serverDateTimeProvider.GetServerDateTime().GetTotalSeconds();
        var lastSave = _playerData.FirstLastSaveSecInThisSession;
        TDebug.Log(Format("마지막 저장 시간 : {0}", lastSave));
        if (lastSave == 0)
        {
            _playerData.GetPlayerDataDto().LastSavedTimeSec = now - NoSaveTimeSec;
            return NoSaveTimeSec;
        }

        return Math.Max(0, now - lastSave);
    }

    [System.Diagnostics.CodeAnalysis.SuppressMessage("Performance", "CA1822:Mark members as static", Justification = "An operation of the service the game names; callers reach it through the service.")]
    public int GetKilledMonsterCountOffline(double passedSec)
    {
        var kills = Math.Floor(passedSec * 10 / 6);
        return kills >= int.MaxValue ? int.MaxValue : Math.Max(1, (int)kills);
    }

    public double CalcCollectedGold(double passedSec)
    {
        var killGold = MonsterManager.GetMonsterKillGold(GetKillingMonsterTemplate(), _playerData, _petEffectProvider, _avatarEffectProvider);
        return CollectorPetMultiplier * (killGold * GetKilledMonsterCountOffline(passedSec));
    }

    public (int Stored, int Lost) CalcCollectedBoxAmount(double passedSec)
    {
        var collect = CollectorPetMultiplier;
        if (collect <= 0)
        {
            return (0, 0);
        }

        var raw = Math.Floor(_lootBoxStash.GetRootBoxDropChance() * GetKilledMonsterCountOffline(passedSec) * collect);
        var found = raw >= int.MaxValue ? int.MaxValue : Math.Max(1, (int)raw);
        var stored = Math.Min(Math.Max(0, _lootBoxStash.RootBoxEmptySpace), found);
        return (stored, found - stored);
    }

    /// <summary>The last row, in table order, whose hit points the average damage reaches; row 1 when none does.</summary>
    public MonsterTemplate GetKillingMonsterTemplate()
    {
        var average = _heroDamageProvider.CalcAverageDamage();
        var rows = TemplateDic.MonsterTemplateDic.GetTemplates();
        MonsterTemplate? hunted = null;
        for (var i = 0; i < rows.Count; i++)
        {
            if (rows[i].MaxHP <= average)
            {
                hunted = rows[i];
            }
        }

        return hunted ?? TemplateDic.MonsterTemplateDic.GetTemplate(1)!;
    }

    public double GetOfflineCollectPercent() => CollectorPetMultiplier;

    private string BuildMessage(double passedSec, MonsterTemplate row, int kills, double gold, int stored, int lost)
    {
        var message = Format(
            "{0} 초 동안 자리를 비운 사이에 '{1}'을(를) {2}마리 사냥했습니다. (평균 데미지 : {3})",
            Math.Truncate(passedSec), row.Name, kills, _heroDamageProvider.CalcAverageDamage().ToCallString());
        if (CollectorPetMultiplier <= 0)
        {
            return message + "\r\n 그러나 수집 펫을 장비하지 않아 보상을 모으지 못했습니다";
        }

        message += Format("\r\n 펫들이 {0}골드, {1}개의 루팅박스를 모았습니다. \r\n(총 수집효율 : {2:P})", gold.ToCallString(), stored, CollectorPetMultiplier);
        if (lost > 0)
        {
            message += Format("\r\n(루팅박스 공간이 부족하여, {0}개는 수집하지 못했습니다.)", lost);
        }

        return message;
    }

    private static string Format(string format, params object[] args) => string.Format(ProcessSettings.GameCulture, format, args);
}
