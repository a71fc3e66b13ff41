/*
 * Runs the hunting field as a loop driven by game events, holding at most one monster in
 * CurrentMonsterRef. Initialize must run first: it prepares the monster rows and subscribes the
 * handlers, after which OnTick spawns a monster once the field has been empty long enough. Hero
 * hits go to that monster, and its death event comes back to OnMonsterDead, which pays gold,
 * counts the kill, may request a box and clears the field so the wait starts again. Calling a boss
 * or choosing another target replaces the monster at once, without that wait. OfflineRewardGiver
 * shares the static gold formula, so a change there also alters offline pay.
 */
using Platform.Core.Injection;
using ZuLib.Native;

namespace Gorun.Native;

/// <summary>
/// The hunting loop: keeps the one monster on the field, spawns the next when it is gone, runs the boss clock,
/// routes the hero's hits to the monster and pays for kills.
/// </summary>
public sealed class MonsterManager : IInitializable
{
    private readonly GrEventManager _grEventManager;
    private readonly EventManager _eventManager;
    private readonly GameSetting _gameSetting;
    private readonly PlayerData _playerData;
    private readonly ILootBoxStash _lootBoxStash;
    private readonly IPetEffectProvider _petEffectProvider;
    private readonly IAvatarEffectProvider _avatarEffectProvider;
    private readonly IFormEffectProvider _formEffectProvider;
    private readonly Monster.Factory _monsterFactory;
    private readonly ScenarioPlayState _scenarioPlayState;
    /// <summary>
    /// Seconds counted towards the next spawn. It also grows while a monster is alive, but
    /// OnDeSpawnMonster sets it to 0, so the wait is measured from the removal.
    /// </summary>
    private float _passedSecAfterLastMonsterDeath;

    public MonsterManager(
        GrEventManager grEventManager, EventManager eventManager, GameSetting gameSetting, PlayerData playerData,
        ILootBoxStash lootBoxStash, IPetEffectProvider petEffectProvider, IAvatarEffectProvider avatarEffectProvider,
        IFormEffectProvider formEffectProvider, Monster.Factory monsterFactory, ScenarioPlayState scenarioPlayState)
    {
        _grEventManager = grEventManager;
        _eventManager = eventManager;
        _gameSetting = gameSetting;
        _playerData = playerData;
        _lootBoxStash = lootBoxStash;
        _petEffectProvider = petEffectProvider;
        _avatarEffectProvider = avatarEffectProvider;
        _formEffectProvider = formEffectProvider;
        _monsterFactory = monsterFactory;
        _scenarioPlayState = scenarioPlayState;
    }

    /// <summary>The one monster on the field, or none between a removal and the next spawn.</summary>
    public Monster? CurrentMonsterRef { get; private set; }

    /// <summary>Seconds left of the boss challenge; 0 for a normal monster.</summary>
    public float BossAttackRemainSec { get; private set; }

    /// <summary>The uniform draw in [0, 1) a normal monster's box drop is decided by; tests replace it.</summary>
    public Func<float> DropRoll { get; set; } = static () => TRandom.Range(0f, 1f);

    /// <summary>
    /// Read from the player record on each call, so a changed target takes effect at the next
    /// SpawnNext.
    /// </summary>
    public int HuntingMonsterLevel => _playerData.GetPlayerDataDto().HuntingMonsterLevel;

    /// <summary>
    /// The level OnRequestCallBoss spawns as a boss, and the upper bound for an accepted target in
    /// OnChangeTargetMonster.
    /// </summary>
    public int MonsterLevel => _playerData.GetPlayerDataDto().MaxMonsterLevel;

    public void Initialize()
    {
        // Rows are initialised before CheckMonsters sees them and before a tick can spawn from
        // them.
        foreach (var row in TemplateDic.MonsterTemplateDic.GetTemplates())
        {
            row.Init();
        }

        BattleTableRules.CheckMonsters(TemplateDic.MonsterTemplateDic.GetTemplates(), _gameSetting);
        _grEventManager.MonsterDead += OnMonsterDead;
        _grEventManager.HeroDealtDamage += OnHeroDealtDamage;
        _grEventManager.RequestCallBoss += OnRequestCallBoss;
        _grEventManager.ChangeTargetMonster += OnChangeTargetMonster;
        _eventManager.Tick += OnTick;
        _grEventManager.RewardGoldHour += OnRewardGoldHour;
    }

    /// <summary>The gold of one kill of the row, with the live accessory, study, server, pet and avatar factors.</summary>
    public static double GetMonsterKillGold(
        MonsterTemplate monsterTemplate, PlayerData playerData, IPetEffectProvider petEffectProvider, IAvatarEffectProvider avatarEffectProvider)
    {
        ArgumentNullException.ThrowIfNull(monsterTemplate);
        ArgumentNullException.ThrowIfNull(playerData);
        ArgumentNullException.ThrowIfNull(petEffectProvider);
        ArgumentNullException.ThrowIfNull(avatarEffectProvider);
        // The factors multiply, so a zero in one of them makes the whole reward zero. Only the pet
        // factor has a floor: a total power of 0, as with no gold pet, counts as 1 and leaves the
        // gold unchanged.
        return monsterTemplate.Money
            * playerData.GetStudyAcceGoldMultiplier()
            * SaveLoadManager.MonsterDropGoldMultiplier
            * Math.Max(1, petEffectProvider.GetTotalEffectPower(EPetType.Gold))
            * avatarEffectProvider.GetAvatarEffectForCalc(EAvatarOption.GoldUp);
    }

    /// <summary>
    /// Replaces CurrentMonsterRef without removing the previous monster, so callers clear the field
    /// first. The id must exist in the monster table.
    /// </summary>
    public Monster Spawn(int id, bool isBoss)
    {
        var monster = _monsterFactory.Create();
        var row = TemplateDic.MonsterTemplateDic.GetTemplate(id)!;
        if (!row.IsInited)
        {
            row.Init();
        }

        monster.Init(row, isBoss);
        // Set before the two notifications, so their handlers already find the new monster here.
        CurrentMonsterRef = monster;
        _grEventManager.Order_SpawnMonsterGo(monster);
        _grEventManager.Notify_MonsterSpawned(monster);
        // The stage boss time wins over the ordinary boss time; a normal monster gets 0, which
        // OnTick does not count down.
        BossAttackRemainSec = monster.IsStageBoss ? _gameSetting.StageBossAttackSec : isBoss ? _gameSetting.BossAttackSec : 0f;
        // Adds zero kills for this row; the kill itself is counted in OnMonsterDead.
        _playerData.AddKilledMonsterInfo(id, 0);
        return monster;
    }

    /// <summary>Spawns the hunting level as a normal monster.</summary>
    public Monster SpawnNext() => Spawn(HuntingMonsterLevel, false);

    /// <summary>
    /// Shared end of a kill, a boss timeout and a replacement. The reference is cleared before the
    /// notifications, so handlers see an empty field.
    /// </summary>
    public void OnDeSpawnMonster(Monster monster)
    {
        CurrentMonsterRef = null;
        _grEventManager.Order_DeSpawnMonsterGo(monster);
        _grEventManager.Notify_MonsterDeSpawned();
        _passedSecAfterLastMonsterDeath = 0f;
    }

    public void OnTick(float deltaSec)
    {
        // A playing scenario freezes both the spawn wait and the boss clock.
        if (_scenarioPlayState.IsScenarioPlaying)
        {
            return;
        }

        var monster = CurrentMonsterRef;
        if (monster is null)
        {
            _passedSecAfterLastMonsterDeath += deltaSec;
            // Battle speed shortens the wait: a delay of 1 s at speed 2 spawns after 0.5 s.
            if (_passedSecAfterLastMonsterDeath >= _gameSetting.NextMonsterGenDelaySec / (float)_formEffectProvider.GetCurrentBattleSpeed())
            {
                SpawnNext();
            }

            return;
        }

        // A stage boss already at zero HP stops the clock, so it cannot time out as a failure
        // before its death is reported.
        if (monster.IsStageBoss && monster.HP <= 0)
        {
            return;
        }

        if (!monster.IsBoss)
        {
            _passedSecAfterLastMonsterDeath += deltaSec;
            return;
        }

        BossAttackRemainSec -= deltaSec;
        if (BossAttackRemainSec > 0)
        {
            _passedSecAfterLastMonsterDeath += deltaSec;
            return;
        }

        // Time ran out: the failure is announced, the boss leaves without reward, and the normal
        // monster follows in the same tick instead of after the delay.
        _grEventManager.Notify_Popup_BossKillResult(false);
        OnDeSpawnMonster(monster);
        SpawnNext();
        _passedSecAfterLastMonsterDeath += deltaSec;
    }

    public void OnHeroDealtDamage(EAttackType attackType, double finalDmg, double friendBuffMul)
    {
        // A hit that lands while the field is empty is dropped.
        CurrentMonsterRef?.OnDamaged(attackType, finalDmg);
    }

    /// <summary>
    /// Rewards are handed out while the monster is still current; removal comes last.
    /// </summary>
    public void OnMonsterDead(Monster monster)
    {
        ArgumentNullException.ThrowIfNull(monster);
        var row = monster.MonsterTemplate!;
        _grEventManager.Notify_RewardGold(GetMonsterKillGold(row, _playerData, _petEffectProvider, _avatarEffectProvider));
        _playerData.AddKilledMonsterInfo(row.ID, 1);
        RequestRootBoxByKilledMonster(monster);
        _grEventManager.Notify_ScrollBackground();
        if (monster.IsBoss)
        {
            _grEventManager.Notify_Popup_BossKillResult(true);
            // Beating the boss of level 7 asks for level 8; the cap keeps the result within
            // MaxMonsterLevel.
            _playerData.ChangeMonsterLevel(Math.Min(_gameSetting.MaxMonsterLevel, row.ID + 1));
            _eventManager.Raise_SendAnalyticsCustomEvent("LastMonsterLevel", "Level", row.ID);
        }

        OnDeSpawnMonster(monster);
    }

    public void RequestRootBoxByKilledMonster(Monster monster)
    {
        ArgumentNullException.ThrowIfNull(monster);
        // A boss gives its fixed number of boxes without a roll.
        if (monster.IsBoss)
        {
            _grEventManager.Notify_RequestRootBoxGo(monster, _gameSetting.RootAmountBoss);
            return;
        }

        // With a chance of 0.25, a roll of 0.1 drops one box and 0.25 does not. The strict
        // comparison means a chance of 0 never drops.
        if (_lootBoxStash.GetRootBoxDropChance() > DropRoll())
        {
            _grEventManager.Notify_RequestRootBoxGo(monster, 1);
        }
    }

    /// <summary>
    /// Returns true only when a boss was spawned; at the level cap, or with a boss already
    /// fighting, the field stays as it is.
    /// </summary>
    public bool OnRequestCallBoss()
    {
        if (MonsterLevel >= _gameSetting.MaxMonsterLevel)
        {
            _grEventManager.Notify_ShowAutoFadeAlertPopup(
                "최고 레벨에 도달하셨습니다. 다음 업데이트를 기다려주세요. 빠르게 업데이트 하도록 하겠습니다. - 개발자 일동 -", EFadeDelay.Short);
            return false;
        }

        if (CurrentMonsterRef is { IsBoss: true })
        {
            return false;
        }

        RemoveCurrent();
        Spawn(MonsterLevel, true);
        return true;
    }

    public void OnChangeTargetMonster(int id)
    {
        // A boss fight cannot be left by switching target.
        if (CurrentMonsterRef is { IsBoss: true })
        {
            return;
        }

        RemoveCurrent();
        // Judged before the hunting level changes; it only decides whether the popup naming the
        // monster is shown.
        var accepted = id >= 1 && id <= MonsterLevel;
        if (id < 1)
        {
            TDebug.Log("아직 열리지 않은 몬스터 입니다.");
        }
        else
        {
            _playerData.ChangeHuntingMonster(id);
        }

        // Runs for a refused id below 1 too, since the field was just cleared; the unchanged
        // hunting level then returns as a fresh monster.
        SpawnNext();
        if (accepted)
        {
            var name = TemplateDic.MonsterTemplateDic.GetTemplate(id)!.Name;
            _grEventManager.Notify_ShowAutoFadeAlertPopup("'" + name + "' 을(를) 사냥합니다.", EFadeDelay.Short);
        }
    }

    public void OnRewardGoldHour(int hour)
    {
        var row = TemplateDic.MonsterTemplateDic.GetTemplate(HuntingMonsterLevel)!;
        // 6000 kills an hour equals one per 0.6 s (3600 / 0.6), the rate OfflineRewardGiver uses,
        // so the two need changing together. Two hours pay 12000 kills of the current hunting
        // level.
        _grEventManager.Notify_RewardGold(GetMonsterKillGold(row, _playerData, _petEffectProvider, _avatarEffectProvider) * hour * 6000);
    }

    /// <summary>
    /// Clears the field for a replacement without gold, box or kill count; does nothing when it is
    /// already empty.
    /// </summary>
    private void RemoveCurrent()
    {
        var current = CurrentMonsterRef;
        if (current is not null)
        {
            current.ReleaseListeningEvent();
            OnDeSpawnMonster(current);
        }
    }
}
