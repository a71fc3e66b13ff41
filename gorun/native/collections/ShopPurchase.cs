namespace Gorun.Native;

/// <summary>Buying a shop row: gems spent through the player state (which tells when they are short), then the reward granted.</summary>
public sealed class ShopPurchase
{
    private readonly IPlayerResourceSupplier _wallet;
    private readonly GrEventManager _grEventManager;
    private readonly Func<double> _goldMultiplier;

    public ShopPurchase(IPlayerResourceSupplier wallet, GrEventManager grEventManager, Func<double> goldMultiplier)
    {
        _wallet = wallet;
        _grEventManager = grEventManager;
        _goldMultiplier = goldMultiplier;
    }

    /// <summary>Spends the row's price in gems (cut to a whole number) and grants its gold; false when the gems are short.</summary>
    public bool BuyGold(ShopItemTemplate row)
    {
        if (!_wallet.TryUseGem((int)row.Price, EGemUseReason.BuyGold))
        {
            return false;
        }

        var gold = _goldMultiplier() * row.Amount;
        _grEventManager.Notify_RewardGold(gold);
        _grEventManager.Notify_ShowAutoFadeAlertPopup("골드 획득 +" + gold.ToCallString(), EFadeDelay.Short);
        return true;
    }
}
