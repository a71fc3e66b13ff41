/*
 * Exercises GenericTemplateDic, a table of records that is filled from JSON text on the first
 * lookup that needs it. Each test gives the table a path and a FakeTextResources holding the text
 * under that path, then reaches rows by ID, by key or as a list. Together they fix when the text
 * is read, what each kind of lookup does on a miss, and which exception a bad table raises. Class
 * rows (MonsterTemplate) and struct rows have their own tests, because null, identity and copying
 * work differently for them.
 */
using Gorun.EngineSide;
using Gorun.Native.Tests.Fakes;
using ZuLib.Native;

namespace Gorun.Native.Tests.Core;

public class GenericTemplateDicTests
{
    private const string MonsterPath = @"Template\Monsters";

    /// <summary>
    /// The IDs run 2, 1, 40 in text order, so a lookup by position cannot pass for a lookup by ID.
    /// "King" leaves out columns such as Money and adds an unknown "Extra", so every test that
    /// loads this text also relies on missing and surplus columns being accepted.
    /// </summary>
    private const string Monsters = """
        {
          "Slime": { "ID": 2, "Name": "슬라임", "NormalSpriteName": "Slime", "BossSpriteName": "SlimeBoss", "Money": 12.5, "MaxHP": 1e30, "Stage": 1, "IsStageBoss": false, "Desc": "말랑", "Word": "..." },
          "Bat": { "ID": 1, "Name": "박쥐", "Money": 3, "MaxHP": 10, "Stage": 1 },
          "King": { "ID": 40, "Name": "왕", "Stage": 1, "IsStageBoss": true, "Extra": "ignored" }
        }
        """;

    [Fact]
    public void IdZero_AnswersNothing_WithoutReadingTheResource()
    {
        var resources = new FakeTextResources().With(MonsterPath, Monsters);
        var table = new GenericTemplateDic<MonsterTemplate>(MonsterPath, resources);

        Assert.Null(table.GetTemplate(0));

        // ID 0 has to be answered before the load starts; a load followed by a null answer would
        // leave Reads at 1 and the table initialized.
        Assert.Equal(0, resources.Reads);
        Assert.False(table.IsInitialized);
    }

    [Fact]
    public void FirstLookup_ReadsTheResourceOnce_AndFindsTheRecordByItsIdWhateverItsKey()
    {
        var resources = new FakeTextResources().With(MonsterPath, Monsters);
        var table = new GenericTemplateDic<MonsterTemplate>(MonsterPath, resources);

        // Two lookups by ID, one by key and one of the whole list share a single read count, so
        // none of these paths may trigger a load of its own.
        var bat = table.GetTemplate(1);
        var slime = table.GetTemplate(2);
        table.GetTemplate("King");
        table.GetTemplates();

        Assert.Equal(1, resources.Reads);
        Assert.True(table.IsInitialized);
        Assert.Equal("박쥐", bat!.Name);
        // For a class row the ID list and the key map hold the same object, which is why a mark
        // set through one shows through the other.
        Assert.Same(slime, table.GetTemplate("Slime"));
        Assert.True(slime!.IsInited);
    }

    /// <summary>
    /// 2 and 40 exist, 3 is an unused slot inside the range, 0 is the ID that means no record, and
    /// 401 and -1 lie outside the slots 0 to 400. GetTemplate throws for 3, 401 and -1, while
    /// TryGetTemplate must answer false for them.
    /// </summary>
    [Theory]
    [InlineData(2, true)]
    [InlineData(40, true)]
    [InlineData(3, false)]
    [InlineData(0, false)]
    [InlineData(401, false)]
    [InlineData(-1, false)]
    public void TryGetTemplate_ById_AnswersWhetherTheTableHasIt_WithoutAnAssert(int id, bool found)
    {
        var table = new GenericTemplateDic<MonsterTemplate>(MonsterPath, new FakeTextResources().With(MonsterPath, Monsters));

        Assert.Equal(found, table.TryGetTemplate(id, out var row));
        // On a miss the out value must be null as well, since row?.ID then gives null to match the
        // expected side.
        Assert.Equal(found ? id : null, row?.ID);
        Assert.True(table.TryGetTemplate("Bat", out var bat));
        Assert.Equal(1, bat.ID);
        Assert.False(table.TryGetTemplate("Dragon", out _));
    }

    [Fact]
    public void Record_TakesItsColumnsByName()
    {
        var table = new GenericTemplateDic<MonsterTemplate>(MonsterPath, new FakeTextResources().With(MonsterPath, Monsters));

        var slime = table.GetTemplate("Slime");

        // Comparing tuples checks ten columns at once. The value 1e30 is far beyond a 64-bit
        // integer, so MaxHP must stay floating point on its way from the text.
        Assert.Equal(
            (2, "슬라임", "Slime", "SlimeBoss", 12.5, 1e30, 1, false, "말랑", "..."),
            (slime.ID, slime.Name, slime.NormalSpriteName, slime.BossSpriteName, slime.Money, slime.MaxHP, slime.Stage, slime.IsStageBoss, slime.Desc, slime.Word));
        Assert.True(table.GetTemplate(40)!.IsStageBoss);
    }

    [Fact]
    public void GetTemplates_KeepsTheOrderOfTheJsonObject()
    {
        var table = new GenericTemplateDic<MonsterTemplate>(MonsterPath, new FakeTextResources().With(MonsterPath, Monsters));

        // Sorting by ID would put 박쥐 (ID 1) first, so this order can only come from the text.
        Assert.Equal(["슬라임", "박쥐", "왕"], table.GetTemplates().Select(t => t.Name));
    }

    [Fact]
    public void TwoRecordsWithOneId_TheLaterTakesTheIdSlot_AndBothKeepTheirKeys()
    {
        var text = """{ "a": { "ID": 2, "Name": "A" }, "b": { "ID": 2, "Name": "B" } }""";
        var table = new GenericTemplateDic<MonsterTemplate>(MonsterPath, new FakeTextResources().With(MonsterPath, text));

        // The ID slot holds one record and is overwritten as records load in text order: "a" fills
        // slot 2, then "b" replaces it. The key map and the list still hold both.
        Assert.Equal("B", table.GetTemplate(2)!.Name);
        Assert.Equal("A", table.GetTemplate("a").Name);
        Assert.Equal("B", table.GetTemplate("b").Name);
        Assert.Equal(2, table.GetTemplates().Count);
    }

    [Fact]
    public void AKeyTheTableLacks_FailsTheAssert()
    {
        var table = new GenericTemplateDic<MonsterTemplate>(MonsterPath, new FakeTextResources().With(MonsterPath, Monsters));

        var error = Assert.Throws<TAssertException>(() => table.GetTemplate("Dragon"));

        // The message carries the asserted condition as text, so its wording, field name included,
        // is part of what is fixed here.
        Assert.Equal("assert error! _templates.ContainsKey(key), key Dragon", error.Message);
    }

    [Fact]
    public void AnIdWithoutARecord_FailsTheNotNullAssert()
    {
        var table = new GenericTemplateDic<MonsterTemplate>(MonsterPath, new FakeTextResources().With(MonsterPath, Monsters));

        // Slot 3 exists but is empty, so the lookup gets past the index and fails on the not-null
        // check, which gives a different exception type from an ID outside the list.
        var error = Assert.Throws<ArgumentNullException>(() => table.GetTemplate(3));

        Assert.Equal("template", error.ParamName);
        Assert.Contains("no item in templateList  id3", error.Message);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(401)]
    public void AnIdOutsideTheList_IsAnIndexError(int id)
    {
        var table = new GenericTemplateDic<MonsterTemplate>(MonsterPath, new FakeTextResources().With(MonsterPath, Monsters));

        Assert.Throws<ArgumentOutOfRangeException>(() => table.GetTemplate(id));
    }

    [Fact]
    public void ARecordWithAnIdAbove400_FailsTheLoadByName_AndTheTableTriesAgainLater()
    {
        // 400 is the highest ID accepted and 401 the first refused. One bad record fails the whole
        // load, even though the lookup asks for the valid record 400.
        var resources = new FakeTextResources().With(MonsterPath, """{ "ok": { "ID": 400 }, "far": { "ID": 401 } }""");
        var table = new GenericTemplateDic<MonsterTemplate>(MonsterPath, resources);

        var error = Assert.Throws<InvalidDataException>(() => table.GetTemplate(400));

        Assert.Equal(@"Template\Monsters: record ""far"" has the ID 401; record IDs run from 0 to 400", error.Message);
        Assert.False(table.IsInitialized);

        // With replaces the text under the same path. The next lookup sees it only because the
        // failed load left the table uninitialized.
        resources.With(MonsterPath, """{ "ok": { "ID": 400, "Name": "끝" } }""");
        Assert.Equal("끝", table.GetTemplate(400)!.Name);
    }

    [Fact]
    public void AMissingResource_FailsWithItsPath_AndTheTableTriesAgainLater()
    {
        var resources = new FakeTextResources();
        var table = new GenericTemplateDic<MonsterTemplate>(MonsterPath, resources);

        var error = Assert.Throws<FileNotFoundException>(() => table.GetTemplate(1));

        Assert.Equal(@"json file needed! Template\Monsters.json", error.Message);
        Assert.False(table.IsInitialized);

        // Here the text is stored under the path with its extension, while other tests store it
        // under the bare path; the lookup has to find it either way.
        resources.With(MonsterPath + ".json", Monsters);
        Assert.Equal("박쥐", table.GetTemplate(1)!.Name);
    }

    /// <summary>
    /// The cases are an array instead of an object, an outer object left open, a null record, text
    /// in a number column, and a missing comma between records.
    /// </summary>
    [Theory]
    [InlineData("[1, 2]", "the table must be one JSON object of key to record")]
    [InlineData("""{ "a": { "ID": 1 }""", "the table's JSON object is not closed")]
    [InlineData("""{ "a": null }""", "record \"a\" is empty")]
    [InlineData("""{ "a": { "ID": "one" } }""", "the table is not valid JSON")]
    [InlineData("""{ "a": { "ID": 1 } "b": { "ID": 2 } }""", "the table is not valid JSON")]
    public void AMalformedTable_FailsWithAClearMessageNamingTheTable(string text, string reason)
    {
        var table = new GenericTemplateDic<MonsterTemplate>(MonsterPath, new FakeTextResources().With(MonsterPath, text));

        var error = Assert.Throws<InvalidDataException>(() => table.GetTemplates());

        // Only the start of the message is compared, which leaves room for further detail after
        // the reason.
        Assert.StartsWith(MonsterPath + ": " + reason, error.Message);
        Assert.False(table.IsInitialized);
    }

    [Fact]
    public void ValueRecords_AnswerAnEmptyRecord_ForIdZeroAndForAnEmptySlot()
    {
        var path = @"Template\ShopItems";
        var resources = new FakeTextResources().With(path, """{ "GoldSmall": { "ID": 1, "Amount": 100, "Price": 50, "PayType": "Gem", "Reward": 3 } }""");
        var table = new GenericTemplateDic<ShopItemTemplate>(path, resources);

        Assert.Equal(default, table.GetTemplate(0));
        Assert.Equal(0, resources.Reads);
        // A struct row cannot be null, so the empty slot 7 answers default, where a class row in
        // the same position throws.
        Assert.Equal(default, table.GetTemplate(7));

        var row = table.GetTemplate(1);
        // Enum columns are read from a name ("Gem") as well as from a number (3, which comes out
        // as EReward.Gold).
        Assert.Equal((1, 100, 50d, EPayType.Gem, EReward.Gold), (row.ID, row.Amount, row.Price, row.PayType, row.Reward));
    }

    [Fact]
    public void ValueRecords_CarryTheInitMarkOnlyInTheIdList()
    {
        var path = @"Template\AvatarOption";
        var text = """{ "DamageNormal": { "ID": 1, "Prefix": "강한", "AvatarOption": "DamageUp", "Rarelity": 0, "MinPower": 1, "PowerPerLv": 0.1 } }""";
        var table = new GenericTemplateDic<AvatarOptionTemplate>(path, new FakeTextResources().With(path, text));

        // Struct rows are stored by value, so the ID list has its own copy and the mark set there
        // does not reach the copies behind the key map and the list.
        Assert.True(table.GetTemplate(1).IsInited);
        Assert.False(table.GetTemplate("DamageNormal").IsInited);
        Assert.False(table.GetTemplates()[0].IsInited);
        Assert.Equal(EAvatarOption.DamageUp, table.GetTemplate("DamageNormal").AvatarOption);
    }

    [Fact]
    public void ValueRecords_AreCopies_SoChangingOneLeavesTheTableAlone()
    {
        var path = @"Template\Achievement";
        var table = new GenericTemplateDic<AchievementTemplate>(path, new FakeTextResources().With(path, """{ "JapLV": { "Type": "JapLV", "ID": 1, "Reward": 100, "Increase": 10 } }"""));

        var copy = table.GetTemplate("JapLV");
        copy.Reward = 0;

        // The change is looked for through both the key and the ID, since each path reads its own
        // stored copy.
        Assert.Equal(100, table.GetTemplate("JapLV").Reward);
        Assert.Equal(100, table.GetTemplate(1).Reward);
    }
}
