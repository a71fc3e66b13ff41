using Microsoft.Xna.Framework;
using Platform.Core.Injection;
using Platform.Engine.Input;
using Platform.Engine.Scenes;
using Platform.Engine.UI;
using RuffoClicker.script;
using ZuLib.Native;

namespace RuffoClicker.EngineSide;

/// <summary>
/// The invisible button over the play area: a press becomes the hub's trigger-button notice, at most one per
/// <see cref="minTouchInputTeamSec"/> (two presses 5 ms apart are one touch).
/// </summary>
public sealed class MainRuffoTriggerButton : Component, IPointerDownHandler
{
    [Inject]
    private RFEventManager _rfEventManager = null!;

    public Image? i_buttonImage { get; set; }

    public float minTouchInputTeamSec { get; set; } = 0.01f;

    public float currentTimeSec { get; private set; }

    public float lastTouchInputSec { get; private set; } = float.NegativeInfinity;

    public int Debug_TouchAmount { get; private set; }

    public void OnPointerDown(PointerEventData data)
    {
        if (!(currentTimeSec > lastTouchInputSec + minTouchInputTeamSec))
        {
            return;
        }

        lastTouchInputSec = currentTimeSec;
        Debug_TouchAmount++;
        _rfEventManager.Broadcast_Event_MainRuffoTriggerButtonDown(new TVector2(data.Position.X, data.Position.Y));
    }

    protected override void OnStarted()
    {
        if (i_buttonImage is not null)
        {
            i_buttonImage.Color = Color.Transparent;
        }
    }

    protected override void OnUpdate(float deltaSeconds) => currentTimeSec += deltaSeconds;
}
