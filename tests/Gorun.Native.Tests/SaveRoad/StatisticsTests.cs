/*
 * Checks which counters the telemetry keeps on the player record and which of them it reports. A
 * test raises a game event on _game; the Statistics object built in the constructor updates
 * _record and sends its reports through _hub, where a handler collects them as text in _events.
 * Tests then compare that list, usually whole, so order and missing reports count as well. xunit
 * creates a new instance per test, so counters start afresh.
 */
using ZuLib.Native;

namespace Gorun.Native.Tests.SaveRoad;

public class StatisticsTests
{
    private readonly EventManager _hub = new();
    private readonly GrEventManager _game = new();
    private readonly PlayerDataDTO _record = new();
    private readonly List<string> _events = new();

    public StatisticsTests()
    {
        // Subscribed before Statistics is built, so a report sent during its construction would be
        // caught too.
        _hub.SendAnalyticsCustomEvent += (name, key, value) => _events.Add($"{name} {key} {value}");
        // The instance is not kept: the tests reach it only through the events of the two hubs.
        _ = new Statistics(_record, _hub, _game);
    }

    [Fact]
    public void FrequentCounters_AreReportedAtOneToFour_ThenAtEveryFifth()
    {
        for (var i = 0; i < 10; i++)
        {
            _game.Notify_PlayerChat();
        }

        // The sixth to ninth chats are counted but not reported, so ten chats give six reports
        // while the record says 10.
        Assert.Equal([ "Chat totalType 1", "Chat totalType 2", "Chat totalType 3", "Chat totalType 4", "Chat totalType 5", "Chat totalType 10" ], _events);
        Assert.Equal(10, _record.ChatTypeCount);
    }

    [Fact]
    public void CafeAndShopVisits_AreCountedAndThinnedAlike()
    {
        for (var i = 0; i < 6; i++)
        {
            _game.Notify_OpenCafe();
            _game.Notify_OpenShop();
        }

        Assert.Equal(6, _record.CafeOpenCount);
        Assert.Equal(6, _record.ShopOpenCount);
        // Six visits give five reports, for 1 to 5; the sixth falls in the gap before 10.
        Assert.Equal(5, _events.Count(e => e.StartsWith("Social totalCafeOpen", StringComparison.Ordinal)));
        Assert.DoesNotContain("Shop totalOpen 6", _events);
    }

    [Fact]
    public void Draws_CountTheirKindAndTheTotal_KindFirst()
    {
        _game.Notify_IncreaseGachaCount(EGachaType.avatar, 10);
        _game.Notify_IncreaseGachaCount(EGachaType.weapon, 50);

        // Draws are reported without thinning, and the amounts add up across kinds: 10 + 50 = 60.
        Assert.Equal([ "Gacha avatar 10", "Gacha total 10", "Gacha weapon 50", "Gacha total 60" ], _events);
        Assert.Equal((10, 50, 60), (_record.TotalGachaCountAvatar, _record.TotalGachaCountWeapon, _record.TotalGachaCount));
    }

    [Fact]
    public void DrawOfAnUnknownKind_Throws_AfterTheTotalWasCounted()
    {
        var e = Assert.Throws<ArgumentException>(() => _game.Notify_IncreaseGachaCount((EGachaType)9, 3));

        // The total is raised before the kind is checked, so the 3 draws stay on the record
        // although nothing is reported.
        Assert.StartsWith("type 9 is not valid gacha type", e.Message, StringComparison.Ordinal);
        Assert.Equal(3, _record.TotalGachaCount);
        Assert.Empty(_events);
    }

    [Fact]
    public void CouponUse_IsCountedAndReported_WithoutItsCode()
    {
        _game.Notify_CouponUsed("SECRET42");

        // Comparing the whole list proves that the coupon code appears in no report.
        Assert.Equal([ "Coupon totalUsed 1" ], _events);
        Assert.Equal(1, _record.CouponUseCount);
    }

    [Fact]
    public void PetsInUse_AreReportedByIdThenLevel_InSlotOrder()
    {
        // The IDs run from 7 down to 2, so a result sorted by ID would fail.
        var first = new Pet(new PetTemplate { ID = 7 }) { PetDTO = new PetDTO { LV = 3 } };
        var second = new Pet(new PetTemplate { ID = 2 }) { PetDTO = new PetDTO { LV = 1 } };

        _game.Notify_UsingPetAnalytics(new List<Pet> { first, second });

        Assert.Equal([ "UsingPet Id 7", "UsingPet LV 3", "UsingPet Id 2", "UsingPet LV 1" ], _events);
    }

    [Fact]
    public void AvatarInUse_IsReportedWithTheThreadCounters()
    {
        _record.GoldThread = 40;
        _record.TotalAOptRollCount = 12;

        _game.Notify_UsingAvatarAnalytics(new Avatar(new AvatarTemplate { ID = 1 }));

        // "Used" comes from the roll count of 12, not from an amount of threads spent.
        Assert.Equal([ "UsingAvatar Id 1", "GoldThread Has 40", "GoldThread Used 12" ], _events);
    }
}
