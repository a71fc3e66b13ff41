using Gorun.Native;
using Platform.Backend.Embedded;
using Platform.Core.Logging;
using Platform.Core.Paths;
using Platform.Core.Process;
using Platform.Core.Settings;
using Platform.Engine.Audio;
using Platform.Engine.Hosting;

namespace Gorun.EngineSide.Tests.Title;

[Collection(TitleSceneCollection.Name)]
public sealed class DeveloperAutoLoginSceneTests : IDisposable, ILogSink
{
    private readonly ILogSink _previousSink = EngineLog.Sink;
    private readonly ISettingsStore _previousSettings = StoredSettings.Current;
    private readonly string _folder = Directory.CreateTempSubdirectory("gorun-dev-login").FullName;
    private readonly List<string> _log = [];
    private readonly EmbeddedBackendService _service;

    public DeveloperAutoLoginSceneTests()
    {
        ProcessSettings.ApplyCulture();
        EngineLog.Sink = this;
        StoredSettings.Current = new MemorySettingsStore();
        DataPaths.Override(_folder);
        BackendHelper.ApplicationVersion = "1.0.7_1";
        var store = Path.Combine(_folder, "backend.db");
        using (var setUp = new EmbeddedBackendService(new EmbeddedBackendOptions("7", store)))
        {
            setUp.Initialize();
            setUp.Accounts.CustomSignUp("개발자계정", "1234");
            setUp.Accounts.CreateNickname("개발자");
            setUp.Accounts.Logout();
        }

        // A fresh process: the service is connected but not started, as when the main scene is started directly.
        _service = new EmbeddedBackendService(new EmbeddedBackendOptions("7", store));
        BackendHelper.UseService(_service);
        SaveLoadManager.IsStartFromTitleScene = false;
        Environment.SetEnvironmentVariable(DeveloperAccount.EnvironmentVariable, "개발자계정:1234");
    }

    public void Dispose()
    {
        Environment.SetEnvironmentVariable(DeveloperAccount.EnvironmentVariable, null);
        ProcessSettings.IsEditor = false;
        BackendHelper.UseService(null);
        _service.Dispose();
        SaveLoadManager.IsStartFromTitleScene = false;
        EngineLog.Sink = _previousSink;
        StoredSettings.Current = _previousSettings;
        DataPaths.Override(null);
        Directory.Delete(_folder, recursive: true);
    }

    void ILogSink.Write(LogLevel level, string message) => _log.Add(message);

    [Fact]
    public void MainSceneStartedDirectlyInDeveloperMode_PlaysTheDevelopersOwnRecord_WithoutAReload()
    {
        ProcessSettings.IsEditor = true;
        var runtime = StartMainScene(out var reloads);

        runtime.RunFrames(5, 1f / 60f);

        // The login came before the player state loaded its record, so there is nothing to reload.
        Assert.Equal(0, reloads());
        Assert.True(_service.Accounts.IsLoggedIn);
        Assert.True(SaveLoadManager.IsPlayingServerRecord);
        Assert.Equal("개발자", SaveLoadManager.PlayerNick);
        runtime.Shutdown();
    }

    [Fact]
    public void PlayerBuild_StartedInTheMainScene_LogsNobodyIn()
    {
        var runtime = StartMainScene(out var reloads);

        runtime.RunFrames(5, 1f / 60f);

        Assert.Equal(0, reloads());
        Assert.False(_service.Accounts.IsLoggedIn);
        Assert.False(SaveLoadManager.IsPlayingServerRecord);
        runtime.Shutdown();
    }

    private static EngineRuntime StartMainScene(out Func<int> reloads)
    {
        var resources = Path.Combine(AppContext.BaseDirectory, "Assets", "Resources");
        GameAudio.Initialize(resources, new SilentAudioDevice());
        var runtime = new EngineRuntime(new RuntimeOptions { ResourceRoot = resources });
        runtime.Scenes.Registry.Register(GRMainGameSceneInstaller.SceneName, () => new GRMainGameSceneInstaller());
        runtime.Scenes.Load(GRMainGameSceneInstaller.SceneName);
        var count = 0;
        runtime.ActiveScene!.Container!.Resolve<GrEventManager>().ForceLoginFinished += () => count++;
        reloads = () => count;
        return runtime;
    }
}
