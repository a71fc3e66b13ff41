namespace Gorun.Native;

/// <summary>The saved loot-box stash, under the record field <c>RootBoxDto</c>.</summary>
public partial class RootBoxDto
{
    /// <summary>Box-table row ID to the number of boxes of that row held.</summary>
    public Dictionary<int, int> RootBoxInventory = new();

    /// <summary>Stash extension level, 0 to 4.</summary>
    public int RootBoxExtendLv;

    /// <summary>Sum of the loot levels of exactly the boxes counted in <see cref="RootBoxInventory"/>.</summary>
    public int TotRootLvPoint;
}
