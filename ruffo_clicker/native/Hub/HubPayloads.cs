namespace RuffoClicker.script;

// Payloads of hub events whose owners (the item shop, bonus objects) fill them in their own files; the hub only
// carries them.

/// <summary>A shop item, carried by the purchase events.</summary>
public partial class Item_Base
{
}

/// <summary>An upgrade item of the shop: its sub-ID and the level it reached.</summary>
public partial class Item_Upgrade : Item_Base
{
    public int subID { get; set; }

    public int LV { get; set; }
}

/// <summary>A bonus object, carried by the bonus events.</summary>
public partial class SuperRuffo
{
}
