namespace RuffoClicker.script;

/// <summary>The currency an item costs.</summary>
public interface IPayType
{
    string GetName();

    /// <summary>The icon's image resource.</summary>
    string GetSprite();

    bool CheckCanAfford(double price, RFPlayerData player);

    void DecreseCurrency(double amount, RFPlayerData player);

    /// <summary>
    /// The amount this currency really takes for a price: whole pearls and points are paid in whole units, so a
    /// price of 2.5 pearls costs 3 (the check, the payment and the label all use this).
    /// </summary>
    double PriceToPay(double price);
}
