/*
 * Checks the growth part of the save record through PlayerDataDTO. One test writes a filled record
 * to text and reads it back; the other feeds hand-written records that each break a single rule
 * and expects the load to throw. Both use text without quotation marks, so FromJson has to accept
 * bare keys.
 */
namespace Gorun.Native.Tests.Growth;

/// <summary>The inventory and the stash in the save record: reloaded in their order, refused when they break their rules.</summary>
public class GrowthRecordTests
{
    [Fact]
    public void InventoryAndStash_ReloadWithTheirEntries_InTheOrderTheyWereAdded()
    {
        var record = new PlayerDataDTO();
        // The repeated 9 raises the amount of the existing entry to 2 and keeps its place, so the
        // keys become 1, 9, 3, 50, with the starting weapon first.
        record.InventoryDto.AddItems([9, 3, 50, 9], EEquipType.Weapon);
        record.InventoryDto.UsingWeaponID = 50;
        record.InventoryDto.Weapons[3].LV = 17;
        record.RootBoxDto.RootBoxInventory[4] = 2;
        // Key 1 is added after key 4, so a reload that sorted its keys would fail the order check.
        record.RootBoxDto.RootBoxInventory[1] = 3;
        record.RootBoxDto.TotRootLvPoint = 250;
        record.RootBoxDto.RootBoxExtendLv = 3;

        var loaded = PlayerDataDTO.FromJson(record.ToJson().Replace("\"", "", StringComparison.Ordinal));

        Assert.Equal([1, 9, 3, 50], loaded.InventoryDto.Weapons.Keys);
        Assert.Equal((2, 17, 50), (loaded.InventoryDto.Weapons[9].Amount, loaded.InventoryDto.Weapons[3].LV, loaded.InventoryDto.UsingWeaponID));
        Assert.Equal([4, 1], loaded.RootBoxDto.RootBoxInventory.Keys);
        Assert.Equal((5, 250, 3), (loaded.RootBoxDto.GetRootBoxAmount(), loaded.RootBoxDto.TotRootLvPoint, loaded.RootBoxDto.RootBoxExtendLv));
    }

    /// <summary>
    /// The refused records are, in order: a weapon in use that is not held, an entry whose ID
    /// differs from its key, a negative amount, a negative box count, 40 loot points at extend
    /// level 0, and 3 points with five boxes at extend level 1.
    /// </summary>
    [Theory]
    [InlineData("{InventoryDto:{Acces:{1:{Amount:1,ID:1,LV:1}},UsingAcceID:1,UsingWeaponID:2,Weapons:{1:{Amount:1,ID:1,LV:1}}}}", "InventoryDto.UsingWeaponID")]
    [InlineData("{InventoryDto:{Acces:{1:{Amount:1,ID:4,LV:1}},UsingAcceID:1,UsingWeaponID:1,Weapons:{1:{Amount:1,ID:1,LV:1}}}}", "InventoryDto.Acces[1]")]
    [InlineData("{InventoryDto:{Acces:{1:{Amount:1,ID:1,LV:1}},UsingAcceID:1,UsingWeaponID:1,Weapons:{1:{Amount:-2,ID:1,LV:1}}}}", "InventoryDto.Weapons[1]")]
    [InlineData("{RootBoxDto:{RootBoxInventory:{2:-1},RootBoxExtendLv:0,TotRootLvPoint:0}}", "RootBoxDto.RootBoxInventory[2]")]
    [InlineData("{RootBoxDto:{RootBoxInventory:{},RootBoxExtendLv:0,TotRootLvPoint:40}}", "RootBoxDto.TotRootLvPoint")]
    [InlineData("{RootBoxDto:{RootBoxInventory:{2:5},RootBoxExtendLv:1,TotRootLvPoint:3}}", "RootBoxDto.TotRootLvPoint")]
    public void RecordBreakingTheRules_FailsTheLoad_NamingTheField(string text, string field)
    {
        var error = Assert.Throws<SaveRecordFormatException>(() => PlayerDataDTO.FromJson(text));

        // The message must begin with the path of the field, with the dictionary key in brackets
        // for an entry.
        Assert.StartsWith(field, error.Message, StringComparison.Ordinal);
    }
}
