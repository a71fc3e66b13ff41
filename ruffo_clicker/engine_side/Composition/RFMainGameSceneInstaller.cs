using Platform.Core.Injection;
using Platform.Engine.Hosting;
using Platform.Engine.Scenes;
using RuffoClicker.script;
using ZuLib.UI;

namespace RuffoClicker.EngineSide;

/// <summary>
/// The scene-level installer of "RuffoMain": a fresh default setting handed to the game's composition root,
/// then the scene's objects. Plain log lines carry no stack traces on this platform, so the stack-trace mode
/// needs no setting here.
/// </summary>
public sealed class RFMainGameSceneInstaller : SceneSetup
{
    public const string SceneName = SceneNames.RuffoMain;

    public override IEnumerable<float> Preload(EngineRuntime runtime)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        ZuLibTemplates.Register(runtime.Templates);
        RuffoTemplates.Register(runtime.Templates);
        yield return 1f;
    }

    public override void InstallBindings(ContainerBuilder builder) => builder.Install(new RFMainGameInstaller(new RFGameSetting()));

    public override void Build(Scene scene) => RuffoMainLayout.Build(scene);
}
