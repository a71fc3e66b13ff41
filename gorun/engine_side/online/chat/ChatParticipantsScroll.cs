/*
 * Keeps a session list for each of the two channels, and the scene entries drawn from it. Populate
 * adds an entry but leaves the list to its caller, DePopulate removes both, and PopulateList
 * redraws the entries from the list. An entry is found again by the name HashText gives it, so a
 * session's hash must stay the same while its entry is shown. Other channel types have neither
 * list nor content, and calls for them do nothing.
 */
using System.Globalization;
using Gorun.Native;
using Platform.Backend;
using Platform.Engine.Scenes;
using Platform.Engine.UI;

namespace Gorun.EngineSide;

/// <summary>
/// The participant lists of the public and the crew channel: one entry per session, named by the session's hash,
/// labelled with its nickname; tapping an entry opens the user panel for that player.
/// </summary>
public sealed class ChatParticipantsScroll : Component, IParticipants
{
    public List<ChatSession> public_participants { get; } = [];

    public List<ChatSession> guild_participants { get; } = [];

    /// <summary>Makes one entry under a list: its label and its button (the entry's root).</summary>
    public Func<SceneObject, (Label Label, Button Button)> entryTemplate { get; set; } = null!;

    public SceneObject publicContent { get; set; } = null!;

    public SceneObject guildContent { get; set; } = null!;

    /// <summary>The user panel an entry opens.</summary>
    public ParticipantsModal Modal { get; set; } = null!;

    /// <summary>
    /// The entry Populate made last; removing entries does not reset it, so it can refer to a
    /// destroyed object.
    /// </summary>
    public SceneObject? newObj { get; private set; }

    public void Populate(ChannelType type, ChatSession session)
    {
        ArgumentNullException.ThrowIfNull(session);
        if (ContentOf(type) is not { } content)
        {
            return;
        }

        var (label, button) = entryTemplate(content);
        newObj = button.Owner;
        newObj.Name = HashText(session);
        label.Text = session.Nickname;
        // The tap uses the name as it was when the entry was labelled, but the bounds are read at
        // tap time, because the entry may have moved since.
        var nickname = session.Nickname;
        var entry = newObj.Rect();
        button.SetListener(() => Modal.participantPanelShow(nickname, entry.CanvasBounds().Center));
    }

    public void DePopulate(ChannelType type, ChatSession session)
    {
        ArgumentNullException.ThrowIfNull(session);
        // Remove comes last in the condition, so the list stays untouched when there is no
        // content. A session that is not listed ends the call before any entry is destroyed.
        if (ListOf(type) is not { } list || ContentOf(type) is not { } content || !list.Remove(session))
        {
            return;
        }

        var name = HashText(session);
        // Counting down keeps the remaining indexes valid if a destroyed child drops out at once.
        // The loop does not stop at a match, so repeated entries of one session all go.
        for (var i = content.ChildCount - 1; i >= 0; i--)
        {
            if (content.GetChild(i).Name == name)
            {
                content.GetChild(i).Destroy();
            }
        }
    }

    public void PopulateList(ChannelType type)
    {
        if (ListOf(type) is not { } list)
        {
            return;
        }

        // Without this the entries already shown would appear twice.
        RemoveAllListViewItem(type);
        foreach (var session in list)
        {
            Populate(type, session);
        }
    }

    /// <summary>
    /// Clears the entries only; the session list stays, so PopulateList can draw it again.
    /// </summary>
    public void RemoveAllListViewItem(ChannelType type)
    {
        if (ContentOf(type) is not { } content)
        {
            return;
        }

        for (var i = content.ChildCount - 1; i >= 0; i--)
        {
            content.GetChild(i).Destroy();
        }
    }

    private static string HashText(ChatSession session) => session.GetHashCode().ToString(CultureInfo.InvariantCulture);

    private List<ChatSession>? ListOf(ChannelType type) => type switch
    {
        ChannelType.Public => public_participants,
        ChannelType.Guild => guild_participants,
        _ => null,
    };

    private SceneObject? ContentOf(ChannelType type) => type switch
    {
        ChannelType.Public => publicContent,
        ChannelType.Guild => guildContent,
        _ => null,
    };
}
