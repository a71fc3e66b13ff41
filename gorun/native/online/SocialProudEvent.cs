namespace Gorun.Native;

/// <summary>A brag notice that the chat posts to the public channel.</summary>
public sealed class SocialProudEvent
{
    public SocialProudEvent(string message, bool isNoName)
    {
        Message = message;
        IsNoName = isNoName;
    }

    public string Message { get; }

    /// <summary>Post without the sender's name.</summary>
    public bool IsNoName { get; }
}
