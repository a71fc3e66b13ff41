/*
 * Implements the currencies a shop item can cost. PayTypeFactory turns a CSV name into a new pay
 * type; CheckCanAfford compares the price with the player's balance, and DecreseCurrency repeats
 * that check before it takes anything. Coins are subtracted from the player record directly, while
 * pearls and legacy points are taken by broadcasting an event on the hub. Those two therefore need
 * BindScene before a payment, though not for a check.
 */
using ZuLib.Native;

namespace RuffoClicker.script;

/// <summary>A pay type's name and icon; the afford and pay steps are every pay type's own.</summary>
public class PayType_Base : IPayType, ISceneBound
{
    private ItemScene? _scene;

    protected PayType_Base(string name, string sprite)
    {
        this.name = name;
        this.sprite = sprite;
    }

    public string name { get; }

    public string sprite { get; }

    /// <summary>
    /// Throws while unbound, so a payment by event cannot silently go nowhere for lack of a scene.
    /// </summary>
    protected RFEventManager Hub => (_scene ?? throw new InvalidOperationException(GetType().Name + " is not bound to a scene")).Hub;

    public void BindScene(ItemScene scene) => _scene = scene;

    public string GetName() => name;

    public string GetSprite() => sprite;

    public virtual bool CheckCanAfford(double price, RFPlayerData player) => throw new InvalidOperationException("don't call me");

    public virtual void DecreseCurrency(double amount, RFPlayerData player) => throw new InvalidOperationException("don't call me");

    /// <summary>
    /// Charges the price unchanged by default; currencies paid in whole units override this to
    /// round up.
    /// </summary>
    public virtual double PriceToPay(double price) => price;

    /// <summary>Fails before anything is taken when the currency held cannot pay.</summary>
    protected void RequireAfford(double amount, RFPlayerData player)
    {
        // Calls the derived class's check, so paying follows the same rounding and balance rule as
        // the earlier test.
        if (!CheckCanAfford(amount, player))
        {
            throw new ArgumentOutOfRangeException(nameof(amount), amount, name + ": not enough to pay");
        }
    }
}

public sealed class PayType_Coin() : PayType_Base("코인", "Image/CoinIcon")
{
    public override bool CheckCanAfford(double price, RFPlayerData player)
    {
        ArgumentNullException.ThrowIfNull(player);
        // A balance equal to the price is enough and leaves 0.
        return price <= player.totalRuffo;
    }

    public override void DecreseCurrency(double amount, RFPlayerData player)
    {
        RequireAfford(amount, player);
        player.totalRuffo -= amount;
    }
}

public sealed class PayType_Pearl() : PayType_Base("펄", "Image/PearlIcon")
{
    /// <summary>
    /// Rounds up, so 2 pearls cannot pay a price of 2.1, which costs 3; a price of exactly 2 stays
    /// 2.
    /// </summary>
    public override double PriceToPay(double price) => Math.Ceiling(price);

    public override bool CheckCanAfford(double price, RFPlayerData player)
    {
        ArgumentNullException.ThrowIfNull(player);
        return PriceToPay(price) <= player.Pearl;
    }

    public override void DecreseCurrency(double amount, RFPlayerData player)
    {
        RequireAfford(amount, player);
        // The amount is already whole after PriceToPay, so the cast cuts off no fraction.
        Hub.Broadcast_Event_DecresePearl((int)PriceToPay(amount));
    }
}

/// <summary>No store payment exists on this platform, so nothing can be bought with cash.</summary>
public sealed class PayType_Cash() : PayType_Base("캐시", "Image/CashIcon")
{
    public override bool CheckCanAfford(double price, RFPlayerData player) => false;

    /// <summary>
    /// CheckCanAfford is false for every price, even 0, so this call ends in RequireAfford's
    /// exception.
    /// </summary>
    public override void DecreseCurrency(double amount, RFPlayerData player) => RequireAfford(amount, player);
}

public sealed class PayType_LegacyPoint() : PayType_Base("천사루포", "Image/CashIcon")
{
    /// <summary>
    /// Whole points only: a price of 0.2 costs 1 point, in the check as well as in the payment.
    /// </summary>
    public override double PriceToPay(double price) => Math.Ceiling(price);

    public override bool CheckCanAfford(double price, RFPlayerData player)
    {
        ArgumentNullException.ThrowIfNull(player);
        TDebug.Log("_price : " + price);
        TDebug.Log("_player.LegacyPoint : " + player.LegacyPoint);
        return PriceToPay(price) <= player.LegacyPoint;
    }

    public override void DecreseCurrency(double amount, RFPlayerData player)
    {
        RequireAfford(amount, player);
        Hub.Broadcast_Event_DecreseseLegacy((int)PriceToPay(amount));
    }
}

public static class PayTypeFactory
{
    /// <summary>
    /// Matches the name exactly, casing included, and throws on an unknown one, where
    /// Item_Base.ItemEffectFactory returns null. Each call makes a new instance, so every item
    /// binds its own.
    /// </summary>
    public static IPayType GetPayType(string payTypeName) => payTypeName switch
    {
        "Coin" => new PayType_Coin(),
        "Pearl" => new PayType_Pearl(),
        "Cash" => new PayType_Cash(),
        "LegacyPoint" => new PayType_LegacyPoint(),
        _ => throw new ArgumentException("paytype string false", nameof(payTypeName)),
    };
}
