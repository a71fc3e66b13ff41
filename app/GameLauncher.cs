using System.Reflection;
using Gorun.EngineSide;
using Platform.Core.Logging;
using Platform.Core.Paths;
using Platform.Core.Process;
using Platform.Core.Settings;
using Platform.Engine.Hosting;
using Platform.Engine.Scenes;
using Platform.Engine.Text;
using Platform.Backend.Embedded;
using Platform.Backend.Time;
using ZuLib.EngineSide;
using ZuLib.EngineSide.Sandbox;
using ZuLib.Native;
using ZuLib.Network;
using ZuLib.UI;

namespace Gorun.Desktop;

/// <summary>
/// Prepares the process (culture, data folder, log, settings file), builds the runtime with every registered
/// scene, sets the process up once (<see cref="StudioProcess"/> with the game's backend) and runs the window. Exit codes: 0 after a normal exit, 1 on an unhandled error (logged), 2 when the command line
/// named something that does not exist (an unknown scene, an unreadable input script, no Korean font).
/// </summary>
internal static class GameLauncher
{
    public static int Run(AppOptions options)
    {
        ProcessSettings.ApplyCulture();
        if (options.DataDirectory is { } dataDirectory)
        {
            DataPaths.Override(dataDirectory);
        }

        string dataFolder;
        try
        {
            dataFolder = DataPaths.UserDataDirectory;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Nothing is logged yet: the log lives in that folder.
            Console.Error.WriteLine($"The data folder cannot be used ({e.Message}); choose another with --data-dir or GORUN_DATA_DIR.");
            return 2;
        }

        RollingFileLogSink? fileLog = null;
        FileSettingsStore? settings = null;
        try
        {
            fileLog = EngineLog.UseDefaultSinks(dataFolder);
            // The game runs on one thread; an error anywhere else still ends the process, but not unlogged.
            AppDomain.CurrentDomain.UnhandledException += (_, e) => EngineLog.Error("Unhandled error on another thread: " + e.ExceptionObject);
            var version = Assembly.GetExecutingAssembly().GetName().Version?.ToString(3) ?? "?";
            EngineLog.Info($"Gorun {version} starting ({AppCommandLine.Describe(options)}); data folder {DataPaths.UserDataDirectory}.");
            settings = FileSettingsStore.OpenDefault();
            return RunGame(options, settings);
        }
        catch (Exception e)
        {
            EngineLog.Error("Unhandled error, the game stops: " + e);
            return 1;
        }
        finally
        {
            settings?.Flush();
            settings?.Dispose();
            fileLog?.Dispose();
        }
    }

    private static int RunGame(AppOptions options, FileSettingsStore settings)
    {
        InputScriptPlayer? script = null;
        if (options.InputScriptPath is { } path)
        {
            try
            {
                script = new InputScriptPlayer(InputScript.Load(path));
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or FormatException)
            {
                EngineLog.Error($"Input script {path} cannot be used: {e.Message}");
                return 2;
            }
        }

        var seed = options.Seed ?? Environment.TickCount;
        var runtime = new EngineRuntime(new RuntimeOptions { Seed = seed });
        SceneCatalog.RegisterAll(runtime.Scenes.Registry);
        ZuLibSandbox.Register(runtime);
        var start = StartScene(options);
        if (!runtime.Scenes.Registry.Contains(start))
        {
            EngineLog.Error(options.Game is { } game
                ? $"The game \"{game}\" is not in this build yet."
                : new UnknownSceneException(start, runtime.Scenes.Registry.Names).Message);
            return 2;
        }

        try
        {
            EngineLog.Info($"Font: {runtime.Fonts.FontPath}.");
        }
        catch (FontNotFoundException e)
        {
            EngineLog.Error(e.Message);
            return 2;
        }

        using var process = StartProcess(runtime, options, settings, seed);
        EngineLog.Info($"Starting scene \"{start}\" with seed {seed}.");
        using (var host = new GameHost(runtime, new HostOptions
        {
            StartScene = start,
            FixedDeltaTime = options.FixedDeltaTime,
            MaxFrames = options.Frames,
            Screenshot = options.Screenshot,
            Script = script,
            AfterFrame = r => settings.Tick(r.Clock.UnscaledTime),
        }))
        {
            host.Run();
            EngineLog.Info($"Gorun exits after {host.FrameIndex} frames.");
        }

        runtime.Shutdown();
        return 0;
    }

    // The one process set-up: every scene's container inherits its services. Only a developer's own start
    // binds the operator that grants its developer account rights on the local store.
    private static StudioProcess StartProcess(EngineRuntime runtime, AppOptions options, ISettingsStore settings, int seed)
    {
        var time = options.ServiceTime is { } at ? new ShiftedTimeSource(at) : null;
        var backendOptions = GorunBackend.Options(options.BackendDatabasePath, settings, time);
        var backend = new EmbeddedBackendService(backendOptions);
        var backendOperator = options.Dev ? new EmbeddedBackendOperator(backendOptions) : null;
        return StudioProcess.Start(
            runtime,
            new StudioProcessOptions
            {
                Settings = settings,
                IsEditor = options.Dev,
                Seed = seed,
                AdResult = options.AdResult,
                AdSeconds = options.AdSeconds,

                // A person at the window may open pages; a counted (scripted or test) run never starts a browser.
                OpensWebAddressesByDefault = options.Frames is null,
            },
            new GorunProcessInstaller(runtime.Templates, backend, backendOperator));
    }

    private static string StartScene(AppOptions options)
    {
        if (options.Game is { } game)
        {
            return SceneCatalog.GameScenes[game];
        }

        return options.Scene ?? SceneCatalog.DefaultScene;
    }
}
