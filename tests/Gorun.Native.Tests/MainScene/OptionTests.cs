/*
 * Tests the option screen's switch labels and the setting that lets potions be used automatically.
 * The label helpers turn a state into Korean text, while PotionAutoUseSetting.Apply stores the
 * choice and raises an event on the hub it is given. Stored values go to the settings scope, which
 * is opened for each test and disposed after it.
 */
namespace Gorun.Native.Tests.MainScene;

[Collection(ProcessStateCollection.Name)]
public sealed class OptionTests : IDisposable
{
    private readonly SettingsScope _settings = new();

    /// <summary>
    /// The spacing differs between the states: "on" has a space before the colon and "off" has
    /// none. Kiwami has no name of its own and gets the error label.
    /// </summary>
    [Theory]
    [InlineData(EPotion.Heroism, true, "히어로포션 자동사용 : 켜짐")]
    [InlineData(EPotion.Heroism, false, "히어로포션 자동사용: 꺼짐")]
    [InlineData(EPotion.Berserk, true, "버서커포션 자동사용 : 켜짐")]
    [InlineData(EPotion.Kiwami, false, "에러포션 자동사용: 꺼짐")]
    public void PotionLabel_NamesThePotion(EPotion potion, bool isOn, string expected) =>
        Assert.Equal(expected, OptionLabels.PotionAutoUse(potion, isOn));

    [Theory]
    [InlineData(true, "배경음악 : 켜짐", "효과음 : 켜짐", "배터리 절약 : 켜짐")]
    [InlineData(false, "배경음악 : 꺼짐", "효과음 : 꺼짐", "배터리 절약 : 꺼짐")]
    public void SwitchLabels(bool isOn, string music, string fx, string battery) =>
        Assert.Equal((music, fx, battery), (OptionLabels.Music(isOn), OptionLabels.SoundFX(isOn), OptionLabels.BatterySave(isOn)));

    [Fact]
    public void UnknownPotion_Throws() => Assert.Throws<ArgumentOutOfRangeException>(() => OptionLabels.PotionName((EPotion)3));

    [Fact]
    public void PotionSwitch_StoresAndTellsTheFormView_ButKiwamiDoesNeither()
    {
        var grHub = new GrEventManager();
        var told = new List<string>();
        grHub.PotionBerserkerAutoUse += on => told.Add("berserk " + on);
        grHub.PotionHeroismAutoUse += on => told.Add("heroism " + on);

        PotionAutoUseSetting.Apply(EPotion.Berserk, true, grHub);
        PotionAutoUseSetting.Apply(EPotion.Heroism, false, grHub);
        // Kiwami is accepted without an exception but has no effect: no event is raised, no key is
        // written, and it still reads as off.
        PotionAutoUseSetting.Apply(EPotion.Kiwami, true, grHub);

        Assert.Equal(["berserk True", "heroism False"], told);
        Assert.True(PotionAutoUseSetting.IsOn(EPotion.Berserk));
        Assert.False(PotionAutoUseSetting.IsOn(EPotion.Heroism));
        Assert.False(PotionAutoUseSetting.IsOn(EPotion.Kiwami));
        // Switches are stored as the text True or False, not as a number.
        Assert.Equal("True", _settings.Store.GetString("PotionBerserkAutoUse"));
        Assert.False(_settings.Store.HasKey("Kiwami"));
    }

    public void Dispose() => _settings.Dispose();
}
