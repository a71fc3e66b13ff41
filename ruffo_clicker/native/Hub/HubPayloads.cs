namespace RuffoClicker.script;

// Payloads of hub events whose owners (achievements, news, the item shop, bonus objects) fill them in their own
// files; the hub only carries them.

/// <summary>An achievement record, carried by the achievement events.</summary>
public partial class Achievement
{
}

/// <summary>A news row, carried by the news event.</summary>
public partial class NewsData
{
}

/// <summary>A shop item, carried by the purchase events.</summary>
public partial class Item_Base
{
}

/// <summary>An upgrade item of the shop.</summary>
public partial class Item_Upgrade : Item_Base
{
}

/// <summary>A bonus object, carried by the bonus events.</summary>
public partial class SuperRuffo
{
}
