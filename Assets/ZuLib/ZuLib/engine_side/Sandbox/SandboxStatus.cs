/*
 * Shows the outcome of sandbox actions on a label and runs the two that need state or time: the
 * hold counter and the waiting panel. The panel is opened and closed through the injected hub,
 * with a routine holding the delay between.
 */
using System.Collections;
using System.Globalization;
using Platform.Core.Injection;
using Platform.Engine.Routines;
using Platform.Engine.Scenes;
using Platform.Engine.UI;
using ZuLib.Native;

namespace ZuLib.EngineSide.Sandbox;

/// <summary>The sandbox's status line and the small actions behind its buttons.</summary>
public sealed class SandboxStatus : Component
{
    [Inject]
    private EventManager _eventManager = null!;

    public Label? Label { get; set; }

    /// <summary>Fires of the hold-to-repeat button so far.</summary>
    public int HoldFires { get; private set; }

    public string Text => Label?.Text ?? string.Empty;

    public void Show(string text)
    {
        TDebug.Log("sandbox: " + text);
        // Without a label the text still reaches the log.
        if (Label is not null)
        {
            Label.Text = text;
        }
    }

    public void CountHold()
    {
        HoldFires++;
        if (Label is not null)
        {
            // Written directly instead of through Show, so a held button does not log a line per
            // repeat.
            Label.Text = "길게 누르기: " + HoldFires.ToString(CultureInfo.InvariantCulture) + "회";
        }
    }

    public void ShowWaitingPanel()
    {
        _eventManager.Notify_AsyncPanelOpen("서버와 통신 중입니다...");
        StartRoutine(CloseLater());
    }

    private IEnumerator CloseLater()
    {
        yield return Wait.Seconds(2f);
        _eventManager.Notify_AsyncPanelClose();
        Show("대기 패널 닫힘");
    }
}
