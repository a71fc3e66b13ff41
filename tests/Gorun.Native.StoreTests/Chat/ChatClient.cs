using Gorun.Harness;
using Gorun.Native.Tests.Online.Chat;
using Platform.Backend;

namespace Gorun.Native.Tests.Chat;

/// <summary>
/// One player's chat beside a headless main scene: its own backend client on the shared store, the chat's handlers
/// and input on that scene's hubs and player state, and recording lists in place of the views.
/// </summary>
internal sealed class ChatClient
{
    public ChatClient(IBackendService backend, HeadlessMainScene scene)
    {
        Backend = backend;
        Scene = scene;
        Service = new BackendChatService(backend);
        Router = new ChatEventRouter(Service, Lines, People, new RecordingShell());
        Input = new ChatInputModel(Service, Lines, View, scene.Player, scene.Game);
    }

    public IBackendService Backend { get; }

    public HeadlessMainScene Scene { get; }

    public BackendChatService Service { get; }

    public ChatEventRouter Router { get; }

    public ChatInputModel Input { get; }

    public RecordingChatLines Lines { get; } = new();

    public RecordingParticipants People { get; } = new();

    public RecordingInputView View { get; } = new();

    /// <summary>The public list as "nickname:contents", history lines included, in the order shown.</summary>
    public List<string> Public => Lines.Added.FindAll(a => a.List is "public" or "recent-public").ConvertAll(a => a.Item.Nickname + ":" + a.Item.Contents);

    /// <summary>Sets the handlers, joins the public chat and starts the input, as the chat screen does at the scene's start.</summary>
    public void Start()
    {
        Service.SetNoticeTexts(ChatTexts.RepeatedLineText, ChatTexts.SilenceTimeOutText);
        Service.SetHandlers(Router);
        Assert.True(BackendChatHelper.TryJoinChannel(Service, BackendChatHelper.PublicGroup));
        Assert.True(Input.Start());
    }
}
