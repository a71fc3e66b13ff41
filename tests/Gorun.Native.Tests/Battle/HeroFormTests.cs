/*
 * Drives HeroFormManager through the life of the hero's forms: charging over time, activation,
 * running out, potions, unlocking, upgrading and the texts shown for them. Levels are written
 * straight into the record's HeroFormDto, while time passes only when a test calls Tick or reports
 * offline seconds. Activation needs a full charge, so tests either tick long enough, drink a
 * potion or force the charge first. Results are read from the manager itself and from the rig's
 * log, where toasts and sounds appear as text lines.
 */
using Gorun.Native.Tests.MainScene;

namespace Gorun.Native.Tests.Battle;

/// <summary>
/// Keeps these tests from running beside others in the collection, since PlayerData.IsDevelopMode
/// is static.
/// </summary>
[Collection(ProcessStateCollection.Name)]
public sealed class HeroFormTests : IDisposable
{
    private readonly BattleRig _rig = new();

    private HeroFormManager Forms => _rig.Resolve<HeroFormManager>();

    private HeroFormDTO Levels => _rig.Record.HeroFormDto;

    /// <summary>
    /// The avatar option shortens the charge, down to a floor of one fifth: 0.5 gives 180 * 0.5 =
    /// 90, but 0.9 gives 180 * 0.2 = 36 and not 18. Pet seconds lengthen the use time and leave the
    /// charge alone, so 12 turns 30 into 42 and 900 into 912.
    /// </summary>
    [Theory]
    [InlineData(0, 0f, 180f, 30f, 2700f, 900f)]
    [InlineData(0.5, 0f, 90f, 30f, 1350f, 900f)]
    [InlineData(0.9, 0f, 36f, 30f, 540f, 900f)]
    [InlineData(0, 12f, 180f, 42f, 2700f, 912f)]
    public void ChargeAndUseTimes_FollowTheAvatarOption_WithAFloor_AndThePetSeconds(
        double formCharge, float petSec, float berserkCharge, float berserkUse, float heroismCharge, float heroismUse)
    {
        _rig.Collection.AvatarOptions[EAvatarOption.FormChargeUp] = formCharge;
        _rig.Collection.FormHelpSec = petSec;

        Assert.Equal(
            (berserkCharge, berserkUse, heroismCharge, heroismUse),
            (Forms.BerserkChargeNeededTotalSec(), Forms.BerserkUsingTotalSec(), Forms.HeroismChargeNeededTotalSec(), Forms.HeroismUsingTotalSec()));
    }

    [Fact]
    public void Berserk_ChargesIn180s_WaitsForTheCommand_LastsThirtySeconds_AndChargesAgain()
    {
        Levels.BerserkLV = 3;
        var finished = 0;
        _rig.Game.BerserkFinished += () => finished++;

        // 179 of the 180 seconds leave one second, shown as "0:1". The next two ticks go one
        // second past full, so the check does not depend on the exact boundary.
        _rig.Tick(1f, 179);
        Assert.False(Forms.IsBerserkFullCharged);
        Assert.Equal("0:1", Forms.GetBerserkChargeChargeRemainSecString());
        _rig.Tick(1f, 2);
        Assert.True(Forms.IsBerserkFullCharged);
        // A full charge is held without starting the form, however long the player waits.
        _rig.Tick(1f, 100);
        Assert.False(Forms.IsUsingBerserk);

        Assert.True(Forms.TryActivateForm(EHeroForm.Berserk));
        // A second activation is refused while the form is running.
        Assert.False(Forms.TryActivateForm(EHeroForm.Berserk));
        Assert.Equal(300, Forms.GetBerserkAttackMultiplier());
        _rig.Tick(1f, 29);
        Assert.True(Forms.IsUsingBerserk);
        _rig.Tick(1f, 2);
        Assert.False(Forms.IsUsingBerserk);
        Assert.Equal(1, finished);
        Assert.True(Forms.IsChargingBerserk);
        // The tick that ends the form may already put up to one second into the new charge, hence
        // a range and not an exact zero.
        Assert.InRange(Forms.BerserkChargePercent, 0f, 1f / 180);
    }

    [Fact]
    public void DeveloperMode_ChargesThirtyTimesFaster()
    {
        Levels.BerserkLV = 1;
        PlayerData.IsDevelopMode = true;

        // Six one-second ticks at thirty times the speed make exactly the 180 seconds needed.
        _rig.Tick(1f, 6);

        Assert.True(Forms.IsBerserkFullCharged);
    }

    [Fact]
    public void TenHoursAway_FillBothCharges_AndStopAtFull()
    {
        Levels.BerserkLV = 1;
        Levels.HeroismLV = 1;

        // 36000 seconds exceed both the 180 and the 2700 needed, so the percentages must be
        // clamped at 1.
        _rig.Game.Notify_OfflineTimeSecPassed(36000);

        Assert.Equal((1f, 1f), (Forms.BerserkChargePercent, Forms.HeroismChargePercent));
        Assert.False(Forms.IsUsingBerserk);
    }

    [Fact]
    public void Potion_FillsTheCharge_ButStartsNothing_UnlessAutoUseIsOn()
    {
        Levels.BerserkLV = 2;
        _rig.Game.Notify_RewardPotion(EPotion.Berserk, EGemResource.Console, 2);
        _rig.Tick(1f);

        // Of the two potions granted, this use takes one, leaving 1. The button start further down
        // leaves that count alone, and the auto-use at the end brings it to 0.
        Assert.True(Forms.TryUseBerserkPotion());
        Assert.Equal(1, _rig.Player.PotionBerserk);
        Assert.True(Forms.IsBerserkFullCharged);
        Assert.False(Forms.IsUsingBerserk);

        // A full form started by its button spends no potion.
        Assert.True(Forms.TryActivateForm(EHeroForm.Berserk));
        Assert.Equal(1, _rig.Player.PotionBerserk);
        Assert.False(Forms.TryUseBerserkPotion());

        // With auto-use on, the tick after the form runs out uses the next potion and starts it at once.
        _rig.Game.Notify_PotionBerserkerAutoUse(true);
        // Ticks until the form has just ended, so that the single tick after the loop is the one
        // in which auto-use acts.
        while (Forms.IsUsingBerserk)
        {
            _rig.Tick(1f);
        }

        _rig.Tick(1f);
        Assert.True(Forms.IsUsingBerserk);
        Assert.Equal(0, _rig.Player.PotionBerserk);
        Assert.Contains("toast 버서커포션 사용됨 Short", _rig.Log.Lines);
        Assert.Contains("sound PotionGulp 1", _rig.Log.Lines);
    }

    [Fact]
    public void LateUnlock_OpensBerserkAbove40_AndHeroismAbove120()
    {
        _rig.Record.MaxMonsterLevel = 41;
        // The unlock happens during a tick, not when the record changes, so each new level needs
        // one before the form levels are read.
        _rig.Tick(0.1f);
        Assert.Equal((1, 0), (Levels.BerserkLV, Levels.HeroismLV));

        _rig.Record.MaxMonsterLevel = 121;
        _rig.Tick(0.1f);
        Assert.Equal((1, 1), (Levels.BerserkLV, Levels.HeroismLV));
    }

    /// <summary>
    /// The gate is the highest monster level, not the form's own level: row one already has level 5
    /// and is still refused at monster level 40. Having exactly the price is enough, as 50000 gems
    /// succeed and 49999 do not. At the top level of 500 or 200 no amount of gems helps.
    /// </summary>
    [Theory]
    [InlineData(EHeroForm.Berserk, 40, 5, 999999, false, 5, "toast 아직 얻지 못했습니다.(41레벨에 언락됨) Short")]
    [InlineData(EHeroForm.Berserk, 41, 499, 50000, true, 500, "toast 강화 성공 Short")]
    [InlineData(EHeroForm.Berserk, 41, 499, 49999, false, 499, "toast 보석이 부족합니다. Short")]
    [InlineData(EHeroForm.Berserk, 41, 500, 999999, false, 500, "toast 최대한 강화됨 Short")]
    [InlineData(EHeroForm.Heroism, 120, 5, 999999, false, 5, "toast 아직 얻지 못했습니다. (121레벨에 언락됨) Short")]
    [InlineData(EHeroForm.Heroism, 121, 199, 20400, true, 200, "toast 강화 성공 Short")]
    [InlineData(EHeroForm.Heroism, 121, 200, 999999, false, 200, "toast 최대한 강화됨 Short")]
    [InlineData(EHeroForm.Kiwami, 239, 0, 999999, false, 0, "toast 아직 얻지 못했습니다. Short")]
    public void Upgrade_SpendsTheLevelsPrice_OrSaysWhyNot(EHeroForm form, int maxLevel, int level, int gems, bool upgraded, int after, string lastLine)
    {
        _rig.Record.MaxMonsterLevel = maxLevel;
        SetLevel(form, level);
        _rig.Game.Notify_RewardGem(gems, EGemResource.Console, 0);

        // No tick runs before this call, so the automatic unlock cannot alter the level that was
        // set.
        Assert.Equal(upgraded, Forms.TryUpgradeHeroForm(form));
        Assert.Equal(after, Forms.GetFormLevel(form));
        // The log also holds other kinds of lines, so the last toast is picked out. The two locked
        // messages differ in the space before the bracket, and the match is exact.
        Assert.Equal(lastLine, _rig.Log.Lines.Last(line => line.StartsWith("toast", StringComparison.Ordinal)));
    }

    /// <summary>
    /// Level 0 hides title, level and price behind question marks, whose number differs by form.
    /// Known levels carry a trailing space, as in "LV 499 ", and the price shown is that of the
    /// next level until the maximum is reached.
    /// </summary>
    [Theory]
    [InlineData(EHeroForm.Berserk, 0, "각성:????", "LV ???", "???")]
    [InlineData(EHeroForm.Berserk, 499, "각성:폭주", "LV 499 ", "50000 보석")]
    [InlineData(EHeroForm.Berserk, 500, "각성:폭주", "LV 500 ", "최대한 강화됨")]
    [InlineData(EHeroForm.Heroism, 0, "각성:????", "LV ???", "????")]
    [InlineData(EHeroForm.Heroism, 1, "각성:영웅화", "LV 1 ", "600 보석")]
    [InlineData(EHeroForm.Heroism, 200, "각성:영웅화", "LV 200 ", "최대한 강화됨")]
    [InlineData(EHeroForm.Kiwami, 0, "각성:????", "LV ???", "?????")]
    public void Texts_TellTheLevelAndTheNextPrice(EHeroForm form, int level, string title, string levelText, string price)
    {
        SetLevel(form, level);

        Assert.Equal((title, levelText, price), (Forms.GetTitleString(form), Forms.GetLevelString(form), Forms.GetUpGradePriceString(form)));
    }

    [Fact]
    public void EffectTexts_ShowTheUseTimeSpeedAndMultiplier()
    {
        Levels.BerserkLV = 2;
        Levels.HeroismLV = 1;

        // Berserk gives 100 times per level, so level 2 reads 200; the seconds are the same use
        // times as without avatar or pet help.
        Assert.Equal("30.0 초간 폭주하여 200 배의 공격력을 얻는다.", Forms.GetEffectString(EHeroForm.Berserk));
        Assert.Equal("900.0 초간 영웅화 하여 x120.0% 의 전투속도를 얻고 2 배의 공격력을 얻는다.", Forms.GetEffectString(EHeroForm.Heroism));
        Assert.Throws<ArgumentOutOfRangeException>(() => Forms.GetEffectString((EHeroForm)3));
    }

    [Fact]
    public void HeroismPrice_IsPricedFromItsArgument()
    {
        Levels.HeroismLV = 1;

        // The current level is 1 while the argument is 50, so a price taken from the current level
        // would not match. The price for going from 50 to 51 stands in row 51.
        Assert.Equal(TemplateDic.HeroismTemplateDic.GetTemplate(51)!.GemPrice, Forms.GetHeroismUpgradePriceGem(50));
    }

    [Fact]
    public void BattleSpeed_IsOneUnlessHeroismIsInUse()
    {
        Levels.HeroismLV = 100;
        Assert.Equal(1, Forms.GetCurrentBattleSpeed());

        // Fills the charge at once in place of 2700 seconds of ticks, because activation needs it
        // full.
        Forms.Force_ChargeMax(EHeroForm.Heroism);
        Assert.True(Forms.TryActivateForm(EHeroForm.Heroism));

        Assert.Equal(TemplateDic.HeroismTemplateDic.GetTemplate(100)!.BattleSpeed, Forms.GetCurrentBattleSpeed());
        Assert.Equal(TemplateDic.HeroismTemplateDic.GetTemplate(100)!.AttackMultiplier, Forms.GetHeroismAttackMultiplier());
    }

    [Fact]
    public void RemainingChargeText_IsWholeMinutesAndSeconds_Unpadded()
    {
        Levels.BerserkLV = 1;

        // 180 - 104.5 leaves 75.5 seconds, and the half second is cut off to give 1:15.
        _rig.Tick(104.5f);
        Assert.Equal("1:15", Forms.GetBerserkChargeChargeRemainSecString());
        _rig.Tick(0.5f);
        // A negative tick winds the charge back from 105 to 55 seconds, leaving 125, which reads
        // "2:5" because seconds get no leading zero.
        _rig.Tick(-50f);
        Assert.Equal("2:5", Forms.GetBerserkChargeChargeRemainSecString());
    }

    public void Dispose() => _rig.Dispose();

    private void SetLevel(EHeroForm form, int level)
    {
        switch (form)
        {
            case EHeroForm.Berserk: Levels.BerserkLV = level; break;
            case EHeroForm.Heroism: Levels.HeroismLV = level; break;
            // Kiwami falls under the default, so another form added to the enum would end up
            // setting its level unless it gets a case here.
            default: Levels.KiwamiLV = level; break;
        }
    }
}
