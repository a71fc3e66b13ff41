using Platform.Engine.Scenes;
using ZuLib.UI;

namespace Kiroha.EngineSide;

/// <summary>
/// The objects of "KirohaMain": the scene's services, the world (camera, layers, ground, hero, car, sequences),
/// the HUD, and the studio's console and loader.
/// </summary>
public static class KirohaSceneLayout
{
    public static void Build(Scene scene)
    {
        var services = scene.CreateObject("SceneServices");
        services.AddComponent<Sound_GirlsVoiceManager>();
        var music = services.AddComponent<BGMController>();
        services.AddComponent<SlowMotionEffecter>();
        var receiver = services.AddComponent<SequenceSignalReceiver>();

        var icons = new KirohaIcons(scene.Runtime.Sprites);

        // The HUD first: its panels subscribe to the button when created, before the hero does when it starts,
        // so a press during the prompt is seen by the booster panel while the prompt is still open.
        var hud = KirohaHudLayout.Build(scene, icons, receiver, music);
        KirohaWorldLayout.Build(scene, receiver, hud);

        var spawner = scene.Container!.Resolve<ObjectSpawner>();
        spawner.Instantiate(SceneLoader.Template);
        spawner.Instantiate(UI_ConsoleCommand.Template);
    }
}
