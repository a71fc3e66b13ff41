using Bazaroo.Native;
using Microsoft.Xna.Framework;
using Platform.Core.Injection;
using Platform.Engine.Audio;
using Platform.Engine.Hosting;
using Platform.Engine.Rendering;
using Platform.Engine.Scenes;
using Platform.Engine.Tweens;
using ZuLib.UI;

namespace Bazaroo.EngineSide;

/// <summary>
/// The scene "BazarooMain": a default setting handed to <see cref="BZMainGameInstaller"/>, then the board camera,
/// the backdrop and the board plate, the HUD, and the studio's scene loader and console.
/// </summary>
public class BZMainGameSceneInstaller : SceneSetup
{
    public const string SceneName = "BazarooMain";

    /// <summary>
    /// Half the visible height in world units: the board of 8 tiles spans the portrait width with room above it
    /// for the scores and the battle plate and below it for the pass button.
    /// </summary>
    public const float BoardCameraSize = 75f;

    private readonly Func<BZGameSetting> _makeSetting;

    public BZMainGameSceneInstaller()
        : this(() => new BZGameSetting())
    {
    }

    /// <param name="makeSetting">Makes the scene's setting at each start (tests hand in their own).</param>
    public BZMainGameSceneInstaller(Func<BZGameSetting> makeSetting) => _makeSetting = makeSetting;

    public override IEnumerable<float> Preload(EngineRuntime runtime)
    {
        BZTemplates.Register(runtime.Templates);
        ZuLibTemplates.Register(runtime.Templates);
        yield break;
    }

    public override void InstallBindings(ContainerBuilder builder) => builder.Install(new BZMainGameInstaller(_makeSetting()));

    public override void Build(Scene scene)
    {
        AudioSystem.Install(scene.Runtime);
        TweenSystem.Install(scene.Runtime);
        var setting = scene.Container!.Resolve<BZGameSetting>();
        Board(scene, setting);
        scene.Add(BZHudLayout.BuildHud());
        var spawner = scene.Container.Resolve<ObjectSpawner>();
        spawner.Instantiate(SceneLoader.Template);
        spawner.Instantiate(UI_ConsoleCommand.Template);
    }

    private static void Board(Scene scene, BZGameSetting setting)
    {
        var sprites = scene.Runtime.Sprites;
        var centre = new Vector2((setting.mapSizeX - 1) * setting.TileWidth / 2f, (setting.mapSizeY - 1) * setting.TileWidth / 2f);
        var cameraObject = scene.CreateObject("Main Camera");
        var camera = cameraObject.AddComponent(new Camera2D { ClearColor = BoardPalette.Backdrop, Size = BoardCameraSize });
        cameraObject.Position = centre;
        var controller = cameraObject.AddComponent(new MainCameraController { MainCamera = camera, BoardViewSize = BoardCameraSize });
        controller.StartPosition = centre;

        var backdropSprite = sprites.GetSprite("Bazaroo/Backdrop");
        var backdrop = scene.CreateObject("Backdrop");
        backdrop.Position = centre;
        var fill = BoardCameraSize * 2f / backdropSprite.WorldSize.Y * 1.02f;
        backdrop.LocalScale = new Vector2(fill, fill);
        backdrop.AddComponent(new SpriteRenderer { Sprite = backdropSprite, SortingLayer = -2 });

        var plateSprite = sprites.GetSprite("Bazaroo/Board");
        var plate = scene.CreateObject("BoardPlate");
        plate.Position = centre;
        var width = (setting.mapSizeX * setting.TileWidth) + 4f;
        var height = (setting.mapSizeY * setting.TileWidth) + 4f;
        plate.LocalScale = new Vector2(width / plateSprite.WorldSize.X, height / plateSprite.WorldSize.Y);
        plate.AddComponent(new SpriteRenderer { Sprite = plateSprite, SortingLayer = -1 });
    }
}
