namespace Gorun.Native;

/// <summary>What a read of the event charts found: an event, a clear "no event", or nothing readable.</summary>
public enum EDailyEventRead
{
    Found = 0,

    /// <summary>The server says no event runs (id -1), or its event is not one the game can run.</summary>
    NoEvent = 1,

    /// <summary>The charts could not be read; what is saved stays as it is.</summary>
    Failed = 2,
}
