/*
 * Fills one shop tab's grid with buttons, one per item handed in, and destroys them with the tab.
 * TapWiringComponent chooses the spawn method by ItemTypeToShow and passes the item lists that
 * ItemShopWire read from its tables. Both spawn methods end in Spawn, which sizes the grid,
 * creates each button under it and records it in ItemButtons.
 */
using Microsoft.Xna.Framework;
using Platform.Core.Injection;
using Platform.Engine.Scenes;
using Platform.Engine.UI;
using RuffoClicker.script;

namespace RuffoClicker.EngineSide;

/// <summary>One tab of the shop: a grid with one button per item of its kind, in list order.</summary>
public sealed class ItemShopPanelView : Component
{
    [Inject]
    private ObjectSpawner _spawner = null!;

    public string ItemShopButtonPrf { get; set; } = RFPrfNames.ItemShopButtonPrf;

    public GridLayout? LayoutGroupRef { get; set; }

    public SceneObject? MainCanvasRef { get; set; }

    public List<ItemShopButtonView> ItemButtons { get; } = [];

    public EItemType ItemTypeToShow { get; set; } = EItemType.Upgrade;

    public void SpawnShopButtons_upgrades(IReadOnlyList<Item_Upgrade> items) => Spawn(items);

    public void SpawnShopButtons_cashItems(IReadOnlyList<Item_Cash> items) => Spawn(items);

    public ItemShopButtonView GetItemShopButton(int index) => ItemButtons[index];

    protected override void OnStarted()
    {
        RuffoLib.FindAndAttachToCanvas(Owner, MainCanvasRef?.GetComponent<Canvas>());
        // The wiring gives cash items to every tab that is not Upgrade, so a tab of another kind
        // is rejected here instead of passing for a cash tab.
        if (ItemTypeToShow is not (EItemType.Upgrade or EItemType.Cash))
        {
            throw new InvalidOperationException("ItemTypeToShow 타입 에러");
        }
    }

    protected override void OnDestroyed()
    {
        foreach (var button in ItemButtons)
        {
            // The buttons sit under the grid's object, so one may already be destroyed by the time
            // this runs.
            if (!button.Owner.IsDestroyed)
            {
                button.Owner.Destroy();
            }
        }
    }

    /// <summary>
    /// Call it once per tab: nothing is cleared first, so a second call appends, and an index in
    /// GetItemShopButton no longer equals the item's place in its list.
    /// </summary>
    private void Spawn(IReadOnlyList<Item_Base> items)
    {
        ArgumentNullException.ThrowIfNull(items);
        var grid = LayoutGroupRef ?? throw new InvalidOperationException("the shop tab has no grid");
        RuffoLib.ResizeGridlayout(items.Count, grid, 0f);
        foreach (var item in items)
        {
            var button = _spawner.Instantiate<ItemShopButtonView>(ItemShopButtonPrf, grid.Owner);
            button.Owner.LocalScale = Vector2.One;
            button.Owner.LocalRotation = 0f;
            button.itemRef = item;
            ItemButtons.Add(button);
        }
    }
}
