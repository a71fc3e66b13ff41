using System.Globalization;
using Microsoft.Xna.Framework;
using Platform.Core.Injection;
using Platform.Core.Settings;
using Platform.Engine.Audio;
using Platform.Engine.Scenes;
using Platform.Engine.Spatial;
using Platform.Engine.Tweens;
using RuffoClicker.script;
using ZuLib.Native;

namespace RuffoClicker.EngineSide;

/// <summary>
/// The tap target: a press on the play area becomes a touch of the model at a world point, with its click and
/// a scale shake (stronger during a fever). It shows the ordered style and stores the style in use on saves.
/// </summary>
public sealed class MainRuffo : Component
{
    [Inject]
    private RFEventManager _rfEventManager = null!;

    [Inject]
    private EventManager _eventManager = null!;

    [Inject]
    private ISettingsStore _settings = null!;

    private bool _isTweening;
    private Vector2 _startScale = Vector2.One;
    private Action? _shakeDone;

    public string clickSound { get; set; } = RuffoSounds.Click;

    /// <summary>Shake strength: x in normal play, y during a fever.</summary>
    public Vector2 TweenShakePowerRange { get; set; } = new(0.12f, 0.22f);

    /// <summary>The model whose mesh and materials change with the style.</summary>
    public MeshRenderer? RuffoGo { get; set; }

    /// <summary>The model's holder.</summary>
    public SceneObject? RuffoCaseForGyroSupport { get; set; }

    public RuffoStyle currentRuffoStyle { get; private set; }

    public bool isFever { get; private set; }

    public bool isTweening => _isTweening;

    /// <summary>Presses turned into touches so far.</summary>
    public int TouchCount { get; private set; }

    public void UserTouchedRuffo(TVector3 point)
    {
        TouchCount++;
        _rfEventManager.Broadcast_MainRuffoTouchedEvent(point);
        GameAudio.Sounds.Play(clickSound);
        Shake();
    }

    public void ChangeModel(RuffoStyle style)
    {
        if (style.ModelName is { } name)
        {
            var template = Runtime.Templates.Build(name);
            RuffoLib.CopyMeshAndMaterial(RuffoGo!, template.GetComponent<MeshRenderer>()!);
        }

        currentRuffoStyle = style;
    }

    protected override void OnCreated()
    {
        TDebug.AssertNotNull(RuffoGo, nameof(RuffoGo), nameof(OnCreated), "the model renderer must be set");
        TDebug.AssertNotNull(RuffoCaseForGyroSupport, nameof(RuffoCaseForGyroSupport), nameof(OnCreated), "the model holder must be set");
        _shakeDone = () =>
        {
            _isTweening = false;
            Owner.LocalScale = _startScale;
        };
        _startScale = Owner.LocalScale;
        _rfEventManager.Event_OrderRuffoModelChange += ChangeModel;
        _rfEventManager.Event_MainRuffoTriggerButtonDown += OnTriggerButtonDown;
        _rfEventManager.Event_Fever += OnFever;
        _eventManager.SaveGameToSlot += OnSaveGameToSlot;
    }

    protected override void OnDestroyed()
    {
        _rfEventManager.Event_OrderRuffoModelChange -= ChangeModel;
        _rfEventManager.Event_MainRuffoTriggerButtonDown -= OnTriggerButtonDown;
        _rfEventManager.Event_Fever -= OnFever;
        _eventManager.SaveGameToSlot -= OnSaveGameToSlot;
    }

    private void OnTriggerButtonDown(TVector2 canvasPoint)
    {
        var camera = Scene?.MainCamera;
        var world = camera?.CanvasToWorld(new Vector2(canvasPoint.X, canvasPoint.Y)) ?? Vector2.Zero;
        UserTouchedRuffo(new TVector3(world.X, world.Y, 0f));
    }

    private void OnFever(bool isStart, float multiplier) => isFever = isStart;

    private void OnSaveGameToSlot(int slot) =>
        _settings.SetString(RuffoStyleManager.UsingStyleKey, currentRuffoStyle.ID.ToString(CultureInfo.InvariantCulture));

    private void Shake()
    {
        if (_isTweening)
        {
            return;
        }

        _isTweening = true;
        var strength = isFever ? TweenShakePowerRange.Y : TweenShakePowerRange.X;
        Owner.ShakeScale(TRandom.Range(0.2f, 0.3f), new Vector2(strength), vibrato: 10, randomness: 90f, fadeOut: true).OnComplete(_shakeDone!);
    }
}
