using Microsoft.Xna.Framework.Input;
using Platform.Core.Injection;
using Platform.Core.Process;
using Platform.Engine.Scenes;
using Platform.Engine.UI;
using ZuLib.Native;

namespace ZuLib.UI;

/// <summary>
/// The debug console: a line typed and entered goes to the hub's ConsoleTextInput and the reply joins the lines
/// above the field; Up and Down recall earlier lines. Opens on the hub's ToggleDebugConsole, and in developer
/// mode (--dev) on the back-quote or Escape key.
/// </summary>
public sealed class UI_ConsoleCommand : Component
{
    public const string Template = "Prf/ConsoleCommandPrf";

    [Inject]
    private EventManager _eventManager = null!;

    private readonly ConsoleCommandHistory _lastCommand = new();
    private ConsoleReplyLines _logTexts = new();

    public InputField? InputField { get; set; }

    public Label? LogText { get; set; }

    public SceneObject? Panel { get; set; }

    /// <summary>Replies beyond this many push the oldest out (the label shows one more).</summary>
    public int LogTextMaxLine
    {
        get => _logTexts.MaxLine;
        set => _logTexts = new ConsoleReplyLines(value);
    }

    public ConsoleCommandHistory History => _lastCommand;

    public ConsoleReplyLines Replies => _logTexts;

    public bool IsOpen => Panel?.ActiveSelf ?? false;

    public void Opne()
    {
        GameStaticState.IsConsoleMode = true;
        Panel?.SetActive(true);
        // The last line waits selected, as after Enter: typing replaces it, Enter repeats it.
        InputFocus.FocusSoon(this, InputField, selectAll: true);
    }

    public void Close()
    {
        GameStaticState.IsConsoleMode = false;
        InputField?.EndEdit();
        Panel?.SetActive(false);
    }

    public void TogglePanel()
    {
        if (IsOpen)
        {
            Close();
        }
        else
        {
            Opne();
        }
    }

    protected override void OnCreated()
    {
        if (InputField is not null)
        {
            // Enter finishes a line; leaving the field by a tap or Escape abandons it.
            InputField.Submitted += OnEndEdit;
        }

        _eventManager.ToggleDebugConsole += TogglePanel;
    }

    protected override void OnDestroyed()
    {
        if (InputField is not null)
        {
            InputField.Submitted -= OnEndEdit;
        }

        _eventManager.ToggleDebugConsole -= TogglePanel;
    }

    protected override void OnStarted() => Close();

    protected override void OnUpdate(float deltaSeconds)
    {
        var input = Runtime.Input;
        if (ProcessSettings.IsEditor)
        {
            if (input.WasKeyReleased(Keys.OemTilde))
            {
                DropTypedBackQuote();
                TogglePanel();
            }
            else if (input.WasKeyReleased(Keys.Escape))
            {
                TogglePanel();
            }
        }

        if (!IsOpen || InputField is null)
        {
            return;
        }

        if (input.WasKeyReleased(Keys.Up) && _lastCommand.TryRecallPrevious(out var previous))
        {
            InputField.Text = previous;
        }
        else if (input.WasKeyReleased(Keys.Down) && _lastCommand.TryRecallNext(out var next))
        {
            InputField.Text = next;
        }
    }

    private void OnEndEdit(string text)
    {
        _lastCommand.Add(text);
        var reply = _eventManager.Raise_ConsoleTextInput(text);
        _logTexts.Add(reply);
        if (LogText is not null)
        {
            LogText.Text = _logTexts.Text;
        }

        // The next command follows at once, as in any console: the line stays, selected, so typing replaces it
        // and Enter repeats it.
        if (IsOpen && InputField is { } field)
        {
            field.Focus();
            field.SelectAll();
        }
    }

    // The key that opens and closes the console also types its character into the open field.
    private void DropTypedBackQuote()
    {
        if (InputField is { } field && field.Text.EndsWith('`'))
        {
            field.Text = field.Text[..^1];
        }
    }
}
