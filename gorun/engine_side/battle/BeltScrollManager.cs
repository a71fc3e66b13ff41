using Gorun.Native;
using Microsoft.Xna.Framework;
using Platform.Core.Injection;
using Platform.Engine.Rendering;
using Platform.Engine.Scenes;

namespace Gorun.EngineSide;

/// <summary>
/// The stage's background as a belt of two copies, head on the left: each kill moves it one step left, in the
/// time the next monster takes to come; when the head has gone past the left marker the two leapfrog.
/// </summary>
public sealed class BeltScrollManager : Component
{
    [Inject] private GrEventManager _grEventManager = null!;
    [Inject] private GameSetting _gameSetting = null!;
    [Inject] private PlayerData _playerData = null!;
    [Inject] private HeroFormManager _heroFormManager = null!;

    private float _targetX;

    public SpriteRenderer Head { get; set; } = null!;

    public SpriteRenderer Tail { get; set; } = null!;

    /// <summary>Moves with the head, at its left edge.</summary>
    public SceneObject HeadLefTransform { get; set; } = null!;

    /// <summary>A fixed marker left of the visible area.</summary>
    public SceneObject HeadLeftCritTransform { get; set; } = null!;

    public float TargetX => _targetX;

    /// <summary>The head's left edge in world x: its position plus the left bound of its sprite.</summary>
    public float HeadLeftX => Head.Owner.Position.X - (LocalHalfWidth(Head) * Head.Owner.WorldScale.X);

    public void LoadBackground(int stage)
    {
        var name = string.Format(System.Globalization.CultureInfo.InvariantCulture, "BG_{0}", stage);
        var sprite = Runtime.Sprites.TryGetSprite(name, out var found) ? found : null;
        IDebug.AssertNotNull(sprite, name, nameof(LoadBackground));
        Head.Sprite = sprite;
        Tail.Sprite = sprite;
    }

    protected override void OnStarted()
    {
        _grEventManager.StageChanged += LoadBackground;
        _grEventManager.ScrollBackground += OnScrollBackground;
        _grEventManager.SpawnMonsterGo += OnSpawnMonsterGo;
        LoadBackground(_playerData.MaxStage);
        _targetX = HeadLeftX;
    }

    protected override void OnDestroyed()
    {
        _grEventManager.StageChanged -= LoadBackground;
        _grEventManager.ScrollBackground -= OnScrollBackground;
        _grEventManager.SpawnMonsterGo -= OnSpawnMonsterGo;
    }

    protected override void OnFixedUpdate(float stepSeconds)
    {
        if (_targetX < HeadLeftX)
        {
            var step = _gameSetting.ScrollDistanceWhenHeroMove * (stepSeconds / _gameSetting.NextMonsterGenDelaySec) * (float)_heroFormManager.GetCurrentBattleSpeed();
            var move = new Vector2(-step, 0f);
            Head.Owner.Translate(move);
            Tail.Owner.Translate(move);
            return;
        }

        if (HeadLefTransform.Position.X <= HeadLeftCritTransform.Position.X)
        {
            Leapfrog(Head, Tail);
            _targetX = HeadLeftX;
        }
    }

    /// <summary>The head takes the tail's place and the tail moves on by the same step, so the belt keeps its gap.</summary>
    internal static void Leapfrog(SpriteRenderer head, SpriteRenderer tail)
    {
        var headX = head.Owner.Position.X;
        var tailX = tail.Owner.Position.X;
        head.Owner.Position = tail.Owner.Position;
        tail.Owner.Translate(new Vector2(tailX - headX, 0f));
    }

    private static float LocalHalfWidth(SpriteRenderer renderer) => renderer.Sprite is { } sprite ? sprite.WorldSize.X * sprite.Pivot.X : 0f;

    private void OnScrollBackground() => _targetX -= _gameSetting.ScrollDistanceWhenHeroMove;

    private void OnSpawnMonsterGo(Monster monster) => _targetX = HeadLeftX;
}
