/*
 * Checks the Korean texts built for avatar options: a rolled option, the titles and suffixes by
 * type, the list of all options and the roll chances. The texts come from AOpt, AvatarManager's
 * static list and Avatar, which read the shipped option table by row id, so no CollectionScene is
 * needed.
 */
using Gorun.Native.Tests.SaveRoad.Support;

namespace Gorun.Native.Tests.Collections;

[Collection(SaveRoadCollection.Name)]
public sealed class AvatarOptionTextTests
{
    // Rows of the shipped option table: DamageUp 1-6, SkillConvUp 13-18, FormChargeUp 25-30, RootGemUp 31-36.
    [Theory]
    [InlineData(6, 25, 3.0, "힘 (공격력 3 배 증가)")]
    [InlineData(13, 100, 0.05, "기술 (스킬전환률 5.00%  증가)")]
    [InlineData(25, 50, 0.02, "집중 (각성충전시간 2.00%  감소)")]
    [InlineData(34, 75, 0.25, "광맥 (루팅보석 25.00%  증가)")]
    public void RolledOption_ShowsPrefixTitleValueAndSuffix(int row, int level, double power, string text)
    {
        // The row fixes type and rarity and the level sets the power within it. Row 34 is the
        // fourth RootGemUp row, so Rare, and level 75 gives 0.25, shown as 25.00%.
        var option = new AOpt(row, level);

        Assert.Equal(power, option.GetActualPower(), 10);
        Assert.Equal(text, option.GetEffectTextForOptionRollUI());
    }

    [Theory]
    [InlineData(EAvatarOption.None, "없음", "")]
    [InlineData(EAvatarOption.DamageUp, "공격력", "배 증가")]
    [InlineData(EAvatarOption.GoldUp, "골드획득", "배 증가")]
    [InlineData(EAvatarOption.RootDropUp, "루팅확률", " 증가")]
    [InlineData(EAvatarOption.FormChargeUp, "각성충전시간", " 감소")]
    public void TitlesAndSuffixes_ByType(EAvatarOption option, string title, string suffix)
    {
        Assert.Equal((title, suffix), (AOpt.GetEffectTitle(option), AOpt.GetEffectSubFix(option)));
        // None yields an empty value text even for a nonzero power such as 5.
        Assert.Equal(string.Empty, AOpt.GetEffectValueString(EAvatarOption.None, 5));
    }

    [Fact]
    public void TypeOutsideTheKinds_ThrowsInEveryText()
    {
        var seven = (EAvatarOption)7;
        Assert.Throws<ArgumentOutOfRangeException>(() => AOpt.GetEffectTitle(seven));
        Assert.Throws<ArgumentOutOfRangeException>(() => AOpt.GetEffectSubFix(seven));
        Assert.Throws<ArgumentOutOfRangeException>(() => AOpt.GetEffectValueString(seven, 1));
    }

    [Fact]
    public void AllOptionsList_HoldsEveryRow_WithTheRangeOfLevelsOneTo100()
    {
        var lines = AvatarManager.GetTotalOptionListString().Split("\r\n");

        Assert.Equal("=모든 옵션=", lines[0]);
        // One heading plus six types of six rarities makes 37 lines, so the index of a line equals
        // its option row: lines[13] is row 13, the Normal SkillConvUp.
        Assert.Equal(37, lines.Length);
        Assert.Equal("기술 : 스킬전환률 1.00% ~ 5.00% 증가", lines[13]);
        Assert.Equal("광맥 : 루팅보석 25.00% ~ 80.00% 증가", lines[36]);
        // DamageUp lists levels 1 and 100 from its own power curve.
        Assert.Equal("힘 : 공격력 2 ~ 4배 증가", lines[6]);
    }

    [Fact]
    public void RollChances_AreListedAsPercentages()
    {
        // The six chances add up to 100%. The closing line matches the reroll rule that silver
        // passes over Legendary entries.
        Assert.Equal("=재설정확률=\r\n 노말 : 40.00%\r\n 슈피리어 : 30.00%\r\n 그레이트 : 20.00%\r\n 레어 : 9.40%\r\n 에픽 : 0.50%\r\n 레전드리 : 0.10%"
            + "\r\n (황금실은 전부, 은실은 에픽까지 재설정 가능)", Avatar.GetRollChanceString());
    }
}
