/*
 * Spreads damage numbers over frames and recycles the objects that show them. The hub event fills
 * a queue; OnUpdate takes the oldest entry, gets a text object from the idle stack or the factory,
 * and initialises it under its colour's parent. When a text finishes, its callback hides it and
 * puts it back on the stack.
 */
using Gorun.Native;
using Microsoft.Xna.Framework;
using Platform.Core.Injection;
using Platform.Engine.Rendering;
using Platform.Engine.Scenes;
using ZuLib.Native;

namespace Gorun.EngineSide;

/// <summary>
/// Queues the damage numbers of the hits and starts at most one a frame, in the layer of its colour, so a fast
/// series of blows is spread over the following frames. Numbers are taken from a pool and returned to it.
/// </summary>
public sealed class UI_DamageFloatingTextManager : Component
{
    public const float LifeTimeSec = 1f;
    /// <summary>
    /// Initial size, not a limit: the queue grows when more hits are waiting.
    /// </summary>
    private const int QueueCapacity = 64;

    [Inject] private GrEventManager _grEventManager = null!;
    [Inject] private DamageFloatingTextGo.Factory _textFactory = null!;

    private readonly Queue<(string Text, TVector3 WorldPosition, EDamageColor Color, float YSpeed)> _showTextQueue = new(QueueCapacity);
    private readonly Stack<DamageFloatingTextGo> _idle = new(32);
    private readonly List<DamageFloatingTextGo> _live = new(32);
    private readonly DamageGlyphText _glyphs = new();
    /// <summary>
    /// One delegate shared by all texts, so starting a number does not allocate a new one. It is
    /// set in the constructor because a field initializer cannot refer to an instance method.
    /// </summary>
    private readonly Action<DamageFloatingTextGo> _onFinished;
    private Camera2D? _camera;

    public UI_DamageFloatingTextManager() => _onFinished = Return;

    public SceneObject SmallDamageParent { get; set; } = null!;

    public SceneObject MidDamageParent { get; set; } = null!;

    public SceneObject HighDamageParent { get; set; } = null!;

    public SceneObject HugeDamageParent { get; set; } = null!;

    public int QueuedCount => _showTextQueue.Count;

    public IReadOnlyList<DamageFloatingTextGo> LiveTexts => _live;

    public SceneObject ParentOf(EDamageColor damageColor) => damageColor switch
    {
        EDamageColor.White => SmallDamageParent,
        EDamageColor.Yellow => MidDamageParent,
        EDamageColor.Red => HighDamageParent,
        EDamageColor.Purple => HugeDamageParent,
        _ => throw new ArgumentOutOfRangeException(nameof(damageColor), damageColor, null),
    };

    protected override void OnCreated() => _grEventManager.ShowDamageFloatingText_Vector3 += Enqueue;

    protected override void OnDestroyed() => _grEventManager.ShowDamageFloatingText_Vector3 -= Enqueue;

    protected override void OnStarted() => _camera = Scene!.FindComponent<Camera2D>();

    protected override void OnUpdate(float deltaSeconds)
    {
        if (_showTextQueue.Count == 0)
        {
            return;
        }

        // One entry per update, oldest first: three hits in the same frame start over three
        // updates.
        var (text, world, color, ySpeed) = _showTextQueue.Dequeue();
        var parent = ParentOf(color);
        var go = _idle.Count > 0 ? _idle.Pop() : _textFactory.Create();
        // Set before Init, so the callback is already in place while Init runs.
        go.Finished = _onFinished;
        go.Owner.SetParent(parent);
        go.Owner.SetActive(true);
        go.Init(_glyphs.Build(text), new Vector2(world.X, world.Y), color, _camera, ySpeed, LifeTimeSec);
        // A text with no life left after Init is kept out of the live list.
        if (go.RemainLifeTimeSec > 0f)
        {
            _live.Add(go);
        }
    }

    private void Enqueue(string text, TVector3 worldPosition, EDamageColor damageColor, float ySpeed)
    {
        // The result is discarded; the call is there to throw on an unknown colour at the sender,
        // before the entry is queued, rather than later in OnUpdate.
        _ = ParentOf(damageColor);
        _showTextQueue.Enqueue((text, worldPosition, damageColor, ySpeed));
    }

    private void Return(DamageFloatingTextGo go)
    {
        // Remove does nothing if the text was never listed, so this also works for one that did
        // not go live.
        _live.Remove(go);
        go.Owner.SetActive(false);
        _idle.Push(go);
    }
}
