using Gorun.EngineSide;
using ZuLib.Native;

namespace Gorun.Native;

/// <summary>
/// What the modal panel shows and when: raised messages wait on a stack (the newest shows first), at most
/// one is on screen, and the next is taken at the first per-frame check after the panel closed. A
/// pausing message pauses the game through the studio hub while it is on screen.
/// </summary>
public sealed class AlertMessagePresenter
{
    /// <summary>The label of the button a message without buttons gets.</summary>
    public const string DefaultConfirmText = "확인";

    private readonly EventManager _eventManager;
    private readonly Stack<AlertMessageInfo> _messageEventStack = new();
    private readonly List<AlertButtonInfo> _buttons = [];
    private bool _isGamePausedByPopUp;

    public AlertMessagePresenter(EventManager eventManager)
    {
        _eventManager = eventManager;
    }

    /// <summary>The message on screen, or null while the panel is closed.</summary>
    public AlertMessageInfo? Showing { get; private set; }

    public bool IsOpen => Showing is not null;

    public int PendingCount => _messageEventStack.Count;

    /// <summary>The buttons of the message on screen, in order; the default confirm button when it has none.</summary>
    public IReadOnlyList<AlertButtonInfo> Buttons => _buttons;

    /// <summary>A raised message waits; it never replaces the one on screen.</summary>
    public void Enqueue(AlertMessageInfo info)
    {
        ArgumentNullException.ThrowIfNull(info);
        _messageEventStack.Push(info);
    }

    /// <summary>The per-frame check: shows the newest pending message when the panel is closed. Answers it, or null.</summary>
    public AlertMessageInfo? Update()
    {
        if (IsOpen || _messageEventStack.Count == 0)
        {
            return null;
        }

        var info = _messageEventStack.Pop();
        if (info.IsPauseGame)
        {
            _eventManager.Raise_PauseGame();
            _isGamePausedByPopUp = true;
        }

        Showing = info;
        _buttons.Clear();
        if (info.AlertButtons is { Count: > 0 } given)
        {
            _buttons.AddRange(given);
        }
        else
        {
            _buttons.Add(new AlertButtonInfo(DefaultConfirm, DefaultConfirmText));
        }

        return info;
    }

    /// <summary>A press runs the button's action, then closes the panel; a message the action raises shows next.</summary>
    public void Press(int buttonIndex)
    {
        if (!IsOpen || (uint)buttonIndex >= (uint)_buttons.Count)
        {
            return;
        }

        try
        {
            _buttons[buttonIndex].Action();
        }
        finally
        {
            // A failing action must not leave the game paused behind a panel nobody can close.
            ClosePopup();
        }
    }

    public void ClosePopup()
    {
        Showing = null;
        if (_isGamePausedByPopUp)
        {
            _isGamePausedByPopUp = false;
            _eventManager.Raise_ContinueGame();
        }
    }

    // The panel names each button object after its action's routine, so this stays a named method.
    public static void DefaultConfirm()
    {
    }
}
