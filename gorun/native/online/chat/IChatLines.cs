using Platform.Backend;
namespace Gorun.Native;

/// <summary>The line lists of the three tabs (public, crew, whisper) as the chat's handlers and input fill them.</summary>
public interface IChatLines
{
    /// <summary>The notice name; a line of that name is drawn in the notice colour.</summary>
    string InfoText { get; }

    /// <summary>Adds a line to the public or the crew list.</summary>
    void PopulateChat(ChannelType type, ChatItem item);

    /// <summary>Adds the line to the public, the crew and the whisper list.</summary>
    void PopulateAll(ChatItem item);

    /// <summary>Adds a history line (keeps its rank colour).</summary>
    void PopulateRecentChat(ChannelType type, ChatItem item);

    /// <summary>Public: removes the public and the whisper lines; crew: the crew lines.</summary>
    void RemoveAllListViewItem(ChannelType type);
}
