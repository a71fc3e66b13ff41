using System.Globalization;
using ZuLib.Native;

namespace Gorun.Native;

/// <summary>
/// Redeeming a coupon code: at most one accepted attempt every <see cref="CouponInputTerm"/> seconds, then the
/// service's answer turned into the gift, its message, the coupon count and the save the gift asks for.
/// </summary>
public sealed class CouponRedeemer
{
    public const string WaitText = "몇 초 후 다시 입력 해 주세요.";
    public const string NotLoggedInText = "로그인 되어 있지 않습니다. 인터넷 연결을 확인하고 앱을 재 시작해주세요.";

    private readonly BackendHelper _backendHelper;
    private readonly EventManager _eventManager;
    private readonly GrEventManager _grEventManager;

    public CouponRedeemer(BackendHelper backendHelper, EventManager eventManager, GrEventManager grEventManager)
    {
        _backendHelper = backendHelper;
        _eventManager = eventManager;
        _grEventManager = grEventManager;
    }

    /// <summary>Seconds between accepted attempts.</summary>
    public float CouponInputTerm { get; set; } = 2f;

    /// <summary>Seconds since the last accepted attempt; starts at 0, so the first seconds of a scene refuse too.</summary>
    public float PassedSecLastInput { get; private set; }

    /// <summary>The panel's frame: the throttle's clock, capped at 100 s.</summary>
    public void Tick(float deltaSecond) => PassedSecLastInput = Math.Min(100f, PassedSecLastInput + deltaSecond);

    /// <summary>Redeems the code; true when the input should be cleared (an answer came, whatever it was).</summary>
    public bool TryUseCoupon(string? code)
    {
        if (string.IsNullOrEmpty(code))
        {
            return false;
        }

        if (PassedSecLastInput < CouponInputTerm)
        {
            Modal(WaitText);
            return false;
        }

        PassedSecLastInput = 0f;
        if (!SaveLoadManager.IsPlayerLogin())
        {
            Modal(NotLoggedInText);
            return false;
        }

        TDebug.Log("User try use coupon " + code);
        if (!_backendHelper.TryUseCoupon(code, out var rewardType, out var amount, out var templateId))
        {
            Modal(code + " 은(는) 잘못된 쿠폰이거나 이미 사용/만료 된 코드입니다.");
            return true;
        }

        TDebug.Log(string.Format(CultureInfo.InvariantCulture, "reward {0}, amount {1}", rewardType, amount));
        Grant(code, OnlineGift.FromCoupon(rewardType, amount, templateId));
        return true;
    }

    private void Grant(string code, OnlineGift gift)
    {
        if (!gift.CanGrant)
        {
            // The code is spent on the server already: the operators must hand the gift over themselves.
            IDebug.LogWarning("아직 지원하지 않는 선물 타입", "coupon " + code + " gift cannot be granted: " + gift.Kind + " " + gift.TemplateId.ToString(CultureInfo.InvariantCulture));
            Modal(AskOperatorText(code));
            return;
        }

        gift.Grant(_grEventManager, EGemResource.Coupon, EThreadReason.Coupon);
        Modal(gift.Kind == EOnlineGiftKind.Avatar
            ? string.Format(CultureInfo.InvariantCulture, "쿠폰 {0} 을 사용했습니다. 아바타 '{1}' {2} 개를 받았습니다", code, AvatarName(gift.TemplateId), gift.Amount)
            : string.Format(CultureInfo.InvariantCulture, "쿠폰 {0} 을 사용했습니다. {1} {2} 개를 받았습니다", code, gift.Name, gift.Amount));

        // Potions and gems count toward the coupon guide; potions alone wait for the next save.
        if (gift.Kind is EOnlineGiftKind.Gem or EOnlineGiftKind.BerserkerPotion or EOnlineGiftKind.HeroismPotion)
        {
            _grEventManager.Notify_CouponUsed(code);
        }

        if (gift.Kind is not (EOnlineGiftKind.BerserkerPotion or EOnlineGiftKind.HeroismPotion))
        {
            _eventManager.Notify_SaveGame();
        }
    }

    /// <summary>The message of a spent code whose gift this client cannot grant.</summary>
    public static string AskOperatorText(string code) => "쿠폰 " + code + " 은(는) 사용되었지만 선물을 지급할 수 없습니다. 운영자에게 문의해 주세요.";

    private static string AvatarName(int templateId) => OnlineGift.TryGetAvatarName(templateId, out var name) ? name : string.Empty;

    private void Modal(string text) => _grEventManager.Raise_AlertMessageSpawn(text);
}
