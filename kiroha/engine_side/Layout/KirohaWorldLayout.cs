/*
 * Creates the world objects of the scene in dependency order and returns the ones other code may
 * need. Build makes the camera first, because the sky hangs under it and the parallax layers
 * follow it, then the layers and markers, the hero, the car and the launch sequence. The HUD must
 * exist beforehand, since the hero's prompt and special sequences show two of its objects. Each
 * sequence made here goes through Director, which connects its signals to the shared receiver.
 */
using Kiroha.Native;
using Microsoft.Xna.Framework;
using Platform.Engine.Rendering;
using Platform.Engine.Scenes;
using Platform.Engine.Sequences;

namespace Kiroha.EngineSide;

/// <summary>
/// The world of the launch game: a portrait camera of size 100 with the ground in the lower fifth, the sky, three
/// parallax layers and the ground strip, the hero with its models and sequences, the launch car and the markers.
/// </summary>
public static class KirohaWorldLayout
{
    /// <summary>
    /// Half the view's height: with the centre at 60 the view runs from -40 to 160, so the zero
    /// line is 40 / 200, a fifth, of the way up.
    /// </summary>
    public const float CameraSize = 100f;

    /// <summary>The camera's height: the flight's zero line lies 40 units above the bottom of the view.</summary>
    public const float CameraY = 60f;

    /// <summary>
    /// Serves as the width of one copy, the spacing between copies and the distance a layer jumps;
    /// the three must agree or gaps appear.
    /// </summary>
    private const float LayerWidth = 120f;

    public sealed record Parts(Ball Hero, SequencePlayer LaunchDirector, Camera2D Camera);

    public static Parts Build(Scene scene, SequenceSignalReceiver receiver, KirohaHudLayout.Parts hud)
    {
        var sprites = scene.Runtime.Sprites;
        var cameraGo = scene.CreateObject("Main Camera");
        cameraGo.Position = new Vector2(0f, CameraY);
        var camera = cameraGo.AddComponent(new Camera2D { Size = CameraSize, ClearColor = new Color(0x7C, 0xC4, 0xF4) });

        var sky = new SceneObject("Sky");
        sky.SetParent(cameraGo);
        sky.AddComponent(new SpriteRenderer { Sprite = sprites.GetSprite("Kiroha/Sky"), SortingOrder = -100 });
        // The view is 200 units high, so a sprite 12.8 units high is scaled by 15.9375 to 204,
        // which leaves a 2 percent margin. As a child of the camera it moves along with it.
        sky.LocalScale = new Vector2(2f * CameraSize / 12.8f * 1.02f);

        // The power is the share of the camera's movement the layer copies, so higher looks
        // farther away. At 0.85 the layer falls behind by 0.15 per unit and first jumps once the
        // camera passes 120 / 0.15 = 800.
        Layer(scene, camera, "FarLayer", "Kiroha/Mountains", 0.85f, 26f, -90);
        Layer(scene, camera, "MidLayer", "Kiroha/Hills", 0.6f, 12f, -80);
        Layer(scene, camera, "NearLayer", "Kiroha/Bushes", 0.3f, 4f, -70);
        // Power 0 keeps the strip fixed in the world between jumps, so it passes at full speed
        // beneath the hero.
        Layer(scene, camera, "Ground", "Kiroha/Ground", 0f, KirohaTemplates.GroundLineY - 18.75f + 1.5f, -60);

        var landPointer = scene.CreateObject("LandPointer");
        landPointer.Position = new Vector2(0f, KirohaTemplates.GroundLineY - 4f);
        landPointer.AddComponent(new SpriteRenderer { Sprite = sprites.GetSprite("Kiroha/LandPointer"), SortingOrder = -50 });
        landPointer.LocalScale = new Vector2(6f);
        landPointer.AddComponent<LandPointer>();

        var skyPointer = scene.CreateObject("SkyPointer");
        skyPointer.AddComponent(new SpriteRenderer { Sprite = sprites.GetSprite("Kiroha/SkyPointer"), SortingOrder = 5, Color = Color.White * 0.55f });
        skyPointer.LocalScale = new Vector2(6f);
        skyPointer.AddComponent<SkyPointer>();

        var hero = Hero(scene, receiver, hud);

        var car = scene.CreateObject("LaunchCar");
        car.AddComponent(new SpriteRenderer { Sprite = sprites.GetSprite("Kiroha/Car"), SortingOrder = 20 });
        car.LocalScale = new Vector2(11f);
        var carStart = new Vector2(-80f, KirohaTemplates.GroundLineY + 7.5f);
        var carHit = new Vector2(-14f, KirohaTemplates.GroundLineY + 7.5f);
        car.Position = carStart;

        var directors = scene.CreateObject("Directors");
        var launch = Director(directors, "LaunchDirector", KirohaSequences.Launch(car, carStart, carHit), receiver);
        // The scaler looks up the player on its own object when created, so it is added after
        // Director has put the player there.
        launch.Owner.AddComponent<SequenceTimeScaler>();
        launch.Owner.AddComponent(new LaunchlineManager { LaunchDirector = launch });

        // The camera takes its height ratio and finds the Ball when it starts, so both the camera
        // position and the hero must be in place by then.
        cameraGo.AddComponent(new FollowingCamera { Camera = camera });
        return new Parts(hero, launch, camera);
    }

    /// <summary>
    /// Creates a child object with a player for the timeline and binds the receiver to it; without
    /// the binding its signals would not reach the event hub.
    /// </summary>
    public static SequencePlayer Director(SceneObject parent, string name, Timeline timeline, SequenceSignalReceiver receiver)
    {
        var go = new SceneObject(name);
        go.SetParent(parent);
        var player = go.AddComponent(new SequencePlayer { Timeline = timeline });
        receiver.Bind(player);
        return player;
    }

    private static Ball Hero(Scene scene, SequenceSignalReceiver receiver, KirohaHudLayout.Parts hud)
    {
        var sprites = scene.Runtime.Sprites;
        var heroGo = new SceneObject("Hero");
        // Fits a sprite 1.28 units wide to the hero's diameter, then enlarges it by 5 percent so
        // the picture slightly overlaps the body.
        float scale = 2f * FlightBodies.HeroRadius / 1.28f * 1.05f;
        var standby = new SceneObject("StanbyHero");
        standby.SetParent(heroGo);
        standby.AddComponent(new SpriteRenderer { Sprite = sprites.GetSprite("Kiroha/HeroStand"), SortingOrder = 25 });
        standby.LocalScale = new Vector2(scale);

        var flying = new SceneObject("FlyingHero");
        flying.SetParent(heroGo);
        var flyRenderer = flying.AddComponent(new SpriteRenderer { Sprite = sprites.GetSprite("Kiroha/HeroFly"), SortingOrder = 25 });
        flying.LocalScale = new Vector2(scale);

        var prompt = Director(heroGo, "Timeline_SPQTE", KirohaSequences.Prompt(hud.PromptIndicator), receiver);
        var special = Director(heroGo, "Timeline_SP", KirohaSequences.Special(hud.SpecialBanner), receiver);
        var ball = heroGo.AddComponent(new Ball
        {
            StanbyHeroGoRef = standby,
            FlyingHeroGoRef = flying,
            SpriteRenderer = flyRenderer,
            Timeline_SPQTE = prompt,
            Timeline_SP = special,
        });
        // The hero is assembled outside the scene and added only when its children, sequences and
        // Ball references are complete.
        scene.Add(heroGo);
        return ball;
    }

    // One repeating layer: copies side by side, one behind and two ahead, so the view stays covered while the
    // layer waits to jump (the camera only moves forward, and a fast frame passes the jump point by a few units).
    private static void Layer(Scene scene, Camera2D camera, string name, string sprite, float power, float y, int order)
    {
        var layer = scene.CreateObject(name);
        layer.Position = new Vector2(0f, y);
        var image = scene.Runtime.Sprites.GetSprite(sprite);
        float scale = LayerWidth / image.WorldSize.X;
        // Copies sit at -120, 0, 120 and 240, covering -180 to 300. At the jump point the layer is
        // 120 behind the camera, so they still reach 180 ahead of it.
        for (int i = -1; i <= 2; i++)
        {
            var copy = new SceneObject(name + "_" + (i + 1));
            copy.SetParent(layer);
            copy.AddComponent(new SpriteRenderer { Sprite = image, SortingOrder = order });
            copy.LocalPosition = new Vector2(i * LayerWidth, 0f);
            copy.LocalScale = new Vector2(scale);
        }

        // The width is passed in, so the effect does not measure it from a sprite when it starts.
        layer.AddComponent(new ParallaxEffect { Cam = camera, EffectPower = power, width = LayerWidth });
    }
}
