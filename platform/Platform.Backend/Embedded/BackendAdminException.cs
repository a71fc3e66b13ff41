namespace Platform.Backend.Embedded;

/// <summary>An operator's request the store refuses; the message says why, for the admin tool to print.</summary>
public sealed class BackendAdminException(string message) : Exception(message);
