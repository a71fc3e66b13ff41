namespace Gorun.Native;

// Currencies and grants.
public sealed partial class GrEventManager
{
    /// <summary>Grant gold.</summary>
    public event Action<double>? RewardGold;

    public void Notify_RewardGold(double money) => RewardGold?.Invoke(money);

    /// <summary>Grant gems: the final amount already holds the bonus, which is repeated only for the toast.</summary>
    public event Action<int, EGemResource, int>? RewardGem;

    public void Notify_RewardGem(int final, EGemResource resource, int bonus) => RewardGem?.Invoke(final, resource, bonus);

    /// <summary>Grant gold thread.</summary>
    public event Action<int, EThreadReason>? RewardGoldThread;

    public void Notify_RewardGoldThread(int amount, EThreadReason reason) => RewardGoldThread?.Invoke(amount, reason);

    /// <summary>Grant silver thread.</summary>
    public event Action<int, EThreadReason>? RewardSilverThread;

    public void Notify_RewardSilverThread(int amount, EThreadReason reason) => RewardSilverThread?.Invoke(amount, reason);

    /// <summary>Grant potions of one kind.</summary>
    public event Action<EPotion, EGemResource, int>? RewardPotion;

    public void Notify_RewardPotion(EPotion potion, EGemResource resource, int amount) => RewardPotion?.Invoke(potion, resource, amount);

    /// <summary>Grant challenge tickets.</summary>
    public event Action<int>? RewardChallengeTicket;

    public void Notify_RewardChallengeTicket(int amount) => RewardChallengeTicket?.Invoke(amount);

    /// <summary>Grant friendship tickets.</summary>
    public event Action<int, EFriendBuffTicketResource>? RewardFriendBuffTicket;

    public void Notify_RewardFriendBuffTicket(int amount, EFriendBuffTicketResource resource) => RewardFriendBuffTicket?.Invoke(amount, resource);

    /// <summary>Grant copies of a weapon.</summary>
    public event Action<int, int>? RewardWeapon;

    public void Notify_RewardWeapon(int id, int amount) => RewardWeapon?.Invoke(id, amount);

    /// <summary>Grant copies of an accessory.</summary>
    public event Action<int, int>? RewardAcce;

    public void Notify_RewardAcce(int id, int amount) => RewardAcce?.Invoke(id, amount);

    /// <summary>Grant copies of an avatar.</summary>
    public event Action<int, int>? RewardAvatar;

    public void Notify_RewardAvatar(int id, int amount) => RewardAvatar?.Invoke(id, amount);

    /// <summary>Grant the gold of the given hours of hunting (console command).</summary>
    public event Action<int>? RewardGoldHour;

    public void Notify_RewardGoldHour(int hour) => RewardGoldHour?.Invoke(hour);

    /// <summary>Money was added.</summary>
    public event Action<int>? MoneyAdded;

    public void Notify_MoneyAdded(int money) => MoneyAdded?.Invoke(money);
}
