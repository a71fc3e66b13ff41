namespace Platform.Backend;

/// <summary>What the service tells about itself. None of these needs a login.</summary>
public interface IBackendServerInfo
{
    /// <summary>{"serverStatus": "0"} ("0" open; any other text: closed for maintenance).</summary>
    BackendReply GetServerStatus();

    /// <summary>{"utcTime": "2024-05-01T03:04:05.123Z"}: the service clock, ISO 8601 UTC ending in "Z".</summary>
    BackendReply GetServerTime();

    /// <summary>{"version": text}: the latest client version the operators published.</summary>
    BackendReply GetLatestVersion();
}
