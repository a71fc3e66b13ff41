namespace Gorun.Native;

/// <summary>
/// The mini overlay's queue: every public or crew line the lists add waits here until the overlay prints it, one
/// each print. The queue is not bounded; <see cref="Backlog"/> tells how far the overlay lags.
/// </summary>
public sealed class PlayLogFeed
{
    public const int DefaultMaxStringLength = 30;
    private const string Ellipsis = "...";

    private readonly Queue<string> _messageQueue = new();

    public int _maxStringLength { get; set; } = DefaultMaxStringLength;

    /// <summary>Texts waiting to be printed.</summary>
    public int Backlog => _messageQueue.Count;

    public void Enqueue(string message) => _messageQueue.Enqueue(message ?? string.Empty);

    /// <summary>The oldest waiting text as the overlay shows it, or false when none waits.</summary>
    public bool TryTakeNext(out string label)
    {
        if (!_messageQueue.TryDequeue(out var text))
        {
            label = string.Empty;
            return false;
        }

        label = Shorten(text, _maxStringLength);
        return true;
    }

    /// <summary>The text cut to its first <paramref name="maxLength"/> UTF-16 code units and "..." when longer.</summary>
    public static string Shorten(string text, int maxLength) =>
        text.Length > maxLength ? string.Concat(text.AsSpan(0, maxLength), Ellipsis) : text;
}
