/*
 * Pins how the 50 item levels map to rarities, signs and display words. InventoryDTO is asked in
 * both directions, from a rarity to its levels and from a level to its rarity, and the first test
 * ties the two together at the start of each band. The later tests cover invalid rarities, the
 * icon data built on an equipment row, and the merge text that uses the signs.
 */
namespace Gorun.Native.Tests.Growth;

/// <summary>The 50 item levels in six rarity bands: bands, drawn ranges, signs, words and the misuse errors.</summary>
public class RarityRulesTests
{
    /// <summary>
    /// The drawn maximum can be lower than the end of the band: Superior covers 7 to 12 but is
    /// drawn only up to 10. The rare level equals the band's first level in each row.
    /// </summary>
    [Theory]
    [InlineData(ERarelity.Normal, 1, 6, 1, "노말")]
    [InlineData(ERarelity.Superior, 7, 10, 7, "슈피리어")]
    [InlineData(ERarelity.Great, 13, 20, 13, "그레이트")]
    [InlineData(ERarelity.Rare, 21, 30, 21, "레어")]
    [InlineData(ERarelity.Epic, 31, 40, 31, "에픽")]
    [InlineData(ERarelity.Legendary, 41, 50, 41, "레전드리")]
    public void Rarity_HasItsBand_RareLevel_AndWord(ERarelity rarity, int min, int maxDrawn, int rareLv, string word)
    {
        Assert.Equal(min, InventoryDTO.GetMinLevelOfRarerity(rarity));
        Assert.Equal(maxDrawn, InventoryDTO.GetMaxLevelOfRarerity(rarity));
        Assert.Equal(rareLv, InventoryDTO.GetRareLvByRarity(rarity));
        Assert.Equal(word, InventoryDTO.GetRareString(rarity));
        Assert.Equal(rarity, InventoryDTO.GetRarelity(min));
    }

    /// <summary>
    /// The sign repeats the rarity's letter one to three times as the level climbs through its
    /// band, for example G at 13, GG at 17 and GGG at 20. The word comes from the overload taking a
    /// level, which has its own breaks and texts: 11 and 12 have Superior's rarity and sign but
    /// Great's word, and Legendary is spelled differently from the overload taking a rarity.
    /// </summary>
    [Theory]
    [InlineData(1, ERarelity.Normal, "N", "노말")]
    [InlineData(6, ERarelity.Normal, "NNN", "노말")]
    [InlineData(7, ERarelity.Superior, "S", "슈피리어")]
    [InlineData(10, ERarelity.Superior, "SS", "슈피리어")]
    [InlineData(11, ERarelity.Superior, "SSS", "그레이트")]
    [InlineData(12, ERarelity.Superior, "SSS", "그레이트")]
    [InlineData(13, ERarelity.Great, "G", "그레이트")]
    [InlineData(17, ERarelity.Great, "GG", "그레이트")]
    [InlineData(20, ERarelity.Great, "GGG", "그레이트")]
    [InlineData(21, ERarelity.Rare, "R", "레어")]
    [InlineData(27, ERarelity.Rare, "RR", "레어")]
    [InlineData(30, ERarelity.Rare, "RRR", "레어")]
    [InlineData(31, ERarelity.Epic, "E", "에픽")]
    [InlineData(37, ERarelity.Epic, "EE", "에픽")]
    [InlineData(40, ERarelity.Epic, "EEE", "에픽")]
    [InlineData(41, ERarelity.Legendary, "L", "레전더리")]
    [InlineData(47, ERarelity.Legendary, "LL", "레전더리")]
    [InlineData(48, ERarelity.Legendary, "LLL", "레전더리")]
    [InlineData(50, ERarelity.Legendary, "LLL", "레전더리")]
    public void ItemLevel_HasRarity_Sign_AndDrawResultWord(int itemLv, ERarelity rarity, string sign, string word)
    {
        Assert.Equal(rarity, InventoryDTO.GetRarelity(itemLv));
        Assert.Equal(rarity, InventoryDTO.GetRarityByItemLv(itemLv));
        Assert.Equal(sign, InventoryDTO.GetRareSign(itemLv));
        Assert.Equal(word, InventoryDTO.GetRareString(itemLv));
    }

    [Fact]
    public void RarityOutsideTheSix_IsAnOutOfRangeError_NamingItsArgument()
    {
        // The six rarities are numbered 0 to 5, so 6 is the first value outside them.
        const ERarelity bad = (ERarelity)6;

        // The parameter names are part of what is checked, and they differ between methods, so
        // renaming a parameter breaks this test.
        Assert.Equal("rarelity", Assert.Throws<ArgumentOutOfRangeException>(() => InventoryDTO.GetMinLevelOfRarerity(bad)).ParamName);
        Assert.Equal("rarelity", Assert.Throws<ArgumentOutOfRangeException>(() => InventoryDTO.GetMaxLevelOfRarerity(bad)).ParamName);
        Assert.Equal("rarity", Assert.Throws<ArgumentOutOfRangeException>(() => InventoryDTO.GetRareLvByRarity(bad)).ParamName);
        Assert.Equal("rarity", Assert.Throws<ArgumentOutOfRangeException>(() => InventoryDTO.GetRareString(bad)).ParamName);
        Assert.Equal("rarity", Assert.Throws<ArgumentOutOfRangeException>(() => BoxRootTemplate.GetKey(ERootType.Gem, bad)).ParamName);
    }

    [Fact]
    public void IconOfAnEquipmentRow_AndWrappedWithACount()
    {
        var row = TemplateDic.WeaponTemplateDic.GetTemplate(12)!;

        var icon = new LootIconInfo(row, 7);

        // An equipment row uses its id as both rare level and power and counts as a stack of one.
        Assert.Equal((12, 12, 1, ERarelity.Superior), (row.GetRare(), row.GetPower(), row.GetStackAmount(), row.GetRarity()));
        // The wrapper replaces only the stack amount, here with 7, and takes name, sprite and
        // rarity from the row.
        Assert.Equal((row.Name, row.SpriteName, 7, ERarelity.Superior), (icon.GetName(), icon.GetIconSpriteName(), icon.GetStackAmount(), icon.GetRarity()));
    }

    [Fact]
    public void MergeResultText_NamesEachItem_WithItsSign_AndCount_InOrder()
    {
        var seven = TemplateDic.WeaponTemplateDic.GetTemplate(7)!.Name;
        var fortyEight = TemplateDic.WeaponTemplateDic.GetTemplate(48)!.Name;

        // Item 48 is put in before 7 to show that the text follows the dictionary's order and does
        // not sort by id.
        var text = InventoryDTO.GetEquipAmountAndRareString(EEquipType.Weapon, new Dictionary<int, int> { [48] = 1, [7] = 3 });

        Assert.Equal(fortyEight + "(LLL) x1, " + seven + "(S) x3", text);
    }
}
