using Gorun.Native;
using Platform.Core.Injection;
using Platform.Engine.Scenes;

namespace Gorun.EngineSide;

/// <summary>
/// Battery saving: the frame loop and the game keep their rate, but only every 30th frame is drawn.
/// Not stored; every scene starts drawing every frame.
/// </summary>
public sealed class BatterySaveModeManager : Component
{
    public const int DrawEveryNthFrameWhenSaving = 30;

    [Inject] private GameSetting _gameSetting = null!;
    [Inject] private GrEventManager _grEventManager = null!;
    private bool _isOn;

    public bool IsOn => _isOn;

    protected override void OnCreated() => _grEventManager.BatterySaveMode += OnBatterySaveMode;

    protected override void OnDestroyed()
    {
        _grEventManager.BatterySaveMode -= OnBatterySaveMode;

        // The runtime outlives the scene; the next scene must not inherit a dimmed screen.
        if (_isOn && Scene is { } scene)
        {
            scene.Runtime.DrawEveryNthFrame = 1;
        }
    }

    private void OnBatterySaveMode(bool isOn)
    {
        Runtime.TargetFrameRate = _gameSetting.TargetFrameRate;
        if (isOn)
        {
            Runtime.DrawEveryNthFrame = DrawEveryNthFrameWhenSaving;
            _grEventManager.Notify_ShowAutoFadeAlertPopup("절전모드 켜짐", EFadeDelay.Short);
            _isOn = true;
        }
        else
        {
            Runtime.DrawEveryNthFrame = 1;
            _grEventManager.Notify_ShowAutoFadeAlertPopup("절전모드 꺼짐", EFadeDelay.Short);
            _isOn = false;
        }
    }
}
