using RuffoClicker.script;

namespace RuffoClicker.EngineSide;

/// <summary>The shop's record: every upgrade's level and every one-time item's purchases, each by item ID.</summary>
public sealed class ItemsSaveData
{
    public List<ItemLevel> upgrades { get; set; } = [];

    public List<ItemPurchases> cashItems { get; set; } = [];

    public sealed class ItemLevel
    {
        public int ID { get; set; }

        public Item_Upgrade_SaveData data { get; set; } = new();
    }

    public sealed class ItemPurchases
    {
        public int ID { get; set; }

        public Item_Cash_SaveData data { get; set; } = new();
    }
}
