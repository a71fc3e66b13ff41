/*
 * Builds the object trees of the two result screens and hands their parts to UI_GachaResult and
 * UI_RootResult. Each tree is a canvas layer holding a dark panel, which holds a titled plate with
 * a scrolling icon grid and a row of buttons. The result component sits on the layer, not on the
 * panel, so hiding the panel leaves the component active. The draw result also gets a short banner
 * sequence, whose signal tells when to lay out the icons. Its repeat buttons do nothing until
 * BindRepeats connects them to the draw screen.
 */
using Microsoft.Xna.Framework;
using Platform.Engine.Scenes;
using Platform.Engine.Sequences;
using Platform.Engine.Tweens;
using Platform.Engine.UI;

namespace Gorun.EngineSide;

/// <summary>The draw result and the loot result: full-screen layers over the HUD that take every tap while shown.</summary>
public static class ResultLayers
{
    /// <summary>When the draw sequence lays out the icons, of its 1 s.</summary>
    public const float SignalSec = 0.75f;
    public const float SequenceSec = 1f;

    /// <summary>
    /// Five cells of 120 with four gaps of 4 take 616 of the well's 640 width, which leaves 24 for
    /// the side padding; a sixth column would not fit.
    /// </summary>
    private const int Columns = 5;

    /// <summary>
    /// Returns the component and gives the layer through the out parameter, so the caller can place
    /// the layer in its scene.
    /// </summary>
    public static UI_GachaResult BuildGacha(out SceneObject layer)
    {
        layer = Layer("GachaResultLayer");
        var result = layer.AddComponent<UI_GachaResult>();
        var panel = Backdrop(layer, "Panel");
        result.Panel = panel;

        var bg = Plate(panel, "BG", "뽑기 결과");
        result.BG = bg;
        result.IconParent = IconGrid(bg);

        // The repeat buttons of the four draw types share this one row, and none of them is hidden
        // here.
        var row = ButtonRow(bg);
        result.Button_weaponGacha50 = HudUi.TextButton(row, "Button_weaponGacha50", "50회 더 뽑기", "Accent", 24f);
        result.Button_weaponGacha200 = HudUi.TextButton(row, "Button_weaponGacha200", "200회 더 뽑기", "Gold", 24f);
        result.Button_AcceGacha50 = HudUi.TextButton(row, "Button_AcceGacha50", "50회 더 뽑기", "Accent", 24f);
        // The number in the name is not the draw count: the label says 200, and BindRepeats
        // connects the button to the 200 draw.
        result.Button_AcceGacha100 = HudUi.TextButton(row, "Button_AcceGacha100", "200회 더 뽑기", "Gold", 24f);
        result.Button_PetGacha50 = HudUi.TextButton(row, "Button_PetGacha50", "50회 더 뽑기", "Accent", 24f);
        result.Button_PetGacha200 = HudUi.TextButton(row, "Button_PetGacha200", "200회 더 뽑기", "Gold", 24f);
        result.Button_AvatarGacha50 = HudUi.TextButton(row, "Button_AvatarGacha50", "50회 더 뽑기", "Accent", 24f);
        result.Button_AvatarGacha200 = HudUi.TextButton(row, "Button_AvatarGacha200", "200회 더 뽑기", "Gold", 24f);
        result.Button_Close = HudUi.TextButton(row, "Button_CloseResult", "닫기", "Neutral", 24f);
        // Only the panel is hidden, so the layer and its result component stay ready for the next
        // draw.
        result.Button_Close.AddListener(() => panel.SetActive(false));

        // Sequence returns the player without its timeline, so the next line has to attach it
        // before anything plays.
        result.GachaSequence = Sequence(panel, out var timeline);
        result.GachaSequence.Timeline = timeline;
        return result;
    }

    public static UI_RootResult BuildLoot(out SceneObject layer)
    {
        layer = Layer("RootResultLayer");
        var result = layer.AddComponent<UI_RootResult>();
        var panel = Backdrop(layer, "Panel");
        result.Panel = panel;
        var bg = Plate(panel, "BG", "상자 열기 결과");
        // The loot icons go into the same kind of grid as the draw icons, since both templates
        // share one cell size.
        result.IconLayout = IconGrid(bg);
        var chance = HudUi.TextButton(bg, "Button_ShowRootChance", "확률", "Neutral", 20f);
        chance.Owner.Rect().Place(new Vector2(1f, 1f), new Vector2(-22f, -22f), new Vector2(100f, 50f), new Vector2(1f, 1f));
        result.Button_ShowRootChance = chance;
        var row = ButtonRow(bg);
        // No listener is added to this button or the chance button here; they are only handed to
        // the result component.
        result.Button_Accept = HudUi.TextButton(row, "Button_Accept", "확인", "Positive", 28f);
        return result;
    }

    /// <summary>The repeat buttons call their type's 50 and 200 draws (the accessory's second one too).</summary>
    public static void BindRepeats(UI_GachaResult result, UI_GachaManager screen)
    {
        result.Button_weaponGacha50.AddListener(screen.TryWeaponGacha50);
        result.Button_weaponGacha200.AddListener(screen.TryWeaponGacha200);
        result.Button_AcceGacha50.AddListener(screen.TryAcceGacha50);
        result.Button_AcceGacha100.AddListener(screen.TryAccGacha200);
        result.Button_PetGacha50.AddListener(screen.TryPetGacha50);
        result.Button_PetGacha200.AddListener(screen.TryPetGacha200);
        result.Button_AvatarGacha50.AddListener(screen.TryAvatarGacha50);
        result.Button_AvatarGacha200.AddListener(screen.TryAvatarGacha200);
    }

    private static SceneObject Layer(string name)
    {
        var root = new SceneObject(name);
        // Both result layers share one sort order, so neither is set above the other by it.
        root.AddComponent<Canvas>().SortOrder = GrowthScreens.ResultLayerOrder;
        return root;
    }

    // Dark over the whole screen and a hit target, so taps never reach the HUD or the field behind.
    private static SceneObject Backdrop(SceneObject layer, string name)
    {
        var shade = HudUi.Image(layer, name, "UI/White", ImageMode.Simple);
        shade.Color = HudUi.Of(Palette.Ink, 0.86f);
        shade.Rect.Stretch();
        return shade.Owner;
    }

    private static SceneObject Plate(SceneObject panel, string name, string title)
    {
        var plate = HudUi.Image(panel, name, "UI/Panel");
        plate.BorderScale = 0.8f;
        // 680 by 900 is the base for the sizes inside: the grid's margins and the button row's
        // width of 630 are chosen against it.
        plate.Rect.Place(new Vector2(0.5f, 0.5f), new Vector2(0f, 10f), new Vector2(680f, 900f), new Vector2(0.5f, 0.5f));
        var label = HudUi.Label(plate.Owner, "Text_Title", title, 38f, Palette.Gold, UiAlign.Center, bold: true).Shadowed();
        label.Rect.TopBand(56f, 24f, 20f, 20f);
        return plate.Owner;
    }

    /// <summary>
    /// Returns the scrolled content and not the well around it, because the icons must become
    /// children of the object that carries the grid layout.
    /// </summary>
    private static SceneObject IconGrid(SceneObject plate)
    {
        var well = HudUi.Image(plate, "IconWell", "UI/Well");
        well.BorderScale = 0.6f;
        // Leaves 676 of the plate's 900 height, with room for the title above and the buttons
        // below.
        well.Rect.Stretch(20f, 96f, 20f, 128f);
        var scroll = well.Owner.AddComponent<ScrollList>();
        scroll.Vertical = true;
        scroll.Horizontal = false;
        var grid = HudUi.Node(well.Owner, "IconParent");
        // The height starts at zero and comes from the size fitter below, which follows the rows.
        // Fifty icons make ten rows, 10 x 150 + 9 x 10 = 1590 before padding, far more than the
        // well shows, hence the scrolling.
        grid.Rect().TopBand(0f);
        var layout = grid.AddComponent<GridLayout>();
        layout.CellSize = new Vector2(ResultIconTemplate.Width, ResultIconTemplate.Height);
        layout.CellSpacing = new Vector2(4f, 10f);
        layout.Columns = Columns;
        layout.ChildAlignment = UiAlign.Top;
        layout.Padding = new Vector4(8f, 16f, 8f, 16f);
        grid.AddComponent<SizeFitter>().Vertical = FitMode.PreferredSize;
        scroll.Content = grid.Rect();
        return grid;
    }

    private static SceneObject ButtonRow(SceneObject plate)
    {
        var row = HudUi.Node(plate, "Buttons");
        row.Rect().Place(new Vector2(0.5f, 0f), new Vector2(0f, 26f), new Vector2(630f, 80f), new Vector2(0.5f, 0f));
        var layout = row.AddComponent<HorizontalLayout>();
        layout.Spacing = 14f;
        // Buttons share the row's width: three of them get (630 - 2 x 14) / 3, about 200 each,
        // while nine would get only about 58.
        layout.ControlChildWidth = true;
        layout.ExpandChildWidth = true;
        layout.ControlChildHeight = true;
        return row;
    }

    // About a second: a banner grows in with a flash, the icons come at the signal, the banner fades away.
    private static SequencePlayer Sequence(SceneObject panel, out Timeline timeline)
    {
        var art = HudUi.Image(panel, "SequenceArt", GrowthSprites.DrawBanner, ImageMode.Simple);
        art.PreserveAspect = true;
        art.HitTarget = false;
        art.Rect.Place(new Vector2(0.5f, 0.5f), new Vector2(0f, 40f), new Vector2(560f, 560f), new Vector2(0.5f, 0.5f));
        // The player lives on the panel while the banner is a child of its own, so the activation
        // track can switch the banner off without touching the player.
        var player = panel.AddComponent<SequencePlayer>();
        timeline = new Timeline();
        timeline.Add(new ActivationTrack(art.Owner.SetActive)).Clip(0f, SequenceSec);
        timeline.Add(new ValueTrack<SceneObject>(art.Owner, SceneObjectTweens.LocalScale)
            .Key(0f, new Vector2(0.2f, 0.2f)).Key(0.35f, new Vector2(1.15f, 1.15f), Ease.OutBack).Key(0.6f, Vector2.One).Key(SequenceSec, new Vector2(1.3f, 1.3f)));
        // Fully opaque from 0.2 s to the signal, then faded out by the end, so the icons are laid
        // out behind a banner that is just starting to vanish.
        timeline.Add(new ValueTrack<UiGraphic>(art, UiTweens.GraphicAlpha).Key(0f, 0f).Key(0.2f, 1f).Key(SignalSec, 1f).Key(SequenceSec, 0f));
        // The name must be the one UI_GachaResult listens for, or the icons would not be laid out
        // by this sequence.
        timeline.Signal(SignalSec, UI_GachaResult.ShowIconsSignal);
        timeline.Length(SequenceSec);
        return player;
    }
}
