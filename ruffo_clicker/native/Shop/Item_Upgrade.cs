/*
 * Models a shop item that grows with each purchase. Reading the CSV row sets level 0; Bought then
 * applies the current power and calls LevelUP, which multiplies power and price for the next
 * purchase. A sale changes only a modifier on top of the levelled price, so it survives level
 * changes. Only the level is saved, because ApplyLV can rebuild power and price from the row's
 * base values.
 */
using System.Globalization;

namespace RuffoClicker.script;

/// <summary>
/// A levelled item: each purchase applies the current power and raises the level, which multiplies the power by
/// <see cref="powerMultiplier"/> and the price by <see cref="priceMultiplier"/>. A bargain sale scales the price.
/// </summary>
public class Item_Upgrade : Item_Base
{
    public double powerMultiplier { get; set; } = 1d;

    public double priceMultiplier { get; set; } = 1d;

    public int LV { get; private set; }

    public double currentEffectPower { get; private set; }

    public double leveldPrice { get; private set; }

    /// <summary>
    /// Holds the result of the last GetBuyPrice call; the methods here that change the levelled
    /// price or the sale modifier call it at once to keep this in step.
    /// </summary>
    public double finalBuyPrice { get; private set; }

    public float bargainSaleModifier { get; private set; } = 1f;

    public override void SetItemDataFromCSV(IReadOnlyDictionary<string, object> row)
    {
        base.SetItemDataFromCSV(row);
        powerMultiplier = Number(row!, "powerMultiplier");
        priceMultiplier = Number(row!, "priceMultiplier");
        // Has to come after the base has read basePrice and baseEffectPower, since ApplyLV copies
        // both as the level 0 values.
        ApplyLV(0);
    }

    public override string GetItemName() => itemName + " LV" + LV.ToString(CultureInfo.InvariantCulture);

    public override string GetDetailedEffectDescription() =>
        (ItemEffect?.GetEffectDesc() ?? string.Empty) + "+ " + currentEffectPower.ToString(CultureInfo.InvariantCulture);

    public override double GetBuyPrice()
    {
        finalBuyPrice = leveldPrice * bargainSaleModifier;
        return finalBuyPrice;
    }

    /// <summary>
    /// An item without a pay type reports InsufficientFund instead of throwing.
    /// </summary>
    public override EBuyResult CouldBought(RFPlayerData player) =>
        payType is not null && payType.CheckCanAfford(GetBuyPrice(), player) ? EBuyResult.Success : EBuyResult.InsufficientFund;

    public override void ApplyItemEffect() => ItemEffect?.Apply(currentEffectPower);

    public override void Bought()
    {
        // The effect goes first, so the first purchase at level 0 applies baseEffectPower
        // unmultiplied.
        base.Bought();
        LevelUP();
    }

    public int LevelUP()
    {
        LV += 1;
        currentEffectPower *= powerMultiplier;
        // Compounds on the previous level: a base price of 10 with a multiplier of 1.5 gives 15 at
        // level 1 and 22.5 at level 2.
        leveldPrice *= priceMultiplier;
        GetBuyPrice();
        return LV;
    }

    /// <summary>Back to level 0, then <paramref name="count"/> level rises (none for 0 or less); no effect is applied.</summary>
    public void ApplyLV(int count)
    {
        LV = 0;
        currentEffectPower = baseEffectPower;
        leveldPrice = basePrice;
        GetBuyPrice();
        for (var i = 0; i < count; i++)
        {
            LevelUP();
        }
    }

    public void StartBargainSale(float discount)
    {
        // The discount is a fraction: 0.25 gives a modifier of 0.75, so a price of 100 becomes 75.
        // A second sale replaces the first and does not stack.
        bargainSaleModifier = 1f - discount;
        GetBuyPrice();
        RaiseInfoChanged();
    }

    public void StopBargainSale()
    {
        bargainSaleModifier = 1f;
        GetBuyPrice();
        RaiseInfoChanged();
    }

    public Item_Upgrade_SaveData MakeSaveData() => new() { LV = LV };

    public bool ApplySaveData(Item_Upgrade_SaveData? data)
    {
        if (data is null)
        {
            return false;
        }

        ApplyLV(data.LV);
        RaiseInfoChanged();
        return true;
    }
}

public sealed class Item_Upgrade_SaveData
{
    public int LV { get; set; }
}
