using System.Globalization;
using System.Text;
using Gorun.Native;
using Platform.Backend;
using Platform.Core.Injection;
using Platform.Engine.Scenes;
using Platform.Engine.UI;
using ZuLib.Native;

namespace Gorun.EngineSide;

/// <summary>
/// The line lists of the three tabs. Shown lines are capped only at public lines: before one is added, the oldest
/// shown line of any tab goes when <see cref="chatCountPerPage"/> or more are shown. Public and crew lines are also
/// handed to the mini overlay.
/// </summary>
public sealed class ChatScroll : Component, IChatLines
{
    public const string CHAT_NICK_FORMAT = "[{0}]";

    private static readonly CompositeFormat NickFormat = CompositeFormat.Parse(CHAT_NICK_FORMAT);

    [Inject] private BackendEventManager _backendEventManager = null!;
    [Inject] private GrEventManager _grEventManager = null!;
    [Inject] private IChatService _chatService = null!;

    private readonly List<ChatTextGo> _chats = [];

    public SceneObject publicContent { get; set; } = null!;

    public SceneObject guildContent { get; set; } = null!;

    public SceneObject whisperContent { get; set; } = null!;

    /// <summary>Makes one line under a list.</summary>
    public Func<SceneObject, ChatTextGo> ChatTextPrf { get; set; } = null!;

    /// <summary>Scrolls each list to its newest line.</summary>
    public IReadOnlyList<ScrollList> Scrolls { get; set; } = [];

    /// <summary>The notice name.</summary>
    public string infoText { get; set; } = ChatTexts.InfoText;

    string IChatLines.InfoText => infoText;

    public int chatCountPerPage { get; set; } = 19;

    public TColor _whisperColor { get; set; } = ChatRank.WhisperColor;

    public TColor _infoTextColor { get; set; } = ChatRank.InfoTextColor;

    public ChatTextGo? _newChatGo { get; private set; }

    /// <summary>Every line shown, of all three tabs, oldest first (destroyed ones stay until the cap drops them).</summary>
    public IReadOnlyList<ChatTextGo> Chats => _chats;

    private int _scrollFrames;
    private bool _isOverlayMuted;

    public void PopulateChat(ChannelType type, ChatItem item)
    {
        ArgumentNullException.ThrowIfNull(item);
        EnsureJoined();
        if (!AddLine(type, item, capped: true))
        {
            return;
        }

        if (item.Nickname == infoText)
        {
            _newChatGo!.SetColor(_infoTextColor);
        }
        else if (item.isWhisper)
        {
            _newChatGo!.SetColor(_whisperColor);
        }
    }

    public void PopulatePublicChat(ChatItem item) => PopulateChat(ChannelType.Public, item);

    public void PopulateGuildChat(ChatItem item) => PopulateChat(ChannelType.Guild, item);

    public void PopulateWhisperChat(ChatItem item)
    {
        ArgumentNullException.ThrowIfNull(item);
        TDebug.Log("귓속말 출력. 아이템 " + item.Nickname + ", " + item.Contents);
        var line = Create(whisperContent, item);
        _newChatGo = line;
        line.SetColor(item.Nickname == infoText ? _infoTextColor : _whisperColor);
    }

    /// <summary>The line in all three lists; the mini overlay hears of it once, not once a list.</summary>
    public void PopulateAll(ChatItem item)
    {
        PopulateChat(ChannelType.Public, item);
        _isOverlayMuted = true;
        try
        {
            PopulateChat(ChannelType.Guild, item);
        }
        finally
        {
            _isOverlayMuted = false;
        }

        PopulateWhisperChat(item);
    }

    public void PopulateRecentChat(ChannelType type, ChatItem item)
    {
        ArgumentNullException.ThrowIfNull(item);
        AddLine(type == ChannelType.Public ? ChannelType.Public : ChannelType.Guild, item, capped: type == ChannelType.Public);
    }

    public void RemoveAllListViewItem(ChannelType type)
    {
        if (type == ChannelType.Public)
        {
            DestroyChildren(publicContent);
            DestroyChildren(whisperContent);
        }
        else if (type == ChannelType.Guild)
        {
            DestroyChildren(guildContent);
        }
    }

    public void RemoveAllPublicListViewItem() => RemoveAllListViewItem(ChannelType.Public);

    public void RemoveAllGuildListViewItem() => RemoveAllListViewItem(ChannelType.Guild);

    protected override void OnUpdate(float deltaSeconds)
    {
        // The lists lay out their new line during the frame; scroll once it has a place.
        if (_scrollFrames > 0 && --_scrollFrames == 0)
        {
            for (var i = 0; i < Scrolls.Count; i++)
            {
                Scrolls[i].NormalizedPosition = new Microsoft.Xna.Framework.Vector2(0f, 1f);
            }
        }
    }

    private void EnsureJoined()
    {
        if (!_chatService.IsConnected(ChannelType.Public) && !BackendChatHelper.TryJoinChannel(_chatService, BackendChatHelper.PublicGroup))
        {
            IDebug.LogError(ChatTexts.CannotJoinPublic);
        }
    }

    // A public or crew line under its list, announced to the mini overlay; false for other channel types.
    private bool AddLine(ChannelType type, ChatItem item, bool capped)
    {
        SceneObject content;
        if (type == ChannelType.Public)
        {
            content = publicContent;
        }
        else if (type == ChannelType.Guild)
        {
            content = guildContent;
        }
        else
        {
            return false;
        }

        if (capped && _chats.Count >= chatCountPerPage)
        {
            var oldest = _chats[0];
            _chats.RemoveAt(0);
            if (!oldest.Owner.IsDestroying && !oldest.Owner.IsDestroyed)
            {
                oldest.Owner.Destroy();
            }
        }

        _newChatGo = Create(content, item);
        if (!_isOverlayMuted)
        {
            _backendEventManager.Notify_ChatPopulated(item.Nickname + ":" + item.Contents);
        }

        return true;
    }

    private ChatTextGo Create(SceneObject content, ChatItem item)
    {
        var line = ChatTextPrf(content);
        _chats.Add(line);
        line.SetText(string.Format(CultureInfo.InvariantCulture, NickFormat, item.Nickname), item.Contents, _grEventManager, item.Nickname);
        _scrollFrames = 2;
        return line;
    }

    private static void DestroyChildren(SceneObject content)
    {
        for (var i = content.ChildCount - 1; i >= 0; i--)
        {
            content.GetChild(i).Destroy();
        }
    }
}
