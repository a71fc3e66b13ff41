namespace Gorun.Native;

/// <summary>The chat service's channel types; only the public channel and the crew channel are used.</summary>
public enum ChatChannelType
{
    Public = 0,
    Guild = 1,
    Private = 2,
    None = 3,
}
