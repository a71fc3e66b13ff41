using System.Collections;
using System.Globalization;
using Platform.Core.Injection;
using Platform.Engine.Input;
using Platform.Engine.Routines;
using Platform.Engine.Scenes;
using Platform.Engine.UI;

namespace RuffoClicker.EngineSide;

/// <summary>
/// A diagnostic display of how the game runs in the background: a counter that goes up each second, the
/// pauses and returns of the focus, and the seconds spent away added to the counter.
/// </summary>
public sealed class Counter : Component, IFocusHandler
{
    private static readonly WaitSeconds OneSecond = Wait.Seconds(1f);

    [Inject]
    private TimeProvider _time = null!;

    public Label? counterText { get; set; }

    public Label? pauseText { get; set; }

    public Label? resumeText { get; set; }

    public Label? msgText { get; set; }

    public int counterValue { get; private set; }

    public int focusCounter { get; private set; }

    public int pauseCounter { get; private set; }

    public DateTime lastMinimize { get; private set; }

    public double minimizedSeconds { get; private set; }

    public void OnFocusChanged(bool hasFocus)
    {
        if (!hasFocus)
        {
            pauseCounter++;
            Show(pauseText, "Paused : " + pauseCounter.ToString(CultureInfo.InvariantCulture));
            lastMinimize = _time.GetUtcNow().UtcDateTime;
            return;
        }

        focusCounter++;
        Show(resumeText, "Focused : " + focusCounter.ToString(CultureInfo.InvariantCulture));
        if (focusCounter >= 2)
        {
            var seconds = (_time.GetUtcNow().UtcDateTime - lastMinimize).TotalSeconds;
            Show(msgText, "Total Minimized Seconds : " + seconds.ToString(CultureInfo.InvariantCulture));
            minimizedSeconds += seconds;
            counterValue += (int)seconds;
        }
    }

    // The window keeps running when it loses the focus: the game loop never stops on the desktop.
    protected override void OnStarted() => StartRoutine(Counting());

    private static void Show(Label? label, string text)
    {
        if (label is not null)
        {
            label.Text = text;
        }
    }

    private IEnumerator Counting()
    {
        while (true)
        {
            yield return OneSecond;
            Show(counterText, "Counter : " + counterValue.ToString(CultureInfo.InvariantCulture));
            counterValue++;
        }
    }
}
