/*
 * Shows a rising number at each touch, using a pool of views. A touch event takes a view off the
 * stack, or makes one when it is empty, and Restart sends it up; when the rise ends, the view's
 * BackToPool calls Return here. _all holds the views in flight as well as the idle ones, so they
 * can be destroyed with the manager.
 */
using Microsoft.Xna.Framework;
using Platform.Core.Injection;
using Platform.Engine.Scenes;
using RuffoClicker.script;
using ZuLib.Native;

namespace RuffoClicker.EngineSide;

/// <summary>
/// The floating touch numbers: a pool of 100 made at creation, one popped (or made) per touch, each back on the
/// stack when it finished rising, so a burst of touches makes nothing new until more than 100 are in flight.
/// </summary>
public sealed class TouchEffectManager : Component
{
    private readonly Stack<TouchEffectView> _touchEffectPool = new();
    private readonly List<TouchEffectView> _all = [];

    [Inject]
    private RFEventManager _rfEventManager = null!;

    [Inject]
    private RuffoAmountManager _amounts = null!;

    [Inject]
    private ObjectSpawner _spawner = null!;

    public string? TouchEffectPrf { get; set; } = RFPrfNames.TouchEffectViewPrf;

    public int startPoolSize { get; set; } = 100;

    public float finalTouchMultiplier { get; private set; } = 1f;

    public bool isFeverRef { get; private set; }

    public int PooledCount => _touchEffectPool.Count;

    public int MadeCount => _all.Count;

    /// <summary>
    /// Does not check whether the view is already on the stack; pushed twice, it would be handed to
    /// two touches at once.
    /// </summary>
    internal void Return(TouchEffectView view) => _touchEffectPool.Push(view);

    protected override void OnCreated()
    {
        while (_touchEffectPool.Count < startPoolSize)
        {
            // BackToPool hides the view and pushes it through Return; that push raises the count
            // and so ends the loop.
            Make().BackToPool();
        }
    }

    protected override void OnStarted()
    {
        TDebug.AssertNotNull(_rfEventManager, nameof(RFEventManager), nameof(OnStarted), "the tap hub must be injected");
        _rfEventManager.Event_MainRuffoTouched += OnTouched;
        _rfEventManager.Event_Fever += OnFever;
        _rfEventManager.Event_finalTouchMultiplierChanged += OnMultiplierChanged;
        _rfEventManager.Event_RuffoPerTouchChanged += OnPerTouchChanged;
    }

    protected override void OnDestroyed()
    {
        _rfEventManager.Event_MainRuffoTouched -= OnTouched;
        _rfEventManager.Event_Fever -= OnFever;
        _rfEventManager.Event_finalTouchMultiplierChanged -= OnMultiplierChanged;
        _rfEventManager.Event_RuffoPerTouchChanged -= OnPerTouchChanged;
        // Goes through _all because views still rising are not on the stack.
        foreach (var view in _all)
        {
            view.Owner.Destroy();
        }

        _touchEffectPool.Clear();
    }

    private void OnTouched(TVector3 point)
    {
        var view = _touchEffectPool.Count > 0 ? _touchEffectPool.Pop() : Make();
        // Amount and fever state are read at the touch, so a number already rising keeps its text
        // and colour.
        view.Restart(new Vector2(point.X, point.Y), _amounts.RuffoPerTouchCached, isFeverRef);
    }

    private TouchEffectView Make()
    {
        TDebug.AssertNotNull(TouchEffectPrf, nameof(TouchEffectPrf), nameof(Make), "the floating number template must be set");
        var view = _spawner.Instantiate<TouchEffectView>(TouchEffectPrf!, Owner);
        view.Owner.LocalScale = Vector2.One;
        // Needed before the first BackToPool, which without a manager hides the view but returns
        // it nowhere.
        view.Manager = this;
        _all.Add(view);
        return view;
    }

    private void OnFever(bool isStart, float multiplier) => isFeverRef = isStart;

    private void OnMultiplierChanged(float multiplier) => finalTouchMultiplier = multiplier;

    private void OnPerTouchChanged()
    {
    }
}
