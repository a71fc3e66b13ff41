using Platform.Core.Settings;

namespace Gorun.Native;

/// <summary>The cafe's pages the HUD and the coupon panel open; stored settings, as the title's addresses are.</summary>
public static class CafeAddresses
{
    public const string CouponPageKey = "GorunCafeCouponAddress";
    public const string DefaultCouponPage = "https://gorun.example.com/cafe/coupons";

    /// <summary>The cafe's main page (the title's cafe address).</summary>
    public static string Main => TitleAddresses.Cafe;

    /// <summary>The cafe's page listing the coupons.</summary>
    public static string CouponPage
    {
        get
        {
            var value = StoredSettings.Current.GetString(CouponPageKey, DefaultCouponPage);
            return string.IsNullOrWhiteSpace(value) ? DefaultCouponPage : value.Trim();
        }
    }
}
