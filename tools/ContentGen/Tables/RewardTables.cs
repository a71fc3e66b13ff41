namespace ContentGen.Tables;

using Newtonsoft.Json.Linq;

/// <summary>The reward tables: the eight achievements, the three gold cards of the shop and the 30 stamp days.</summary>
public static class RewardTables
{
    public static readonly ITableSource Achievements = new Table("Template/Achievement.json", BuildAchievements);
    public static readonly ITableSource ShopItems = new Table("Template/ShopItems.json", BuildShopItems);
    public static readonly ITableSource DailyStamp = new Table("Template/DailyStamp.json", BuildDailyStamp);

    // The hero levels climb by hundreds early on, so their goals step by 10 levels; play time steps by the hour.
    private static string BuildAchievements()
    {
        (string Key, string Name, int Reward, int Increase)[] rows =
        [
            ("JapLV", "잽 수련", 20, 10),
            ("HookLV", "훅 수련", 20, 10),
            ("HookChanceLV", "훅 확률 수련", 30, 5),
            ("KickLV", "킥 수련", 20, 10),
            ("KickChanceLV", "킥 확률 수련", 30, 5),
            ("WeaponLV", "베기 수련", 20, 10),
            ("WeapnonChanceLV", "베기 확률 수련", 30, 5),
            ("OnlinePlayTimeHour", "꾸준한 접속", 50, 1),
        ];
        var table = new JObject();
        for (var i = 0; i < rows.Length; i++)
        {
            table[rows[i].Key] = new JObject
            {
                ["Type"] = i,
                ["Name"] = rows[i].Name,
                ["Reward"] = rows[i].Reward,
                ["Increase"] = rows[i].Increase,
                ["ID"] = i + 1,
            };
        }

        return TableJson.Write(table);
    }

    // A card pays its amount times the kill money of the highest level reached: the small one about ten minutes of
    // hunting, the big one a few hours, with a better rate for the bigger price.
    private static string BuildShopItems()
    {
        (string Key, string Name, int Amount, double Price)[] rows =
        [
            ("GoldSmall", "골드 주머니", 600, 100),
            ("GoldMedium", "골드 상자", 3500, 500),
            ("GoldMuch", "골드 금고", 16000, 2000),
        ];
        var table = new JObject();
        for (var i = 0; i < rows.Length; i++)
        {
            table[rows[i].Key] = new JObject
            {
                ["Amount"] = rows[i].Amount,
                ["Price"] = rows[i].Price,
                ["Name"] = rows[i].Name,
                ["Desc"] = "보석으로 골드를 삽니다",
                ["SpriteName"] = rows[i].Key,
                ["PayType"] = 2,
                ["IsConsume"] = true,
                ["Reward"] = 3,
                ["FriendBuffTicketAmount"] = 0,
                ["ID"] = i + 1,
            };
        }

        return TableJson.Write(table);
    }

    // Each week: gems, silver thread, potions, an item on its last day; the item days grow stronger week by week.
    // After day 30 the draw weights favour the small rewards.
    private static string BuildDailyStamp()
    {
        var table = new JObject();
        for (var day = 1; day <= 30; day++)
        {
            var week = (day - 1) / 7;
            var (kind, amount, item, rarity, weight) = ((day - 1) % 7) switch
            {
                0 => (1, 100 + (50 * week), "", 0, 30f),
                1 => (4, 10 + (5 * week), "", 0, 25f),
                2 => (5, 1 + week, "", 1, 15f),
                3 => (1, 200 + (100 * week), "", 1, 15f),
                4 => (4, 20 + (10 * week), "", 1, 10f),
                5 => (3, 1, Item(4 + (4 * week)), EquipmentTables.Rarity(4 + (4 * week)), 0f),
                _ => (2, 1, Item(5 + (4 * week)), EquipmentTables.Rarity(5 + (4 * week)), 0f),
            };
            if (day == 30)
            {
                (kind, amount, item, rarity, weight) = (1, 1000, "", 3, 5f);
            }

            table[day.ToString(System.Globalization.CultureInfo.InvariantCulture)] = new JObject
            {
                ["ID"] = day,
                ["RewardType"] = kind,
                ["Amount"] = amount,
                ["ItemName"] = item,
                ["Rarity"] = rarity,
                ["RandomFreq"] = weight,
            };
        }

        return TableJson.Write(table);
    }

    private static string Item(int id) => id.ToString(System.Globalization.CultureInfo.InvariantCulture);

    private sealed class Table(string resourcePath, Func<string> build) : ITableSource
    {
        public string ResourcePath => resourcePath;

        public string Build() => build();
    }
}
