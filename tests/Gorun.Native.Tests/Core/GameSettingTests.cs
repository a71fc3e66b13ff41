/*
 * Guards the game's balance constants and the loading of a settings file that overrides them. One
 * table lists every constant with its expected value; one test checks each row against a new
 * GameSetting, and another checks by reflection that no constant is missing from the table. The
 * file tests write temporary JSON files, load them and check which members change or which error
 * comes out; Dispose removes those files.
 */
namespace Gorun.Native.Tests.Core;

public sealed class GameSettingTests : IDisposable
{
    /// <summary>
    /// Temporary files written by the current test case; xUnit creates an instance per case and
    /// disposes it afterwards, so cases do not share this list.
    /// </summary>
    private readonly List<string> _files = [];

    // Every constant with its live value; the literal's type is the member's type (float, int or double).
    private static readonly (string Member, object Value)[] LiveValues =
    [
        (nameof(GameSetting.AutoSaveTermSec), 120f),
        (nameof(GameSetting.BackupSaveTermSec), 300f),
        (nameof(GameSetting.MaxGoldCap), 1e200),
        (nameof(GameSetting.MaxGemCap), 100000000),
        (nameof(GameSetting.GoldThreadCap), 100000),
        (nameof(GameSetting.SilverThreadCap), 10000),
        (nameof(GameSetting.MaxPotionCap), 1000000),
        (nameof(GameSetting.FriendBuffTickecktCap), 1000),
        (nameof(GameSetting.GemAmountByAdReward), 1000),
        (nameof(GameSetting.SilverThreadAmountByAdReward), 10),
        (nameof(GameSetting.RewardAdTermSec), 900f),
        (nameof(GameSetting.AttackPowerBuffByADMultiplier), 50),
        (nameof(GameSetting.MaxGemAdShow), 30),
        (nameof(GameSetting.MaxSilverThreadAdShow), 30),
        (nameof(GameSetting.MaxMonsterLevel), 239),
        (nameof(GameSetting.BossHPMultiplier), 6d),
        (nameof(GameSetting.BossAttackSec), 7f),
        (nameof(GameSetting.StageBossAttackSec), 60f),
        (nameof(GameSetting.NextMonsterGenDelaySec), 0.5f),
        (nameof(GameSetting.RootAmountBoss), 10),
        (nameof(GameSetting.TodomeBoxAmount), 300),
        (nameof(GameSetting.RootDropPercentNormalMop), 0.08f),
        (nameof(GameSetting.HookDMGMultiplierAtLv1), 2),
        (nameof(GameSetting.HookDMGMultiplierByLV), 1),
        (nameof(GameSetting.KickDMGMultiplierAtLv1), 4),
        (nameof(GameSetting.KickDMGMultiplierByLV), 1),
        (nameof(GameSetting.SlashDMGMultiplierAtLv1), 8),
        (nameof(GameSetting.SlashDMGMultiplierByLV), 1),
        (nameof(GameSetting.DefaultAttackMotionSec), 0.4f),
        (nameof(GameSetting.ScrollDistanceWhenHeroMove), 300f),
        (nameof(GameSetting.BerserkChargeSecDefault), 180f),
        (nameof(GameSetting.HeroismChargeSecDefault), 2700f),
        (nameof(GameSetting.BerserkUsingSecDefault), 30f),
        (nameof(GameSetting.HeroismUsingSecDefault), 900f),
        (nameof(GameSetting.MaxBerserkLV), 500),
        (nameof(GameSetting.MaxHeroismLV), 200),
        (nameof(GameSetting.MaxHeroUpgradeCap), 350000),
        (nameof(GameSetting.MaxStudyLvCap), 10000),
        (nameof(GameSetting.StudyUpgradePriceGem), 100),
        (nameof(GameSetting.ProudeItemEquipLevel), 48),
        (nameof(GameSetting.MaxGachaLv), 5),
        (nameof(GameSetting.GachaPriceWeapon1), 100),
        (nameof(GameSetting.GachaPriceWeapon50), 3000),
        (nameof(GameSetting.GachaPriceWeapon200), 12000),
        (nameof(GameSetting.GachaPriceAcce1), 100),
        (nameof(GameSetting.GachaPriceAcce50), 3000),
        (nameof(GameSetting.GachaPriceAcce200), 12000),
        (nameof(GameSetting.GachaPricePet1), 1000),
        (nameof(GameSetting.GachaPricePet50), 30000),
        (nameof(GameSetting.GachaPricePet200), 120000),
        (nameof(GameSetting.GachaPriceAvatar1), 1000),
        (nameof(GameSetting.GachaPriceAvatar50), 50000),
        (nameof(GameSetting.GachaPriceAvatar200), 200000),
        (nameof(GameSetting.MaxRollAvatarOption), 50),
        (nameof(GameSetting.Tier1AchiveLv), 5000),
        (nameof(GameSetting.Tier2AchiveLv), 10000),
        (nameof(GameSetting.DailyBonusGemAmount), 500),
        (nameof(GameSetting.TutorialBonusGemAmount), 500),
        (nameof(GameSetting.FriendBuffTicketHour), 6),
        (nameof(GameSetting.FriendBuffTicketPower), 500d),
        (nameof(GameSetting.FriendBuffFetchTermSec), 60f),
        (nameof(GameSetting.RankRefreshTermSec), 61f),
        (nameof(GameSetting.RankSaveTermSec), 62f),
        (nameof(GameSetting.CrewMakeNeededLv), 100),
        (nameof(GameSetting.CrewMakeGemPrice), 100000),
        (nameof(GameSetting.TargetFrameRate), 60),
    ];

    /// <summary>
    /// Turns the table into theory rows, so each constant is reported as its own test case and one
    /// wrong value does not hide the others.
    /// </summary>
    public static TheoryData<string, object> Defaults
    {
        get
        {
            var data = new TheoryData<string, object>();
            foreach (var (member, value) in LiveValues)
            {
                data.Add(member, value);
            }

            return data;
        }
    }

    [Theory]
    [MemberData(nameof(Defaults))]
    public void NewSetting_HoldsTheLiveValue_InTheMembersType(string member, object expected)
    {
        // GetField finds public fields only and returns null for a property, so turning a constant
        // into a property fails here even if its value is unchanged.
        var field = typeof(GameSetting).GetField(member);

        Assert.NotNull(field);
        // Compares the boxed literal's type with the field's: 120f matches a float field, while
        // 120 would fail as an int. A literal added to the table therefore needs the right suffix.
        Assert.Equal(expected.GetType(), field!.FieldType);
        Assert.Equal(expected, field.GetValue(new GameSetting()));
    }

    [Fact]
    public void EveryConstant_HasItsLiveValueListed()
    {
        // Takes the public instance fields, leaving out IsUnitTestMode, which is a mode switch
        // rather than a balance value. A new public instance field makes this test fail until it
        // gets a row in LiveValues.
        var constants = typeof(GameSetting).GetFields().Where(f => !f.IsStatic).Select(f => f.Name).Except([nameof(GameSetting.IsUnitTestMode)]);

        // Both sides are sorted, since reflection promises no field order. Comparing whole
        // sequences also catches a member listed twice.
        Assert.Equal(LiveValues.Select(row => row.Member).Order(), constants.Order());
    }

    [Fact]
    public void NewSetting_IsNeitherPausedNorInUnitTestMode()
    {
        var setting = new GameSetting();

        Assert.False(setting.IsGamePaused);
        Assert.False(setting.IsUnitTestMode);
        Assert.NotNull(GameSetting.Current);
    }

    [Fact]
    public void SettingsFile_OverwritesOnlyTheMembersItNames()
    {
        // The file names a single member: AutoSaveTermSec goes from 120 to 30, and the other
        // members checked below must keep their defaults rather than drop to zero.
        var path = TempFile("{\"AutoSaveTermSec\": 30}");

        var setting = GameSetting.LoadGameSettingFromFile(path);

        Assert.Equal(30f, setting.AutoSaveTermSec);
        Assert.Equal(300f, setting.BackupSaveTermSec);
        Assert.Equal(239, setting.MaxMonsterLevel);
        Assert.Equal(1e200, setting.MaxGoldCap);
    }

    [Fact]
    public void SettingsFile_ThatIsMissing_FailsWithItsPath()
    {
        // The random name makes sure that no such file exists; as nothing is written, the path is
        // not registered for deletion.
        var path = Path.Combine(Path.GetTempPath(), "gorun-no-such-setting-" + Guid.NewGuid() + ".json");

        var error = Assert.Throws<FileNotFoundException>(() => GameSetting.LoadGameSettingFromFile(path));

        Assert.Equal("file not found! " + path, error.Message);
    }

    /// <summary>
    /// Three ways to be malformed: valid JSON whose root is an array, an object with text where a
    /// float belongs, and text that breaks off before the value. All must surface as the same
    /// exception type, with the path in the message, so callers need not handle the JSON library's
    /// own errors.
    /// </summary>
    [Theory]
    [InlineData("[1, 2]")]
    [InlineData("{\"AutoSaveTermSec\": \"soon\"}")]
    [InlineData("{\"AutoSaveTermSec\": ")]
    public void SettingsFile_ThatIsMalformed_FailsWithAClearMessage(string text)
    {
        var path = TempFile(text);

        var error = Assert.Throws<InvalidDataException>(() => GameSetting.LoadGameSettingFromFile(path));

        Assert.StartsWith("settings file " + path + " is not a valid settings object", error.Message);
    }

    /// <summary>
    /// Runs after a failed assertion too, so broken cases leave no files behind.
    /// </summary>
    public void Dispose()
    {
        foreach (var file in _files)
        {
            File.Delete(file);
        }
    }

    private string TempFile(string text)
    {
        // A new GUID in each name keeps tests that run at the same time from overwriting each
        // other's file.
        var path = Path.Combine(Path.GetTempPath(), "gorun-setting-" + Guid.NewGuid() + ".json");
        File.WriteAllText(path, text);
        _files.Add(path);
        return path;
    }
}
