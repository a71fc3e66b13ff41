using Platform.Engine.Audio;
using Platform.Engine.Hosting;
using ZuLib.EngineSide.Sandbox;
using ZuLib.EngineSide.Tests.Support;

namespace ZuLib.EngineSide.Tests.Sandbox;

/// <summary>Runs the sandbox in a real window (under Xvfb here) for some frames and keeps a screenshot for a person to look at.</summary>
internal static class WindowRun
{
    public static string ScreenshotFolder => Path.Combine(AppContext.BaseDirectory, "Screenshots");

    /// <summary>Runs <paramref name="frames"/> frames of 1/60 s; <paramref name="perFrame"/> runs after each frame with its number.</summary>
    public static string Run(string name, int frames, Action<EngineRuntime, long>? perFrame = null, string? script = null)
    {
        Directory.CreateDirectory(ScreenshotFolder);
        var shot = Path.Combine(ScreenshotFolder, name + ".png");
        File.Delete(shot);
        using (var process = new ProcessStateScope(captureLog: false))
        {
            var runtime = new EngineRuntime(new RuntimeOptions { ResourceRoot = ShippedResources.Checkout });
            using var studio = StudioProcess.Start(runtime, new StudioProcessOptions { Settings = process.Settings, AudioDevice = new SilentAudioDevice() });
            runtime.Urls = new FakeUrlOpener();
            ZuLibSandbox.Register(runtime);
            long frame = 0;
            using (var host = new GameHost(runtime, new HostOptions
            {
                StartScene = ZuLibSandbox.SceneName,
                FixedDeltaTime = 1f / 60f,
                MaxFrames = frames,
                Screenshot = new ScreenshotRequest(shot, null),
                Script = script is null ? null : new InputScriptPlayer(InputScript.Parse(script, name)),
                AfterFrame = r => perFrame?.Invoke(r, ++frame),
            }))
            {
                host.Run();
            }

            runtime.Shutdown();
        }

        Assert.True(File.Exists(shot), "no screenshot was written: " + shot);
        return shot;
    }
}
