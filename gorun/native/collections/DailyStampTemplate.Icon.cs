/*
 * Presents a stamp row as a reward icon, with RewardType choosing the arm in each switch. Gems,
 * silver thread and potions use fixed sprite names and Amount; weapons, accessories and avatars
 * look up ItemId in their own template table. A kind without an arm throws, so a new one needs an
 * arm in all four switches here and in DailyStampManager.Grant.
 */
using System.Globalization;

namespace Gorun.Native;

// A stamp day as a reward icon: its kind decides the sprite, the name and the description.
public sealed partial class DailyStampTemplate : IiconInfo
{
    /// <summary>The weapon, accessory or avatar the row grants, from its decimal <see cref="ItemName"/>.</summary>
    public int ItemId => int.Parse(ItemName, NumberStyles.None, CultureInfo.InvariantCulture);

    /// <summary>
    /// ItemId is parsed only inside the three item arms, because int.Parse would throw on the empty
    /// ItemName other rows may have.
    /// </summary>
    public string GetIconSpriteName() => RewardType switch
    {
        EStampReward.None => string.Empty,
        EStampReward.Gem => "GemGeneral",
        EStampReward.Weapon => TemplateDic.WeaponTemplateDic.GetTemplate(ItemId)!.SpriteName,
        EStampReward.Acce => TemplateDic.AcceTemplateDic.GetTemplate(ItemId)!.SpriteName,
        EStampReward.SilverThread => "SThreadGeneral",
        EStampReward.BerserkerPotion => "BPotionGeneral",
        EStampReward.Avatar => TemplateDic.AvatarTemplateDic.GetTemplate(ItemId)!.GetIconSpriteName(),
        _ => throw OutOfRange(),
    };

    public int GetRare() => InventoryDTO.GetRareLvByRarity(Rarity);

    /// <summary>
    /// Names the kind only; the item's own name comes from GetDesc, and the claim message joins
    /// both.
    /// </summary>
    public string GetName() => RewardType switch
    {
        EStampReward.None => string.Empty,
        EStampReward.Gem => "==보석==",
        EStampReward.Weapon => "==무기==",
        EStampReward.Acce => "==악세사리==",
        EStampReward.SilverThread => "==은실==",
        EStampReward.BerserkerPotion => "=버서커포션=",
        EStampReward.Avatar => "==아바타==",
        _ => throw OutOfRange(),
    };

    /// <summary>
    /// Amount 50 gives "x50개"; an item gives its quoted name with the rarity on a second line.
    /// </summary>
    public string GetDesc() => RewardType switch
    {
        EStampReward.None => string.Empty,
        EStampReward.Gem or EStampReward.SilverThread or EStampReward.BerserkerPotion => string.Format(CultureInfo.InvariantCulture, "x{0}개", Amount),
        EStampReward.Weapon => ItemDesc(TemplateDic.WeaponTemplateDic.GetTemplate(ItemId)!.Name),
        EStampReward.Acce => ItemDesc(TemplateDic.AcceTemplateDic.GetTemplate(ItemId)!.Name),
        EStampReward.Avatar => ItemDesc(TemplateDic.AvatarTemplateDic.GetTemplate(ItemId)!.Name),
        _ => throw OutOfRange(),
    };

    public int GetPower() => Amount;

    /// <summary>
    /// For weapons, accessories and avatars this is just the row's number: Grant hands out one
    /// piece whatever Amount says.
    /// </summary>
    public int GetStackAmount() => Amount;

    public ERarelity GetRarity() => Rarity;

    /// <summary>The short word of the reminder notification.</summary>
    public string GetShortNameForNotify() => RewardType switch
    {
        EStampReward.None => string.Empty,
        EStampReward.Gem => "보석",
        EStampReward.Weapon => "무기",
        EStampReward.Acce => "악세사리",
        EStampReward.SilverThread => "은실",
        EStampReward.BerserkerPotion => "버서커포션",
        EStampReward.Avatar => "아바타",
        _ => throw OutOfRange(),
    };

    public override string ToString() =>
        string.Format(CultureInfo.InvariantCulture, " DailyRewardTemplate: {0}, {1}, {2}, {3}", RewardType, ItemName, Amount, RandomFreq);

    /// <summary>
    /// The rarity shown is the stamp row's, not one read from the item's template.
    /// </summary>
    private string ItemDesc(string itemName) => "'" + itemName + "'\r\n(" + InventoryDTO.GetRareString(Rarity) + ")";

    /// <summary>
    /// Only builds the exception; the switch arms throw it.
    /// </summary>
    private ArgumentOutOfRangeException OutOfRange() => new(nameof(RewardType), RewardType, "stamp reward");
}
