using Gorun.Desktop.Demo;
using Platform.Engine.Scenes;

namespace Gorun.Desktop;

/// <summary>
/// Every scene the app can start, one line each. Games add their scenes here when they arrive; a plain start opens
/// the shipped game's title. A scene needs nothing else from the app: the process set-up gives every scene its
/// settings, sound, tweens, widget templates and the backend.
/// </summary>
internal static class SceneCatalog
{
    /// <summary>The scene a plain start opens.</summary>
    public const string DefaultScene = Gorun.EngineSide.GRTitleSceneInstaller.SceneName;

    /// <summary>The first scene of each small game, by its --game name.</summary>
    public static readonly IReadOnlyDictionary<string, string> GameScenes = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        ["tap"] = "RuffoMain",
        ["dice"] = "BazarooMain",
        ["launch"] = "KirohaMain",
        ["flags"] = "VexiloMain",
    };

    public static void RegisterAll(SceneRegistry scenes)
    {
        scenes.Register(PlatformDemoScene.SceneName, () => new PlatformDemoScene());
        scenes.Register(Gallery.PlatformGalleryScene.SceneName, () => new Gallery.PlatformGalleryScene());
        scenes.Register(Gorun.EngineSide.GRTitleSceneInstaller.SceneName, () => new Gorun.EngineSide.GRTitleSceneInstaller());
        scenes.Register(Gorun.EngineSide.GRMainGameSceneInstaller.SceneName, () => new Gorun.EngineSide.GRMainGameSceneInstaller());
        scenes.Register(RuffoClicker.EngineSide.RFMainGameSceneInstaller.SceneName, () => new RuffoClicker.EngineSide.RFMainGameSceneInstaller());
        scenes.Register(Kiroha.EngineSide.HWMainGameSceneInstaller.SceneName, () => new Kiroha.EngineSide.HWMainGameSceneInstaller());
        scenes.Register(Vexilo.EngineSide.VXMainGameSceneInstaller.SceneName, () => new Vexilo.EngineSide.VXMainGameSceneInstaller());
        scenes.Register(Bazaroo.EngineSide.BZMainGameSceneInstaller.SceneName, () => new Bazaroo.EngineSide.BZMainGameSceneInstaller());
    }
}
