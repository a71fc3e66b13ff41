/*
 * Follows a gift from the backend's post list to the reward it raises. MailManager parses the JSON
 * into mails, each mail makes an OnlineGift from its reward type, amount and template, and the
 * gift supplies both the text shown and the grant. Granting means raising an event on
 * GrEventManager, so the tests subscribe to the hub and record what arrives. Coupons enter through
 * a second factory with a looser rule for avatar types.
 */
using Gorun.EngineSide;
using Newtonsoft.Json.Linq;

namespace Gorun.Native.Tests.Online;

public class MailAndGiftTests
{
    /// <summary>
    /// The first post has no TemplateID and the third has the unreadable numbers "x" and "seven";
    /// these read as 0, and the post itself stays in the list.
    /// </summary>
    private const string PostList = """
        {"fromAdmin":[
          {"title":{"S":"점검 보상"},"content":{"S":"감사합니다"},"inDate":{"S":"2026-12-27T03:00:00.000Z"},
           "item":{"M":{"Amount":{"S":"100"},"RewardType":{"S":"Gem"}}}},
          {"title":{"S":"아바타"},"content":{"S":"선물"},"inDate":{"S":"2026-12-27T03:00:01.000Z"},
           "item":{"M":{"Amount":{"S":"2"},"RewardType":{"S":"Avatar"},"TemplateID":{"S":"7"}}}},
          {"title":{"S":"빈 선물"},"content":{"S":""},"inDate":{"S":"2026-12-27T03:00:02.000Z"},
           "item":{"M":{"Amount":{"S":"x"},"RewardType":{"S":""},"TemplateID":{"S":"seven"}}}}
        ]}
        """;

    [Fact]
    public void PostList_ParsesEveryPostInOrder_WithUnreadableNumbersAsZero()
    {
        var mails = MailManager.ParseMailBroFromBackend(Parse(PostList));

        Assert.Equal(
            [("점검 보상", 100, "Gem", 0), ("아바타", 2, "Avatar", 7), ("빈 선물", 0, "", 0)],
            mails.Select(m => (m.Title, m.Amount, m.Reward, m.TemplateID)));
        Assert.All(mails, m => Assert.Equal("운영자", m.Sender));
        Assert.All(mails, m => Assert.False(m.IsRewardReceived));
        Assert.Equal("2026-12-27T03:00:01.000Z", mails[1].Indate);
        Assert.Equal("보낸사람 : 운영자 \r\n 감사합니다 \r\n", mails[0].GetMailBody());
    }

    /// <summary>
    /// A missing list, an empty one and a "fromAdmin" that is not an array at all give no mails and
    /// must not throw.
    /// </summary>
    [Theory]
    [InlineData("{}")]
    [InlineData("""{"fromAdmin":[]}""")]
    [InlineData("""{"fromAdmin":"none"}""")]
    public void PostList_WithoutPosts_IsEmpty(string json) =>
        Assert.Empty(MailManager.ParseMailBroFromBackend(Parse(json)));

    /// <summary>
    /// Types are matched exactly and by case, so "gem" and "AvatarBox" are unsupported in a mail.
    /// Such gifts still have a text to show, but CanGrant is false.
    /// </summary>
    [Theory]
    [InlineData("Gem", 100, "보석 x100 개", true)]
    [InlineData("BerserkerPotion", 3, "버서커포션 x3 개", true)]
    [InlineData("HeroismPotion", 3, "히어로포션 x3 개", true)]
    [InlineData("GoldThread", 5, "황금실 x5 개", true)]
    [InlineData("SilverThread", 5, "은실 x5 개", true)]
    [InlineData("", 4, "없음. 에러! x4 개", false)]
    [InlineData("Diamond", 4, "지원하지 않는 선물 x4 개", false)]
    [InlineData("gem", 4, "지원하지 않는 선물 x4 개", false)]
    [InlineData("AvatarBox", 1, "지원하지 않는 선물 x1 개", false)]
    public void MailGift_TextAndClaim_ComeFromOneParse(string type, int amount, string text, bool canGrant)
    {
        var gift = OnlineGift.FromMail(type, amount, 0);

        Assert.Equal(text, gift.RewardString());
        Assert.Equal(canGrant, gift.CanGrant);
    }

    /// <summary>
    /// Unlike a mail, a coupon takes a type as an avatar when it merely contains "Avatar". The
    /// comparison still minds case, so "avatar" is unsupported.
    /// </summary>
    [Theory]
    [InlineData("Avatar", EOnlineGiftKind.Avatar)]
    [InlineData("AvatarBox", EOnlineGiftKind.Avatar)]
    [InlineData("NewAvatar", EOnlineGiftKind.Avatar)]
    [InlineData("avatar", EOnlineGiftKind.Unsupported)]
    [InlineData("Gem", EOnlineGiftKind.Gem)]
    public void CouponGift_CountsAnyTypeContainingAvatar(string type, EOnlineGiftKind kind) =>
        Assert.Equal(kind, OnlineGift.FromCoupon(type, 1, 3).Kind);

    /// <summary>
    /// An empty expected text means that Grant must return false and raise nothing.
    /// </summary>
    [Theory]
    [InlineData("Gem", "RewardGem 100 Mail 0")]
    [InlineData("BerserkerPotion", "RewardPotion Berserk Mail 100")]
    [InlineData("HeroismPotion", "RewardPotion Heroism Mail 100")]
    [InlineData("GoldThread", "RewardGoldThread 100 Mail")]
    [InlineData("SilverThread", "RewardSilverThread 100 Mail")]
    [InlineData("Diamond", "")]
    [InlineData("", "")]
    public void Grant_RaisesTheOneGrantOfTheKind_OrNothing(string type, string grant)
    {
        var hub = new GrEventManager();
        // All handlers write to one list, so a second or wrong grant would show up next to the
        // expected one.
        var raised = new List<string>();
        hub.RewardGem += (amount, source, bonus) => raised.Add($"RewardGem {amount} {source} {bonus}");
        hub.RewardPotion += (potion, source, amount) => raised.Add($"RewardPotion {potion} {source} {amount}");
        hub.RewardGoldThread += (amount, reason) => raised.Add($"RewardGoldThread {amount} {reason}");
        hub.RewardSilverThread += (amount, reason) => raised.Add($"RewardSilverThread {amount} {reason}");
        hub.RewardAvatar += (id, amount) => raised.Add($"RewardAvatar {id} {amount}");

        var granted = OnlineGift.FromMail(type, 100, 0).Grant(hub, EGemResource.Mail, EThreadReason.Mail);

        Assert.Equal(grant.Length > 0, granted);
        Assert.Equal(grant.Length > 0 ? [grant] : [], raised);
    }

    /// <summary>
    /// 399 is a template id that the avatar table does not hold. The text names the id so the
    /// player sees something, while CanGrant and Grant both refuse and no event is raised.
    /// </summary>
    [Fact]
    public void AvatarGift_WhoseTemplateTheTableLacks_IsShownButNeverGranted()
    {
        var hub = new GrEventManager();
        var raised = 0;
        hub.RewardAvatar += (_, _) => raised++;
        var gift = OnlineGift.FromMail("Avatar", 1, 399);

        Assert.False(gift.CanGrant);
        Assert.False(gift.Grant(hub, EGemResource.Mail, EThreadReason.Mail));
        Assert.Equal("알 수 없는 아바타(399) x1 개", gift.RewardString());
        Assert.Equal(0, raised);
    }

    // As the backend client reads replies: dates stay texts.
    private static JObject Parse(string json)
    {
        // By default Json.NET turns ISO date strings into date tokens, and the Indate compared
        // above would no longer be the exact text the server sent.
        using var reader = new Newtonsoft.Json.JsonTextReader(new StringReader(json)) { DateParseHandling = Newtonsoft.Json.DateParseHandling.None };
        return JObject.Load(reader);
    }

    /// <summary>
    /// "AvatarBox" tells the two factories apart: read as a coupon it would be an avatar, so
    /// Unsupported shows that the mail rule was used.
    /// </summary>
    [Fact]
    public void MailInfo_ReadsItsGiftAsMail()
    {
        var mail = new MailInfo("t", "c", "d", "운영자", 1, "AvatarBox", 3);

        Assert.Equal(EOnlineGiftKind.Unsupported, mail.Gift.Kind);
        Assert.Equal("지원하지 않는 선물 x1 개", mail.GetRewardString());
    }
}
