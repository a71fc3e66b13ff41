using Microsoft.Xna.Framework;
using Platform.Engine.Audio;
using Platform.Engine.Rendering;
using Platform.Engine.Scenes;
using Platform.Engine.Tweens;

namespace Gorun.EngineSide;

/// <summary>
/// The objects of the main scene: the frame tick and the scene's services, the camera over the field, the
/// HUD with its sub-menu panel, the modal messages and toasts, and the developer console.
/// </summary>
public static class MainSceneLayout
{
    public const string FieldSprite = "Gorun/Hud/Field";

    public static void Build(Scene scene)
    {
        AudioSystem.Install(scene.Runtime);
        TweenSystem.Install(scene.Runtime);
        var services = scene.CreateObject("SceneServices");
        services.AddComponent<TickManager>();
        services.AddComponent<GRSoundManager>();
        services.AddComponent<BatterySaveModeManager>();
        services.AddComponent<PopupManager>();
        services.AddComponent<BackendCallbackPump>();
        services.AddComponent<BackendManagerForMain_Debug>();

        Field(scene);
        ActivateAbleButtonTemplate.EnsureRegistered(scene.Runtime.Templates);
        var hud = HudLayout.Build(out var hudRoot);
        SubMenuPanelLayout.Build(hudRoot);
        scene.Add(hud);
        scene.Add(PopupLayout.BuildModal());
        scene.Add(PopupLayout.BuildToast());
        scene.Add(ConsoleLayout.Build());
    }

    // The camera and the ground under the HUD; the hunting field draws itself over it.
    private static void Field(Scene scene)
    {
        var camera = scene.CreateObject("Main Camera").AddComponent<Camera2D>();
        camera.ClearColor = new Color(0x21, 0x26, 0x3B);
        var field = scene.CreateObject("FieldBackground");
        var sprite = field.AddComponent<SpriteRenderer>();
        sprite.Sprite = scene.Runtime.Sprites.GetSprite(FieldSprite);
        sprite.SortingOrder = -100;
        field.LocalScale = new Vector2(4f, 4f);
        _ = camera;
    }
}
