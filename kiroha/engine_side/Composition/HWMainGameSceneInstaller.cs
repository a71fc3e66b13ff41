using Kiroha.Native;
using Platform.Core.Injection;
using Platform.Engine.Audio;
using Platform.Engine.Hosting;
using Platform.Engine.Scenes;
using Platform.Engine.Tweens;
using ZuLib.UI;

namespace Kiroha.EngineSide;

/// <summary>
/// "KirohaMain": the launch game's scene. Before binding, the game's object templates are registered; the
/// installer then builds default settings and the composition root, and the scene's objects are placed.
/// Plain log lines carry no stack traces on this platform, so the stack-trace mode needs no setting.
/// </summary>
public class HWMainGameSceneInstaller : SceneSetup
{
    public const string SceneName = "KirohaMain";

    /// <summary>The scene's container, once built.</summary>
    public IResolver? DiContainer { get; private set; }

    public override IEnumerable<float> Preload(EngineRuntime runtime)
    {
        ZuLibTemplates.Register(runtime.Templates);
        KirohaTemplates.Register(runtime.Templates);
        AudioSystem.Install(runtime);
        TweenSystem.Install(runtime);
        yield return 1f;
    }

    public override void InstallBindings(ContainerBuilder builder)
    {
        var gameSetting = new GameSetting();
        builder.Install(new KhMainGameInstaller(gameSetting));
    }

    public override void Build(Scene scene)
    {
        DiContainer = scene.Container;
        KirohaSceneLayout.Build(scene);
    }
}
