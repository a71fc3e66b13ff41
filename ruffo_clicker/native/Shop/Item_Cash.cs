/*
 * Models a shop item whose price is the row's discounted price and whose purchases are counted.
 * CouldBought tests only that count, not the player's funds, and the count is what MakeSaveData
 * and ApplySaveData carry between sessions.
 */
using System.Globalization;

namespace RuffoClicker.script;

/// <summary>A one-time item (unless re-purchasable); it counts its purchases.</summary>
public class Item_Cash : Item_Base
{
    public int discountedPrice { get; set; }

    public int boughtAmount { get; private set; }

    public override void SetItemDataFromCSV(IReadOnlyDictionary<string, object> row)
    {
        base.SetItemDataFromCSV(row);
        // Only a whole number parses here; a cell such as 1.5 throws a FormatException.
        discountedPrice = int.Parse(CSVReader.Text(row!, "discountedCashPrice"), NumberStyles.Integer, CultureInfo.InvariantCulture);
    }

    public override double GetBuyPrice() => discountedPrice;

    public override EBuyResult CouldBought(RFPlayerData player) =>
        !bRePurchaseable && boughtAmount >= 1 ? EBuyResult.CanNotBuyAnyMore : EBuyResult.Success;

    public override void Bought()
    {
        base.Bought();
        boughtAmount += 1;
    }

    public Item_Cash_SaveData MakeSaveData() => new() { boughtAmount = boughtAmount };

    public bool ApplySaveData(Item_Cash_SaveData? data)
    {
        if (data is null)
        {
            return false;
        }

        // Restores the count without applying the item's effect again.
        boughtAmount = data.boughtAmount;
        RaiseInfoChanged();
        return true;
    }
}

public sealed class Item_Cash_SaveData
{
    public int boughtAmount { get; set; }
}
