/*
 * Presses the berserk form's button in different states and checks the toast, the potion label and
 * whether the form is running afterwards. A row's situation is built up in order: unlock the form,
 * fill its charge, activate it, then hand out potions, because each stage rests on the one before.
 * The press itself goes through TryActivate on the button, while HeroFormManager tells whether the
 * form is in use. The potion label's wording is also checked on its own, without a scene.
 */
using Gorun.EngineSide.Tests.MainScene;
using Gorun.Native;

namespace Gorun.EngineSide.Tests.Battle;

[Collection(MainSceneCollection.Name)]
public sealed class FormButtonTests
{
    /// <summary>
    /// A potion is spent only when it starts the form: charging with two leaves "X1", while a
    /// locked form or one in use keeps "X2". A full charge starts the form with no potion at all
    /// and raises no toast.
    /// </summary>
    public static TheoryData<string, int, string, string?, bool> Presses => new()
    {
        // situation, potions, toast, potion label after, form in use after
        { "locked", 2, "아직 얻지 못한 각성스킬입니다. (40레벨 보스 처치시 획득)", "X2", false },
        { "charging", 2, "버서커포션 사용함", "X1", true },
        { "charging", 0, "아직 충전되지 않았습니다.", "X0", false },
        { "full", 0, "", "X0", true },
        { "in use", 2, "아직 충전되지 않았습니다.", "X2", true },
    };

    [Theory]
    [MemberData(nameof(Presses))]
    public void PressingTheBerserkButton(string situation, int potions, string toast, string? potionLabel, bool inUse)
    {
        using var run = BattleRun.Hunting();
        var forms = run.Resolve<HeroFormManager>();
        var button = run.Component<UI_HeroFormBerserk>("UI_HeroFormBerserk");
        var toasts = new List<string>();
        run.GrHub.ShowAutofadeAlertPopup += (text, _) => toasts.Add(text);
        if (situation != "locked")
        {
            forms.UnlockBerserk();
        }

        if (situation is "full" or "in use")
        {
            forms.Force_ChargeMax(EHeroForm.Berserk);
        }

        if (situation == "in use")
        {
            Assert.True(forms.TryActivateForm(EHeroForm.Berserk));
        }

        if (potions > 0)
        {
            run.GrHub.Notify_RewardPotion(EPotion.Berserk, EGemResource.None, potions);
        }

        run.Frames(3);
        if (situation == "charging")
        {
            Assert.True(button.Text_TimeInfo.Owner.ActiveSelf);
            Assert.False(button.FullChargedEffect1.ActiveSelf);
        }

        // Unlocking and rewarding may raise toasts of their own, so the list is emptied to leave
        // only what the press causes.
        toasts.Clear();
        run.Step("press the button", button.TryActivate);
        run.Frames();

        // A press without a toast leaves the list empty, and the fallback turns that into the
        // empty text the "full" row expects.
        Assert.Equal(toast, toasts.LastOrDefault() ?? string.Empty);
        Assert.Equal(potionLabel, button.Text_PotionAmount.Text);
        Assert.Equal(inUse, forms.IsUsingBerserk);
        if (inUse)
        {
            Assert.True(button.UsingEffect.ActiveSelf);
            // The glowing eye belongs to whichever hero body is showing, attacking or idle, so
            // either one will do.
            Assert.True(run.ObjectNamed("Hero_Attack_BerserkEye").ActiveSelf || run.ObjectNamed("Hero_Idler_BerserkEye").ActiveSelf);
        }
    }

    [Fact]
    public void WithAutoUseOn_ThePotionCountSaysSo()
    {
        // The escaped text is turned into a real carriage return and line feed, so the expected
        // label has two lines.
        Assert.Equal("X3\\r\\n(자동사용)".Replace("\\r\\n", "\r\n", StringComparison.Ordinal), HeroFormButton.PotionText(3, true));
        Assert.Equal("X3", HeroFormButton.PotionText(3, false));
    }
}
