using Gorun.Native;
using Platform.Core.Injection;
using Platform.Engine.Scenes;

namespace Gorun.EngineSide;

/// <summary>
/// The scene-level installer of "GorunTitle": a fresh default balance setting handed to <see cref="TitleInstaller"/>.
/// The title's own objects (the login flow) come with the login.
/// </summary>
public class GRTitleSceneInstaller : SceneSetup
{
    public const string SceneName = "GorunTitle";

    public IResolver? Container { get; private set; }

    public override void InstallBindings(ContainerBuilder builder) => builder.Install(new TitleInstaller(new GameSetting()));

    public override void Build(Scene scene) => Container = scene.Container;
}
