/*
 * Builds the shop panel's object tree: a box on a dimmed backdrop, two tab bodies laid over the
 * same area, and a button for each. Panel makes both bodies through Tab, hides the second and
 * wires the buttons to Show, which swaps the active body and the button sprites. The class keeps
 * no state; the click handlers capture the objects they switch.
 */
using Microsoft.Xna.Framework;
using Platform.Engine.Scenes;
using Platform.Engine.UI;
using RuffoClicker.script;

namespace RuffoClicker.EngineSide;

/// <summary>The shop: a closable panel with two tabs, the upgrades and the one-time items, each a scrolling list of cards.</summary>
public static class ShopScreen
{
    public static SceneObject Panel(SceneObject root)
    {
        var panel = RuffoPanels.Dimmed(root, "ShopPanel");
        var box = panel.Panel("Box");
        box.Rect.Place(new Vector2(0.5f, 0.5f), new Vector2(0f, 40f), new Vector2(660f, 940f));
        box.Owner.Text("Title", "상점", TextStyle.Heading, UiColors.TextLight, UiAlign.Center, bold: true).Rect.TopBand(70f, 14f);
        var upgrades = Tab(box.Owner, "Upgrades", EItemType.Upgrade);
        var items = Tab(box.Owner, "Items", EItemType.Cash);
        // The bodies overlap, so one has to start hidden. The choice must agree with the sprites
        // given to the buttons below, because Show runs only on a click.
        items.SetActive(false);
        var upgradeTab = box.Owner.Button("UpgradeTab", "강화", "UI/ButtonAccent", TextStyle.Body);
        upgradeTab.Rect.Place(new Vector2(0.5f, 1f), new Vector2(-110f, -90f), new Vector2(200f, 72f), new Vector2(0.5f, 1f));
        var itemTab = box.Owner.Button("ItemTab", "아이템", "UI/ButtonNeutral", TextStyle.Body);
        // Centres at -110 and 110 with a width of 200 leave a gap of 20 between the buttons.
        itemTab.Rect.Place(new Vector2(0.5f, 1f), new Vector2(110f, -90f), new Vector2(200f, 72f), new Vector2(0.5f, 1f));
        upgradeTab.AddListener(() => Show(upgrades, upgradeTab, items, itemTab));
        itemTab.AddListener(() => Show(items, itemTab, upgrades, upgradeTab));
        RuffoPanels.Closable(panel, box.Owner);
        return panel;
    }

    // The shown tab's button is lit.
    private static void Show(SceneObject shown, Button shownTab, SceneObject hidden, Button hiddenTab)
    {
        hidden.SetActive(false);
        shown.SetActive(true);
        shownTab.Owner.GetComponent<Image>()!.SpriteName = "UI/ButtonAccent";
        hiddenTab.Owner.GetComponent<Image>()!.SpriteName = "UI/ButtonNeutral";
    }

    private static SceneObject Tab(SceneObject box, string name, EItemType kind)
    {
        var well = box.Image(name, "UI/Well");
        well.Rect.Stretch(22f, 176f, 22f, 124f);
        var content = well.Owner.Child("Content");
        // Pinned to the well's top edge at full width, with the pivot on top, so added rows extend
        // the content downwards.
        content.AnchorMin = new Vector2(0f, 1f);
        content.AnchorMax = new Vector2(1f, 1f);
        content.Pivot = new Vector2(0.5f, 1f);
        var grid = content.Owner.AddComponent(new GridLayout { Columns = 1, CellSize = new Vector2(600f, 140f), CellSpacing = new Vector2(0f, 10f) });
        grid.SetPadding(8f);
        well.Owner.AddComponent(new ScrollList { Content = content, Vertical = true });
        well.Owner.AddComponent(new ItemShopPanelView { LayoutGroupRef = grid, ItemTypeToShow = kind });
        return well.Owner;
    }
}
