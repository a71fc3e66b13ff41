/*
 * Keeps a stack of resting models and drops one on a press of the main ruffo or on an income tick.
 * Both events lead to SpawnFallingRuffo, which checks the clock summed in OnUpdate against the
 * last drop; CallFallingRuffo then pops or makes a model and restarts it. A model comes back by
 * itself, through its BackToPool, which calls Rest. Make hands each model the manager, the hub and
 * the settings it works with.
 */
using Platform.Core.Injection;
using Platform.Core.Settings;
using Platform.Engine.Scenes;
using RuffoClicker.script;
using ZuLib.Native;

namespace RuffoClicker.EngineSide;

/// <summary>
/// Drops a pooled copy of the current model on touches and income ticks, at most one per
/// <see cref="minFallingRuffospawnTermSec"/> (one throttle for every source). The pool grows when more fall at once.
/// </summary>
public sealed class FallingRuffoManager : Component
{
    private readonly List<FallingRuffo> _all = [];

    [Inject]
    private RFEventManager _rfEventManager = null!;

    [Inject]
    private RFGameSetting _setting = null!;

    [Inject]
    private ISettingsStore _settings = null!;

    [Inject]
    private ObjectSpawner _spawner = null!;

    private RuffoStyle _ruffoStyleRef;

    public string? FallingRuffoPrf { get; set; } = RFPrfNames.FallingRuffoPrf;

    public float minFallingRuffospawnTermSec { get; set; } = 0.1f;

    public Stack<FallingRuffo> Pool_SleepFallingRuffo { get; } = new();

    public float currentTimeSec { get; private set; }

    /// <summary>
    /// Despite the name, this is the time of the last throttled drop from any source, income ticks
    /// included.
    /// </summary>
    public float lastTouchInputSec { get; private set; }

    /// <summary>Every model made so far, resting or falling.</summary>
    public IReadOnlyList<FallingRuffo> All => _all;

    /// <summary>The style last ordered in this scene, or null before any order.</summary>
    public RuffoStyle? HeardStyle { get; private set; }

    /// <summary>
    /// The loop ends because BackToPool pushes each new model onto the stack through Rest. A pool
    /// that already holds the amount gains nothing.
    /// </summary>
    public void FillPool(int amount)
    {
        while (Pool_SleepFallingRuffo.Count < amount)
        {
            Make().BackToPool();
        }
    }

    /// <summary>
    /// Skips the throttle and leaves its time untouched; SpawnFallingRuffo is the throttled way in.
    /// </summary>
    public FallingRuffo CallFallingRuffo()
    {
        var model = TakeFromPoolOrSpawnNewRuffo();
        model.ruffoStyleRef = _ruffoStyleRef;
        model.RestartFalling();
        return model;
    }

    public void CallFallingRuffoWithDelay() => SpawnFallingRuffo();

    public FallingRuffo TakeFromPoolOrSpawnNewRuffo() => Pool_SleepFallingRuffo.Count > 0 ? Pool_SleepFallingRuffo.Pop() : Make();

    /// <summary>Drops one model unless one dropped less than the minimum term ago.</summary>
    public void SpawnFallingRuffo()
    {
        // With a term of 0.1, a drop at 2.0 seconds blocks further ones until 2.1. Both times
        // start at 0, so the first drop also has to wait out one term.
        if (currentTimeSec >= lastTouchInputSec + minFallingRuffospawnTermSec)
        {
            CallFallingRuffo();
            lastTouchInputSec = currentTimeSec;
        }
    }

    /// <summary>
    /// Destroys resting models only. Falling ones stay in the full list and join the pool again
    /// when they land.
    /// </summary>
    public void DeleteAllPooledRuffo()
    {
        while (Pool_SleepFallingRuffo.Count > 0)
        {
            var model = Pool_SleepFallingRuffo.Pop();
            _all.Remove(model);
            model.Owner.Destroy();
        }
    }

    internal void Rest(FallingRuffo model)
    {
        // A model pushed twice would be popped for two drops, and the second would cut the first
        // one's fall short.
        if (!Pool_SleepFallingRuffo.Contains(model))
        {
            Pool_SleepFallingRuffo.Push(model);
        }
    }

    protected override void OnStarted()
    {
        TDebug.AssertNotNull(FallingRuffoPrf, nameof(FallingRuffoPrf), nameof(OnStarted), string.Empty);
        FillPool(_setting.RuffoPoolSize);
        _rfEventManager.Event_MainRuffoTriggerButtonDown += OnTriggerButtonDown;
        _rfEventManager.Event_OrderRuffoPerSecMake += SpawnFallingRuffo;
        _rfEventManager.Event_UnlockRuffoStyle += OnUnlock;
        _rfEventManager.Event_OrderRuffoModelChange += OnModelChange;
    }

    protected override void OnDestroyed()
    {
        _rfEventManager.Event_MainRuffoTriggerButtonDown -= OnTriggerButtonDown;
        _rfEventManager.Event_OrderRuffoPerSecMake -= SpawnFallingRuffo;
        _rfEventManager.Event_UnlockRuffoStyle -= OnUnlock;
        _rfEventManager.Event_OrderRuffoModelChange -= OnModelChange;
    }

    protected override void OnUpdate(float deltaSeconds) => currentTimeSec += deltaSeconds;

    private void OnTriggerButtonDown(TVector2 pointer) => SpawnFallingRuffo();

    private void OnUnlock(RuffoStyle style) => _ruffoStyleRef = style;

    /// <summary>
    /// Kept for models that start later: they missed the order event and read this in
    /// LoadSaveRuffoModel instead.
    /// </summary>
    private void OnModelChange(RuffoStyle style) => HeardStyle = style;

    /// <summary>
    /// The new model is listed in All but is not in the pool; the caller must either drop it or put
    /// it to rest.
    /// </summary>
    private FallingRuffo Make()
    {
        var model = _spawner.Instantiate<FallingRuffo>(FallingRuffoPrf!, Owner);
        model.ruffoStyleRef = _ruffoStyleRef;
        model.Manager = this;
        model.Hub = _rfEventManager;
        model.Setting = _setting;
        model.Settings = _settings;
        _all.Add(model);
        return model;
    }
}
