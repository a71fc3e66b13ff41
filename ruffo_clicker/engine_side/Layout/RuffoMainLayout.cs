/*
 * Puts the main scene together in one call. Build installs the audio and tween systems, lays out
 * the stage, adds the game's components and managers, and then builds the screen and the spawned
 * templates. Stage makes the camera and the layers behind the model, using Layer for the glow and
 * beams, and hands them to BGController. The components come before the screen, so the task host
 * is already there when the task bar looks for it.
 */
using Microsoft.Xna.Framework;
using Platform.Engine.Audio;
using Platform.Engine.Rendering;
using Platform.Engine.Scenes;
using Platform.Engine.Spatial;
using Platform.Engine.Tweens;
using RuffoClicker.script;
using ZuLib.UI;

namespace RuffoClicker.EngineSide;

/// <summary>
/// The objects of "RuffoMain": a camera of size 10 on the model at the origin, the backdrop far behind, the
/// scene's components, the end trigger below the screen, the screen itself and the studio's console and loader.
/// </summary>
public static class RuffoMainLayout
{
    public const float CameraSize = 10f;
    public const float BackdropDepth = 200f;

    public static void Build(Scene scene)
    {
        ArgumentNullException.ThrowIfNull(scene);
        // Both systems go in before the components are added, so one that needs them at creation
        // finds them.
        AudioSystem.Install(scene.Runtime);
        TweenSystem.Install(scene.Runtime);
        // The scene must already have its container, as the spawner is resolved from it.
        var spawner = scene.Container!.Resolve<ObjectSpawner>();
        Stage(scene);
        var services = scene.CreateObject("SceneComponents");
        services.AddComponent<RFPlayerDataHost>();
        services.AddComponent<AppPauseChecker>();
        services.AddComponent<CloseWithOrderManager>();
        services.AddComponent<TapWiringComponent>();
        services.AddComponent<NewsTicker>();
        services.AddComponent<TaskManagerHost>();
        services.AddComponent<AudioManager>();
        scene.CreateObject("SuperRuffoManager").AddComponent<SuperRuffoManager>();
        scene.CreateObject("AutoFingerManager").AddComponent<AutoFingerManager>();
        scene.CreateObject("CollectingEffectManager").AddComponent<CollectingEffectManager>();
        scene.CreateObject("FallingRuffoManager").AddComponent<FallingRuffoManager>();
        scene.CreateObject("TouchEffectManager").AddComponent<TouchEffectManager>();
        spawner.Instantiate(RFPrfNames.RuffoEndTriggerPrf);
        RuffoScreen.Build(scene);
        spawner.Instantiate(ZuLib.UI.SceneLoader.Template);
        spawner.Instantiate(UI_ConsoleCommand.Template);
    }

    private static void Stage(Scene scene)
    {
        var camera = scene.CreateObject("Main Camera").AddComponent<Camera2D>();
        // Size is half the height of the view: 10 shows 20 units from top to bottom.
        camera.Size = CameraSize;
        camera.ClearColor = new Color(0x2B, 0x1E, 0x4A);
        var backdrop = scene.CreateObject("Backdrop");
        backdrop.AddComponent(new Node3D { Z = BackdropDepth });
        var sprite = backdrop.AddComponent<SpriteRenderer>();
        sprite.Sprite = scene.Runtime.Sprites.GetSprite(RuffoSprites.Background);

        // Cover the whole view whatever the sprite's size: 2 x size units high, 9:16.
        var height = 2f * CameraSize / (sprite.Sprite.Source.Height / sprite.Sprite.PixelsPerUnit);
        // A sprite 1920 pixels high at 100 pixels per unit is 19.2 units, so the scale is 20 /
        // 19.2, about 1.04. One factor for both axes keeps its proportions; the width is covered
        // too if the sprite is at least 9:16 wide.
        backdrop.LocalScale = new Vector2(height);

        // The fever's glow and the two beams behind the model, in front of the backdrop.
        var glow = Layer(scene, "FeverGlow", RuffoSprites.Glow, BackdropDepth - 10f, 2.6f, Color.White * 0.6f);
        // Multiplying the color scales its alpha along with red, green and blue, which is how a
        // premultiplied color is faded.
        var beam1 = Layer(scene, "Beam1", RuffoSprites.Beams, BackdropDepth - 20f, 2.4f, Color.White * 0.5f);
        // One unit nearer than the first beam, so the two do not share a depth.
        var beam2 = Layer(scene, "Beam2", RuffoSprites.Beams, BackdropDepth - 21f, 2.1f, Color.White * 0.35f);
        // Both beams use the same sprite; the turn keeps their rays from lining up.
        beam2.Owner.LocalRotation = 15f;
        scene.CreateObject("BGController").AddComponent(new BGController
        {
            BGSpriteRenRef = sprite, EffectSpriteRendererRef = glow, Beam1 = beam1.Owner, Beam2 = beam2.Owner,
        });
    }

    private static SpriteRenderer Layer(Scene scene, string name, string spriteName, float depth, float scale, Color color)
    {
        var obj = scene.CreateObject(name);
        obj.AddComponent(new Node3D { Z = depth });
        obj.LocalScale = new Vector2(scale);
        return obj.AddComponent(new SpriteRenderer { Sprite = scene.Runtime.Sprites.GetSprite(spriteName), Color = color });
    }
}
