using Gorun.Native;
using Microsoft.Xna.Framework;
using Platform.Core.Injection;
using Platform.Engine.Physics;
using Platform.Engine.Rendering;
using Platform.Engine.Routines;
using Platform.Engine.UI;
using ZuLib;

namespace Gorun.EngineSide;

/// <summary>
/// A dropped loot box: it bounces on the field for 2 s, then flies to the stash widget in 0.5 s divided by the battle
/// speed, orders itself into the stash and is gone. A paused game (no object ticks) holds a flying box where it is.
/// </summary>
public sealed class RootBoxGo : BaseGo
{
    public const string Template = "Prf/RootBoxGoPrf";

    private static readonly WaitSeconds BounceTime = Wait.Seconds(2f);

    [Inject] private GrEventManager _grEventManager = null!;
    [Inject] private IFormEffectProvider _formEffectProvider = null!;
    private readonly float _flyLifeTimeSec = 0.5f;
    private bool _isMovingToStash;
    private float _remainLifeTimeSec;
    private float t;
    private float timeToReachTarget;
    private int _monsterLv;
    private RootingBoxTemplate _rootingBoxTemplate = null!;

    public Vector2 targetPosition;
    public Vector2 startPosition;

    public PhysicsBody Body { get; set; } = null!;

    public SpriteRenderer Sprite { get; set; } = null!;

    public bool IsMovingToStash => _isMovingToStash;

    public RootingBoxTemplate RootingBoxTemplate => _rootingBoxTemplate;

    public void Init(Vector2 spawnPos, RootingBoxTemplate template, int killedMonsterLv)
    {
        _rootingBoxTemplate = template;
        _monsterLv = killedMonsterLv;
        Sprite.Sprite = SpriteDic.GetSprite(template.SpriteName);
        Owner.Position = LootField.ToWorld(spawnPos);
        StartRoutine(Fly());
        startPosition = Owner.Position;
        targetPosition = StashPoint();
        _remainLifeTimeSec = _flyLifeTimeSec;
        var force = new Vector2(ZuLib.Native.TRandom.Range(-1000, 1000), ZuLib.Native.TRandom.Range(50, 100));
        Body.AddForce(force * LootField.ForceScale);
    }

    public void SetDestination(Vector2 destination, float time)
    {
        _isMovingToStash = true;
        t = 0f;
        startPosition = Owner.Position;
        timeToReachTarget = time;
        targetPosition = destination;
    }

    public override void GoTick(float deltaTimeSec)
    {
        var speed = (float)_formEffectProvider.GetCurrentBattleSpeed();
        if (_isMovingToStash)
        {
            t += deltaTimeSec / timeToReachTarget;
            Owner.Position = Vector2.Lerp(startPosition, targetPosition, Math.Clamp(t, 0f, 1f));
            _remainLifeTimeSec -= speed * deltaTimeSec;
        }

        if (_remainLifeTimeSec <= 0f)
        {
            _grEventManager.Order_RootBoxAddToInventory(_rootingBoxTemplate, _monsterLv);
            ReadyToDestroy();
            Owner.Destroy();
        }
    }

    private IEnumerator<object?> Fly()
    {
        yield return BounceTime;
        SetDestination(targetPosition, _flyLifeTimeSec);
        Body.IsKinematic = true;
        Body.Sleep();
    }

    // Where the stash widget's rectangle shows through the camera of the main HUD canvas; the origin without a stash.
    private Vector2 StashPoint()
    {
        var scene = Owner.Scene!;
        var stash = scene.FindComponent<UI_RootBox>(includeInactive: true);
        var camera = scene.MainCamera;
        if (stash is null || camera is null || scene.Find(LootField.HudCanvasName, includeInactive: true) is null)
        {
            return Vector2.Zero;
        }

        return stash.StashRect.WorldPoint(camera);
    }

    /// <summary>The container's factory of dropped boxes, made from their stored template.</summary>
    public sealed class Factory : BaseGoFactory<RootBoxGo>
    {
    }
}
