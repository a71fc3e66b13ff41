/*
 * Builds three CSV texts from fixed rows: a header, then one line per row, each ended by a line
 * feed. A row's index becomes its ID, so the order of the rows is part of the data. The cash table
 * extends the upgrade table's header, and all three format their numbers with the same N. Fields
 * are joined without quotes, so a name or description must not hold a comma.
 */
using System.Globalization;
using System.Text;

namespace ContentGen.Tables;

/// <summary>
/// The tap game's shop ("UpgradeItemInfo" and "ItemInfo", CSV): the three levelled upgrades (touch power and
/// automatic income for coins, fingers for pearls; sub-IDs 0 and 1 are what the upgrade achievements count) and
/// the one-time pearl items.
/// </summary>
public sealed class RuffoUpgradeItemsTable : ITableSource
{
    public const string Header = "itemID,itemType,subID,name,desc,basePrice,payType,sprite,repurchaseable,effectType,baseEffectPower,powerMultiplier,priceMultiplier";

    /// <summary>
    /// The index is written as both itemID and subID, so a new row belongs at the end; put first,
    /// it would take over sub-ID 0 from the touch upgrade.
    /// </summary>
    private static readonly (string Name, string Desc, double Price, string Pay, string Sprite, string Effect, double Power, double PowerX, double PriceX)[] Rows =
    [
        ("터치 강화", "터치할 때마다 루포가 더 많이", 30, "Coin", "ItemTouchUp", "TouchPowerUp", 1, 1.2, 1.55),
        ("자동 생산", "가만히 있어도 루포가 쌓여요", 60, "Coin", "ItemAutoGen", "AutoRuffoGen", 1, 1.2, 1.6),
        ("자동 손가락", "루포를 대신 톡톡 눌러 줘요", 5, "Pearl", "ItemFinger", "AutoFingerGen", 5, 1, 1.35),
    ];

    public string ResourcePath => "UpgradeItemInfo.csv";

    public string Build()
    {
        var text = new StringBuilder(Header).Append('\n');
        for (var i = 0; i < Rows.Length; i++)
        {
            var r = Rows[i];
            // Thirteen values in the order of Header; the first row ends in
            // 30,Coin,ItemTouchUp,0,TouchPowerUp,1,1.2,1.55.
            text.Append(string.Join(',', N(i), "Upgrade", N(i), r.Name, r.Desc, N(r.Price), r.Pay, r.Sprite, "0", r.Effect, N(r.Power), N(r.PowerX), N(r.PriceX))).Append('\n');
        }

        return text.ToString();
    }

    /// <summary>
    /// The invariant culture keeps the decimal point; with a decimal comma 1.55 would become 1,55
    /// and fill two fields.
    /// </summary>
    internal static string N(double value) => value.ToString(CultureInfo.InvariantCulture);
}

public sealed class RuffoCashItemsTable : ITableSource
{
    private static readonly (string Name, string Desc, int Price, string Sprite, string Effect, double Power)[] Rows =
    [
        ("손가락 묶음", "자동 손가락 20개를 한 번에", 40, "ItemFingerPack", "AutoFingerGen", 20),
        ("황금 터치", "터치당 루포 +25", 30, "ItemGoldTouch", "TouchPowerUp", 25),
        ("루포 공장", "초당 루포 +40", 45, "ItemFactory", "AutoRuffoGen", 40),
        ("광고 없는 하루", "광고를 보지 않아요", 60, "ItemNoAds", "BlockAD", 1),
    ];

    public string ResourcePath => "ItemInfo.csv";

    public string Build()
    {
        var text = new StringBuilder(RuffoUpgradeItemsTable.Header).Append(",discountedCashPrice\n");
        for (var i = 0; i < Rows.Length; i++)
        {
            var r = Rows[i];
            var n = RuffoUpgradeItemsTable.N;
            // Both multipliers are 1 and the price goes out twice, so discountedCashPrice equals
            // basePrice: 40 and 40 in the first row.
            text.Append(string.Join(',', n(i), "Cash", n(i), r.Name, r.Desc, n(r.Price), "Pearl", r.Sprite, "0", r.Effect, n(r.Power), "1", "1", n(r.Price))).Append('\n');
        }

        return text.ToString();
    }
}

/// <summary>The tap game's bonus objects ("SuperRuffoInfo", CSV): one row per effect, the row's position as its ID.</summary>
public sealed class RuffoBonusTable : ITableSource
{
    /// <summary>
    /// The unit of Power depends on the effect: 10 is a percentage, 5 a number of pearls, 3 a
    /// factor, 0.3 a fraction. Desc spells these out again, so change both together. The six rates
    /// add up to 100.
    /// </summary>
    private static readonly (string Title, string Desc, string Effect, double Power, double Seconds, double Rate)[] Rows =
    [
        ("선물 루포", "선물 루포! 루포가 10% 늘었어요", "SuperRuffoBonus", 10, 0, 30),
        ("피버 루포", "피버 루포! 지금 바로 피버 타임", "SuperFeverStart", 0, 0, 15),
        ("진주 루포", "진주 루포! 펄 5개를 얻었어요", "SuperPearlBonus", 5, 0, 15),
        ("힘센 루포", "힘센 루포! 20초 동안 터치 루포 3배", "SuperTouchPowerUp", 3, 20, 20),
        ("부지런 루포", "부지런 루포! 20초 동안 자동 생산 3배", "SuperAutoRuffoUp", 3, 20, 12),
        ("알뜰 루포", "알뜰 루포! 15초 동안 강화 30% 할인", "SuperBargainSale", 0.3, 15, 8),
    ];

    public string ResourcePath => "SuperRuffoInfo.csv";

    public string Build()
    {
        var text = new StringBuilder("ID,title,desc,SuperEffectType,effectPower,effectTimeSecond,spawnRate\n");
        for (var i = 0; i < Rows.Length; i++)
        {
            var r = Rows[i];
            var n = RuffoUpgradeItemsTable.N;
            text.Append(string.Join(',', n(i), r.Title, r.Desc, r.Effect, n(r.Power), n(r.Seconds), n(r.Rate))).Append('\n');
        }

        return text.ToString();
    }
}
