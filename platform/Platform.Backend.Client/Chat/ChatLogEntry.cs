namespace Platform.Backend;

/// <summary>One line of a channel's recent history: who said it (nickname at the time) and what.</summary>
public sealed record ChatLogEntry(string Nickname, string Message, string InDate);
