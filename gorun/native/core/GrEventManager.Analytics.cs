namespace Gorun.Native;

// Analytics.
public sealed partial class GrEventManager
{
    /// <summary>Report the avatar in use.</summary>
    public event Action<Avatar>? UsingAvatarAnalytics;

    public void Notify_UsingAvatarAnalytics(Avatar avatar) => UsingAvatarAnalytics?.Invoke(avatar);

    /// <summary>Report the slotted pets.</summary>
    public event Action<List<Pet>>? UsingPetAnalytics;

    public void Notify_UsingPetAnalytics(List<Pet> usingPets) => UsingPetAnalytics?.Invoke(usingPets);

    /// <summary>Count draws made.</summary>
    public event Action<EGachaType, int>? IncreaseGachaCount;

    public void Notify_IncreaseGachaCount(EGachaType type, int amount) => IncreaseGachaCount?.Invoke(type, amount);

    /// <summary>The shop opened.</summary>
    public event Action? OpenShop;

    public void Notify_OpenShop() => OpenShop?.Invoke();

    /// <summary>The external forum page was opened.</summary>
    public event Action? OpenCafe;

    public void Notify_OpenCafe() => OpenCafe?.Invoke();

    /// <summary>The player sent a chat message.</summary>
    public event Action? PlayerChat;

    public void Notify_PlayerChat() => PlayerChat?.Invoke();

    /// <summary>A coupon was redeemed.</summary>
    public event Action<string>? CouponUsed;

    public void Notify_CouponUsed(string code) => CouponUsed?.Invoke(code);
}
