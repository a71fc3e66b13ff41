/*
 * Builds the pet objects in code and wires them to the components that run them. BuildPage puts a
 * UI_PetManager on the given list, then fills its properties with the slots, effect label, tabs
 * and cards that the private builders return; from then on UI_PetManager writes the texts and
 * shows or hides the parts. BuildField makes one root object per slot, with a PetGo that is handed
 * its body and bubble. The pet templates must be loaded before BuildPage runs, since they decide
 * how many cards exist.
 */
using Gorun.Native;
using Microsoft.Xna.Framework;
using Platform.Engine.Rendering;
using Platform.Engine.Scenes;
using Platform.Engine.UI;

namespace Gorun.EngineSide;

/// <summary>
/// The pet page in the sub menu (three slots, the effect line, four type tabs and a card per pet of the largest type)
/// and the field pets beside the hero, one per slot.
/// </summary>
public static class PetViewsLayout
{
    /// <summary>
    /// Holds the card's left column: the picture well covers 10 to 122 from the top and the stars
    /// 126 to 148. The stars are placed from the bottom edge, so a lower card would push them into
    /// the well.
    /// </summary>
    public const float CardHeight = 156f;
    /// <summary>
    /// Holds frame, type tag and dismiss button one above the other: the frame ends 12 + 100 = 112
    /// below the top and the tag's upper edge is 62 + 30 = 92 above the bottom, so 206 leaves a gap
    /// of 2.
    /// </summary>
    private const float SlotHeight = 206f;
    /// <summary>
    /// Side of the rarity frame. Icon, glow and flames derive their sizes from it and keep their
    /// places around the frame when it changes, but SlotHeight has to grow with it.
    /// </summary>
    private const float IconSize = 100f;

    /// <summary>Where each slot's pet stands, from the hero's feet: behind him, in front of him, and hovering above his back.</summary>
    public static readonly Vector2[] FieldOffsets = [new(-250f, -20f), new(230f, -40f), new(-240f, 330f)];

    public static void BuildPage(SceneObject list)
    {
        var page = list.AddComponent<UI_PetManager>();
        var slots = HudUi.Node(list, "PetSlots");
        slots.AddComponent<LayoutElement>().PreferredHeight = SlotHeight;
        var row = slots.AddComponent<HorizontalLayout>();
        row.Spacing = 12f;
        row.ControlChildWidth = true;
        row.ExpandChildWidth = true;
        row.ControlChildHeight = true;
        // The page has three named slots, while BuildField loops up to PetManager.SlotCount, so
        // another slot count means changing this method, UI_PetManager and FieldOffsets together.
        page.PetSlot1 = Slot(slots, 1);
        page.PetSlot2 = Slot(slots, 2);
        page.PetSlot3 = Slot(slots, 3);

        var effectPlate = HudUi.Image(list, "EffectPlate", "UI/Well");
        effectPlate.BorderScale = 0.5f;
        effectPlate.Owner.AddComponent<LayoutElement>().PreferredHeight = 70f;
        // Stays empty until UI_PetManager.Refresh writes the effects of the slotted pets into it
        // as one string, which is why it wraps.
        page.Text_Effect = HudUi.Label(effectPlate.Owner, "Text_Effect", string.Empty, 21f, Palette.Gold, UiAlign.Center, bold: true);
        page.Text_Effect.Wrap = true;
        page.Text_Effect.Rect.Stretch(12f, 6f, 12f, 6f);

        var tabs = HudUi.Node(list, "PetTabs");
        tabs.AddComponent<LayoutElement>().PreferredHeight = 56f;
        var tabRow = tabs.AddComponent<HorizontalLayout>();
        tabRow.Spacing = 10f;
        tabRow.ControlChildWidth = true;
        tabRow.ExpandChildWidth = true;
        tabRow.ControlChildHeight = true;
        // Only the caption is set here; the type a tab opens comes from its listener in
        // UI_PetManager.OnCreated, and its highlight from MarkTab. All three must pair the same
        // button with the same type, or a tab would open pets that its caption does not name.
        page.ChangeCards_Collectrors = HudUi.TextButton(tabs, "ChangeCards_Collectrors", Pet.TypeString(EPetType.Collect), "Primary", 24f);
        page.ChangeCards_Gold = HudUi.TextButton(tabs, "ChangeCards_Gold", Pet.TypeString(EPetType.Gold), "Gold", 24f);
        page.ChangeCards_Root = HudUi.TextButton(tabs, "ChangeCards_Root", Pet.TypeString(EPetType.Root), "Positive", 24f);
        page.ChangeCards_heroform = HudUi.TextButton(tabs, "ChangeCards_heroform", Pet.TypeString(EPetType.FormHelp), "Danger", 24f);

        // The tabs share one set of cards, so the type with the most pets sets the number. With
        // five pets of one type and three of another, five cards are made and the smaller tab
        // leaves two hidden.
        for (var i = 0; i < LargestTypeCount(); i++)
        {
            page.PetCards.Add(Card(list, i));
        }
    }

    /// <summary>The three field pets, children of the scene root placed around the hero's feet.</summary>
    public static void BuildField(Scene scene)
    {
        // Slot numbers start at 1 and array indexes at 0: slot 3 stands at FieldOffsets[2].
        // FieldOffsets needs at least SlotCount entries, or the lookup throws.
        for (var slot = 1; slot <= PetManager.SlotCount; slot++)
        {
            var root = new SceneObject("PetGo" + slot) { LocalPosition = BattleField.HeroPosition + FieldOffsets[slot - 1] };
            var body = BattleField.Sprite(root, "PetBody", null, 3);
            var bodyView = body.Owner.AddComponent<PetBody>();
            bodyView.BodySpriteRenderer = body;
            // The bubble's own object keeps scale 1, so its punch of 0.2 is a fifth of its size; the picture is its child.
            var bubble = new SceneObject("Bubble") { LocalPosition = new Vector2(70f, 150f) };
            bubble.SetParent(root);
            BattleField.Sprite(bubble, "Picture", scene.Runtime.Sprites.GetSprite(PetSprites.Bubble), 4);
            var go = root.AddComponent<PetGo>();
            go.SlotNumber = slot;
            go.PetBody = bodyView;
            go.Bubble = bubble;
            // Added last, once PetGo has its slot number, body and bubble, so nothing the scene
            // does with the new object can find them unset.
            scene.Add(root);
        }
    }

    /// <summary>
    /// Counts template rows, not pets the player owns, so the number of cards does not depend on
    /// progress.
    /// </summary>
    private static int LargestTypeCount()
    {
        var counts = new Dictionary<EPetType, int>();
        foreach (var row in TemplateDic.PetTemplateDic.GetTemplates())
        {
            // A type's first row finds no entry, reads 0 and stores 1.
            counts[row.PetType] = counts.GetValueOrDefault(row.PetType) + 1;
        }

        // Max throws on an empty sequence, so without templates the answer is 0 and the page gets
        // no cards.
        return counts.Count == 0 ? 0 : counts.Values.Max();
    }

    private static UI_PetSlot Slot(SceneObject parent, int number)
    {
        var plate = HudUi.Image(parent, "PetSlot" + number, "UI/Panel");
        plate.BorderScale = 0.55f;
        var root = plate.Owner;
        var slot = root.AddComponent<UI_PetSlot>();
        // Counted from 1, this is the key UI_PetSlot and UI_PetManager use to ask PetManager for
        // the slot's pet. UI_PetManager.OnCreated writes the numbers again, so both places must
        // agree.
        slot.SlotNumber = number;

        // The picture's layers are made from back to front: flames, glow, frame, icon. Glow, frame
        // and icon share a centre 62 below the plate's top, for example the glow at 6 - 136 / 2 =
        // -62 and the frame at -12 - 100 / 2 = -62.
        var fires = HudUi.Node(root, "Fires");
        fires.Rect().Place(new Vector2(0.5f, 1f), new Vector2(0f, -12f), new Vector2(IconSize, IconSize), new Vector2(0.5f, 1f));
        slot.BackFire_Epic = Flame(fires, "BackFire_Epic", GrowthSprites.FlameEpic);
        slot.BackFire_Legendry = Flame(fires, "BackFire_Legendry", GrowthSprites.FlameLegendary);
        var glow = HudUi.Image(root, "FrameGlow", GrowthSprites.Glow, ImageMode.Simple);
        glow.HitTarget = false;
        glow.Rect.Place(new Vector2(0.5f, 1f), new Vector2(0f, 6f), new Vector2(IconSize + 36f, IconSize + 36f), new Vector2(0.5f, 1f));
        slot.FrameGlow = glow;
        // The 'N' frame is only a starting picture; UI_PetSlot swaps it for the pet's rarity on
        // each Assign.
        var frame = HudUi.Image(root, "RarelityFrameImage", GrowthSprites.Frame('N'));
        frame.BorderScale = 0.45f;
        frame.HitTarget = false;
        frame.Rect.Place(new Vector2(0.5f, 1f), new Vector2(0f, -12f), new Vector2(IconSize, IconSize), new Vector2(0.5f, 1f));
        slot.RarelityFrameImage = frame;
        var icon = HudUi.Image(root, "Icon_Pet", null, ImageMode.Simple);
        icon.PreserveAspect = true;
        icon.HitTarget = false;
        icon.Rect.Place(new Vector2(0.5f, 1f), new Vector2(0f, -20f), new Vector2(IconSize - 16f, IconSize - 16f), new Vector2(0.5f, 1f));
        slot.Icon_Pet = icon;

        // The slot keeps both results of Tag: the returned object to show or hide the whole tag,
        // and the label to write the level.
        slot.LVGo = Tag(root, "LVGo", new Vector2(0f, 1f), new Vector2(10f, -10f), new Vector2(70f, 30f), Palette.Gold, out var level);
        slot.Text_LV = level;
        slot.TypeGo = Tag(root, "TypeGo", new Vector2(0.5f, 0f), new Vector2(0f, 62f), new Vector2(120f, 30f), Palette.TextLight, out var type);
        slot.Text_Type = type;
        slot.Button_Dismiss = HudUi.TextButton(root, "Button_Dismiss", "해제", "Danger", 20f);
        slot.Button_Dismiss.Owner.Rect().Place(new Vector2(0.5f, 0f), new Vector2(0f, 10f), new Vector2(132f, 46f), new Vector2(0.5f, 0f));
        slot.Text_EmptyInfo = HudUi.Label(root, "Text_EmptyInfo", "빈 슬롯\r\n펫을 장착하세요", 22f, Palette.TextMuted, UiAlign.Center, bold: true);
        slot.Text_EmptyInfo.Rect.Stretch(8f, 8f, 8f, 8f);
        return slot;
    }

    /// <summary>
    /// Passing the anchor twice ties the tag's own corner to the same corner of its parent: with
    /// (0, 1) and offset (10, -10) its top left corner lies 10 right of and 10 below the parent's.
    /// </summary>
    private static SceneObject Tag(SceneObject parent, string name, Vector2 anchor, Vector2 offset, Vector2 size, uint color, out Label label)
    {
        var tag = HudUi.Image(parent, name, "UI/Well");
        tag.BorderScale = 0.35f;
        tag.HitTarget = false;
        tag.Rect.Place(anchor, offset, size, anchor);
        label = HudUi.Label(tag.Owner, "Text", string.Empty, 19f, color, UiAlign.Center, bold: true);
        label.HitTarget = false;
        label.Rect.Stretch(4f, 2f, 4f, 4f);
        return tag.Owner;
    }

    private static Card_Pet Card(SceneObject parent, int index)
    {
        var plate = GrowthUi.Card(parent, "Card_Pet" + index, CardHeight);
        var root = plate.Owner;
        var card = root.AddComponent<Card_Pet>();

        var well = HudUi.Image(root, "PictureWell", "UI/Well");
        well.BorderScale = 0.5f;
        well.HitTarget = false;
        well.Rect.Place(new Vector2(0f, 1f), new Vector2(16f, -10f), new Vector2(112f, 112f), new Vector2(0f, 1f));
        var picture = HudUi.Image(well.Owner, "PetImage", PetSprites.Question, ImageMode.Simple);
        picture.PreserveAspect = true;
        picture.HitTarget = false;
        picture.Rect.Stretch(6f, 6f, 6f, 6f);
        card.PetImage = picture;
        // The card's PetBody draws through a UI image, whereas the field pet's PetBody in
        // BuildField is given a sprite renderer.
        card.PetBody = picture.Owner.AddComponent<PetBody>();
        card.PetBody.BodyImage = picture;
        var stars = GrowthUi.Stars(root, card.RarelityStars, 24f);
        // The well spans 16 to 128 across, so its middle is 72; the stars hang from their own
        // middle at that x and sit centred under it.
        stars.Rect().Place(new Vector2(0f, 0f), new Vector2(72f, 8f), new Vector2(112f, 22f), new Vector2(0.5f, 0f));

        // The texts start at 144, 16 right of the well. The effect lines reach 434 and the buttons
        // take the last 184 of the width, so a card narrower than 618 would make them overlap.
        card.Text_Name = Text(root, "Text_Name", 25f, Palette.TextLight, new Vector2(144f, -10f), new Vector2(270f, 32f), bold: true);
        card.Text_LV = Text(root, "Text_LV", 20f, Palette.Gold, new Vector2(144f, -46f), new Vector2(80f, 26f), bold: true);
        card.Text_Amount = Text(root, "Text_Amount", 20f, Palette.TextLight, new Vector2(226f, -46f), new Vector2(120f, 26f));
        card.Text_SkillEffect = Text(root, "Text_SkillEffect", 19f, Palette.Gem, new Vector2(144f, -78f), new Vector2(290f, 26f), bold: true);
        card.Text_AttackEffect = Text(root, "Text_AttackEffect", 19f, Palette.Danger, new Vector2(144f, -108f), new Vector2(290f, 26f), bold: true);

        // Assign and Dismiss fill the same rectangle, so only one of them should be active at a
        // time.
        card.Button_Assign = Button(root, "Button_Assign", "장착", "Positive", -10f);
        card.Button_Dismiss = Button(root, "Button_Dismiss", "해제", "Danger", -10f);
        card.Button_Merge = Button(root, "Button_Merge", string.Empty, "Accent", -56f);
        // The merge button is made with an empty caption, and that caption label doubles as the
        // merge info text. The lookup relies on TextButton placing a Label on or under the
        // button's object.
        card.Text_MergeInfo = card.Button_Merge.Owner.GetComponentInChildren<Label>()!;
        card.Button_Upgrade = Button(root, "Button_Upgrade", "강화", "Primary", -102f);
        return card;
    }

    private static Label Text(SceneObject parent, string name, float size, uint color, Vector2 offset, Vector2 box, bool bold = false)
    {
        var label = HudUi.Label(parent, name, string.Empty, size, color, UiAlign.Left, bold);
        label.HitTarget = false;
        label.Rect.Place(new Vector2(0f, 1f), offset, box, new Vector2(0f, 1f));
        return label;
    }

    /// <summary>
    /// Takes the offset from the card's top edge, negative downwards. At 42 high, the tops -10, -56
    /// and -102 leave gaps of 4 between the rows, and the last one ends at 144 of the card's 156.
    /// </summary>
    private static Button Button(SceneObject parent, string name, string text, string face, float top)
    {
        var button = HudUi.TextButton(parent, name, text, face, 21f);
        button.Owner.Rect().Place(new Vector2(1f, 1f), new Vector2(-14f, top), new Vector2(170f, 42f), new Vector2(1f, 1f));
        return button;
    }

    private static SceneObject Flame(SceneObject parent, string name, string sprite)
    {
        var flame = HudUi.Image(parent, name, sprite, ImageMode.Simple);
        flame.HitTarget = false;
        flame.Rect.Place(new Vector2(0.5f, 0.5f), new Vector2(0f, 12f), new Vector2(IconSize + 40f, IconSize + 40f), new Vector2(0.5f, 0.5f));
        // Starts hidden, because a flame belongs only to certain rarities; UI_PetSlot turns it on
        // when a pet's look asks for it.
        flame.Owner.SetActive(false);
        return flame.Owner;
    }
}
