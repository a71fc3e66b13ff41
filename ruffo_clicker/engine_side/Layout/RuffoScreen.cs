/*
 * Assembles the main canvas, with a helper for each region. Later siblings draw over earlier ones,
 * so the order of calls in Build is the layering: play area, touch buttons, bars and amount panel,
 * then the panels that cover them. The helpers create the widgets and pass them to view
 * components, which supply the changing texts and values. TopBar returns its three buttons because
 * the panels they toggle are built after it.
 */
using Microsoft.Xna.Framework;
using Platform.Engine.Scenes;
using Platform.Engine.UI;

namespace RuffoClicker.EngineSide;

/// <summary>
/// The portrait screen over the stage: the invisible play area, the bonus objects' button panel, the top bar with
/// the pearl counter and the shop, achievement and style buttons, the shop (two tabs), the amount
/// panel at the bottom, the style grid and the quit popup (closable panels) and the alert strip.
/// </summary>
public static class RuffoScreen
{
    /// <summary>
    /// Less the columns' insets of 132 at the top and 20 at the bottom, this leaves them 220, of
    /// which the buy button gets 116.
    /// </summary>
    public const float AmountPanelHeight = 372f;

    public static void Build(Scene scene)
    {
        var canvas = UiKit.CreateCanvas(scene, "CanvasMain");
        var root = canvas.Owner;
        // Comes first so that it lies under the rest and gets the taps that nothing above it
        // takes.
        PlayArea(root);
        TouchButtonPanel(root);
        var (styleButton, achievementButton, shopButton) = TopBar(root);
        NewsLine(root);
        TaskBar(root);
        AmountPanel(root);

        // Panels come after the screen they cover, so they draw over it.
        var stylePanel = RuffoPanels.StylePanel(root);
        // The manager comes from the scene's container, which must be set before the screen is
        // built.
        var achievementPanel = AchievementScreens.Panel(root, scene.Container!.Resolve<RuffoClicker.script.AchivementManager>());
        var shopPanel = ShopScreen.Panel(root);
        // The state is read at the tap, not remembered here, so the button still opens the panel
        // after its own Close button or the back key has hidden it.
        styleButton.AddListener(() => stylePanel.SetActive(!stylePanel.ActiveSelf));
        shopButton.AddListener(() => shopPanel.SetActive(!shopPanel.ActiveSelf));
        achievementButton.AddListener(() => achievementPanel.SetActive(!achievementPanel.ActiveSelf));
        // Placed after the three panels, so an alert shows over them, but before the two popups,
        // which cover it.
        RuffoPanels.AlertStrip(root);
        AchievementScreens.Popup(root);
        RuffoPanels.QuitPopup(root);
    }

    private static void PlayArea(SceneObject root)
    {
        var area = root.Image("PlayArea", "UI/White", Color.White);
        area.Rect.Stretch();
        area.Owner.AddComponent(new MainRuffoTriggerButton { i_buttonImage = area });
    }

    // Bonus objects put their invisible touch buttons here, over the play area and under everything else.
    private static void TouchButtonPanel(SceneObject root)
    {
        var panel = root.Child("RuffoTouchButtonPanel");
        panel.Stretch();
        panel.Owner.AddComponent<RuffoTouchButtonPanelView>();
    }

    private static (Button Style, Button Achievements, Button Shop) TopBar(SceneObject root)
    {
        var bar = root.Child("TopBar");
        bar.TopBand(120f, 24f, 24f, 24f);
        PearlCounter(bar.Owner);
        var styleButton = bar.Owner.Button("StyleButton", "스타일", "UI/ButtonAccent", TextStyle.Body);
        // The buttons are laid out from the right edge: style 0 to 150, achievements 160 to 290,
        // shop 300 to 430. Changing one width means shifting the buttons to its left.
        styleButton.Rect.Place(new Vector2(1f, 0.5f), Vector2.Zero, new Vector2(150f, 92f), new Vector2(1f, 0.5f));
        var achievementButton = bar.Owner.Button("AchievementButton", "업적", "UI/ButtonGold", TextStyle.Body);
        achievementButton.Rect.Place(new Vector2(1f, 0.5f), new Vector2(-160f, 0f), new Vector2(130f, 92f), new Vector2(1f, 0.5f));
        var shopButton = bar.Owner.Button("ShopButton", "상점", "UI/ButtonPositive", TextStyle.Body);
        shopButton.Rect.Place(new Vector2(1f, 0.5f), new Vector2(-300f, 0f), new Vector2(130f, 92f), new Vector2(1f, 0.5f));
        return (styleButton, achievementButton, shopButton);
    }

    // The pearls held, at the left of the top bar: the icon the flying pearls aim at, and the count.
    private static void PearlCounter(SceneObject bar)
    {
        var pill = bar.Image("PearlView", "UI/Pill", new Color(0x16, 0x1A, 0x2A) * 0.82f);
        pill.Rect.Place(new Vector2(0f, 0.5f), Vector2.Zero, new Vector2(220f, 76f), new Vector2(0f, 0.5f));
        // The pill, icon and count take no hits, so a tap on the counter goes on to the play area.
        pill.HitTarget = false;
        var icon = pill.Owner.Image("PearlIcon", SideTemplates.PearlSprite);
        icon.Rect.Place(new Vector2(0f, 0.5f), new Vector2(10f, 0f), new Vector2(60f, 60f), new Vector2(0f, 0.5f));
        icon.PreserveAspect = true;
        icon.HitTarget = false;
        var count = pill.Owner.Text("Count", string.Empty, TextStyle.Heading, UiColors.TextLight, UiAlign.Left, bold: true);
        // The left inset of 80 clears the icon, which ends at 70 (10 + 60).
        count.Rect.Stretch(80f, 0f, 12f, 0f);
        count.HitTarget = false;
        pill.Owner.AddComponent(new PearlView { pearlImage = icon, t_pearl = count });
    }

    // The news line under the top bar: the message, and its sender at the right.
    private static void NewsLine(SceneObject root)
    {
        var strip = root.Image("NewsView", "UI/Pill", new Color(0x16, 0x1A, 0x2A) * 0.82f);
        // Starts 6 below the top bar, which ends at 144 (24 + 120).
        strip.Rect.Place(new Vector2(0.5f, 1f), new Vector2(0f, -150f), new Vector2(672f, 66f), new Vector2(0.5f, 1f));
        strip.HitTarget = false;
        var message = strip.Owner.Text("Message", string.Empty, TextStyle.Small, UiColors.TextLight, UiAlign.Left, bold: true);
        message.Rect.Stretch(26f, 0f, 170f, 0f);
        message.HitTarget = false;
        var sender = strip.Owner.Text("Sender", string.Empty, TextStyle.Caption, UiColors.TextMuted, UiAlign.Right);
        sender.Rect.Place(new Vector2(1f, 0.5f), new Vector2(-22f, 0f), new Vector2(160f, 40f), new Vector2(1f, 0.5f));
        sender.HitTarget = false;
        strip.Owner.AddComponent(new NewsView { t_message = message, t_sender = sender, background = strip });
    }

    // The fever task under the news line: a bar that fills with touch income, then counts the fever down.
    private static void TaskBar(SceneObject root)
    {
        var back = root.Image("TaskBarView", "UI/BarBack");
        // Starts 10 below the news line, which ends at 216 (150 + 66). The alert strip is placed
        // below this bar, so moving or enlarging it affects that too.
        back.Rect.Place(new Vector2(0.5f, 1f), new Vector2(0f, -226f), new Vector2(672f, 44f), new Vector2(0.5f, 1f));
        back.HitTarget = false;
        // The same color as the default normalColor of TaskBarView, so the bar looks right before
        // its first refresh.
        var fill = back.Owner.Image("Fill", "UI/BarFill", UiColors.Gem);
        fill.Rect.Stretch(3f, 3f, 3f, 3f);
        // TaskBarView drives the bar through FillAmount, which needs the filled mode to show part
        // of the image.
        fill.Mode = ImageMode.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        fill.HitTarget = false;
        var text = back.Owner.Text("Text", string.Empty, TextStyle.Small, UiColors.TextLight, UiAlign.Center, bold: true);
        text.Rect.Stretch();
        text.HitTarget = false;
        back.Owner.AddComponent(new TaskBarView { s_TaskBar = fill, t_TaskText = text });
    }

    private static void AmountPanel(SceneObject root)
    {
        var panel = root.Panel("RuffoAmountView");
        panel.Rect.Place(new Vector2(0.5f, 0f), new Vector2(0f, 16f), new Vector2(688f, AmountPanelHeight), new Vector2(0.5f, 0f));
        // Added before its widgets exist; the references are set below as they are made.
        var view = panel.Owner.AddComponent<UI_RuffoAmount>();

        var totalWell = panel.Owner.Image("TotalWell", "UI/Well");
        // Ends at 116 (20 + 96), 16 above the columns, which start at 132.
        totalWell.Rect.TopBand(96f, 20f, 20f, 20f);
        view.t_totalRuffo = totalWell.Owner.Text("TotalRuffo", string.Empty, 52f, UiColors.Gold, UiAlign.Center, bold: true);
        view.t_totalRuffo.Rect.Stretch(12f, 0f, 12f, 0f);

        // The fourth pair of values differs by side: 0 builds the left half of the panel and 1 the
        // right half.
        Column(panel.Owner, "PerTouch", 0f, "터치 강화", "UI/ButtonPrimary", out var touchButton, out var touchAmount, out var touchPrice, out var touchBar);
        Column(panel.Owner, "PerSec", 1f, "자동 생산", "UI/ButtonPositive", out var secButton, out var secAmount, out var secPrice, out var secBar);
        view.b_BuyRuffoPerTouch = touchButton;
        view.t_RuffoPerTouch = touchAmount;
        view.t_PerTouchPrice = touchPrice;
        view.RPTProgressBar = touchBar;
        view.b_BuyRuffoPerSec = secButton;
        view.t_ruffoPersec = secAmount;
        view.t_PerSecPrice = secPrice;
        view.RPSProgressBar = secBar;
    }

    // One income column: what it gives now, the level button with its price, and the bar of what is saved towards it.
    private static void Column(SceneObject panel, string name, float side, string buttonText, string buttonSprite,
        out Button button, out Label amount, out Label price, out Image bar)
    {
        var column = panel.Child(name);
        // Side 0 spans the anchors 0 to 0.5 and side 1 spans 0.5 to 1, so both widths follow the
        // panel's.
        column.AnchorMin = new Vector2(side * 0.5f, 0f);
        column.AnchorMax = new Vector2((side * 0.5f) + 0.5f, 1f);
        // The outer edge is inset by 20 and the inner one by 8, which leaves 16 between the
        // columns.
        column.OffsetMin = new Vector2(side == 0f ? 20f : 8f, 20f);
        // Offsets from the upper right corner point inward when negative; -132 keeps the column
        // below the total.
        column.OffsetMax = new Vector2(side == 0f ? -8f : -20f, -132f);

        amount = column.Owner.Text("Amount", string.Empty, TextStyle.Body, UiColors.TextLight, UiAlign.Center, bold: true);
        amount.Rect.TopBand(70f, 0f);

        var back = column.Owner.Image("BarBack", "UI/BarBack");
        back.Rect.TopBand(18f, 78f, 6f, 6f);
        bar = back.Owner.Image("BarFill", "UI/BarFill", side == 0f ? UiColors.Gem : UiColors.Gold);
        bar.Rect.Stretch(2f, 2f, 2f, 2f);
        // Unlike the task bar's, this fill is not set to the filled mode. With the pivot on the
        // left edge, scaling its width keeps the left end in place.
        bar.Rect.Pivot = new Vector2(0f, 0.5f);
        bar.HitTarget = false;

        button = column.Owner.Button("Buy", buttonText, buttonSprite, TextStyle.Heading);
        // Takes what is left under the bar, which ends at 96 (78 + 18), with a gap of 8.
        button.Rect.Stretch(0f, 104f, 0f, 0f);
        var label = UiKit.LabelOf(button)!;
        // The bottom inset of 40 lifts the caption to make room for the price on the same button.
        label.Rect.Stretch(12f, 0f, 12f, 40f);
        price = button.Owner.Text("Price", string.Empty, TextStyle.Small, UiColors.Gold, UiAlign.Center, bold: true);
        price.Rect.Place(new Vector2(0.5f, 0f), new Vector2(0f, 18f), new Vector2(260f, 34f), new Vector2(0.5f, 0f));
        price.HitTarget = false;
        // With the caption and the price both out of hit testing, a tap on either reaches the
        // button.
        label.HitTarget = false;
    }
}
