using Microsoft.Xna.Framework;
using Platform.Engine.Rendering;
using Platform.Engine.Scenes;
using Platform.Engine.UI;
using ZuLib.UI;

namespace Gorun.EngineSide;

/// <summary>
/// The objects of the main scene: the frame tick and the scene's services, the camera over the field, the
/// HUD with its sub-menu panel, the modal messages and toasts, the developer console and the studio's widgets.
/// </summary>
public static class MainSceneLayout
{
    private const float ConsoleBoxTop = 236f;
    private const float ConsoleBoxHeight = 380f;

    public static void Build(Scene scene)
    {
        var services = scene.CreateObject("SceneServices");
        services.AddComponent<TickManager>();
        services.AddComponent<GRSoundManager>();
        services.AddComponent<BatterySaveModeManager>();
        services.AddComponent<PopupManager>();
        services.AddComponent<BackendCallbackPump>();
        services.AddComponent<BackendManagerForMain_Debug>();
        services.AddComponent<RegularRewardManager>();

        // Presses a scene button by name for the console ("callboss").
        services.AddComponent<ForceButtonDownSystem>();

        // The rewarded videos and the top banner of the mobile ads service (on the desktop its stand-in).
        var ads = services.AddComponent<DesktopMobileAds>();
        services.AddComponent<MobileVideoAdManager>().Ads = ads;
        services.AddComponent<MobileBannerManager>().Ads = ads;

        Field(scene);
        ActivateAbleButtonTemplate.EnsureRegistered(scene.Runtime.Templates);
        GrowthScreens.Prepare(scene);
        FieldAndRewardViews.Prepare(scene);
        AvatarScreens.Prepare(scene);
        var hud = HudLayout.Build(out var hudRoot);
        SubMenuPanelLayout.Build(hudRoot);
        GrowthScreens.Build(scene, hudRoot);
        FieldAndRewardViews.Build(scene, hudRoot);
        scene.Add(hud);
        AvatarScreens.Build(scene);
        BattleOverlayLayout.Build(scene);
        scene.Add(CrewLayout.Build());
        scene.Add(ChatLayout.Build());
        scene.Add(OnlinePanelsLayout.Build());
        scene.Add(PopupLayout.BuildModal());
        scene.Add(PopupLayout.BuildToast());
        DungeonLayout.Build(scene, hudRoot);
        scene.Add(ConsoleLayout.Build());
        StudioWidgets(scene);
    }

    // The studio's widgets the main scene serves: scene loading with its progress panel, the console input,
    // the waiting panel and the text-input popup.
    private static void StudioWidgets(Scene scene)
    {
        var spawner = scene.Container!.Resolve<ObjectSpawner>();
        spawner.Instantiate(SceneLoader.Template);
        var console = spawner.Instantiate(UI_ConsoleCommand.Template);

        // Below the counters and the stage banner, so a grant shows its reply, its toast and the new count together.
        console.FindChild("Panel/Box")?.GetComponent<RectLayout>()?.TopBand(ConsoleBoxHeight, ConsoleBoxTop, 16f, 16f);
        spawner.Instantiate(UI_AsyncPopup.Template);
        spawner.Instantiate(UI_InputMessagePopup.Template);

        // The studio's video manager and its overlay, which the ads stand-in plays its videos in too.
        scene.Container.Resolve<ZuLib.Network.AdManager>();
    }

    // The camera over the hunting field under the HUD.
    private static void Field(Scene scene)
    {
        SpriteDic.Use(scene.Runtime.Sprites);
        var camera = scene.CreateObject("Main Camera").AddComponent<Camera2D>();
        camera.ClearColor = new Color(0x21, 0x26, 0x3B);
        BattleFieldLayout.Build(scene, camera);
    }
}
