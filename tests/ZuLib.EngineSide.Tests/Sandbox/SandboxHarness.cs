using Platform.Core.Settings;
using Platform.Engine.Audio;
using Platform.Engine.Hosting;
using ZuLib.EngineSide.Sandbox;
using ZuLib.EngineSide.Tests.Support;
using ZuLib.Native;

namespace ZuLib.EngineSide.Tests.Sandbox;

/// <summary>The sandbox scenes started through the process set-up as the app starts them, with a data folder and settings of their own.</summary>
internal sealed class SandboxHarness : SceneRun
{
    private readonly ProcessStateScope _process;
    private readonly StudioProcess _studio;

    public SandboxHarness(ISettingsStore? settings = null)
        : base(new RuntimeOptions { ResourceRoot = ShippedResources.Checkout })
    {
        _process = new ProcessStateScope(captureLog: false, settings: settings);
        _studio = StudioProcess.Start(Runtime, new StudioProcessOptions { Settings = _process.Settings, AudioDevice = new SilentAudioDevice() });
        Runtime.Urls = Browser;

        // The sandbox's tests tap through its overlays on purpose, to show what the overlay takes.
        RefuseCoveredTaps = false;
        ZuLibSandbox.Register(Runtime);
        Load(ZuLibSandbox.SceneName, frames: 2);
    }

    public FakeUrlOpener Browser { get; } = new();

    public EventManager Hub => Resolve<EventManager>();

    public string DataFolder => _process.DataFolder;

    protected override void OnDisposed()
    {
        _studio.Dispose();
        _process.Dispose();
    }
}
