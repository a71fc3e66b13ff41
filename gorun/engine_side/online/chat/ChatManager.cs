/*
 * Connects the chat service to the scene's chat widgets through a ChatEventRouter, which receives
 * the service, the two lists and this component as its shell. OnCreated publishes the service in
 * BackendChatHelper and subscribes to the events. OnStarted then installs the router, announces
 * mini mode and lets OnUpdate begin polling. Mode changes go out through BackendEventManager and
 * come back to OnChatModeChange, which switches the canvas. OnDestroyed takes back the
 * subscriptions and the published service.
 */
using Gorun.Native;
using Platform.Backend;
using Platform.Core.Injection;
using Platform.Engine.Input;
using Platform.Engine.Scenes;
using Platform.Engine.UI;

namespace Gorun.EngineSide;

/// <summary>
/// The chat session of the main scene: sets the service's handlers, polls it every 0.1 s (every event, and so
/// every handler, runs inside a poll), starts the chat in mini mode, shows the full chat canvas in full mode,
/// rejoins the public channel when the window gets the focus back and leaves the channels when the game quits.
/// The chat uses the backend login of the title (or the developer start); it logs in to nothing itself.
/// </summary>
public sealed class ChatManager : Component, IChatShell, IFocusHandler, IQuitHandler
{
    public const float PollIntervalSec = 0.1f;
    public const string InitFailureText = "채팅 서비스(게임 백엔드)를 초기화하지 못했습니다. ";

    [Inject] private BackendEventManager _backendEventManager = null!;
    [Inject] private GrEventManager _grEventManager = null!;
    [Inject] private IChatService _chatService = null!;

    private float _pollCarrySec;
    private bool _isPolling;

    public Button Button_ToMnify { get; set; } = null!;

    public SceneObject Canvas_Chat { get; set; } = null!;

    public ChannelListGo ChannelListGo { get; set; } = null!;

    public SceneObject Panel_Main { get; set; } = null!;

    public ChatScroll ChatScroll { get; set; } = null!;

    public ChatParticipantsScroll ChatParticipantsScroll { get; set; } = null!;

    public ChatScript ChatScript { get; set; } = null!;

    public ParticipantsModal ParticipantsModal { get; set; } = null!;

    /// <summary>
    /// Null until ChatHandlers has run, and replaced each time it runs again, so read it afresh
    /// instead of keeping a reference.
    /// </summary>
    public ChatEventRouter? Router { get; private set; }

    /// <summary>The last line a handler built.</summary>
    public ChatItem? chatItem => Router?.chatItem;

    protected override void OnCreated()
    {
        Owner.SetActive(true);
        Panel_Main.SetActive(true);
        BackendChatHelper.Service = _chatService;
        _backendEventManager.ChatModeChange += OnChatModeChange;
        _grEventManager.ForceLoginFinished += StartMiniChat;
        Button_ToMnify.SetListener(() => _backendEventManager.Notify_ChatModeChange(EChatMode.Mini));
        if (_chatService.IsPlayerLogin())
        {
            _chatService.SetFiltering(true);
        }
    }

    protected override void OnStarted()
    {
        // An uninitialized service gets no handlers here, and _isPolling stays false, so OnUpdate
        // returns at once each frame.
        if (!_chatService.IsInitialized)
        {
            IDebug.LogError(InitFailureText + "503 서버와 연결되어 있지 않습니다.");
            return;
        }

        // Handlers must be in place before the first poll, since events are delivered inside it.
        // StartMiniChat installs them again for a logged-in player; without a login it returns
        // early, and this call is the one that counts.
        ChatHandlers();
        StartMiniChat();
        _isPolling = true;
    }

    protected override void OnDestroyed()
    {
        _backendEventManager.ChatModeChange -= OnChatModeChange;
        _grEventManager.ForceLoginFinished -= StartMiniChat;
        // A different service published in the meantime is left in place.
        if (ReferenceEquals(BackendChatHelper.Service, _chatService))
        {
            BackendChatHelper.Service = null;
        }
    }

    protected override void OnUpdate(float deltaSeconds)
    {
        if (!_isPolling)
        {
            return;
        }

        _pollCarrySec += deltaSeconds;
        if (_pollCarrySec >= PollIntervalSec)
        {
            // Subtracting the interval instead of zeroing keeps the average rate: frames of 0.04 s
            // poll on the third (0.12) and carry 0.02 over. A long frame of 0.35 s polls once and
            // leaves about 0.25, which the next frames work off one poll each.
            _pollCarrySec -= PollIntervalSec;
            _chatService.Poll();
        }
    }

    /// <summary>
    /// Runs at start and again whenever ForceLoginFinished fires. A missing login is a normal state
    /// and returns silently, while an uninitialized service is logged as an error.
    /// </summary>
    public void StartMiniChat()
    {
        if (!_chatService.IsPlayerLogin())
        {
            return;
        }

        if (!_chatService.IsInitialized)
        {
            IDebug.LogError("미니 채팅 초기화 실패. 503");
            return;
        }

        ChatHandlers();
        // This event hides the full canvas through OnChatModeChange and makes the PlayLogGo
        // overlay visible, so both must have subscribed by now.
        _backendEventManager.Notify_ChatModeChange(EChatMode.Mini);
    }

    public void ShowModal(string message) => ChannelListGo.showmodal(message);

    public void ShowGuildAlert() => ChatScript.ShowGuildAlert();

    public void CloseParticipantPanels() => ParticipantsModal.CloseAll();

    public void SelectPublicTab() => ChatScript.PublicTab.IsOn = true;

    public void PrintOldMessageLog(IReadOnlyList<ChatLogEntry> logs, ChannelType channelType) => Router?.PrintOldMessageLog(logs, channelType);

    public void OnFocusChanged(bool hasFocus)
    {
        // The join result is ignored: a failed join gets another try at the next focus gain, or
        // when ChatScroll.PopulateChat finds the channel unconnected.
        if (hasFocus && _chatService.IsInitialized && !_chatService.IsConnected(ChannelType.Public))
        {
            BackendChatHelper.TryJoinChannel(_chatService, BackendChatHelper.PublicGroup);
        }
    }

    public void OnApplicationQuit()
    {
        if (!_chatService.IsInitialized)
        {
            return;
        }

        if (_chatService.IsConnected(ChannelType.Public))
        {
            _chatService.LeaveChannel(ChannelType.Public);
        }

        if (_chatService.IsConnected(ChannelType.Guild))
        {
            _chatService.LeaveChannel(ChannelType.Guild);
        }
    }

    // Setting the handlers again replaces the earlier set.
    private void ChatHandlers()
    {
        _chatService.SetNoticeTexts(ChatTexts.RepeatedLineText, ChatTexts.SilenceTimeOutText);
        // The clock is passed as a function, so the time is read when the router asks for it, not
        // when it is built. The invariant culture keeps the colons, as in 21:05:09.
        Router = new ChatEventRouter(_chatService, ChatScroll, ChatParticipantsScroll, this, () => DateTime.Now.ToString("HH:mm:ss", System.Globalization.CultureInfo.InvariantCulture));
        _chatService.SetHandlers(Router);
    }

    private void OnChatModeChange(EChatMode mode) => Canvas_Chat.SetActive(mode == EChatMode.Full);
}
