namespace Platform.Backend;

/// <summary>Coupon codes with a reward, an expiry and a use limit, usable once per account.</summary>
public interface IBackendCoupons
{
    /// <summary>
    /// Redeems a code (letters and digits, case-insensitive): {"items": {"RewardType", "Amount", "TemplateID"?}}
    /// as plain texts ("200"). Unknown "404", used by this account "409", expired "410", all uses spent "412".
    /// </summary>
    BackendReply UseCoupon(string code);
}
