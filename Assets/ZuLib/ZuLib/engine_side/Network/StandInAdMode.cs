namespace ZuLib.Network;

/// <summary>How the desktop stand-in of the rewarded-video network answers a request.</summary>
public enum StandInAdMode
{
    /// <summary>The video plays as an overlay with a countdown; closing early is a skip.</summary>
    Play = 0,

    /// <summary>Reports finished at once, without an overlay.</summary>
    Finish = 1,

    /// <summary>Reports skipped at once.</summary>
    Skip = 2,

    /// <summary>Reports that the video failed to show.</summary>
    Fail = 3,

    /// <summary>Has no video ready, as when the network has nothing to fill the request with.</summary>
    NoFill = 4,
}
