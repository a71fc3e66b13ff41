/*
 * Tests the player's on and off settings, which are kept as text under fixed keys. Each getter
 * reads its key and, when the key is missing, writes and returns a default, while setters write
 * True or False. Init puts a few of the keys back to their first values. The tests look at the
 * store directly as well as through the getters, so the key names and the stored text are fixed
 * too.
 */
namespace Gorun.Native.Tests.MainScene;

[Collection(ProcessStateCollection.Name)]
public sealed class PlayerSettingManagerTests : IDisposable
{
    private readonly SettingsScope _settings = new();

    /// <summary>
    /// Columns are the key, the getter and its default. Sound and music start on, the others off.
    /// The getters are passed as delegates, so nothing is read until the test calls them.
    /// </summary>
    public static TheoryData<string, Func<bool>, bool> Getters => new()
    {
        { "SoundFX", PlayerSettingManager.GetSoundFXIsOn, true },
        { "MusicOn", PlayerSettingManager.GetBGMIsOn, true },
        { "IsLogOut", PlayerSettingManager.GetLogOuted, false },
        { "PotionBerserkAutoUse", PlayerSettingManager.GetPotionBerserkAutoUseOn, false },
        { "PotionHeroismAutoUse", PlayerSettingManager.GetPotionHeroismAutoUseOn, false },
        { "DeveloperLogout", PlayerSettingManager.GetDeveloperLogout, false },
    };

    /// <summary>
    /// Pairs each setter with the getter of the same key, so a pair that drifted apart to different
    /// keys would fail.
    /// </summary>
    public static TheoryData<string, Action<bool>, Func<bool>> Setters => new()
    {
        { "SoundFX", PlayerSettingManager.SetSoundFX, PlayerSettingManager.GetSoundFXIsOn },
        { "MusicOn", PlayerSettingManager.SetBGMIsOn, PlayerSettingManager.GetBGMIsOn },
        { "IsLogOut", PlayerSettingManager.SetLogOuted, PlayerSettingManager.GetLogOuted },
        { "PotionBerserkAutoUse", PlayerSettingManager.SetPotionBerserkAutoUseOn, PlayerSettingManager.GetPotionBerserkAutoUseOn },
        { "PotionHeroismAutoUse", PlayerSettingManager.SetPotionHeroismAutoUseOn, PlayerSettingManager.GetPotionHeroismAutoUseOn },
        { "DeveloperLogout", PlayerSettingManager.SetDeveperLogout, PlayerSettingManager.GetDeveloperLogout },
    };

    [Theory]
    [MemberData(nameof(Getters))]
    public void FirstRead_WritesAndAnswersTheDefault(string key, Func<bool> get, bool expected)
    {
        // Makes sure the key is absent, as otherwise the read would not go through the default
        // path.
        Assert.False(_settings.Store.HasKey(key));

        Assert.Equal(expected, get());

        // Reading has a side effect: the default is now stored, and later reads find it there.
        Assert.Equal(expected ? "True" : "False", _settings.Store.GetString(key));
    }

    [Theory]
    [MemberData(nameof(Setters))]
    public void Setter_StoresTheText_AndTheGetterReadsItBack(string key, Action<bool> set, Func<bool> get)
    {
        set(true);
        Assert.Equal("True", _settings.Store.GetString(key));
        Assert.True(get());

        set(false);
        Assert.Equal("False", _settings.Store.GetString(key));
        Assert.False(get());
    }

    /// <summary>
    /// Only the exact text True counts as on, so lower case, a number or a trailing space reads as
    /// false.
    /// </summary>
    [Theory]
    [InlineData("true")]
    [InlineData("1")]
    [InlineData("TRUE ")]
    public void OtherStoredText_ReadsFalse_AndIsNotRewritten(string stored)
    {
        _settings.Store.SetString("MusicOn", stored);

        Assert.False(PlayerSettingManager.GetBGMIsOn());
        // The default is written for a missing key only; an unknown text stays as it was, although
        // music would default to on.
        Assert.Equal(stored, _settings.Store.GetString("MusicOn"));
    }

    [Fact]
    public void SwitchedOnPotion_SurvivesAReread_AndIsNotOverwritten()
    {
        PlayerSettingManager.SetPotionBerserkAutoUseOn(true);

        Assert.True(PlayerSettingManager.GetPotionBerserkAutoUseOn());
        // The second read guards against the first one writing the default False over the stored
        // value.
        Assert.True(PlayerSettingManager.GetPotionBerserkAutoUseOn());
        Assert.Equal("True", _settings.Store.GetString("PotionBerserkAutoUse"));
    }

    [Fact]
    public void Init_WritesTheFirstStartValues_Only()
    {
        // Both values are the opposite of what Init writes, so the checks below prove that it
        // overwrites existing choices and does not just fill gaps.
        PlayerSettingManager.SetBGMIsOn(false);
        PlayerSettingManager.SetLogOuted(true);

        PlayerSettingManager.Init();

        Assert.Equal("True", _settings.Store.GetString("SoundFX"));
        Assert.Equal("True", _settings.Store.GetString("MusicOn"));
        Assert.Equal("False", _settings.Store.GetString("IsLogOut"));
        // Init leaves these keys alone; the potion key would appear only on its first read or set.
        Assert.False(_settings.Store.HasKey("PotionBerserkAutoUse"));
        Assert.False(_settings.Store.HasKey("DeveloperLogout"));
    }

    public void Dispose() => _settings.Dispose();
}
