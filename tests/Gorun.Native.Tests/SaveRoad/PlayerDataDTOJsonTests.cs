/*
 * Pins the saved text of PlayerDataDTO and the way back through FromJson. Transport.Strip leaves
 * no quotes or backslashes in the text, so the reader has to accept bare keys and values as well
 * as ordinary JSON. ToJson guards the other side by throwing on values that would not survive the
 * stripping. Round-trip tests follow the path ToJson, Strip, FromJson, while others feed
 * hand-written stripped text to reach cases such as missing, null, empty or broken input.
 */
using Newtonsoft.Json.Linq;

namespace Gorun.Native.Tests.SaveRoad;

public class PlayerDataDTOJsonTests
{
    /// <summary>
    /// The root properties in the order they must be written. The comparison is exact in names and
    /// order, so adding, renaming or moving a saved field has to be matched here.
    /// </summary>
    private static readonly string[] FieldOrder =
    {
        "AchievementDTO", "BaseAttackLevel", "CritLevel", "CritPercentLevel", "MaxMonsterLevel", "HuntingMonsterLevel",
        "Gem", "Gold", "ChallangeTicket", "FriendBuffTicket", "GoldBonusLevel", "HasNewbiePack", "AttackLevel_Hook",
        "ChanceLevel_Hook", "InventoryDto", "RootBoxDto", "HeroFormDto", "AttackLevel_Kick", "ChanceLevel_Kick",
        "AttackLevel_Slash", "ChanceLevel_Slash", "MaxStage", "HuntingStage", "Study_CritUpLv", "Study_MonsterHealthDownLv",
        "Study_GemUpLv", "Study_GoldUpLv", "Study_PhysicalUpLv", "Study_SpeedUpLv", "AttackSpeed", "TotalGotGem",
        "TotalUsedGem", "CouponUseCount", "ChatTypeCount", "CafeOpenCount", "ShopOpenCount", "KilledMonsterDic",
        "TotalGachaCountWeapon", "TotalGachaCountAcce", "TotalGachaCountPet", "TotalGachaCountAvatar", "TotalGachaCount",
        "TotalGachaExp", "TotalPlayTimeSec", "SeenScenario", "TotalSession", "SeenSThreadAdToday", "SeenGemAdToday",
        "LastAdShowDateTime", "MaxDamageRecord", "LastSavedTimeSec", "PotionBerserk", "PotionHeroism", "ddakjiDto",
        "AvatarInvenDto", "PetCageDto", "GoldThread", "SilverThread", "TotalAOptRollCount", "TotalUsedGoldThread",
        "TotalUsedSilverThread", "DailyStampDTO", "DailyGainDTO",
    };

    [Fact]
    public void LateGameRecord_ReadBackThroughTheStrippedForm_KeepsEveryValue()
    {
        var json = LateGameRecord.Make().ToJson();
        var stripped = Transport.Strip(json);

        Assert.DoesNotContain('"', stripped);
        Assert.DoesNotContain('\\', stripped);
        // Writing the loaded record again and comparing the texts checks every saved value at
        // once, including those nested deep in collections.
        Assert.Equal(json, PlayerDataDTO.FromJson(stripped).ToJson());
        Assert.Equal(json, PlayerDataDTO.FromJson(json).ToJson());
    }

    [Fact]
    public void StrippedForm_DigitOnlyKeysAndFourteenDigitDates_LoadAsBeforeTheTransport()
    {
        var record = new PlayerDataDTO { LastAdShowDateTime = "20240305070809" };
        record.KilledMonsterDic[1] = 3;
        record.KilledMonsterDic[25] = 0;
        record.DailyGainDTO.StartTime = "20231231235959";

        var stripped = Transport.Strip(record.ToJson());
        // A monster with 0 kills is still written, so the 25:0 entry must not be dropped as a
        // default value.
        Assert.Contains("KilledMonsterDic:{1:3,25:0}", stripped, StringComparison.Ordinal);
        // Without quotes the date looks like a number, and one too large for an int. The reader
        // has to go by the field's type and give the same 14 digits back as text.
        Assert.Contains("LastAdShowDateTime:20240305070809,", stripped, StringComparison.Ordinal);

        var loaded = PlayerDataDTO.FromJson(stripped);
        Assert.Equal(new Dictionary<int, int> { [1] = 3, [25] = 0 }, loaded.KilledMonsterDic);
        Assert.Equal("20240305070809", loaded.LastAdShowDateTime);
        Assert.Equal("20231231235959", loaded.DailyGainDTO.StartTime);
    }

    [Fact]
    public void MissingProperties_KeepConstructorValues_AndUnknownOnesAreIgnored()
    {
        // SomethingNew holds an array, an object and a null, so the reader has to skip a whole
        // nested value to reach BaseAttackLevel behind it. Fields left out keep what the
        // constructor set, such as 1 for MaxDamageRecord.
        var loaded = PlayerDataDTO.FromJson("{Gem:5,SomethingNew:{a:[1,{b:2}],c:null},BaseAttackLevel:7}");

        Assert.Equal(5, loaded.Gem);
        Assert.Equal(7, loaded.BaseAttackLevel);
        Assert.Equal(1, loaded.MaxDamageRecord);
        Assert.Equal(1, loaded.InventoryDto.UsingWeaponID);
        Assert.Null(loaded.LastAdShowDateTime);
    }

    [Fact]
    public void NullNestedRecords_LoadAsEmptyRecords()
    {
        var loaded = PlayerDataDTO.FromJson("{RootBoxDto:null,InventoryDto:{Weapons:null},Gem:3,LastAdShowDateTime:null}");

        Assert.NotNull(loaded.RootBoxDto.RootBoxInventory);
        // A null collection leaves the constructor's weapon 1 in place. An empty one is different:
        // Pets:{} in the next test does clear the prefilled pet.
        Assert.Equal([ 1 ], loaded.InventoryDto.Weapons.Keys);
        Assert.Equal(3, loaded.Gem);
        // A bare null in a text field has to load as null, not as a text of four letters.
        Assert.Null(loaded.LastAdShowDateTime);
    }

    [Fact]
    public void Loading_ReplacesPrefilledCollections_NeverAppends()
    {
        const string text = "{InventoryDto:{Acces:{3:{Amount:0,ID:3,LV:1}},UsingAcceID:3,UsingWeaponID:7,Weapons:{7:{Amount:2,ID:7,LV:3}}}," +
            "PetCageDto:{Pets:{},UsingPets:{1:0}},AvatarInvenDto:{Avatars:{5:{A:2,AOpts:{0:{ID:3,LV:9}},ID:5}}}," +
            "ddakjiDto:{DdakjiBoardDict:{Ev1:{Board:[{Got:true,RK:2}],GemRewardByRank:[1,2,3,4,5]}}}}";

        var loaded = PlayerDataDTO.FromJson(text);

        Assert.Equal([3], loaded.InventoryDto.Acces.Keys);
        // A new record starts with weapon 1 and with pet slots 1 to 3, yet only the keys in the
        // text remain. If loading merged instead, it would bring back entries that the saved
        // player did not have.
        Assert.Equal([7], loaded.InventoryDto.Weapons.Keys);
        Assert.Equal(3, loaded.InventoryDto.Weapons[7].LV);
        Assert.Empty(loaded.PetCageDto.Pets);
        Assert.Equal(new Dictionary<int, int> { [1] = 0 }, loaded.PetCageDto.UsingPets);
        Assert.Equal([ 5 ], loaded.AvatarInvenDto.Avatars.Keys);
        Assert.Equal(9, loaded.AvatarInvenDto.Avatars[5].AOpts[0].LV);
        var board = loaded.ddakjiDto.DdakjiBoardDict["Ev1"];
        // The list holds exactly the five values read, with no defaults in front of them, while
        // BPotionRewardByRank is absent from the text and keeps its constructor values.
        Assert.Equal([ 1, 2, 3, 4, 5 ], board.GemRewardByRank);
        Assert.Single(board.Board);
        Assert.Equal([ 1000, 500, 100, 50, 20 ], board.BPotionRewardByRank);
    }

    [Fact]
    public void StrippedForm_EmptyTexts_ReadAsEmpty()
    {
        // Once its quotes are stripped, an empty text leaves nothing between the colon and the
        // next comma or brace. That has to read as empty, not as null, and the reader must not
        // swallow the field that follows.
        var loaded = PlayerDataDTO.FromJson("{DailyStampDTO:{LastGotID:3,LastPickDateTime:},Gem:2,LastAdShowDateTime:}");

        Assert.Equal(string.Empty, loaded.DailyStampDTO.LastPickDateTime);
        Assert.Equal(string.Empty, loaded.LastAdShowDateTime);
        Assert.Equal(3, loaded.DailyStampDTO.LastGotID);
        Assert.Equal(2, loaded.Gem);
    }

    /// <summary>
    /// Each row spoils one field of a new record with something that bare text cannot carry back.
    /// Dates may hold digits only, while board keys may also hold letters, as Ev1 does in other
    /// tests.
    /// </summary>
    public static TheoryData<string, Action<PlayerDataDTO>> UnsafeRecords => new()
    {
        { "a date with separators", r => r.LastAdShowDateTime = "2024-03-05" },
        { "letters in a stamp date", r => r.DailyStampDTO.LastPickDateTime = "yesterday" },
        { "a board key with a blank", r => r.ddakjiDto.DdakjiBoardDict["봄 이벤트"] = new DdakjiBoard() },
        { "a board key with a quote", r => r.ddakjiDto.DdakjiBoardDict["a\"b"] = new DdakjiBoard() },
        { "a negative monster level key", r => r.KilledMonsterDic[-1] = 1 },

        // Bare digits with a leading zero read back as another number.
        { "digits with a leading zero", r => r.LastAdShowDateTime = "0123" },
        { "two zeros", r => r.DailyStampDTO.LastPickDateTime = "00" },
    };

    [Theory]
    [MemberData(nameof(UnsafeRecords))]
    public void ToJson_RefusesWhatTheTransportWouldDamage(string what, Action<PlayerDataDTO> spoil)
    {
        var record = new PlayerDataDTO();
        spoil(record);

        // The refusal comes from ToJson itself, before there is any text to strip or send. The
        // row's label is shown if the error carries no message.
        var e = Assert.Throws<SaveRecordFormatException>(() => record.ToJson());
        Assert.False(string.IsNullOrEmpty(e.Message), what);
    }

    /// <summary>
    /// A single 0 reads back as the same digit and passes, unlike the 00 and 0123 rows in
    /// UnsafeRecords.
    /// </summary>
    [Theory]
    [InlineData("0")]
    [InlineData("20240305070809")]
    public void DigitTexts_WithoutALeadingZero_ComeBackThroughTheTransportAsThemselves(string text)
    {
        var record = new PlayerDataDTO { LastAdShowDateTime = text };

        var back = PlayerDataDTO.FromJson(Transport.Strip(record.ToJson()));

        Assert.Equal(text, back.LastAdShowDateTime);
    }

    [Fact]
    public void FromJson_EmptyText_FailsItsAssert()
    {
        // Empty input fails the assert on the argument, with a different exception type from the
        // one for unreadable text.
        var e = Assert.Throws<ZuLib.Native.TAssertException>(() => PlayerDataDTO.FromJson(string.Empty));
        Assert.Equal("assert error! json != ''", e.Message);
    }

    /// <summary>
    /// The rows are a word where an int belongs, a missing closing brace, a second object after the
    /// first, a number above the int limit of 2,147,483,647, and an array as the root. The caller
    /// sees one exception type for all of them, and Assert.Throws accepts no derived type.
    /// </summary>
    [Theory]
    [InlineData("{Gem:abc}")]
    [InlineData("{Gem:5")]
    [InlineData("{Gem:5}{Gem:6}")]
    [InlineData("{Gem:99999999999}")]
    [InlineData("[1,2]")]
    public void FromJson_UnreadableText_FailsWithItsOwnError(string text)
    {
        Assert.Throws<SaveRecordFormatException>(() => PlayerDataDTO.FromJson(text));
    }

    [Fact]
    public void DefaultRecord_IsOneCompactObject_InFieldOrder()
    {
        var json = new PlayerDataDTO().ToJson();
        var root = JObject.Parse(json);

        Assert.DoesNotContain('\n', json);
        // JObject keeps properties in the order of the text, so this checks the order as well as
        // the names.
        Assert.Equal(FieldOrder, root.Properties().Select(p => p.Name));
        // These fragments fix the exact form of the text: integer keys are quoted, the double is
        // written as 1.0, and an unset date is written as null instead of being left out.
        Assert.StartsWith("{\"AchievementDTO\":{\"Achievements\":{}},\"BaseAttackLevel\":1,\"CritLevel\":1,", json, StringComparison.Ordinal);
        Assert.Contains("\"InventoryDto\":{\"Acces\":{\"1\":{\"Amount\":1,\"ID\":1,\"LV\":1}},\"UsingAcceID\":1,\"UsingWeaponID\":1,\"Weapons\":{\"1\":{\"Amount\":1,\"ID\":1,\"LV\":1}}}", json, StringComparison.Ordinal);
        Assert.Contains("\"PetCageDto\":{\"Pets\":{\"1\":{\"A\":1,\"LV\":1,\"ID\":0}},\"UsingPets\":{\"1\":1,\"2\":0,\"3\":0}}", json, StringComparison.Ordinal);
        Assert.Contains("\"AvatarInvenDto\":{\"Avatars\":{\"1\":{\"A\":1,\"AOpts\":{},\"ID\":1}},\"OverAvaterId\":1,\"UsingAvatarId\":1,\"AOptRollIndex\":0}", json, StringComparison.Ordinal);
        Assert.Contains("\"LastAdShowDateTime\":null,\"MaxDamageRecord\":1.0,", json, StringComparison.Ordinal);
        Assert.EndsWith("\"DailyGainDTO\":{\"Gem\":0,\"GThread\":0,\"SThread\":0,\"RootBox\":0,\"BPotion\":0,\"HPotion\":0,\"StartTime\":null}}", json, StringComparison.Ordinal);
    }

    [Fact]
    public void NestedRecords_WriteEnumKeysAsNames_EnumValuesAsNumbers_AndOptionsAsIdAndLevel()
    {
        var record = new PlayerDataDTO();
        record.AchievementDTO.Achievements[EAchievement.JapLV] = 12;
        record.ddakjiDto.DdakjiBoardDict["Ev1"] = new DdakjiBoard { RewardType = EReward.SilverThread };
        record.AvatarInvenDto.Avatars[1].AOpts[2] = new AOpt(7, 63);

        var json = record.ToJson();

        // Saved achievements depend on the member names of EAchievement, but a saved RewardType
        // depends on the number behind EReward. Renaming the first or renumbering the second would
        // therefore change how existing records load.
        Assert.Contains("\"Achievements\":{\"JapLV\":12}", json, StringComparison.Ordinal);
        Assert.Contains("\"RewardType\":8,", json, StringComparison.Ordinal);
        Assert.Contains("\"AOpts\":{\"2\":{\"ID\":7,\"LV\":63}}", json, StringComparison.Ordinal);
        var loaded = PlayerDataDTO.FromJson(Transport.Strip(json));
        Assert.Equal(12, loaded.AchievementDTO.Achievements[EAchievement.JapLV]);
        Assert.Equal(EReward.SilverThread, loaded.ddakjiDto.DdakjiBoardDict["Ev1"].RewardType);
        Assert.Equal(63, loaded.AvatarInvenDto.Avatars[1].AOpts[2].LV);
    }
}
