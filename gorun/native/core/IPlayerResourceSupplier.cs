namespace Gorun.Native;

/// <summary>
/// The player's balances and the three refusable spends. The setters store the value and nothing else:
/// no event, no cap. The spends refuse a non-positive amount silently and a short balance with a toast.
/// </summary>
public interface IPlayerResourceSupplier
{
    int Gem { get; set; }

    double Gold { get; set; }

    int GoldThread { get; set; }

    int PotionBerserk { get; set; }

    int SilverThread { get; set; }

    bool TryUseGoldThread(int price, EThreadReason reason);

    bool TryUseGem(int price, EGemUseReason reason);

    bool TryUseSilverThread(int price, EThreadReason reason);
}
