using Platform.Engine.Audio;
using Platform.Engine.Scenes;
using Platform.Engine.Tweens;

namespace Gorun.EngineSide;

/// <summary>The objects of the main scene: the frame tick and the scene's services, then the HUD.</summary>
public static class MainSceneLayout
{
    public static void Build(Scene scene)
    {
        var services = scene.CreateObject("SceneServices");
        services.AddComponent<TickManager>();
        services.AddComponent<GRSoundManager>();
        AudioSystem.Install(scene.Runtime);
        TweenSystem.Install(scene.Runtime);
        services.AddComponent<BatterySaveModeManager>();
        services.AddComponent<BackendCallbackPump>();
        services.AddComponent<BackendManagerForMain_Debug>();
    }
}
