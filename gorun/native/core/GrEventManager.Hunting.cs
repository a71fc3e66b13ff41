using ZuLib.Native;

namespace Gorun.Native;

// Hunting and monsters.
public sealed partial class GrEventManager
{
    /// <summary>The main attack button was pressed.</summary>
    public event Action? MainControlButtonDown;

    public void Notity_MainControlButtonDown() => MainControlButtonDown?.Invoke();

    /// <summary>The main attack button was released.</summary>
    public event Action? MainControlButtonUp;

    public void Notity_MainControlButtonUp() => MainControlButtonUp?.Invoke();

    /// <summary>The hero's attack landed on the current monster.</summary>
    public event Action<EAttackType, double, double>? HeroDealtDamage;

    public void Notify_HeroDealtDamage(EAttackType attackType, double finalDamage, double friendBuffMultiplier) => HeroDealtDamage?.Invoke(attackType, finalDamage, friendBuffMultiplier);

    /// <summary>Shake the camera once.</summary>
    public event Action? ShakingCamera;

    public void Order_ShakingCamera() => ShakingCamera?.Invoke();

    /// <summary>A monster model was spawned.</summary>
    public event Action<Monster>? MonsterSpawned;

    public void Notify_MonsterSpawned(Monster e) => MonsterSpawned?.Invoke(e);

    /// <summary>The monster model was removed.</summary>
    public event Action? MonsterDeSpawned;

    public void Notify_MonsterDeSpawned() => MonsterDeSpawned?.Invoke();

    /// <summary>A monster died.</summary>
    public event Action<Monster>? MonsterDead;

    public void Notify_MonsterDead(Monster e) => MonsterDead?.Invoke(e);

    /// <summary>Create the view of this monster.</summary>
    public event Action<Monster>? SpawnMonsterGo;

    public void Order_SpawnMonsterGo(Monster monster) => SpawnMonsterGo?.Invoke(monster);

    /// <summary>Remove the view of this monster.</summary>
    public event Action<Monster>? DeSpawnMonsterGo;

    public void Order_DeSpawnMonsterGo(Monster monster) => DeSpawnMonsterGo?.Invoke(monster);

    /// <summary>Hunt the given monster level.</summary>
    public event Action<int>? ChangeTargetMonster;

    public void Notify_ChangeTargetMonster(int id) => ChangeTargetMonster?.Invoke(id);

    /// <summary>Call the stage boss now; answers whether the boss came.</summary>
    public event Func<bool>? RequestCallBoss;

    /// <summary>The last handler's answer, or false without a handler.</summary>
    public bool Notify_RequestCallBoss() => RequestCallBoss?.Invoke() ?? false;

    /// <summary>A boss challenge ended in success or failure.</summary>
    public event Action<bool>? Popup_BossKillResult;

    public void Notify_Popup_BossKillResult(bool isSuccess) => Popup_BossKillResult?.Invoke(isSuccess);

    /// <summary>Scroll the battle background once (next monster).</summary>
    public event Action? ScrollBackground;

    public void Notify_ScrollBackground() => ScrollBackground?.Invoke();

    /// <summary>Show a rising damage number.</summary>
    public event Action<string, TVector3, EDamageColor, float>? ShowDamageFloatingText_Vector3;

    public void Raise_DamageShowFloatingText_Vector3(string text, TVector3 worldPosition, EDamageColor damageColor, float ySpeed) => ShowDamageFloatingText_Vector3?.Invoke(text, worldPosition, damageColor, ySpeed);

    /// <summary>A stage-boss fight starts: start effects and boss music.</summary>
    public event Action? StageBossStartFxOn;

    public void Notify_StageBossStartFxOn() => StageBossStartFxOn?.Invoke();

    /// <summary>A stage boss was beaten: clear effects.</summary>
    public event Action? StageBossClearedFxOn;

    public void Notify_StageBossClearedFxOn() => StageBossClearedFxOn?.Invoke();
}
