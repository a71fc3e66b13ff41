using Platform.Backend;
using ZuLib.Native;

namespace Gorun.Native.Tests.Title;

/// <summary>One title scene: its hub, its federated sign-in, the flow and the screen it drives.</summary>
internal sealed class TitleScreen
{
    public TitleScreen(IBackendService service, IFederatedSignIn? signIn = null)
    {
        EventManager = new EventManager();
        EventManager.LoadScene += name => LoadedScenes.Add(name);
        EventManager.AsyncPanelOpen += text => WaitingPanel.Add("open " + text);
        EventManager.AsyncPanelClose += () => WaitingPanel.Add("close");
        SignIn = new FederatedSignInManager(EventManager, signIn ?? service.FederatedSignIn);
        Flow = new TitleFlow(View, service, EventManager, SignIn);
    }

    public RecordingTitleView View { get; } = new();

    public EventManager EventManager { get; }

    public FederatedSignInManager SignIn { get; }

    public TitleFlow Flow { get; }

    public List<string> LoadedScenes { get; } = [];

    public List<string> WaitingPanel { get; } = [];

    /// <summary>The scene loads: the screen is built, then the start routine runs.</summary>
    public static TitleScreen Open(IBackendService service, IFederatedSignIn? signIn = null)
    {
        var screen = new TitleScreen(service, signIn);
        screen.Flow.Create();
        screen.Flow.Start();
        return screen;
    }
}
