using Platform.Backend;
using System.Globalization;
using System.Text;
using ZuLib.Native;

namespace Gorun.Native;

/// <summary>
/// The chat input: the send pipeline (coupon guide, repeat rule, connection, length, rank prefix), the slash
/// commands (whisper, all players, block, unblock, report) and the brag notices posted as the player's own line.
/// Lines are handed to the service and show only when it delivers them back.
/// </summary>
public sealed partial class ChatInputModel
{
    /// <summary>Longest text in UTF-16 bytes; the rank prefix is not counted.</summary>
    public const int DefaultMaxLength = 225;

    private static readonly CompositeFormat BlockSuccessFormat = CompositeFormat.Parse(ChatTexts.BlockSuccessMsg);
    private static readonly CompositeFormat UnBlockSuccessFormat = CompositeFormat.Parse(ChatTexts.UnBlockSuccessMsg);

    private readonly IChatService _service;
    private readonly IChatLines _lines;
    private readonly IChatInputView _view;
    private readonly PlayerData _playerData;
    private readonly GrEventManager _grEventManager;
    private ChatCache? _chatCache;
    private bool _isStarted;

    public ChatInputModel(IChatService service, IChatLines lines, IChatInputView view, PlayerData playerData, GrEventManager grEventManager)
    {
        _service = service;
        _lines = lines;
        _view = view;
        _playerData = playerData;
        _grEventManager = grEventManager;
    }

    public int maxLength { get; set; } = DefaultMaxLength;

    /// <summary>The player's nickname read at start; empty when the user info could not be read.</summary>
    public string mNickname { get; private set; } = string.Empty;

    /// <summary>The last text handed to the service, or null before the first.</summary>
    public ChatCache? ChatCache => _chatCache;

    /// <summary>Starts the input for a logged-in player: nickname, filter character, brag notices. Without a login it stays off.</summary>
    public bool Start()
    {
        if (!_service.IsPlayerLogin())
        {
            TDebug.Log(ChatTexts.NotLoggedIn);
            return false;
        }

        mNickname = _service.ReadNickname() ?? string.Empty;
        _service.SetFilterReplacementChar('X');
        _grEventManager.SocialProudEventHappen += OnProudEventHappen;
        _isStarted = true;
        return true;
    }

    public void Stop()
    {
        if (_isStarted)
        {
            _grEventManager.SocialProudEventHappen -= OnProudEventHappen;
            _isStarted = false;
        }
    }

    /// <summary>Sends the public tab's text; the statistics count it whether it went out or not.</summary>
    public void PublicChat(string text)
    {
        Chat(ChannelType.Public, text);
        _grEventManager.Notify_PlayerChat();
    }

    public void GuildChat(string text) => Chat(ChannelType.Guild, text);

    /// <summary>The whisper tab: a receiver is needed, except for the block and unblock commands typed alone.</summary>
    public void WhisperChat(string receiver, string text)
    {
        if (string.IsNullOrEmpty(receiver) && text is not ("/b" or "/차단" or "/ub" or "/차단해제"))
        {
            _view.ShowModal(ChatTexts.WhisperNicknameNullMsg);
            return;
        }

        Chat(ChannelType.Public, text, receiver ?? string.Empty, true);
    }

    public void Chat(ChannelType type, string message) => Chat(type, message, string.Empty, false);

    public void Chat(ChannelType type, string message, string toNickname, bool IsWhisper)
    {
        message ??= string.Empty;
        if (!_isStarted)
        {
            return;
        }

        if (message.Contains("쿠폰", StringComparison.Ordinal) && _playerData.IsUserNeedCouponGuide())
        {
            _grEventManager.Notify_OpenCouponUI();
            return;
        }

        if (_chatCache is { } last && last.Message == message && !message.Contains("알림", StringComparison.Ordinal))
        {
            return;
        }

        if (!_service.IsInitialized)
        {
            IDebug.LogWarning(ChatTexts.NoServerWarning, string.Empty);
            return;
        }

        if (!_service.IsConnected(ChannelType.Public))
        {
            IDebug.LogWarning(ChatTexts.NoPublicChannelWarning, string.Empty);
            return;
        }

        if (ChatRank.GetStringByte(message) > maxLength)
        {
            _view.ShowModal(ChatTexts.MessageLengthExceedMsg);
            return;
        }

        if (message.Length == 0)
        {
            return;
        }

        _view.ClearInput(IsWhisper ? EChatInputField.Whisper : type == ChannelType.Guild ? EChatInputField.Guild : EChatInputField.Public);
        if (!message.StartsWith('/'))
        {
            SendLine(type, message, toNickname);
            return;
        }

        RunCommand(type, message);
    }

    /// <summary>Posts a brag notice as the player's own public line, unless the player has developer rights.</summary>
    public void OnProudEventHappen(SocialProudEvent e)
    {
        ArgumentNullException.ThrowIfNull(e);
        if (_service.HasDeveloperAuth())
        {
            return;
        }

        Chat(ChannelType.Public, ChatTexts.ProudPrefix + e.Message);
    }

    public string DecorateRankText(string message) => ChatRank.DecorateRankText(_playerData.RankingTemp, message);

    public void BlockUser(string nickname) =>
        _service.BlockUser(nickname, isBlocked => CmdError(isBlocked ? string.Format(CultureInfo.InvariantCulture, BlockSuccessFormat, nickname) : ChatTexts.BlockFailMsg));

    public void UnBlockUser(string nickname) =>
        CmdError(_service.UnblockUser(nickname) ? string.Format(CultureInfo.InvariantCulture, UnBlockSuccessFormat, nickname) : ChatTexts.UnBlockFailMsg);

    /// <summary>Looks the nickname up; an account found opens the report panel for it.</summary>
    public void ReportUser(string nickname) =>
        _service.FindAccountByNickname(nickname, found =>
        {
            if (found.IsSuccess && found.RowCount > 0)
            {
                _view.OpenReport(nickname);
            }
            else
            {
                CmdError(found.IsSuccess ? ChatTexts.BlockFailMsg : found.Message);
            }
        });

    /// <summary>A notice line in all three lists.</summary>
    public void CmdError(string message) => _lines.PopulateAll(ChatItem.Notice(_lines.InfoText, message));

    // The cache is written only here, once the service has the line: a line refused before (no connection, too
    // long) is not a repeat when the player sends it again.
    private void Handed(ChannelType type, string typed) => _chatCache = new ChatCache(type, typed);

    private void SendLine(ChannelType type, string typed, string toNickname)
    {
        var line = DecorateRankText(typed);
        if (toNickname.Length > 0)
        {
            _service.Whisper(toNickname, line);
        }
        else if (type is ChannelType.Public or ChannelType.Guild)
        {
            _service.ChatToChannel(type, line);
        }
        else
        {
            return;
        }

        Handed(type, typed);
    }
}
