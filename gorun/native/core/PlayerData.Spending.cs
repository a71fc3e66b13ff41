using System.Globalization;

namespace Gorun.Native;

// The refusable spends. A non-positive price (below 1 for gold) is refused silently and never adds to a
// balance; only a balance that is too small shows its shortage toast.
public partial class PlayerData
{
    public bool TryUseGold(double price)
    {
        // Written as "not at least 1" so that NaN is refused too.
        if (!(price >= 1))
        {
            return false;
        }

        if (price > Gold)
        {
            Toast("골드가 부족합니다.");
            return false;
        }

        Gold = Math.Max(0, Gold - price);
        _grEventManager.Notify_PlayerStatChanged();
        return true;
    }

    public virtual bool TryUseGem(int price, EGemUseReason reason)
    {
        if (price <= 0)
        {
            return false;
        }

        if (Gem < price)
        {
            Toast("보석이 부족합니다.");
            return false;
        }

        Gem = Math.Max(0, Gem - price);
        _grEventManager.Notify_PlayerStatChanged();
        _playerDataDto.TotalUsedGem = Counter.Add(_playerDataDto.TotalUsedGem, price);
        _grEventManager.Notify_UsedGem(reason, price, Gem);
        return true;
    }

    public virtual bool TryUseGoldThread(int price, EThreadReason reason)
    {
        if (price <= 0)
        {
            return false;
        }

        if (GoldThread < price)
        {
            Toast("황금실이 부족합니다.");
            return false;
        }

        GoldThread = Math.Max(0, GoldThread - price);
        _grEventManager.Notify_PlayerStatChanged();
        _grEventManager.Notify_UsedGoldThread(reason, price, GoldThread);
        _playerDataDto.TotalUsedGoldThread = Counter.Add(_playerDataDto.TotalUsedGoldThread, price);
        return true;
    }

    public virtual bool TryUseSilverThread(int price, EThreadReason reason)
    {
        if (price <= 0)
        {
            return false;
        }

        if (SilverThread < price)
        {
            Toast("은실이 부족합니다.");
            return false;
        }

        SilverThread = Math.Max(0, SilverThread - price);
        _grEventManager.Notify_PlayerStatChanged();
        _grEventManager.Notify_UsedSilverThread(reason, price, SilverThread);
        if (reason != EThreadReason.Merge)
        {
            _playerDataDto.TotalUsedSilverThread = Counter.Add(_playerDataDto.TotalUsedSilverThread, price);
        }

        return true;
    }

    /// <summary>Spends challenge tickets. A price of 0 or less is refused: subtracting it would add tickets.</summary>
    public bool TryUseTicket(int price)
    {
        if (price <= 0)
        {
            return false;
        }

        if (_playerDataDto.ChallangeTicket < price)
        {
            Toast("도전장이 부족합니다.");
            return false;
        }

        _playerDataDto.ChallangeTicket = Math.Max(0, _playerDataDto.ChallangeTicket - price);
        _grEventManager.Notify_PlayerStatChanged();
        return true;
    }

    /// <summary>Spends one friendship ticket and notes it in the game log.</summary>
    public bool TryUseFriendShipTicket()
    {
        if (FriendBuffTicket <= 0)
        {
            Toast("우정티켓이 부족합니다.");
            return false;
        }

        FriendBuffTicket -= 1;
        _grEventManager.Notify_PlayerStatChanged();
        BackendHelper.Log("FriendBuffTicket", "used", string.Format(CultureInfo.InvariantCulture, "1 장 사용.  총 {0} 장 남음", FriendBuffTicket));
        return true;
    }

    /// <summary>
    /// Takes potions without a balance check (the hero forms check first). A negative amount is ignored, since
    /// taking it would add potions; Kiwami potions are not counted.
    /// </summary>
    public void DecreasePotion(EPotion Potion, int amount)
    {
        if (Potion is not (EPotion.Berserk or EPotion.Heroism or EPotion.Kiwami))
        {
            throw new ArgumentOutOfRangeException(nameof(Potion), Potion, null);
        }

        if (amount < 0)
        {
            return;
        }

        if (Potion == EPotion.Berserk)
        {
            PotionBerserk -= amount;
        }
        else if (Potion == EPotion.Heroism)
        {
            PotionHeroism -= amount;
        }

        _grEventManager.Notify_PlayerStatChanged();
    }
}
