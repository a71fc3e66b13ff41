/*
 * Follows the hub's spawn and despawn events with at most one current view and one remembered
 * leaving view. A spawn creates a view through the factory and makes it current; a despawn moves
 * it to DyingMonsterGo, cuts its event links, starts one of three exit tweens and schedules its
 * destruction. The next monster can therefore spawn while the last one is still flying off.
 */
using Gorun.Native;
using Microsoft.Xna.Framework;
using Platform.Core.Injection;
using Platform.Engine.Routines;
using Platform.Engine.Scenes;
using Platform.Engine.Tweens;
using ZuLib.Native;

namespace Gorun.EngineSide;

/// <summary>
/// Puts the view of each spawned monster on the field and sends the leaving one off with a random knock-out:
/// a spin flung away, a squash and shake, or a shove to the right, each shortened by the battle speed.
/// </summary>
public sealed class MonsterGoManager : Component
{
    [Inject] private GrEventManager _grEventManager = null!;
    [Inject] private MonsterGo.Factory _monsterGoFactory = null!;
    [Inject] private IFormEffectProvider _formEffectProvider = null!;

    private SceneObject? _monsterGoParent;

    /// <summary>Draws the knock-out; tests set it.</summary>
    public Func<float> LeaveRoll { get; set; } = static () => TRandom.Range(0f, 1f);

    public MonsterGo? CurrentMonsterGo { get; private set; }

    /// <summary>
    /// Holds the latest leaving view until its wait ends; null otherwise.
    /// </summary>
    public MonsterGo? DyingMonsterGo { get; private set; }

    protected override void OnCreated()
    {
        _grEventManager.SpawnMonsterGo += OnSpawnMonsterGo;
        _grEventManager.DeSpawnMonsterGo += OnDeSpawnMonsterGo;
    }

    protected override void OnDestroyed()
    {
        _grEventManager.SpawnMonsterGo -= OnSpawnMonsterGo;
        _grEventManager.DeSpawnMonsterGo -= OnDeSpawnMonsterGo;
    }

    /// <summary>
    /// Searched for on first use and then kept; a scene without the marker component throws.
    /// </summary>
    private SceneObject Parent() =>
        _monsterGoParent ??= Scene!.FindComponent<MonsterGoParent>()?.Owner ?? throw new InvalidOperationException("the scene has no MonsterGoParent");

    private void OnSpawnMonsterGo(Monster monster)
    {
        var go = _monsterGoFactory.Create();
        go.Init(monster, Parent());
        CurrentMonsterGo = go;
    }

    /// <summary>
    /// Works on CurrentMonsterGo, not on the monster passed in, so a spawn must have come first.
    /// </summary>
    private void OnDeSpawnMonsterGo(Monster monster)
    {
        IDebug.AssertNotNull(CurrentMonsterGo, "_currentMonsterGo", nameof(OnDeSpawnMonsterGo));
        var leaving = CurrentMonsterGo!;
        DyingMonsterGo = leaving;
        CurrentMonsterGo = null;
        // Done before the exit starts, so late hits no longer jolt the view or raise damage
        // numbers from it.
        leaving.Release();
        // Divides each lifetime below, so it must be above zero. At speed 2 the three exits last
        // 0.5, 0.15 and 0.1 seconds.
        var speed = (float)_formEffectProvider.GetCurrentBattleSpeed();
        var r = LeaveRoll();
        var view = leaving.Owner;
        float lifetime;
        // With an even roll from 0 to 1 the spin gets 30%, the squash 30% and the shove the
        // remaining 40%.
        if (r < 0.3f)
        {
            lifetime = 1f / speed;
            view.RotateTo(1600f, 1f);
            view.ScaleTo(0.5f, lifetime);
            view.MoveBy(new Vector2(TRandom.Range(1000, 2000), TRandom.Range(1000, 2000)), lifetime);
        }
        else if (r < 0.6f)
        {
            lifetime = 0.3f / speed;
            view.ScaleTo(new Vector2(1f, 0.1f), 0.1f);
            view.ShakeScale(lifetime, new Vector2(0.1f), vibrato: 10, randomness: 90f, fadeOut: true);
        }
        else
        {
            lifetime = 0.2f / speed;
            view.MoveBy(new Vector2(TRandom.Range(200, 300), 0f), lifetime);
        }

        leaving.StartRoutine(DestroyAfter(leaving, lifetime));
    }

    private System.Collections.IEnumerator DestroyAfter(MonsterGo leaving, float seconds)
    {
        yield return new WaitSeconds(seconds);
        // Another monster may have left during the wait and taken the slot, so it is cleared only
        // if it still holds this view. The view itself is destroyed either way.
        if (DyingMonsterGo == leaving)
        {
            DyingMonsterGo = null;
        }

        _monsterGoFactory.Destroy(leaving);
    }
}
