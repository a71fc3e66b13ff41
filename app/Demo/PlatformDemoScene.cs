/*
 * Builds the demo scene entirely in code. Build creates the camera with its grid, then a ring with
 * orbiters around a pulsing core, then the draggable card and the frame time text. The motion and
 * input live in the components it attaches, and Build only sets their starting values. Sorting
 * orders decide what covers what: ring -1, glows 1, orbiters 2, card 10, card label 11, other text
 * 20.
 */
using Microsoft.Xna.Framework;
using Platform.Engine.Input;
using Platform.Engine.Rendering;
using Platform.Engine.Scenes;
using Platform.Engine.Text;

namespace Gorun.Desktop.Demo;

/// <summary>
/// The platform demo: sprites orbiting under routines, a card to drag and tap, the Korean font, and the frame
/// time. It is what a plain start shows until the shipped game's scenes exist.
/// </summary>
internal sealed class PlatformDemoScene : SceneSetup
{
    public const string SceneName = "PlatformDemo";

    private static readonly Color[] Palette =
    [
        new(255, 122, 107), new(255, 196, 92), new(108, 222, 170),
        new(96, 178, 255), new(176, 140, 255), new(255, 128, 190),
    ];

    public override void Build(Scene scene)
    {
        var sprites = scene.Runtime.Sprites;
        var cameraObject = scene.CreateObject("Main Camera");
        var camera = cameraObject.AddComponent(new Camera2D { ClearColor = new Color(16, 18, 26) });
        // GridBackdrop looks for the Camera2D when it is enabled, so the camera has to be added
        // first.
        cameraObject.AddComponent<GridBackdrop>();

        AddText(scene, "Caption", "PLATFORM", new Vector2(0f, 5.45f), 22f, new Color(120, 128, 150), bold: true);
        AddText(scene, "Greeting", "안녕하세요 1234만 5678", new Vector2(0f, 4.55f), 50f, Color.White, bold: true);

        var orbitCenter = new Vector2(0f, 0.55f);
        var ring = scene.CreateObject("Orbit Ring").AddComponent(new LineRenderer { Color = Color.White * 0.10f, Width = 2f, Loop = true, SortingOrder = -1 });
        ring.Owner.Position = orbitCenter;
        // 72 points lie 5 degrees apart, and Loop joins the last, at 355 degrees, to the first.
        // The 2.3 must match the orbiters' Radius, or they leave the ring.
        for (var i = 0; i < 72; i++)
        {
            var a = i / 72f * MathF.Tau;
            ring.Points.Add(new Vector2(MathF.Cos(a), MathF.Sin(a)) * 2.3f);
        }

        var core = scene.CreateObject("Core");
        core.Position = orbitCenter;
        core.AddComponent(new SpriteRenderer { Sprite = sprites.GetSprite("PlatformDemo/Orb"), Color = new Color(96, 178, 255) * 0.9f });
        core.AddComponent(new Pulse { BaseScale = 1.6f });

        // Six colours at 60 degrees each fill the circle evenly; a different palette size needs a
        // different phase step. The sprite index wraps after four, giving 0, 1, 2, 3, 0, 1.
        for (var i = 0; i < Palette.Length; i++)
        {
            var orbiter = scene.CreateObject("Orbiter " + (i + 1));
            orbiter.AddComponent(new SpriteRenderer { Sprite = sprites.GetSprite("PlatformDemo/Dots_" + (i % 4)), Color = Palette[i], SortingOrder = 2 });
            orbiter.LocalScale = new Vector2(0.9f);
            orbiter.AddComponent(new Orbiter { Center = orbitCenter, Radius = 2.3f, DegreesPerSecond = 36f, PhaseDegrees = i * 60f, SpinDegreesPerSecond = i % 2 == 0 ? 90f : -70f });

            // As a child, the glow follows its orbiter and shares its scale: 0.9 times 1.5 gives
            // 1.35 overall.
            var glow = scene.CreateObject("Glow", orbiter);
            glow.LocalScale = new Vector2(1.5f);
            glow.AddComponent(new SpriteRenderer { Sprite = sprites.GetSprite("PlatformDemo/Orb"), Color = Palette[i] * 0.35f, SortingOrder = 1 });
        }

        var card = scene.CreateObject("Card");
        card.Position = new Vector2(0f, -3.55f);
        var cardSprite = sprites.GetSprite("PlatformDemo/Card");
        // The same colour as DraggableCard's resting tint, so the first release does not change
        // the card's look.
        card.AddComponent(new SpriteRenderer { Sprite = cardSprite, Color = new Color(38, 44, 62), SortingOrder = 10 });
        card.AddComponent<PointerArea>().FitTo(cardSprite);
        var cardLabel = AddText(scene, "Card Label", DraggableCard.LabelFor(0), Vector2.Zero, 30f, new Color(232, 236, 245), bold: false);
        cardLabel.SortingOrder = 11;
        cardLabel.Owner.SetParent(card);
        // Centres the label on the card after parenting, whatever offset the change of parent
        // left.
        cardLabel.Owner.LocalPosition = Vector2.Zero;
        card.AddComponent(new DraggableCard { Label = cardLabel, Accent = Palette[3] });

        var readout = AddText(scene, "Frame Time", string.Empty, new Vector2(0f, -5.75f), 22f, new Color(120, 128, 150), bold: false);
        // Goes on the text's own object, because FrameTimeReadout writes to the TextRenderer it
        // finds there.
        readout.Owner.AddComponent<FrameTimeReadout>();
        _ = camera;
    }

    private static TextRenderer AddText(Scene scene, string name, string text, Vector2 position, float size, Color color, bool bold)
    {
        var go = scene.CreateObject(name);
        go.Position = position;
        return go.AddComponent(new TextRenderer { Text = text, FontSize = size, Color = color, Bold = bold, SortingOrder = 20 });
    }
}
