namespace Gorun.Native;

/// <summary>
/// The toast's timing, stepped once per frame by its view: pending toasts wait on a stack (the newest
/// shows first); the one on screen stays fully opaque for its hold time, then loses the frame time of
/// alpha each frame, so it fades from full to nothing in about one second. The next one starts in the
/// frame after the alpha reached 0.
/// </summary>
[System.Diagnostics.CodeAnalysis.SuppressMessage("Microsoft.Naming", "CA1711:Identifiers should not have incorrect suffix", Justification = "The game's own name for the toast queue.")]
public sealed class AutoFadeToastQueue
{
    private readonly Stack<(string Message, EFadeDelay FadeDelay)> _messageEventStack = new();
    private float _holdRemainSec;

    /// <summary>True from the start of a toast until its alpha reaches 0.</summary>
    public bool IsShowingMessage { get; private set; }

    /// <summary>The text on screen; empty when none.</summary>
    public string ShowingMessage { get; private set; } = string.Empty;

    /// <summary>The toast's opacity, 0 to 1.</summary>
    public float Alpha { get; private set; }

    public int PendingCount => _messageEventStack.Count;

    /// <summary>The full-opacity time of a toast: 0.5, 1 or 1.5 s.</summary>
    public static float HoldSeconds(EFadeDelay fadeDelay) => fadeDelay switch
    {
        EFadeDelay.Short => 0.5f,
        EFadeDelay.Normal => 1f,
        EFadeDelay.Long => 1.5f,
        _ => throw new ArgumentOutOfRangeException(nameof(fadeDelay), fadeDelay, "no hold time for this delay"),
    };

    /// <summary>
    /// Queues a toast, unless the same text is on screen or is already the newest pending one: a refusal
    /// repeated every tap must not stack up a row of identical toasts.
    /// </summary>
    public void Request(string message, EFadeDelay fadeDelay)
    {
        // A bad delay is the raiser's error: it throws here, not later inside the frame loop.
        _ = HoldSeconds(fadeDelay);
        if (string.Equals(message, ShowingMessage, StringComparison.Ordinal))
        {
            return;
        }

        if (_messageEventStack.Count > 0 && string.Equals(_messageEventStack.Peek().Message, message, StringComparison.Ordinal))
        {
            return;
        }

        _messageEventStack.Push((message, fadeDelay));
    }

    /// <summary>
    /// One frame. Answers true when a new toast started in this frame (the view then writes its label);
    /// a toast does not age in the frame it starts.
    /// </summary>
    public bool Update(float deltaSecond)
    {
        if (!IsShowingMessage)
        {
            if (_messageEventStack.Count == 0)
            {
                return false;
            }

            var (message, fadeDelay) = _messageEventStack.Pop();
            Start(message, fadeDelay);
            return true;
        }

        _holdRemainSec -= deltaSecond;
        if (_holdRemainSec < 0f)
        {
            Alpha = Math.Max(0f, Alpha - deltaSecond);
        }

        if (Alpha <= 0f)
        {
            IsShowingMessage = false;
            ShowingMessage = string.Empty;
        }

        return false;
    }

    private void Start(string message, EFadeDelay fadeDelay)
    {
        IsShowingMessage = true;
        Alpha = 1f;
        ShowingMessage = message;
        _holdRemainSec = HoldSeconds(fadeDelay);
    }
}
