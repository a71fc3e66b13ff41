/*
 * Builds the object trees of the match's two canvases: BuildBattlePlate makes the one that shows
 * the last battle, BuildHud the one with scores, guide line, pass button and end banner. Each
 * private builder adds one group of widgets, attaches the component that drives it and hands over
 * the parts that component changes. The class keeps no state of the match; the attached components
 * follow the game through events and updates. Offsets are measured from the anchor, so a negative
 * y goes down from a top edge.
 */
using Bazaroo.Native;
using Microsoft.Xna.Framework;
using Platform.Core.Process;
using Platform.Engine.Scenes;
using Platform.Engine.UI;

namespace Bazaroo.EngineSide;

/// <summary>
/// The screens over the board on the portrait canvas: the score chips at the top, the battle plate under them,
/// the guide line and the pass button below the board, the end banner over everything, and the developer overlay.
/// </summary>
public static class BZHudLayout
{
    public const string PassButtonName = "PassButton";
    public const string RestartButtonName = "RestartButton";
    /// <summary>
    /// Names the full-screen dimming panel, which is the object UI_GameOverBanner switches on and
    /// off, not the paper box inside it.
    /// </summary>
    public const string BannerName = "GameOverBanner";

    /// <summary>
    /// One chip is made per caption, and UI_PointAreaManager pairs chip i with player i. "YOU" at
    /// index 1 therefore relies on the user being the second player, and the index == 1 styling in
    /// Chip has to move with it.
    /// </summary>
    private static readonly string[] ChipCaptions = ["CPU", "YOU", "CPU", "CPU", "CPU"];

    /// <summary>The battle display's template: its own canvas with the plate of the last battle.</summary>
    public static SceneObject BuildBattlePlate()
    {
        var root = CanvasRoot("DiceRollingFX", 10);
        var plate = root.Image("BattlePlate", "UI/Panel");
        // Kept out of hit testing so the plate does not take clicks aimed at the lands, which are
        // chosen by pointer click.
        plate.HitTarget = false;
        // The score area ends 24 + 140 = 164 below the top edge, so starting at 190 leaves a gap
        // of 26.
        plate.Rect.Place(new Vector2(0.5f, 1f), new Vector2(0f, -190f), new Vector2(680f, 150f), new Vector2(0.5f, 1f));
        var well = plate.Owner.Image("Well", "UI/Well");
        well.HitTarget = false;
        well.Rect.Stretch(14f, 14f, 14f, 14f);

        var attacker = Swatch(well.Owner, "AttackerSwatch", new Vector2(30f, -34f));
        var defender = Swatch(well.Owner, "DefenderSwatch", new Vector2(30f, -88f));
        var label = well.Owner.Text("Text_Label", string.Empty, 22f, UiColors.TextLight, UiAlign.Left);
        // The swatches are centred at x = 30 and 26 wide, so they end at 43; the text starts at 58
        // to clear them.
        label.Rect.Stretch(58f, 10f, 12f, 10f);
        label.Alignment = UiAlign.Left;

        var fx = root.AddComponent<DiceRollingFX>();
        fx.Text_Label = label;
        fx.AttackerSwatch = attacker;
        fx.DefenderSwatch = defender;
        return root;
    }

    /// <summary>The HUD canvas: scores, guide line, pass button, end banner and, in developer mode, the state overlay.</summary>
    public static SceneObject BuildHud()
    {
        // Sort order 20 against the battle plate's 10 puts this canvas in front, which lets the
        // end banner cover the plate.
        var root = CanvasRoot("BazarooHud", 20);
        Scores(root);
        Guide(root);
        PassButton(root);
        if (ProcessSettings.IsEditor)
        {
            StateOverlay(root);
        }

        Banner(root);
        return root;
    }

    private static void Scores(SceneObject root)
    {
        var area = root.Child("ScoreArea");
        area.Place(new Vector2(0.5f, 1f), new Vector2(0f, -24f), new Vector2(680f, 140f), new Vector2(0.5f, 1f));
        var manager = area.Owner.AddComponent<UI_PointAreaManager>();
        for (var i = 0; i < ChipCaptions.Length; i++)
        {
            manager.Chips.Add(Chip(area.Owner, i));
        }
    }

    private static PlayerPointChip Chip(SceneObject area, int index)
    {
        const float width = 124f;
        // Five chips and four gaps fill the area exactly: 5 * 124 + 4 * 15 = 680. The last chip
        // starts at 4 * 139 = 556 and ends at 680, so another chip needs new sizes.
        const float gap = 15f;
        var rect = area.Child("Chip" + (index + 1));
        rect.Place(new Vector2(0f, 1f), new Vector2(index * (width + gap), 0f), new Vector2(width, 132f), new Vector2(0f, 1f));
        var glow = rect.Owner.Image("TurnGlow", "UI/Glow", UiColors.Gold * 0.8f);
        glow.HitTarget = false;
        glow.Rect.Stretch(-26f, -26f, -26f, -26f);
        var panel = rect.Owner.Image("Panel", index == 1 ? "UI/PanelPaper" : "UI/Panel");
        panel.HitTarget = false;
        panel.Rect.Stretch();
        var swatch = rect.Owner.Image("Swatch", "UI/Circle");
        swatch.HitTarget = false;
        swatch.Rect.Place(new Vector2(0.5f, 1f), new Vector2(-26f, -16f), new Vector2(40f, 40f), new Vector2(0.5f, 1f));
        var die = rect.Owner.Image("Die", "Bazaroo/ChipDie");
        die.HitTarget = false;
        die.Rect.Place(new Vector2(0.5f, 1f), new Vector2(24f, -16f), new Vector2(40f, 40f), new Vector2(0.5f, 1f));
        var textColor = index == 1 ? UiColors.TextDark : UiColors.TextLight;
        var points = rect.Owner.Text("Points", "0", 36f, textColor, UiAlign.Center, bold: true);
        points.Rect.Place(new Vector2(0.5f, 1f), new Vector2(0f, -60f), new Vector2(width, 40f), new Vector2(0.5f, 1f));
        var caption = rect.Owner.Text("Caption", ChipCaptions[index], 18f, index == 1 ? UiColors.TextDark : UiColors.TextMuted, UiAlign.Center, bold: true);
        caption.Rect.Place(new Vector2(0.5f, 0f), new Vector2(0f, 12f), new Vector2(width, 24f), new Vector2(0.5f, 0f));
        var chip = rect.Owner.AddComponent<PlayerPointChip>();
        chip.Swatch = swatch;
        chip.Points = points;
        chip.TurnGlow = glow;
        // Read only after Place has set the offset: the manager sets the chip to this value each
        // frame, plus 8 upwards while its player is on turn.
        chip.RestingOffset = rect.PivotOffset;
        glow.Owner.SetActive(false);
        return chip;
    }

    private static void Guide(SceneObject root)
    {
        var label = root.Text("GuideText", string.Empty, 28f, UiColors.Gold, UiAlign.Center, bold: true);
        label.Rect.Place(new Vector2(0.5f, 0f), new Vector2(0f, 336f), new Vector2(680f, 44f), new Vector2(0.5f, 0f));
        // Sits on the root, not on the label, because its update switches the label's object off
        // and must keep running to switch it on again.
        root.AddComponent<UI_GuideText>().Label = label;
    }

    private static void PassButton(SceneObject root)
    {
        var button = root.Button(PassButtonName, "END TURN", "UI/ButtonPositive", TextStyle.Heading);
        // The button's top edge is at 176 + 116 = 292, which leaves 44 below the guide line at
        // 336.
        button.Rect.Place(new Vector2(0.5f, 0f), new Vector2(0f, 176f), new Vector2(380f, 116f), new Vector2(0.5f, 0f));
        root.AddComponent<UI_TurnPassButton>().Button = button;
    }

    private static void StateOverlay(SceneObject root)
    {
        var turn = root.Text("Text_TurnState", string.Empty, 18f, UiColors.TextMuted, UiAlign.Left);
        turn.Rect.Place(new Vector2(0f, 0f), new Vector2(20f, 44f), new Vector2(340f, 24f), new Vector2(0f, 0f));
        var user = root.Text("Text_PlayeState", string.Empty, 18f, UiColors.TextMuted, UiAlign.Left);
        user.Rect.Place(new Vector2(0f, 0f), new Vector2(20f, 18f), new Vector2(340f, 24f), new Vector2(0f, 0f));
        var spy = root.AddComponent<GameStateSpyu>();
        spy.Text_TurnState = turn;
        spy.Text_PlayeState = user;
    }

    private static void Banner(SceneObject root)
    {
        var panel = root.Image(BannerName, "UI/White", UiColors.From(Palette.Ink) * 0.7f);
        panel.Rect.Stretch();
        var shadow = panel.Owner.Image("BoxShadow", "UI/Shadow");
        shadow.HitTarget = false;
        shadow.Rect.Place(new Vector2(0.5f, 0.5f), new Vector2(0f, -14f), new Vector2(600f, 440f));
        var box = panel.Owner.Image("Box", "UI/PanelPaper");
        box.Rect.Place(new Vector2(0.5f, 0.5f), new Vector2(0f, 0f), new Vector2(560f, 400f));
        var die = box.Owner.Image("Die", "Bazaroo/ChipDie");
        die.HitTarget = false;
        die.Rect.Place(new Vector2(0.5f, 1f), new Vector2(0f, -34f), new Vector2(84f, 84f), new Vector2(0.5f, 1f));
        // Stays empty until the match ends, when UI_GameOverBanner writes the win or lose text.
        var title = box.Owner.Text("Title", string.Empty, 60f, UiColors.TextDark, UiAlign.Center, bold: true);
        title.Rect.Place(new Vector2(0.5f, 0.5f), new Vector2(0f, 10f), new Vector2(520f, 80f));
        var restart = box.Owner.Button(RestartButtonName, "RESTART", "UI/ButtonPrimary", TextStyle.Heading);
        restart.Rect.Place(new Vector2(0.5f, 0f), new Vector2(0f, 40f), new Vector2(320f, 104f), new Vector2(0.5f, 0f));
        var banner = root.AddComponent<UI_GameOverBanner>();
        // Panel and Restart must be set before the component's OnCreated runs, since that hides
        // the panel and attaches the restart action.
        banner.Panel = panel.Owner;
        banner.Title = title;
        banner.Restart = restart;
    }

    private static Image Swatch(SceneObject parent, string name, Vector2 offset)
    {
        var swatch = parent.Image(name, "UI/Circle", UiColors.TextMuted);
        swatch.HitTarget = false;
        // The pivot is the circle's centre, so the offset gives the middle of the swatch, measured
        // from the parent's top left corner.
        swatch.Rect.Place(new Vector2(0f, 1f), offset, new Vector2(26f, 26f), new Vector2(0.5f, 0.5f));
        return swatch;
    }

    private static SceneObject CanvasRoot(string name, int sortOrder)
    {
        var root = new SceneObject(name);
        root.AddComponent<RectLayout>();
        root.AddComponent(new Canvas { SortOrder = sortOrder });
        return root;
    }
}
