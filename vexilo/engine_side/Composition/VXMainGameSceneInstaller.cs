using Platform.Core.Injection;
using Platform.Engine.Audio;
using Platform.Engine.Hosting;
using Platform.Engine.Scenes;
using Platform.Engine.Tweens;
using Vexilo.Native;
using ZuLib.UI;

namespace Vexilo.EngineSide;

/// <summary>
/// The scene-level installer of "VexiloMain": a fresh default setting handed to <see cref="VXMainGameInstaller"/>,
/// then the scene's objects. Plain log lines carry no stack traces on this platform, so the stack-trace mode
/// needs no setting here.
/// </summary>
public sealed class VXMainGameSceneInstaller : SceneSetup
{
    public const string SceneName = "VexiloMain";

    public override IEnumerable<float> Preload(EngineRuntime runtime)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        AudioSystem.Install(runtime);
        TweenSystem.Install(runtime);
        ZuLibTemplates.Register(runtime.Templates);
        VexiloTemplates.Register(runtime.Templates);
        yield break;
    }

    public override void InstallBindings(ContainerBuilder builder) => builder.Install(new VXMainGameInstaller(new GameSetting()));

    public override void Build(Scene scene) => VexiloSceneLayout.Build(scene);
}
