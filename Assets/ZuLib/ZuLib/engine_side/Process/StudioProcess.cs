using Platform.Core.Injection;
using Platform.Core.Process;
using Platform.Core.Settings;
using Platform.Engine.Audio;
using Platform.Engine.Hosting;
using Platform.Engine.Tweens;
using ZuLib.Native;
using ZuLib.Network;
using ZuLib.UI;

namespace ZuLib.EngineSide;

/// <summary>
/// The one set-up of the process, made before the first scene: stored settings, the shared random source, the
/// rewarded-video stand-in's options, sound, tweens and the studio's widget templates, plus what a game adds
/// (its backend, its own templates) as further installers. Its container is the parent of every scene's
/// container, so the title, the main scene and each small game find these services as they are; scenes
/// install none of them. The process-wide statics stay as facades over what is set here.
/// </summary>
public sealed class StudioProcess : IDisposable
{
    private StudioProcess(EngineRuntime runtime, Container container)
    {
        Runtime = runtime;
        Container = container;
    }

    public EngineRuntime Runtime { get; }

    /// <summary>The process's container, parent of every scene container.</summary>
    public Container Container { get; }

    /// <summary>Sets the process up on <paramref name="runtime"/>, with the game's own installers after the studio's.</summary>
    public static StudioProcess Start(EngineRuntime runtime, StudioProcessOptions options, params Installer[] gameParts)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        ArgumentNullException.ThrowIfNull(options);
        ProcessSettings.ApplyCulture();
        ProcessSettings.IsEditor = options.IsEditor;
        StoredSettings.Current = options.Settings;
        TRandom.Seed = options.Seed;
        StandInAdOptions.ForcedMode = options.AdResult;
        StandInAdOptions.ForcedDurationSec = options.AdSeconds;
        WebAddress.OpensByDefault = options.OpensWebAddressesByDefault;
        AudioSystem.Install(runtime, options.AudioDevice);
        TweenSystem.Install(runtime);
        ZuLibTemplates.Register(runtime.Templates);

        var builder = new ContainerBuilder();
        builder.BindInstance(options);
        builder.BindInstance(options.Settings);
        foreach (var part in gameParts)
        {
            builder.Install(part);
        }

        var container = builder.Build();
        runtime.UseProcessContainer(container);
        return new StudioProcess(runtime, container);
    }

    /// <summary>Ends the process's services (the game's backend among them), after the last scene is left.</summary>
    public void Dispose() => Container.Dispose();
}
