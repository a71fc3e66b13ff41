using Microsoft.Xna.Framework;
using Platform.Engine.Audio;
using Platform.Engine.Physics;
using Platform.Engine.Rendering;
using Platform.Engine.Scenes;
using Platform.Engine.UI;

namespace Gorun.Desktop.Gallery;

/// <summary>
/// A window onto the world where coins and gems fall on a floor and come to rest; a tap in the window throws
/// one more with a one-off push, and a trigger at the floor counts the landings.
/// </summary>
internal sealed class GalleryPhysics : Component
{
    private const int MaxBodies = 8;
    private readonly Queue<SceneObject> _bodies = new();
    private float _nextDrop;
    private int _dropped;

    public Vector2 WindowMin { get; set; }

    public Vector2 WindowMax { get; set; }

    public Label? Counter { get; set; }

    public static void Build(Scene scene, SceneObject canvas, float top)
    {
        const float width = 324f, height = 184f;
        float left = 720f - GalleryLook.Margin - width;
        var frame = canvas.Image("PhysicsFrame", "UI/Frame");
        frame.Rect.Place(new Vector2(0f, 1f), new Vector2(left, -top), new Vector2(width, height), new Vector2(0f, 1f));
        frame.HitTarget = false;
        frame.Owner.Text("Heading", "물리", TextStyle.Heading, bold: true).At(22f, 16f, 120f, 44f);
        var counter = frame.Owner.Text("Landed", "착지 0", TextStyle.Small, UiColors.TextMuted, UiAlign.Right).At(150f, 22f, 150f, 32f);
        // The window itself is a button: a tap throws another coin.
        frame.Owner.AddComponent(new Image { Color = Color.Transparent });
        var button = frame.Owner.AddComponent<Button>();

        // Canvas pixels to world units: the camera shows 100 pixels a unit around the canvas centre.
        static Vector2 World(float x, float y) => new((x - 360f) / 100f, (640f - y) / 100f);
        var floorY = World(0f, top + height - 20f).Y;
        var floor = scene.CreateObject("Floor");
        floor.Position = new Vector2(World(left + width / 2f, 0f).X, floorY - 0.08f);
        floor.LocalScale = new Vector2((width - 28f) / 8f, 0.16f * 100f / 8f);
        floor.AddComponent(new SpriteRenderer { Sprite = scene.Runtime.Sprites.GetSprite("UI/White"), Color = UiColors.From(Platform.Engine.UI.Palette.PanelRim), SortingOrder = 1 });
        floor.AddComponent(new BoxCollider { Size = new Vector2(8f / 100f, 8f / 100f), Friction = 0.6f });
        var walls = new[] { left + 16f, left + width - 16f };
        foreach (float x in walls)
        {
            var wall = scene.CreateObject("Wall");
            wall.Position = World(x, top + height / 2f);
            wall.AddComponent(new BoxCollider { Size = new Vector2(0.1f, height / 100f) });
        }

        // Coins fall under a unit and move far less than their radius in a step: no sweeps needed, none allocated.
        PhysicsWorld.Of(scene).ContinuousCollision = false;
        var landing = scene.CreateObject("LandingZone");
        landing.Position = new Vector2(floor.Position.X, floorY + 0.15f);
        landing.AddComponent(new BoxCollider { Size = new Vector2(width / 100f, 0.2f), IsTrigger = true });

        var physics = scene.CreateObject("PhysicsShow").AddComponent(new GalleryPhysics
        {
            WindowMin = World(left + 40f, top + 70f),
            WindowMax = World(left + width - 40f, top + 70f),
            Counter = counter,
        });
        landing.AddComponent(new LandingCounter { Show = physics });
        button.AddListener(() => physics.Drop(push: true));
    }

    public void Landed()
    {
        _dropped++;
        if (Counter is not null)
        {
            Counter.Text = $"착지 {_dropped}";
        }
    }

    public void Drop(bool push)
    {
        var random = Runtime.Random;
        var body = Scene!.CreateObject("Coin");
        float t = (float)random.NextDouble();
        body.Position = Vector2.Lerp(WindowMin, WindowMax, t);
        body.LocalScale = new Vector2(0.36f);
        body.AddComponent(new SpriteRenderer { Sprite = Runtime.Sprites.GetSprite(_bodies.Count % 2 == 0 ? "Icon/Gold" : "Icon/Gem"), SortingOrder = 2 });
        body.AddComponent(new CircleCollider { Radius = 0.55f, Restitution = 0.35f, Friction = 0.5f });
        var rigid = body.AddComponent<PhysicsBody>();
        if (push)
        {
            rigid.AddImpulse(new Vector2(((float)random.NextDouble() - 0.5f) * 0.6f, 0.5f));
            GameAudio.Sounds.Play("UI/Pop");
        }

        _bodies.Enqueue(body);
        while (_bodies.Count > MaxBodies)
        {
            _bodies.Dequeue().Destroy();
        }
    }

    protected override void OnUpdate(float deltaSeconds)
    {
        _nextDrop -= deltaSeconds;
        if (_nextDrop <= 0f)
        {
            _nextDrop = 2f;
            Drop(push: false);
        }
    }

    /// <summary>Counts what enters the trigger just above the floor.</summary>
    private sealed class LandingCounter : Component, ITriggerHandler
    {
        public GalleryPhysics? Show { get; set; }

        public void OnTriggerEnter(Collider own, Collider other) => Show?.Landed();

        public void OnTriggerExit(Collider own, Collider other)
        {
        }
    }
}
