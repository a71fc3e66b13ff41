/*
 * Pins the texts and states that AdCardPresenter computes for the ad cards and the auto-attack
 * shortcut. Its methods are static and take all they need as arguments, so each case is a plain
 * call compared with an exact string or look value.
 */
namespace Gorun.Native.Tests.Collections;

public sealed class AdCardPresenterTests
{
    /// <summary>
    /// The amount 1000 shows up only in the gem text; the other names do not change with it.
    /// </summary>
    [Theory]
    [InlineData(EAdRewardType.Gem, "[광고]\r\n보석 1000개 받기")]
    [InlineData(EAdRewardType.SilverThread, "[광고]\r\n은실 10개 받기")]
    [InlineData(EAdRewardType.AttackPower, "[광고]\r\n공격력 50배")]
    [InlineData(EAdRewardType.AttackSpeed, "[광고]\r\n공속 2배")]
    [InlineData(EAdRewardType.CritChance, "[광고]\r\n스킬발동 2배")]
    [InlineData(EAdRewardType.AutoClick, "[광고]\r\n자동 공격")]
    public void EachCard_IsNamedByItsVideo(EAdRewardType type, string name) => Assert.Equal(name, AdCardPresenter.NameText(type, 1000));

    [Fact]
    public void AnUnknownVideo_IsRefused_NamingIt() =>
        Assert.Equal("rewardType", Assert.Throws<ArgumentOutOfRangeException>(() => AdCardPresenter.NameText((EAdRewardType)6, 1000)).ParamName);

    /// <summary>
    /// Buff cards show Endless with the newbie pack, even while time remains; without it, any time
    /// above zero, even 0.01 s, hides the button. Gem and silver thread cards go by the views left
    /// and ignore the pack.
    /// </summary>
    [Theory]
    [InlineData(EAdRewardType.AttackPower, true, 0f, 0, false, EAdCardLabel.Endless)]
    [InlineData(EAdRewardType.AutoClick, true, 300f, 0, false, EAdCardLabel.Endless)]
    [InlineData(EAdRewardType.AttackSpeed, false, 0f, 0, true, EAdCardLabel.None)]
    [InlineData(EAdRewardType.CritChance, false, 0.01f, 0, false, EAdCardLabel.RemainTime)]
    [InlineData(EAdRewardType.Gem, true, 0f, 3, true, EAdCardLabel.ViewsLeft)]
    [InlineData(EAdRewardType.Gem, false, 0f, 0, false, EAdCardLabel.ViewsLeft)]
    [InlineData(EAdRewardType.SilverThread, false, 0f, 30, true, EAdCardLabel.ViewsLeft)]
    public void ACard_ShowsItsButtonOrWhatIsLeft(EAdRewardType type, bool newbiePack, float remain, int views, bool button, EAdCardLabel label) =>
        Assert.Equal(new AdCardLook(button, label), AdCardPresenter.Of(type, newbiePack, remain, views));

    /// <summary>
    /// Fractions are cut, not rounded: 899.99 s becomes 899 s, or 14:59, and the last 0.4 s reads
    /// 00:00.
    /// </summary>
    [Theory]
    [InlineData(900f, "남은시간\r\n15:00")]
    [InlineData(899.99f, "남은시간\r\n14:59")]
    [InlineData(65.5f, "남은시간\r\n01:05")]
    [InlineData(0.4f, "남은시간\r\n00:00")]
    public void TheTimeLeft_IsTwoDigitMinutesAndSeconds(float remain, string text) =>
        Assert.Equal(text, AdCardPresenter.RemainTimeText(AdCardPresenter.WholeSeconds(remain)));

    [Fact]
    public void ViewsLeft_AndTheShortcutsStates()
    {
        Assert.Equal("오늘 남은 회수\r\n29 회", AdCardPresenter.ViewsLeftText(29));
        Assert.Equal(new AutoAttackLook(false, false), AdCardPresenter.AutoAttack(true, 100f));
        Assert.Equal(new AutoAttackLook(true, true), AdCardPresenter.AutoAttack(false, 100f));
        Assert.Equal(new AutoAttackLook(true, false), AdCardPresenter.AutoAttack(false, 0f));
    }
}
