namespace Platform.Backend;

/// <summary>The kinds of chat channel. Public channels belong to a group ("Public"); the service refuses Guild joins.</summary>
public enum ChannelType
{
    Public = 0,
    Guild = 1,
    Private = 2,
    None = 3,
}
