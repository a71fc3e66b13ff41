using ZuLib.Native;

namespace Gorun.Native;

/// <summary>
/// The hero's attacks without the pictures: a press starts one attack when the hero is ready and a live monster
/// stands, the AutoClick buff presses on every free frame, and the blow raises the damage on the game hub. The
/// hero view and the headless runs drive it; the view adds the frames' sprites, sounds and camera shake.
/// </summary>
public sealed class HeroAttackRunner
{
    private readonly HeroAttackManager _heroAttackManager;
    private readonly MonsterManager _monsterManager;
    private readonly IFormEffectProvider _formEffectProvider;
    private readonly IBuffInfoProvider _buffInfoProvider;
    private readonly IFriendDamageProvider? _friendDamageProvider;
    private readonly ScenarioPlayState _scenarioPlayState;
    private readonly GameSetting _gameSetting;
    private readonly GrEventManager _grEventManager;

    public HeroAttackRunner(
        HeroAttackManager heroAttackManager, MonsterManager monsterManager, IFormEffectProvider formEffectProvider,
        IBuffInfoProvider buffInfoProvider, IFriendDamageProvider? friendDamageProvider, ScenarioPlayState scenarioPlayState,
        GameSetting gameSetting, GrEventManager grEventManager)
    {
        _heroAttackManager = heroAttackManager;
        _monsterManager = monsterManager;
        _formEffectProvider = formEffectProvider;
        _buffInfoProvider = buffInfoProvider;
        _friendDamageProvider = friendDamageProvider;
        _scenarioPlayState = scenarioPlayState;
        _gameSetting = gameSetting;
        _grEventManager = grEventManager;
    }

    public HeroAttackMotion Motion { get; } = new();

    /// <summary>The type rolled for the current attack.</summary>
    public EAttackType CurrentAttackType { get; private set; }

    /// <summary>Automatic attacks were stopped for this scene (a failed save, a lost server).</summary>
    public bool IsBlockAutoPlay { get; set; }

    /// <summary>Called after each blow with its type and damage, for sounds and the camera.</summary>
    public Action<EAttackType, double>? Blow { get; set; }

    /// <summary>The main button's press: answers whether an attack started.</summary>
    public bool OnMainControlButtonDown()
    {
        if (!Motion.IsReady)
        {
            return false;
        }

        var monster = _monsterManager.CurrentMonsterRef;
        if (monster is null || monster.IsDying)
        {
            return false;
        }

        CurrentAttackType = _heroAttackManager.GetAttackType();
        Motion.Begin(_gameSetting.DefaultAttackMotionSec, _heroAttackManager.AttackSpeed, _formEffectProvider.GetCurrentBattleSpeed(), _buffInfoProvider.HasBuff(EAdRewardType.AttackSpeed));
        return true;
    }

    /// <summary>The per-frame check of the AutoClick buff.</summary>
    public void OnFrame()
    {
        if (Motion.IsReady && !IsBlockAutoPlay && _buffInfoProvider.HasBuff(EAdRewardType.AutoClick))
        {
            OnMainControlButtonDown();
        }
    }

    /// <summary>One fixed physics step of the frames; an episode freezes them.</summary>
    public void OnFixedStep(float fixedStepSec)
    {
        if (_scenarioPlayState.IsScenarioPlaying)
        {
            return;
        }

        if (Motion.Step(fixedStepSec, _formEffectProvider.GetCurrentBattleSpeed()))
        {
            DoDamageToMonster();
        }
    }

    public void DoDamageToMonster()
    {
        var damage = _heroAttackManager.CalcDamage(CurrentAttackType);
        _grEventManager.Notify_HeroDealtDamage(CurrentAttackType, damage, _friendDamageProvider?.GetFriendBuffDamageMultiplier() ?? 1);
        Blow?.Invoke(CurrentAttackType, damage);
    }
}
