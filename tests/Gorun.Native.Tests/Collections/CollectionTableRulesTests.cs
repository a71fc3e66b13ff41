/*
 * Guards the data rules for pets, avatars and their draws by running CollectionTableRules.Check
 * over the JSON tables found in the test output folder. A test parses a fresh copy of one table
 * with Shipped, damages it, and hands it to the local Check, which fills in the other tables
 * undamaged, serves them all as text and builds the six dictionaries the rules take. A broken
 * table must raise InvalidDataException with a message that names table, row and rule. The
 * unmodified tables have to pass, or the failures would prove nothing about the edited cell.
 */
using Gorun.EngineSide;
using Gorun.Native.Tests.Fakes;
using Newtonsoft.Json.Linq;

namespace Gorun.Native.Tests.Collections;

/// <summary>Each rule of the pet and avatar tables, broken in one row of the shipped tables.</summary>
public sealed class CollectionTableRulesTests
{
    /// <summary>
    /// Each name serves twice: as the JSON file name and, after "Template\", as the resource path.
    /// The six dictionaries built in Check read exactly these paths, so a table added there must be
    /// added here too.
    /// </summary>
    private static readonly string[] Tables = ["Pets", "Avatars", "AvatarOption", "AvatarLevel", "PetGachaLevel", "AvatarGachaLevel"];

    /// <summary>
    /// An empty replacement map means that all six tables are loaded as they are on disk.
    /// </summary>
    [Fact]
    public void ShippedTables_KeepEveryRule() => Check(new Dictionary<string, JObject>());

    /// <summary>
    /// The key is the JSON property name, which need not be the ID: avatar 5 sits under "Avatar5".
    /// The message shows the row after the edit, so pet "3" with ID 30 is reported as "ID 30". Some
    /// edits break two rules and pin which is reported: a DMGMultiplier of 0.5 is below both 1 and
    /// the previous 1.16, and the minimum of 1 is named, while 1.1 breaks just the second.
    /// </summary>
    [Theory]
    [InlineData("Pets", "1", "PetType", 1, @"Template\Pets, the first row: must be pet 1, a Normal Collect pet")]
    [InlineData("Pets", "3", "ID", 30, @"Template\Pets, ID 30: ID 30 should be 3")]
    [InlineData("Pets", "8", "PetType", 2, @"Template\Pets, ID 8: PetType Root differs from pet 7's Gold")]
    [InlineData("Pets", "9", "Rarelity", 0, @"Template\Pets, ID 9: Rarelity Normal is below pet 8's Superior")]
    [InlineData("Pets", "13", "PetType", 0, @"Template\Pets, ID 13: starts a second block of the type Collect")]
    [InlineData("Pets", "24", "Rarelity", 4, @"Template\Pets, ID 24: the last pet must be Legendary")]
    [InlineData("Pets", "13", "DefAttackMultiplier", 0.9, @"Template\Pets, ID 13: DefAttackMultiplier 0.9 must be at least 1")]
    [InlineData("Pets", "13", "AttackPerLV", -0.1, @"Template\Pets, ID 13: AttackPerLV -0.1 must be 0 or more")]
    [InlineData("Pets", "2", "MergeRequireAmount", 0, @"Template\Pets, ID 2: MergeRequireAmount 0 must be at least 1")]
    [InlineData("Pets", "2", "SpriteName", "Pet_2", @"Template\Pets, ID 2: SpriteName 'Pet_2' must be set and hold no '_'")]
    [InlineData("Avatars", "Avatar5", "ID", 7, @"Template\Avatars, ID 7: ID 7 should be 5")]
    [InlineData("Avatars", "Avatar5", "SlotCount", 0, @"Template\Avatars, ID 5: SlotCount 0 must be at least 1")]
    [InlineData("Avatars", "Avatar5", "BodySprite", "Avatar_5", @"Template\Avatars, ID 5: BodySprite 'Avatar_5' must be set")]
    [InlineData("AvatarOption", "2", "Rarelity", 0, @"Template\AvatarOption, ID 2: repeats the pair DamageUp Normal")]
    [InlineData("AvatarOption", "2", "AvatarOption", 0, @"Template\AvatarOption, ID 2: AvatarOption 0 is not a rollable option")]
    [InlineData("AvatarOption", "8", "MinPower", 0.5, @"Template\AvatarOption, ID 8: MinPower 0.5 must be at least 1")]
    [InlineData("AvatarOption", "13", "MaxPower", 0.5, @"Template\AvatarOption, ID 13: MaxPower 0.5 should be MinPower + 100 x PowerPerLv = 0.05")]
    [InlineData("AvatarLevel", "1", "EXP", 5, @"Template\AvatarLevel, the first row: must begin at EXP 0")]
    [InlineData("AvatarLevel", "5", "EXP", 100, @"Template\AvatarLevel, LV 5: EXP 100 must rise above 135")]
    [InlineData("AvatarLevel", "5", "LV", 4, @"Template\AvatarLevel, LV 4: LV must rise")]
    [InlineData("AvatarLevel", "6", "DMGMultiplier", 1.1, @"Template\AvatarLevel, LV 6: DMGMultiplier 1.1 falls below 1.16")]
    [InlineData("AvatarLevel", "6", "DMGMultiplier", 0.5, @"Template\AvatarLevel, LV 6: DMGMultiplier 0.5 must be at least 1")]
    public void BrokenRow_FailsTheLoad_NamingTableRowAndRule(string table, string key, string column, object value, string message)
    {
        var broken = Shipped(table);
        // The key must exist, or the test stops here on a null row. A misspelt column would be
        // added as a new property instead, leave the rule unbroken and show up as a missing
        // exception.
        broken[key]![column] = JToken.FromObject(value);

        var error = Assert.Throws<InvalidDataException>(() => Check(new Dictionary<string, JObject> { [table] = broken }));

        // Just the start is compared, since a message may go on after the part given in the row.
        Assert.StartsWith(message, error.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// Both messages name level 1 of the matching draw table, so the tables are checked against
    /// each other and not just one by one.
    /// </summary>
    [Theory]
    [InlineData("Pets", @"Template\Pets, the table: has no Great entry, which Template\PetGachaLevel level 1 draws")]
    [InlineData("Avatars", @"Template\Avatars, the table: has no Great entry, which Template\AvatarGachaLevel level 1 draws")]
    public void RarityTheDrawsCanPick_MustHaveAnEntry(string table, string message)
    {
        var broken = Shipped(table);
        // Great rows become Superior, the rarity just below, so rarities within a pet block still
        // do not fall and the order rule stays satisfied. Setting a property of a row leaves the
        // outer table's own property list alone, so the lazy query can go on while rows are
        // edited.
        foreach (var row in broken.Properties().Select(p => (JObject)p.Value).Where(r => (int)r["Rarelity"]! == (int)ERarelity.Great))
        {
            row["Rarelity"] = (int)ERarelity.Superior;
        }

        var error = Assert.Throws<InvalidDataException>(() => Check(new Dictionary<string, JObject> { [table] = broken }));

        Assert.StartsWith(message, error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void AvatarTableShorterThanTheConsolesPack_FailsTheLoad()
    {
        var broken = Shipped("Avatars");
        // The first 11 rows stay. ToList copies the names first, because removing from the table
        // while its properties are being enumerated would break the loop.
        foreach (var key in broken.Properties().Skip(11).Select(p => p.Name).ToList())
        {
            broken.Remove(key);
        }

        var error = Assert.Throws<InvalidDataException>(() => Check(new Dictionary<string, JObject> { ["Avatars"] = broken }));
        Assert.Equal(@"Template\Avatars, the table: holds 11 avatars; at least 12 are needed", error.Message);
    }

    /// <summary>
    /// Parses the file anew on each call, so a test may edit its result without touching what
    /// another test or the filler in Check sees.
    /// </summary>
    private static JObject Shipped(string table) =>
        JObject.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Assets", "Resources", "Template", table + ".json")));

    private static void Check(Dictionary<string, JObject> replaced)
    {
        var resources = new FakeTextResources();
        foreach (var table in Tables)
        {
            // A replaced table wins over the one on disk. Either way it is turned back into text,
            // so the dictionaries parse it just as they would parse a resource.
            var text = replaced.TryGetValue(table, out var json) ? json : Shipped(table);
            resources.With(@"Template\" + table, text.ToString());
        }

        CollectionTableRules.Check(
            new GenericTemplateDic<PetTemplate>(@"Template\Pets", resources), new GenericTemplateDic<AvatarTemplate>(@"Template\Avatars", resources),
            new GenericTemplateDic<AvatarOptionTemplate>(@"Template\AvatarOption", resources), new GenericTemplateDic<AvatarLevelTemplate>(@"Template\AvatarLevel", resources),
            new GenericTemplateDic<PetGachaLevelInfo>(@"Template\PetGachaLevel", resources), new GenericTemplateDic<AvatarGachaLevelInfo>(@"Template\AvatarGachaLevel", resources));
    }
}
