/*
 * Builds the scene objects of a reward icon in two kinds: the plain draw icon, and the loot icon
 * whose box opens first. Both start from Cell, which makes a fixed-size root with one child, the
 * look, and then pass through Fill, which creates the pictures and texts and hands them to the
 * icon component's properties. BuildLoot adds the box picture beside the look, not inside it, so
 * Icon_RootBoxResult can hide one while it shows the other. The info bubble also hangs on the
 * root, so hiding the look does not hide it.
 */
using Gorun.Native;
using Microsoft.Xna.Framework;
using Platform.Engine.Scenes;
using Platform.Engine.Sequences;
using Platform.Engine.UI;

namespace Gorun.EngineSide;

/// <summary>
/// The stored templates of one reward icon: frame, glow, flames, picture, signs, stars, amount and the info bubble;
/// the loot icon adds the box that opens before the reward shows.
/// </summary>
public static class ResultIconTemplate
{
    public const string GachaName = "Prf/IconGachaResultPrf";
    public const string LootName = "Prf/IconRootBoxResultPrf";
    /// <summary>
    /// ResultLayers takes its grid cell size from these two, so a change here also changes how many
    /// icons fit the result panel.
    /// </summary>
    public const float Width = 120f;
    public const float Height = 150f;
    /// <summary>
    /// Four frames at 0.16 s take 0.64 s, so the pictures are through before the 1 s timeline ends.
    /// </summary>
    public const float BoxOpeningFrameSec = 0.16f;

    private const float FrameSize = 108f;

    /// <summary>
    /// Fill assigns these three to the icons it builds, so a change shows on draw and loot icons
    /// alike.
    /// </summary>
    public static readonly FrameMaterial Rare = new("M_Rare", new Color(0.85f, 0.9f, 1f), GrowthSprites.Glow, HudUi.Of(Palette.Rarity(3), 0.55f));
    public static readonly FrameMaterial Epic = new("M_Epic", new Color(1f, 0.95f, 0.85f), GrowthSprites.Glow, HudUi.Of(Palette.Rarity(4), 0.7f));
    public static readonly FrameMaterial Legendary = new("M_Legendary", new Color(1f, 0.92f, 0.92f), GrowthSprites.Glow, HudUi.Of(Palette.Rarity(5), 0.85f));

    public static SceneObject BuildGacha()
    {
        var root = Cell(out var look);
        Fill(root.AddComponent<Icon_GachaResult>(), root, look);
        return root;
    }

    public static SceneObject BuildLoot()
    {
        var root = Cell(out var look);
        var icon = root.AddComponent<Icon_RootBoxResult>();
        Fill(icon, root, look);
        // This has to be the look and not the root: Icon_RootBoxResult switches it off during the
        // opening, and the box, a child of the root, must stay visible then.
        icon.Icon = look;

        var box = HudUi.Image(root, "BoxAnim", GrowthSprites.BoxOpen + "_0", ImageMode.Simple);
        box.PreserveAspect = true;
        box.HitTarget = false;
        // Same anchor, offset and size as the rarity frame in Fill, so the reward appears exactly
        // where the box stood.
        box.Rect.Place(new Vector2(0.5f, 1f), new Vector2(0f, -4f), new Vector2(FrameSize, FrameSize), new Vector2(0.5f, 1f));
        var anim = box.Owner.AddComponent<RootBoxAnim>();
        icon.BoxAnim = anim;
        anim.Anim = box.Owner.AddComponent<SequencePlayer>();
        // Icon_RootBoxResult waits in real time, so the animation must ignore the time scale too;
        // otherwise a slowed game would hide the box half opened.
        anim.Anim.Unscaled = true;
        var timeline = new Timeline();
        string[] frames = [GrowthSprites.BoxOpen + "_0", GrowthSprites.BoxOpen + "_1", GrowthSprites.BoxOpen + "_2", GrowthSprites.BoxOpen + "_3"];
        timeline.Add(new FrameTrack<string>(name => box.SpriteName = name)).Run(0f, BoxOpeningFrameSec, frames);
        timeline.Add(new ValueTrack<SceneObject>(box.Owner, Platform.Engine.Tweens.SceneObjectTweens.LocalScale)
            .Key(0f, new Vector2(0.9f, 0.9f)).Key(0.3f, new Vector2(1.05f, 0.95f)).Key(0.5f, new Vector2(0.95f, 1.05f)).Key(0.7f, new Vector2(1.15f, 1.15f)).Key(1f, Vector2.One));
        // Equal to the one-second wait in Icon_RootBoxResult; change the two together, or the box
        // is cut short or lingers after its animation.
        timeline.Length(1f);
        anim.Anim.Timeline = timeline;
        // Stored hidden; the opening routine activates the box just before it plays it.
        box.Owner.SetActive(false);
        return root;
    }

    private static SceneObject Cell(out SceneObject look)
    {
        var root = HudUi.Node(null, "RewardIcon");
        root.Rect().Size = new Vector2(Width, Height);
        look = HudUi.Node(root, "Icon");
        look.Rect().Stretch();
        return root;
    }

    /// <summary>
    /// Takes the base type, so the loot icon, which derives from it, gets the same parts from the
    /// same code.
    /// </summary>
    private static void Fill(Icon_GachaResult icon, SceneObject root, SceneObject look)
    {
        icon.BackFire_Epic = Flame(look, "BackFire_Epic", GrowthSprites.FlameEpic);
        icon.BackFire_Legendry = Flame(look, "BackFire_Legendry", GrowthSprites.FlameLegendary);

        var glow = HudUi.Image(look, "FrameGlow", GrowthSprites.Glow, ImageMode.Simple);
        glow.HitTarget = false;
        // Centred on the frame: 144 against 108 leaves 18 on each side, and the top at 14 is 18
        // above the frame's top at -4.
        glow.Rect.Place(new Vector2(0.5f, 1f), new Vector2(0f, 14f), new Vector2(FrameSize + 36f, FrameSize + 36f), new Vector2(0.5f, 1f));
        icon.FrameGlow = glow;

        var frame = HudUi.Image(look, "RarelityFrameImage", GrowthSprites.Frame('N'));
        frame.BorderScale = 0.45f;
        frame.Rect.Place(new Vector2(0.5f, 1f), new Vector2(0f, -4f), new Vector2(FrameSize, FrameSize), new Vector2(0.5f, 1f));
        icon.RarelityFrameImage = frame;
        // The button sits on the frame, and the pictures laid over it give up their hit target so
        // that a tap still lands here.
        icon.Button_ShowName = frame.Owner.AddComponent<Button>();

        var picture = HudUi.Image(frame.Owner, "IconImage", null, ImageMode.Simple);
        picture.PreserveAspect = true;
        picture.HitTarget = false;
        picture.Rect.Stretch(14f, 14f, 14f, 14f);
        icon.IconImage = picture;

        icon.RareSing1 = Sign(frame.Owner, 0);
        icon.RareSing2 = Sign(frame.Owner, 1);
        icon.RareSing3 = Sign(frame.Owner, 2);

        var stars = new List<SceneObject>();
        var row = GrowthUi.Stars(look, stars, 20f);
        row.Rect().Place(new Vector2(0.5f, 0f), new Vector2(0f, 6f), new Vector2(104f, 22f), new Vector2(0.5f, 0f));
        // Stars fills the list with scene objects while the icon keeps images, so each star must
        // carry an Image; the list order is kept.
        foreach (var star in stars)
        {
            icon.RareStars.Add(star.GetComponent<Image>()!);
        }

        var amount = HudUi.Node(frame.Owner, "StackAmountGo");
        amount.Rect().Place(new Vector2(1f, 0f), new Vector2(-6f, 4f), new Vector2(70f, 30f), new Vector2(1f, 0f));
        icon.Text_Amount = GrowthUi.Text(amount, "Text_Amount", 22f, Palette.TextLight, UiAlign.Right, bold: true);
        icon.Text_Amount.UiLabel!.Shadowed().Rect.Stretch();
        icon.StackAmountGo = amount;

        var bubble = HudUi.Image(root, "InfoObject", "UI/PanelPaper");
        bubble.BorderScale = 0.4f;
        bubble.HitTarget = false;
        bubble.Rect.Place(new Vector2(0.5f, 1f), new Vector2(0f, -10f), new Vector2(236f, 96f), new Vector2(0.5f, 1f));
        icon.Text_Info = GrowthUi.Text(bubble.Owner, "Text_Info", 17f, Palette.TextDark, UiAlign.Center, bold: true);
        icon.Text_Info.UiLabel!.Rect.Stretch(10f, 8f, 10f, 10f);
        icon.InfoObject = bubble.Owner;

        icon.M_Rare = Rare;
        icon.M_Epic = Epic;
        icon.M_Legendary = Legendary;
    }

    /// <summary>
    /// Flames start inactive, so an icon shows none until its component switches one on.
    /// </summary>
    private static SceneObject Flame(SceneObject look, string name, string sprite)
    {
        var flame = HudUi.Image(look, name, sprite, ImageMode.Simple);
        flame.HitTarget = false;
        flame.Rect.Place(new Vector2(0.5f, 1f), new Vector2(0f, 30f), new Vector2(FrameSize + 40f, FrameSize + 52f), new Vector2(0.5f, 1f));
        flame.Owner.AddComponent<GlowLoop>().Image = flame;
        flame.Owner.SetActive(false);
        return flame.Owner;
    }

    private static Image Sign(SceneObject frame, int index)
    {
        var sign = HudUi.Image(frame, "RareSing" + (index + 1), GrowthSprites.Sign('N'), ImageMode.Simple);
        sign.HitTarget = false;
        // Steps of 22 with a width of 26 make neighbours overlap by 4: the signs start at 4, 26
        // and 48, and the last ends at 74 of the frame's 108.
        sign.Rect.Place(new Vector2(0f, 1f), new Vector2(4f + (index * 22f), -4f), new Vector2(26f, 26f), new Vector2(0f, 1f));
        return sign;
    }
}
