using Gorun.Native;
using Platform.Core.Injection;
using Platform.Engine.Scenes;

namespace Gorun.EngineSide;

/// <summary>
/// The scene-level installer of "GorunMain": a fresh default balance setting handed to
/// <see cref="MainGameInstaller"/>, then the scene's objects. The process's services (the backend, sound,
/// tweens, templates) come from the process set-up. Plain log lines carry no stack traces on this
/// platform, so the stack-trace mode needs no setting here.
/// </summary>
public class GRMainGameSceneInstaller : SceneSetup
{
    public const string SceneName = "GorunMain";

    /// <summary>The scene's container, once built; the developer auto-login reaches the scene's services through it.</summary>
    public IResolver? Container { get; private set; }

    public override void InstallBindings(ContainerBuilder builder) => builder.Install(new MainGameInstaller(new GameSetting()));

    public override void Build(Scene scene)
    {
        Container = scene.Container;
        MainSceneLayout.Build(scene);
    }
}
