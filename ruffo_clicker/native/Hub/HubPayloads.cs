namespace RuffoClicker.script;

// Payloads of hub events whose owners (news, the item shop, bonus objects) fill them in their own files; the hub
// only carries them.

/// <summary>A news row, carried by the news event.</summary>
public partial class NewsData
{
}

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
