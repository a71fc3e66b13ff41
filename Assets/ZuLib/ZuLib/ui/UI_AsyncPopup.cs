using System.Collections;
using Platform.Core.Injection;
using Platform.Engine.Routines;
using Platform.Engine.Scenes;
using Platform.Engine.UI;
using ZuLib.Native;

namespace ZuLib.UI;

/// <summary>The waiting panel: a message and a spinner turning clockwise while the game waits on something.</summary>
public sealed class UI_AsyncPopup : Component
{
    public const string Template = "Prf/AsyncPopupPrf";

    /// <summary>Degrees the spinner turns each step (negative: clockwise).</summary>
    public const float StepDegrees = -12f;

    private static readonly WaitSeconds StepTerm = Wait.Seconds(0.02f);

    [Inject]
    private EventManager _eventManager = null!;

    private Routine? _spin;

    public SceneObject? Panel { get; set; }

    public Image? Image_Loading { get; set; }

    public Label? Text_Message { get; set; }

    public bool IsOpen => Panel?.ActiveSelf ?? false;

    public void Open(string message)
    {
        if (Text_Message is not null)
        {
            Text_Message.Text = message ?? string.Empty;
        }

        Panel?.SetActive(true);
        // A second open while shown only changes the message: two spin routines would turn it twice as fast.
        if (_spin is not { IsRunning: true })
        {
            _spin = StartRoutine(Spin());
        }
    }

    public void Close()
    {
        Panel?.SetActive(false);
        StopAllRoutines();
        _spin = null;
    }

    protected override void OnCreated()
    {
        _eventManager.AsyncPanelOpen += Open;
        _eventManager.AsyncPanelClose += Close;
        Panel?.SetActive(false);
    }

    protected override void OnDestroyed()
    {
        _eventManager.AsyncPanelOpen -= Open;
        _eventManager.AsyncPanelClose -= Close;
    }

    private IEnumerator Spin()
    {
        while (true)
        {
            if (Image_Loading is not null)
            {
                Image_Loading.Owner.LocalRotation += StepDegrees;
            }

            yield return StepTerm;
        }
    }
}
