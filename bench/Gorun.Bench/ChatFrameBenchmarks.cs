using BenchmarkDotNet.Attributes;
using Gorun.EngineSide;
using Gorun.Native;
using Platform.Backend;
using Platform.Backend.Embedded;
using Platform.Core.Logging;
using Platform.Core.Process;
using Platform.Core.Settings;
using Platform.Engine.Audio;
using Platform.Engine.Hosting;
using ZuLib.EngineSide;

namespace Gorun.Bench;

/// <summary>
/// Frames of "GorunMain" with the chat joined by a logged-in player and a second player idle in the same channel of
/// the store: <see cref="IdleChatFrame"/> is a frame with no new line (the 0.1 s poll finds the store unchanged);
/// <see cref="FrameWithOverlayBacklog"/> is a frame while 10,000 lines wait for the mini overlay, which prints one
/// every 0.2 s. Each iteration is one frame; <see cref="OverlayBacklog"/> reports how many lines still wait.
/// </summary>
[MemoryDiagnoser]
[Config(typeof(MainSceneFrameBenchmarks.FramePercentiles))]
public class ChatFrameBenchmarks : IDisposable
{
    private const float Dt = 1f / 60f;
    private const int BacklogLines = 10_000;
    private EngineRuntime _runtime = null!;
    private EmbeddedBackendService _backend = null!;
    private EmbeddedBackendService _other = null!;
    private StudioProcess _studio = null!;
    private PlayLogGo _overlay = null!;
    private string _folder = string.Empty;

    /// <summary>Lines waiting for the mini overlay at the end of the last run.</summary>
    public static int OverlayBacklog { get; private set; }

    [GlobalSetup(Target = nameof(IdleChatFrame))]
    public void SetupIdle()
    {
        Setup();

        // Ten seconds of play: the join's lines are printed and every label has settled.
        _runtime.RunFrames(600, Dt);
    }

    [GlobalSetup(Target = nameof(FrameWithOverlayBacklog))]
    public void SetupBacklog()
    {
        SetupIdle();
        var hub = _runtime.ActiveScene!.Container!.Resolve<BackendEventManager>();
        for (var i = 0; i < BacklogLines; i++)
        {
            hub.Notify_ChatPopulated("바다:(2위) 밀린 줄 " + i.ToString(System.Globalization.CultureInfo.InvariantCulture));
        }
    }

    /// <summary>The other player's client stays alive (its heartbeat is a store change the frame's poll notices).</summary>
    [IterationSetup]
    public void KeepTheOtherAlive() => _other.Chat.Poll();

    [Benchmark]
    public void IdleChatFrame() => _runtime.Step(Dt);

    [Benchmark]
    public void FrameWithOverlayBacklog() => _runtime.Step(Dt);

    [GlobalCleanup]
    public void Cleanup()
    {
        OverlayBacklog = _overlay.Feed.Backlog;
        Console.WriteLine("// overlay backlog after the run: " + OverlayBacklog + " lines");
        _runtime.Shutdown();
        _studio.Dispose();
        _other.Dispose();
        _backend.Dispose();
        Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
        Directory.Delete(_folder, recursive: true);
    }

    public void Dispose()
    {
        _studio?.Dispose();
        _other?.Dispose();
        _backend?.Dispose();
        GC.SuppressFinalize(this);
    }

    private void Setup()
    {
        EngineLog.Sink = new SilentLogSink();
        var resources = Path.Combine(AppContext.BaseDirectory, "Assets", "Resources");
        _runtime = new EngineRuntime(new RuntimeOptions { ResourceRoot = resources });
        _folder = Path.Combine(Path.GetTempPath(), "gorun-chat-bench", Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(_folder);
        var options = new EmbeddedBackendOptions("1.0.0", Path.Combine(_folder, "backend.db"));
        _backend = new EmbeddedBackendService(options);
        _studio = StudioProcess.Start(
            _runtime,
            new StudioProcessOptions { Settings = new MemorySettingsStore(), AudioDevice = new SilentAudioDevice() },
            new GorunProcessInstaller(_runtime.Templates, _backend));
        Check(_backend.Initialize());
        Check(_backend.Accounts.CustomSignUp("bench-a", "pass-word-bench"));
        Check(_backend.Accounts.CreateNickname("하늘"));

        // The other player sits in the channel without a word.
        _other = new EmbeddedBackendService(options);
        Check(_other.Initialize());
        Check(_other.Accounts.CustomSignUp("bench-b", "pass-word-bench"));
        Check(_other.Accounts.CreateNickname("바다"));
        var row = _other.Chat.GetGroupChannelList("Public").Json!["rows"]![0]!;
        _other.Chat.JoinChannel(ChannelType.Public, (string)row["serverAddress"]!, ushort.Parse((string)row["serverPort"]!, System.Globalization.CultureInfo.InvariantCulture), "Public", (string)row["inDate"]!);

        _runtime.Scenes.Registry.Register(GRMainGameSceneInstaller.SceneName, () => new GRMainGameSceneInstaller());
        _runtime.Scenes.Load(GRMainGameSceneInstaller.SceneName);
        _runtime.RunUntil(() => _runtime.ActiveScene is { IsLoaded: true }, 600, Dt);
        _runtime.RunFrames(3, Dt);
        _overlay = _runtime.ActiveScene!.FindComponent<PlayLogGo>(includeInactive: true)!;
        if (!_runtime.ActiveScene.Container!.Resolve<IChatService>().IsConnected(ChannelType.Public))
        {
            throw new InvalidOperationException("the chat did not join");
        }
    }

    private static void Check(BackendReply reply)
    {
        if (!reply.IsSuccess)
        {
            throw new InvalidOperationException(reply.ToString());
        }
    }
}
