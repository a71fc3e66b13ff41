/*
 * Builds scene objects in code and stores their builders by name in the runtime's template
 * registry. Register is the entry point and pairs each name with a builder: characters carry one
 * animated model per type, effects and trucks are single sprites with a behaviour component, and
 * the gauge is a small interface row. Each builder returns a detached object with its references
 * already wired. Sprites come by name from the runtime's sprite store, so the names written here
 * must match the ones registered there.
 */
using Kiroha.Native;
using Microsoft.Xna.Framework;
using Platform.Engine.Hosting;
using Platform.Engine.Rendering;
using Platform.Engine.Scenes;
using Platform.Engine.Sequences;
using Platform.Engine.UI;

namespace Kiroha.EngineSide;

/// <summary>The launch game's stored object templates, built in code with the generated art.</summary>
public static class KirohaTemplates
{
    public const string LaunchEffect = "Prf/KirohaLaunchEffectPrf";
    public const string WordCrash = "Prf/KirohaWordCrashPrf";
    public const string WordSpeedUp = "Prf/KirohaWordSpeedUpPrf";
    public const string WordSpeedDown = "Prf/KirohaWordSpeedDownPrf";
    public const string WordStop = "Prf/KirohaWordStopPrf";
    public const string TruckUp = "Prf/KirohaBoosterUpTruckPrf";
    public const string TruckDown = "Prf/KirohaBoosterDownTruckPrf";
    public const string SPGauge = "Prf/KirohaSPGaugePrf";

    public const string CharaSheet = "Kiroha/Chara";
    public const string WordSheet = "Kiroha/Words";

    /// <summary>Character models stand on the drawn ground line, below the flight's zero line by the hero's radius.</summary>
    public const float GroundLineY = -FlightBodies.HeroRadius;
    public const float CharacterScale = 11f;

    /// <summary>Width in canvas pixels of one second on a special-move gauge.</summary>
    public const float GaugePixelsPerSecond = 8f;

    /// <summary>Registers every template not registered yet (the runtime outlives the scene).</summary>
    public static void Register(TemplateRegistry templates)
    {
        // With returns the object itself, which lets this builder stay a single expression.
        Add(templates, KHPrfNames.LandObjectGoManagerPrf, _ => new SceneObject("LandObjectGoManager").With<LandObjectGoManager>());
        Add(templates, KHPrfNames.LandObjectGoPrf, BuildCharacter);
        Add(templates, LaunchEffect, r => Effect(r, "Kiroha/LaunchEffect", 0.6f, 0f, 90f));
        // The trailing numbers are lifetime, rise, spin and scale, so the four words share one
        // motion and differ only in their sprite.
        Add(templates, WordCrash, r => Effect(r, WordSheet + "_Crash", 0.9f, 14f, 0f, 7f));
        Add(templates, WordSpeedUp, r => Effect(r, WordSheet + "_SpeedUp", 0.9f, 14f, 0f, 7f));
        Add(templates, WordSpeedDown, r => Effect(r, WordSheet + "_SpeedDown", 0.9f, 14f, 0f, 7f));
        Add(templates, WordStop, r => Effect(r, WordSheet + "_Stop", 0.9f, 14f, 0f, 7f));
        // The last argument is the side the truck comes from. The sequence multiplies its vertical
        // offsets by it, so 1 starts the truck at -26, below the hero, and -1 starts it at +26,
        // above.
        Add(templates, TruckUp, r => BuildTruck(r, "Kiroha/TruckUp", 1f));
        Add(templates, TruckDown, r => BuildTruck(r, "Kiroha/TruckDown", -1f));
        Add(templates, SPGauge, _ => BuildGauge());
    }

    /// <summary>
    /// The key joins sheet, type and cell, so Dragon with cell 3 gives "Kiroha/CharaDragon_3".
    /// </summary>
    public static string CharaFrame(LandObjectType type, int cell) => $"{CharaSheet}{type}_{cell}";

    private static void Add(TemplateRegistry templates, string name, Func<EngineRuntime, SceneObject> build)
    {
        // A name already present keeps its first builder, which makes a second Register call on
        // the same registry harmless.
        if (!templates.Contains(name))
        {
            templates.Register(name, build);
        }
    }

    private static SceneObject With<T>(this SceneObject go)
        where T : Component, new()
    {
        go.AddComponent<T>();
        return go;
    }

    /// <summary>
    /// Builds all six models under one root and hands each to its own property of the view. A
    /// further character type needs both a model here and a property to hold it.
    /// </summary>
    private static SceneObject BuildCharacter(EngineRuntime runtime)
    {
        var root = new SceneObject("LandObjectGo");
        var view = root.AddComponent<LandObjectGo>();
        view.DragonGo = Model(runtime, root, LandObjectType.Dragon);
        view.DogGo = Model(runtime, root, LandObjectType.Dog);
        view.GoblinGo = Model(runtime, root, LandObjectType.Goblin);
        view.SingerGo = Model(runtime, root, LandObjectType.Singer);
        view.HammerGo = Model(runtime, root, LandObjectType.Hammer);
        view.PriestGo = Model(runtime, root, LandObjectType.Priest);
        return root;
    }

    /// <summary>
    /// Reads six cells for each type: 0 and 1 are idle, 2 and 3 attack, 4 and 5 special. All six
    /// must exist under the names CharaFrame gives.
    /// </summary>
    private static CharacterAnimator Model(EngineRuntime runtime, SceneObject root, LandObjectType type)
    {
        var go = new SceneObject(type + "Go");
        go.SetParent(root);
        var renderer = go.AddComponent(new SpriteRenderer { SortingOrder = 10 });
        Sprite Frame(int cell) => runtime.Sprites.GetSprite(CharaFrame(type, cell));
        var animator = go.AddComponent(new CharacterAnimator
        {
            Renderer = renderer,
            Idle = [Frame(0), Frame(1)],
            AttackFrames = [Frame(2), Frame(3)],
            SpecialFrames = [Frame(4), Frame(5)],
        });
        // The sprite has to be set before the height is measured, because the next step reads
        // WorldSize from it.
        renderer.Sprite = animator.Idle[0];

        // The sprite's pivot is its centre: lift it so the feet stand on the ground line.
        float halfHeight = renderer.Sprite.WorldSize.Y * CharacterScale / 2f;
        // A sprite 1.28 units high has a half height of 1.28 * 11 / 2 = 7.04, so its centre goes
        // 6.04 above the ground line and its lower edge ends 1 unit below it.
        go.LocalPosition = new Vector2(0f, GroundLineY + halfHeight - 1f);
        go.LocalScale = new Vector2(CharacterScale);
        return animator;
    }

    private static SceneObject Effect(EngineRuntime runtime, string sprite, float lifetime, float rise, float spin, float scale = 1f)
    {
        var go = new SceneObject("Effect");
        var renderer = go.AddComponent(new SpriteRenderer { Sprite = runtime.Sprites.GetSprite(sprite), SortingOrder = 40 });
        go.AddComponent(new WorldEffect { Renderer = renderer, Lifetime = lifetime, Rise = rise, Spin = spin });
        go.LocalScale = new Vector2(scale);
        return go;
    }

    private static SceneObject BuildTruck(EngineRuntime runtime, string sprite, float side)
    {
        var go = new SceneObject("BoosterTruck");
        go.AddComponent(new SpriteRenderer { Sprite = runtime.Sprites.GetSprite(sprite), SortingOrder = 30 });
        go.LocalScale = new Vector2(8f);
        var player = go.AddComponent(new SequencePlayer { PlayOnStart = true });
        // The order matters: the truck needs the player to hear when it stops, and the timeline
        // needs the truck whose offset it moves, so the timeline comes last.
        var truck = go.AddComponent(new BoosterTruck { Sequence = player });
        player.Timeline = KirohaSequences.Truck(truck, side);
        return go;
    }

    private static SceneObject BuildGauge()
    {
        var row = new SceneObject("SPGauge");
        var rect = row.AddComponent<RectLayout>();
        rect.Size = new Vector2(230f, 52f);
        // Repeats the rectangle's size as the preferred size, so change both together.
        row.AddComponent(new LayoutElement { PreferredWidth = 230f, PreferredHeight = 52f });
        var gauge = row.AddComponent<UI_SPGauge>();
        var back = row.Image("Back", "Kiroha/GaugeBack");
        back.Rect.Place(new Vector2(0f, 0.5f), new Vector2(54f, 0f), new Vector2(172f, 26f), new Vector2(0f, 0.5f));
        var bar = row.Image("Bar", "Kiroha/GaugeFill");
        // The bar starts at 60, 6 pixels inside the back's left edge at 54, and is one second
        // wide. The back ends at 226, so with the same margin on the right there is room for 160
        // pixels, or 20 seconds.
        bar.Rect.Place(new Vector2(0f, 0.5f), new Vector2(60f, 0f), new Vector2(GaugePixelsPerSecond, 16f), new Vector2(0f, 0.5f));
        var icon = row.Image("Icon", null);
        icon.Rect.Place(new Vector2(0f, 0.5f), new Vector2(26f, 0f), new Vector2(52f, 52f), new Vector2(0.5f, 0.5f));
        icon.PreserveAspect = true;
        gauge.CharaImage = icon;
        gauge.GaugeBar = bar.Rect;
        return row;
    }
}
