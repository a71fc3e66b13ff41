using Gorun.Native;
using Platform.Core.Injection;
using Platform.Engine.Scenes;
using ZuLib.Native;

namespace Gorun.EngineSide;

/// <summary>
/// The channel screen of the chat: joins the public group at creation for a logged-in player, shows the chat's
/// error messages in its modal panel, and lists the group's channels each time the full chat opens.
/// </summary>
public sealed class ChannelListGo : Component
{
    [Inject] private IChatService _chatService = null!;
    [Inject] private BackendEventManager _backendEventManager = null!;

    private readonly List<ChannelNodeObject> _channels = [];

    public ChannelGridScroll ChannelGridScroll { get; set; } = null!;

    public SceneObject Panel_challeList { get; set; } = null!;

    public ModalPanel? modalPanel { get; set; }

    protected override void OnCreated()
    {
        modalPanel ??= ModalPanel.Instance();
        _backendEventManager.ChatModeChange += OnChatModeChange;
        if (_chatService.IsPlayerLogin())
        {
            BackendChatHelper.TryJoinChannel(_chatService, BackendChatHelper.PublicGroup);
        }
        else
        {
            TDebug.Log(ChatTexts.NotLoggedIn);
            ChannelGridScroll.Owner.SetActive(false);
            Panel_challeList.SetActive(false);
        }
    }

    protected override void OnDestroyed() => _backendEventManager.ChatModeChange -= OnChatModeChange;

    public void showmodal(string text) => modalPanel?.AlertShow(text);

    // The grid shows the counts as they are when the player opens the chat; a closed chat reads nothing.
    private void OnChatModeChange(EChatMode mode)
    {
        if (mode != EChatMode.Full || !Panel_challeList.ActiveSelf)
        {
            return;
        }

        _channels.Clear();
        if (_chatService.TryGetGroupChannelList(BackendChatHelper.PublicGroup, _channels, out _))
        {
            ChannelGridScroll.PopulatePublic(_channels);
        }
    }
}
