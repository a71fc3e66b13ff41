/*
 * Draws the fever task as one fill bar with one label, in two modes. refresh reads the task held
 * by TaskManagerHost and, by isFeverMode, shows either the fever time left or the amount achieved
 * against the amount required. Two RFEventManager events drive it: a data change redraws, and a
 * fever event sets the mode and then redraws. The handlers are attached in OnCreated but the task
 * is looked up in OnStarted, so a refresh before that returns without drawing.
 */
using System.Globalization;
using Microsoft.Xna.Framework;
using Platform.Core.Injection;
using Platform.Engine.Scenes;
using Platform.Engine.UI;
using RuffoClicker.script;

namespace RuffoClicker.EngineSide;

/// <summary>The task bar: progress toward the next fever, or the fever's remaining time with "FEVER!!(x2)".</summary>
public sealed class TaskBarView : Component
{
    [Inject]
    private RFEventManager _rfEventManager = null!;

    private TaskManager? _taskManagerRef;
    /// <summary>
    /// NaN equals no ordinary number, so the first multiplier shown builds the text.
    /// </summary>
    private float _feverTextMultiplier = float.NaN;
    private string _feverText = string.Empty;

    // Progress moves on every touch income (fingers earn several times a second): its text, two amounts and the
    // slash between them, is written here.
    private readonly char[] _progressText = new char[1100];

    public Image? s_TaskBar { get; set; }

    public Label? t_TaskText { get; set; }

    public Color normalColor { get; set; } = UiColors.Gem;

    public Color feverColor { get; set; } = UiColors.Danger;

    public bool isFeverMode { get; private set; }

    public void refresh()
    {
        if (_taskManagerRef is not { } task)
        {
            return;
        }

        if (isFeverMode)
        {
            Show(task.remainFeverSeconds / task.baseFeverSeconds, FeverText(task.feverMultiplier), feverColor);
        }
        else
        {
            // The division comes before the cast to float, so amounts too large for a float can
            // still give a usable ratio.
            ShowProgress((float)(task.currentAchieve / task.currentRequire), task.currentAchieve, task.currentRequire);
        }
    }

    protected override void OnCreated()
    {
        _rfEventManager.Event_TaskDataChanged += refresh;
        _rfEventManager.Event_Fever += OnFever;
    }

    protected override void OnStarted()
    {
        _taskManagerRef = Scene?.FindComponent<TaskManagerHost>()?.Task;
        refresh();
        RuffoLib.FindAndAttachToCanvas(Owner, null);
    }

    protected override void OnDestroyed()
    {
        _rfEventManager.Event_TaskDataChanged -= refresh;
        _rfEventManager.Event_Fever -= OnFever;
    }

    private void OnFever(bool isStart, float multiplier)
    {
        // The mode is set first because refresh branches on it; the multiplier shown is read from
        // the task, not from this argument.
        isFeverMode = isStart;
        refresh();
    }

    // The countdown refreshes ten times a second; its text changes only with the multiplier.
    private string FeverText(float multiplier)
    {
        if (!multiplier.Equals(_feverTextMultiplier))
        {
            _feverTextMultiplier = multiplier;
            _feverText = "FEVER!!(x" + multiplier.ToString("G7", CultureInfo.InvariantCulture) + ")";
        }

        return _feverText;
    }

    private void Show(float value, string text, Color color)
    {
        ShowBar(value, color);
        if (t_TaskText is not null)
        {
            t_TaskText.Text = text;
        }
    }

    // "achieved / required" as the two amounts' currency texts.
    private void ShowProgress(float value, double achieved, double required)
    {
        ShowBar(value, normalColor);
        if (t_TaskText is null)
        {
            return;
        }

        var text = _progressText.AsSpan();
        // The pieces are written end to end: if the first amount takes 4 characters, the slash
        // fills 4 to 6 and the second amount starts at 7. The order of the && matters, as the
        // slice at first + 3 is in range once the slash has been copied.
        if (RuffoLib.TryWriteCurrency(text, achieved, out var first) && " / ".TryCopyTo(text[first..])
            && RuffoLib.TryWriteCurrency(text[(first + 3)..], required, out var second))
        {
            t_TaskText.SetText(text[..(first + 3 + second)]);
        }
        else
        {
            // Taken when a piece did not fit the buffer; it builds new strings instead.
            t_TaskText.Text = RuffoLib.CurrencyToString(achieved) + " / " + RuffoLib.CurrencyToString(required);
        }
    }

    private void ShowBar(float value, Color color)
    {
        if (s_TaskBar is not null)
        {
            // A ratio past the end, such as 120 of 100, draws as a full bar.
            s_TaskBar.FillAmount = Math.Clamp(value, 0f, 1f);
            s_TaskBar.Color = color;
        }
    }
}
