using Platform.Backend;
namespace Gorun.Native;

/// <summary>The participant lists of the public and the crew channel.</summary>
public interface IParticipants
{
    List<ChatSession> public_participants { get; }

    List<ChatSession> guild_participants { get; }

    /// <summary>Shows one entry for the session (the list itself is the caller's).</summary>
    void Populate(ChannelType type, ChatSession session);

    /// <summary>Drops the session from the list and its entries from the view.</summary>
    void DePopulate(ChannelType type, ChatSession session);

    /// <summary>Shows the whole list again.</summary>
    void PopulateList(ChannelType type);
}
