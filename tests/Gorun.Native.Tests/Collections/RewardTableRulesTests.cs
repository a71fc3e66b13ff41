/*
 * Runs the reward table rules twice over: once against the shipped achievement, shop and daily
 * stamp tables, which must pass, and then against small tables built as JSON text with one broken
 * rule each. The broken tables go through the Table helper, which serves the text from a fake
 * resource, so they load through the same GenericTemplateDic type. Each failure must be an
 * InvalidDataException whose message starts with the table path and names the row and the rule.
 */
using Gorun.EngineSide;
using Gorun.Native.Tests.Fakes;

namespace Gorun.Native.Tests.Collections;

public sealed class RewardTableRulesTests
{
    [Fact]
    public void TheShippedTables_KeepTheirRules_AndTheirSpritesExist()
    {
        RewardTableRules.CheckAchievements(TemplateDic.AchivementDic);
        RewardTableRules.CheckShopItems(TemplateDic.ShopItemTemplateDic);
        RewardTableRules.CheckDailyStamp(TemplateDic.DailyStampTemplateDic, RewardTableRules.ShippedItemExists);

        var sprites = Path.Combine(RepositoryRoot(), "Assets", "Resources", "Sprite");
        string[] names = [.. RewardTableRules.ShopKeys, "GemGeneral", "SThreadGeneral", "BPotionGeneral"];
        Assert.All(names, name => Assert.True(File.Exists(Path.Combine(sprites, name + ".png")), name + " is not drawn"));
    }

    /// <summary>
    /// Each pair holds the first row's JSON and the message expected after the table path. HookLV
    /// has value 1 and JapLV 0, so Type 1 under the JapLV key is a mismatch.
    /// </summary>
    public static TheoryData<string, string> BrokenAchievements => new()
    {
        { "\"JapLV\": { \"Type\": 1, \"Reward\": 1, \"Increase\": 1 }", "JapLV: Type HookLV should be JapLV" },
        { "\"JapLV\": { \"Type\": 0, \"Reward\": 1, \"Increase\": 0 }", "JapLV: Increase 0 must be above 0" },
        { "\"JapLV\": { \"Type\": 0, \"Reward\": 0, \"Increase\": 1 }", "JapLV: Reward 0 must be above 0" },
    };

    [Theory]
    [MemberData(nameof(BrokenAchievements))]
    public void ABrokenAchievementRow_FailsNamingTableRowAndRule(string firstRow, string message)
    {
        // Valid rows for the other achievements leave the first row as the only broken one.
        // GetValues sorts by value, so Skip(1) drops JapLV; HookLV, for example, gets Type 1 and
        // ID 2.
        var others = string.Join(",", Enum.GetValues<EAchievement>().Skip(1)
            .Select(k => $"\"{k}\": {{ \"Type\": {(int)k}, \"Reward\": 1, \"Increase\": 1, \"ID\": {(int)k + 1} }}"));
        // The given row has no ID, so one is slipped in before its closing brace.
        var table = Table<AchievementTemplate>(@"Template\Achievement", "{" + firstRow.Replace("}", ", \"ID\": 1 }", StringComparison.Ordinal) + "," + others + "}");

        var error = Assert.Throws<InvalidDataException>(() => RewardTableRules.CheckAchievements(table));
        Assert.Equal(@"Template\Achievement, " + message, error.Message);
    }

    [Theory]
    [InlineData("\"PayType\": 1", "GoldSmall: PayType Gold should be Gem")]
    [InlineData("\"Price\": 0.5", "GoldSmall: Price 0.5 must be at least 1")]
    [InlineData("\"Amount\": 0", "GoldSmall: Amount 0 must be above 0")]
    public void ABrokenShopRow_FailsNamingItsKey(string change, string message)
    {
        // The change stands after the defaults, so its key occurs twice in the row and the later
        // value wins: PayType 2 followed by PayType 1 is read as Gold.
        string Row(int id, string extra) => $"{{ \"Amount\": 10, \"Price\": 5, \"PayType\": 2, \"Reward\": 3, {extra}\"ID\": {id} }}";
        var text = "{ \"GoldSmall\": " + Row(1, change + ", ") + ", \"GoldMedium\": " + Row(2, "") + ", \"GoldMuch\": " + Row(3, "") + " }";

        var error = Assert.Throws<InvalidDataException>(() => RewardTableRules.CheckShopItems(Table<ShopItemTemplate>(@"Template\ShopItems", text)));
        Assert.Equal(@"Template\ShopItems, " + message, error.Message);
    }

    [Theory]
    [InlineData(5, "RewardType", "6", "day 5: RewardType 6 is not one a claim can pay (0 to 5 or 7)")]
    [InlineData(9, "ItemName", "99", "day 9: ItemName '99' names no Weapon row")]
    [InlineData(9, "ItemName", "sword", "day 9: ItemName 'sword' names no Weapon row")]
    [InlineData(2, "RandomFreq", "-1", "day 2: RandomFreq -1 must be 0 or more")]
    [InlineData(0, "", "", "the table: needs a day with RandomFreq above 0 for the draw after day 30")]
    public void ABrokenStampDay_FailsNamingItsDay(int day, string column, string value, string message)
    {
        // Thirty gem days of weight 1, except day 9 is a weapon; day 0 stands for "every weight 0".
        var table = new Newtonsoft.Json.Linq.JObject();
        for (var d = 1; d <= 30; d++)
        {
            var row = new Newtonsoft.Json.Linq.JObject
            {
                ["ID"] = d, ["RewardType"] = d == 9 ? 2 : 1, ["Amount"] = 1, ["ItemName"] = d == 9 ? "7" : "", ["RandomFreq"] = day == 0 ? 0 : 1,
            };
            if (d == day)
            {
                // ItemName is stored as text, since a bare word like sword is not valid JSON; the
                // other columns are parsed so that "6" becomes the number 6.
                row[column] = column == "ItemName" ? value : Newtonsoft.Json.Linq.JToken.Parse(value);
            }

            table[d.ToString(System.Globalization.CultureInfo.InvariantCulture)] = row;
        }

        var stamps = Table<DailyStampTemplate>(@"Template\DailyStamp", table.ToString());
        // This lookup knows weapon ids up to 50, so the default "7" on day 9 passes and "99"
        // fails.
        var error = Assert.Throws<InvalidDataException>(() => RewardTableRules.CheckDailyStamp(stamps, (kind, id) => kind == EStampReward.Weapon && id <= 50));
        Assert.Equal(@"Template\DailyStamp, " + message, error.Message);
    }

    /// <summary>
    /// Climbs from the test output folder until a folder holds the solution file; Parent is null
    /// above the drive root, which ends the loop and leads to the exception.
    /// </summary>
    private static string RepositoryRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "Gorun.slnx")))
            {
                return dir.FullName;
            }
        }

        throw new DirectoryNotFoundException("Gorun.slnx not found above " + AppContext.BaseDirectory);
    }

    private static GenericTemplateDic<T> Table<T>(string path, string text)
        where T : IInitializAbleTemplate => new(path, new FakeTextResources().With(path, text));
}
