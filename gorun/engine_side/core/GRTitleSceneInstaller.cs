using Gorun.Native;
using Platform.Core.Injection;
using Platform.Engine.Scenes;

namespace Gorun.EngineSide;

/// <summary>
/// The scene-level installer of "GorunTitle": a fresh default balance setting handed to <see cref="TitleInstaller"/>,
/// then the title screen. The process's services (the backend, sound, templates) come from the process set-up.
/// </summary>
public class GRTitleSceneInstaller : SceneSetup
{
    public const string SceneName = "GorunTitle";

    /// <summary>The scene's container, once built.</summary>
    public IResolver? Container { get; private set; }

    public override void InstallBindings(ContainerBuilder builder) => builder.Install(new TitleInstaller(new GameSetting()));

    public override void Build(Scene scene)
    {
        Container = scene.Container;
        TitleSceneLayout.Build(scene);
    }
}
