/*
 * Redeems a coupon for the logged-in account: the code is checked, normalised and handed to
 * CouponStore.Use in one write, which gives back either a reward or a refusal word that is turned
 * into the matching reply.
 */
using System.Globalization;
using Newtonsoft.Json.Linq;
using Platform.Backend.Storage;

namespace Platform.Backend.Embedded;

/// <summary>Coupons of the embedded service.</summary>
internal sealed class EmbeddedCoupons(EmbeddedContext context) : IBackendCoupons
{
    public BackendReply UseCoupon(string code) => context.CallLoggedIn(accountId =>
    {
        var error = InputRules.CheckCouponCode(code);
        if (error is not null)
        {
            return Replies.Bad(error);
        }

        var db = context.Db;
        var normalised = InputRules.NormaliseCouponCode(code);
        var (reward, refusal) = db.Write(transaction => CouponStore.Use(db, transaction, accountId, normalised, context.Clock.UtcNow));
        if (reward is null)
        {
            // Any refusal other than these three words, null included, is answered as an unknown
            // coupon.
            return refusal switch
            {
                "used" => Replies.Conflict("이미 사용한 쿠폰입니다."),
                "expired" => Replies.Gone("기간이 지난 쿠폰입니다."),
                "spent" => Replies.Precondition("사용 횟수가 모두 끝난 쿠폰입니다."),
                _ => Replies.NotFound("없는 쿠폰입니다."),
            };
        }

        var items = new JObject
        {
            ["RewardType"] = reward.Type,
            ["Amount"] = reward.Amount.ToString(CultureInfo.InvariantCulture),
        };
        // TemplateID is left out, not written as null, when the reward has no template.
        if (reward.TemplateId is { } template)
        {
            items["TemplateID"] = template.ToString(CultureInfo.InvariantCulture);
        }

        return Replies.Ok(new JObject { ["items"] = items });
    });
}
