namespace Gorun.Native;

/// <summary>Where the title's start routine stopped before any login panel.</summary>
public enum ETitleStop
{
    None = 0,

    /// <summary>The backend could not be started.</summary>
    ConnectionFailed = 1,

    /// <summary>The server is closed for maintenance.</summary>
    Maintenance = 2,

    /// <summary>The client is older than the server's latest version; only the store page is offered.</summary>
    Outdated = 3,

    /// <summary>The local store of the service cannot be read; the only way on is to quit.</summary>
    StoreUnreadable = 4,
}
