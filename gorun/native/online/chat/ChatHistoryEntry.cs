namespace Gorun.Native;

/// <summary>One line of a channel's recent history as the service delivers it at a join.</summary>
public readonly record struct ChatHistoryEntry(string Nickname, string Message);
