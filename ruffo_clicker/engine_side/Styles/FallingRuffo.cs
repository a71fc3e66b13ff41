/*
 * Runs the fall of one pooled model. RestartFalling places it at a random point and angle,
 * activates it, and starts the life countdown and the two tweens built in OnCreated; LifeCountdown
 * or the end trigger, whichever comes first, ends the fall through BackToPool. FallingRuffoManager
 * sets Manager, Hub and the settings after creating the object, and OnStarted uses them to
 * subscribe and to choose the model. The subscriptions last until the object is destroyed, so
 * model orders and fever changes also reach a model resting in the pool.
 */
using System.Collections;
using Microsoft.Xna.Framework;
using Platform.Core.Settings;
using Platform.Engine.Routines;
using Platform.Engine.Scenes;
using Platform.Engine.Spatial;
using Platform.Engine.Tweens;
using RuffoClicker.script;
using ZuLib.Native;

namespace RuffoClicker.EngineSide;

/// <summary>
/// One falling model: drops from above the screen while it spins, for <see cref="lifetime"/> seconds or until it
/// meets the end trigger, then rests in its manager's pool. A fever speeds both moves up five times.
/// </summary>
public sealed class FallingRuffo : Component, ITriggerVolumeHandler
{
    public const string EndTriggerTag = "RuffoEndTrigger";

    private Move3DTween? _fall;
    private RotateLocalTween? _spin;
    private Routine? _life;
    private WaitSeconds? _lifeWait;
    private bool _subscribed;

    public RFGameSetting? Setting { get; set; }

    public RFEventManager? Hub { get; set; }

    public FallingRuffoManager? Manager { get; set; }

    public ISettingsStore? Settings { get; set; }

    public float lifetime { get; set; } = 10f;

    public float movingYPerSec { get; set; } = -3f;

    public RuffoStyle ruffoStyleRef { get; set; }

    public Vector2 spawnPosition_X_Range { get; set; } = new(-5f, 5f);

    public Vector2 spawnPosition_y_Range { get; set; } = new(10f, 11f);

    public float tweenTimeScaleMultiflier_WhenFever { get; set; } = 5f;

    public float depathZ { get; set; } = 20f;

    public MeshRenderer? Renderer => GetComponent<MeshRenderer>();

    public Move3DTween? FallingMove => _fall;

    public RotateLocalTween? SpinningMove => _spin;

    public bool IsFalling => Owner.ActiveSelf;

    public void RestartFalling()
    {
        var node = Node3D.Of(Owner) ?? GetComponent<Node3D>()!;
        // Both range vectors hold the minimum in X and the maximum in Y: by default x lies between
        // -5 and 5, and the height between 10 and 11.
        var x = TRandom.Range(spawnPosition_X_Range.X, spawnPosition_X_Range.Y);
        var y = TRandom.Range(spawnPosition_y_Range.X, spawnPosition_y_Range.Y);
        node.SetEulerAngles(new Vector3(TRandom.Range(0, 360), TRandom.Range(0, 360), TRandom.Range(0, 360)));
        node.LocalPosition = new Vector3(x, y, depathZ);
        Owner.SetActive(true);
        // A countdown left from an earlier fall would end the new one too soon.
        if (_life is not null)
        {
            StopRoutine(_life);
        }

        _life = StartRoutine(LifeCountdown());
        // Both tweens are relative moves, so they restart only after the new position and angle
        // are set.
        _fall?.RestartFromHere();
        _spin?.RestartFromHere();
    }

    /// <summary>
    /// The order of choice is the style the manager heard, then the stored ID, with the setting's
    /// default ID passed along as the fallback, or 0 when there is no setting.
    /// </summary>
    public void LoadSaveRuffoModel()
    {
        if (Manager?.HeardStyle is { } heard)
        {
            // A style picked since the last save: the stored one is out of date.
            ChangeModel(heard);
            return;
        }

        var stored = Settings?.GetString(RuffoStyleManager.UsingStyleKey) ?? string.Empty;
        if (string.IsNullOrEmpty(stored))
        {
            TDebug.LogWarning("no saved data. using default ruffo style!");
        }

        ChangeModel(RuffoStyles.FromStoredId(stored, Setting?.DefaultRuffoStyleId ?? 0));
    }

    public void ChangeModel(RuffoStyle style)
    {
        ruffoStyleRef = style;
        // Without a model name or a renderer the old mesh stays, although ruffoStyleRef already
        // holds the new style.
        if (style.ModelName is { } name && Renderer is { } renderer)
        {
            RuffoLib.CopyMeshAndMaterial(renderer, Runtime.Templates.Build(name).GetComponent<MeshRenderer>()!);
        }
    }

    public void StartTweens()
    {
        _fall?.Play();
        _spin?.Play();
    }

    public void StopTweens()
    {
        _fall?.Pause();
        _spin?.Pause();
    }

    /// <summary>
    /// Ends a fall from either cause, and also puts a freshly made model to rest when the pool is
    /// filled. In that case there may be no countdown yet, hence the null check.
    /// </summary>
    public void BackToPool()
    {
        Manager?.Rest(this);
        if (_life is not null)
        {
            StopRoutine(_life);
            _life = null;
        }

        Owner.SetActive(false);
        StopTweens();
    }

    public void OnOrderRuffoModelChange(RuffoStyle style)
    {
        ruffoStyleRef = style;
        ChangeModel(style);
    }

    public void OnFever(bool isFever, float multiplier)
    {
        // The event's multiplier plays no part; the scale comes from the property. With the
        // defaults a fever turns 3 units per second into 15, while the life countdown is left
        // alone, so a model falls further in the same lifetime.
        var scale = isFever ? tweenTimeScaleMultiflier_WhenFever : 1f;
        _fall?.TimeScaleTo(scale, 1f);
        _spin?.TimeScaleTo(scale, 1f);
    }

    public void OnTriggerVolumeEnter(TriggerVolume other)
    {
        // The countdown may have ended the fall already, so a model that is no longer active is
        // ignored.
        if (other.CompareTag(EndTriggerTag) && Owner.ActiveSelf)
        {
            BackToPool();
        }
    }

    protected override void OnCreated()
    {
        var node = GetComponent<Node3D>()!;
        // The lifetime and the speed are read once, here. Changing either property later affects
        // neither this wait, which every fall reuses, nor the tweens.
        _lifeWait = Wait.Seconds(lifetime);
        // Each one-second loop continues from where the last one ended. At -3 per second a full
        // life of 10 seconds covers 30 units, for example from a height of 10 down to -20.
        _fall = node.MoveBy(new Vector3(0f, movingYPerSec, 0f), 1f).WithEase(Ease.Linear).Looping(-1, LoopKind.Incremental);
        var spin = new Vector3(TRandom.Range(-360, 360), TRandom.Range(-360, 360), TRandom.Range(-360, 360));
        _spin = node.RotateLocalBy(spin, lifetime).WithEase(Ease.Linear).Looping(-1, LoopKind.Incremental);
    }

    protected override void OnStarted()
    {
        // The manager assigns Hub only after Instantiate returns, so OnCreated cannot count on it.
        if (Hub is not null && !_subscribed)
        {
            Hub.Event_OrderRuffoModelChange += OnOrderRuffoModelChange;
            Hub.Event_Fever += OnFever;
            _subscribed = true;
        }

        RestartFalling();
        LoadSaveRuffoModel();
    }

    protected override void OnDestroyed()
    {
        if (Hub is not null && _subscribed)
        {
            Hub.Event_OrderRuffoModelChange -= OnOrderRuffoModelChange;
            Hub.Event_Fever -= OnFever;
        }

        // Both tweens loop without end, so they would not finish by themselves.
        _fall?.Kill();
        _spin?.Kill();
    }

    private IEnumerator LifeCountdown()
    {
        yield return _lifeWait;
        if (Owner.ActiveSelf)
        {
            BackToPool();
        }
    }
}
