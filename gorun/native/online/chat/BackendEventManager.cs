namespace Gorun.Native;

/// <summary>
/// The chat's own small hub: the switch between the mini overlay and the full chat, and each public or crew line
/// the lists add (for the overlay). Handlers run in subscription order; raising with none does nothing.
/// </summary>
public sealed class BackendEventManager
{
    public event Action<EChatMode>? ChatModeChange;

    /// <summary>A line was added: its nickname, ":" and its contents.</summary>
    public event Action<string>? ChatPopulated;

    public void Notify_ChatModeChange(EChatMode mode) => ChatModeChange?.Invoke(mode);

    public void Notify_ChatPopulated(string message) => ChatPopulated?.Invoke(message);
}
