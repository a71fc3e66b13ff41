namespace ZuLib.Network;

/// <summary>How a rewarded video ended, as the ad network reports it.</summary>
public enum AdShowResult
{
    Failed = 0,
    Skipped = 1,
    Finished = 2,
}
