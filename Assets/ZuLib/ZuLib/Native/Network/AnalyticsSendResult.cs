namespace ZuLib.Network;

/// <summary>The analytics service's answer to one event.</summary>
public enum AnalyticsSendResult
{
    Ok = 0,
    NotInitialized = 1,
    Disabled = 2,
    InvalidData = 3,
    TooManyRequests = 4,
    Failed = 5,
}
