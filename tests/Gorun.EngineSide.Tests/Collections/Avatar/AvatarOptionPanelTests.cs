/*
 * Exercises the avatar option panel: rolling options for thread, confirming the loss of an epic
 * option, paging between avatars and merging thread. AvatarRun stores a known batch of option
 * results before the scene starts, and rolls consume that batch in order, so each test can name
 * its outcome in advance. Rolls are paid for and decided at the press, while the row shows them
 * over time and stays locked until the display is done. Time therefore has to be advanced between
 * the press and the final checks.
 */
using Gorun.EngineSide.Tests.MainScene;
using Gorun.Native;

namespace Gorun.EngineSide.Tests.Collections.Avatar;

[Collection(MainSceneCollection.Name)]
public sealed class AvatarOptionPanelTests
{
    // Option rows: DamageUp 1-6 and GoldUp 7-12, Normal to Legendary.
    private const int NormalDamage = 1;
    /// <summary>
    /// The option IDs are tied to the template rows: the tests expect a certain rarity sound, frame
    /// and picture for each, so reordering those rows breaks them.
    /// </summary>
    private const int GreatDamage = 3;
    private const int EpicDamage = 5;
    private const int NormalGold = 7;
    private const int SuperiorGold = 8;

    [Theory]
    [InlineData(EThreadType.Gold)]
    [InlineData(EThreadType.Silver)]
    public void ASingleRoll_LocksTheRowForTwoSecondsOfDots_ThenShowsTheResultWithItsSound(EThreadType thread)
    {
        // The single roll takes the first entry of the batch; the second would show up if the roll
        // consumed one too many.
        using var a = new AvatarRun((GreatDamage, 40), (NormalGold, 1));
        a.Grant(8);
        a.Player.GoldThread = 5;
        a.Player.SilverThread = 5;
        a.OpenPanel(8);
        var row = a.Panel.OptionSlots[0];
        var saves = a.SaveRequests;

        a.Run.Step("press x1", () => (thread == EThreadType.Gold ? row.Button_Roll1Gold : row.Button_Roll1Silver).Click());

        Assert.False(row.IsUnlocked);
        // The save is asked for at the press, before the two seconds of dots, so the result does
        // not depend on the player waiting for the display.
        Assert.Equal(saves + 1, a.SaveRequests);
        var shown = new List<string>();
        // Samples the row every half second: three dots, six, nine, then the result at 2.0
        // seconds, which is also the first moment the row is unlocked.
        for (var i = 0; i < 4; i++)
        {
            a.Run.Seconds(0.5f);
            shown.Add(row.Text_OptionEffect.Text);
            Assert.Equal(i == 3, row.IsUnlocked);
        }

        var result = new AOpt(GreatDamage, 40);
        Assert.Equal(["...", "......", ".........", result.GetEffectTextForOptionRollUI()], shown);
        Assert.Equal(["RareGreat"], a.Sounds);
        Assert.Equal(GrowthSprites.Frame('G'), row.RareFrame.SpriteName);
        // A gold roll gives ten times the avatar experience of a silver one.
        Assert.Equal(thread == EThreadType.Gold ? "+10" : "+1", a.Panel.UiAvatarLevel.Text_IncreasedEXP.Text);
    }

    [Fact]
    public void UntilHighRarity_ReplaysEveryResultAFrameGroupApart_EndingOnTheEpic()
    {
        // The press may spend up to 50 threads but stops at the first epic, the fourth entry. The
        // fifth entry is there to show that nothing after the epic is rolled or replayed.
        using var a = new AvatarRun((NormalDamage, 1), (SuperiorGold, 2), (GreatDamage, 3), (EpicDamage, 4), (NormalGold, 5));
        a.Grant(8);
        a.Player.SilverThread = 50;
        a.OpenPanel(8);
        var row = a.Panel.OptionSlots[0];

        a.Run.Step("press silver x50", () => row.Button_Roll50Silver.Click());

        // Each result stays 0.05 s (three frames) before the next; the buttons open after the last.
        Assert.Equal(["RareNormal"], a.Sounds);
        Assert.False(row.IsUnlocked);
        a.Run.Frames(3);
        Assert.Equal(["RareNormal", "RareSuperior"], a.Sounds);
        // Six frames cover two results, so the Great and the Epic have both sounded and the epic
        // fire is lit, yet the row waits out the last result's own three frames.
        a.Run.Frames(6);
        Assert.Equal(["RareNormal", "RareSuperior", "RareGreat", "RareEpic"], a.Sounds);
        Assert.True(row.RareFire_Epic.ActiveSelf);
        Assert.False(row.IsUnlocked);
        a.Run.Frames(3);
        Assert.True(row.IsUnlocked);
        Assert.Equal(new AOpt(EpicDamage, 4).GetEffectTextForOptionRollUI(), row.Text_OptionEffect.Text);
        Assert.Equal("+4", a.Panel.UiAvatarLevel.Text_IncreasedEXP.Text);
        // Four rolls at one silver thread each leave 46 of 50, and the same four give the +4
        // experience above.
        Assert.Equal(46, a.Player.SilverThread);
    }

    [Fact]
    public void ARefusedSingleRoll_StillAsksForASave_AndLeavesTheRowAsItWas()
    {
        using var a = new AvatarRun((GreatDamage, 40));
        a.Grant(8);
        a.OpenPanel(8);
        var row = a.Panel.OptionSlots[0];
        var before = row.Text_OptionEffect.Text;
        var saves = a.SaveRequests;

        a.Run.Step("press gold x1 without thread", () => row.Button_Roll1Gold.Click());
        a.Run.Step("press gold x50 without thread", () => row.Button_Roll50Gold.Click());

        // Two presses add just one save: the x1 button asks even when the roll is refused, the x50
        // button does not.
        Assert.Equal(saves + 1, a.SaveRequests);
        Assert.True(row.IsUnlocked);
        Assert.Equal(before, row.Text_OptionEffect.Text);
        Assert.DoesNotContain(a.Sounds, s => s.StartsWith("Rare", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("취소...", false)]
    [InlineData("재설정!", true)]
    public void RerollingAnEpicOption_AsksFirst_AndOnlyTheConfirmRolls(string press, bool rolls)
    {
        using var a = new AvatarRun((NormalGold, 9));
        a.Grant(8);
        var avatar = a.Avatars.GetAvatar(8);
        // The epic option is set directly on slot 0, because the batch holds only the result that
        // the confirmed reroll should bring.
        avatar.SetOpt(new AOpt(EpicDamage, 70), 0);
        a.Player.GoldThread = 3;
        a.OpenPanel(8);
        var row = a.Panel.OptionSlots[0];

        a.Run.Step("press gold x1", () => row.Button_Roll1Gold.Click());
        a.Run.Frames();
        Assert.True(a.Modal.Panel.ActiveSelf);
        Assert.Equal("정말로 옵션 '" + new AOpt(EpicDamage, 70).GetEffectTextForOptionRollUI() + "' 를 재설정 하길 원하십니까?", a.Modal.MessageText.Text);
        // Nothing is spent while the question is open; the thread goes only with the confirm
        // button.
        Assert.Equal(3, a.Player.GoldThread);

        a.PressModal(press);

        Assert.Equal(rolls ? 2 : 3, a.Player.GoldThread);
        Assert.Equal(rolls ? NormalGold : EpicDamage, avatar.GetOptions()![0].ID);
        // After a confirm the row is still showing its dots and so is locked; after a cancel it
        // was never locked.
        Assert.Equal(!rolls, row.IsUnlocked);
    }

    [Fact]
    public void Paging_WrapsAtBothEnds_AndAnAvatarNotOwnedOpensWithQuestionMarksAndNoRows()
    {
        using var a = new AvatarRun();
        a.Grant(8);
        a.OpenPanel(1);
        var last = a.Avatars.LastAvatarId;

        a.Run.Step("previous from the first", () => a.Panel.Button_prevAvatar.Click());
        Assert.Equal(last, a.Panel.ShownAvatar!.ID);
        // An avatar not owned hides its name and option behind question marks of fixed length, so
        // the panel gives away nothing but its place in the order.
        Assert.Equal(("??????", "??????????", "(아직 얻지 못한 아바타 입니다)"),
            (a.Panel.AvatarCard.Text_Name.Text, a.Panel.AvatarCard.Text_Option.Text, a.Panel.AvatarCard.Text_TotalEffects.Text));
        Assert.Empty(a.Panel.OptionSlots);
        Assert.False(a.Panel.AvatarCard.AvatarBody.IsAnimating);

        a.Run.Step("next from the last", () => a.Panel.Button_nextAvatar.Click());
        Assert.Equal(1, a.Panel.ShownAvatar!.ID);
        a.Run.Step("page to avatar 8", () =>
        {
            // Seven steps from avatar 1 reach avatar 8, the one granted above, which shows the
            // panel filling in again after an unowned avatar.
            for (var i = 0; i < 7; i++)
            {
                a.Panel.ShowNextAvatar();
            }
        });
        a.Run.Frames();
        Assert.Equal(8, a.Panel.ShownAvatar!.ID);
        Assert.Equal(a.Avatars.GetAvatar(8).SlotCount, a.Panel.OptionSlots.Count);
        Assert.Equal(a.Avatars.GetAvatar(8).Name, a.Panel.AvatarCard.Text_Name.Text);
        Assert.True(a.Panel.AvatarCard.AvatarBody.IsAnimating);
    }

    [Fact]
    public void ThePanel_TakesEveryTap_AndClosesWithItsButton()
    {
        using var a = new AvatarRun();
        a.OpenPanel(1);

        // Tap throws an assertion failure when the target cannot be reached, so the exception
        // proves that the panel covers the card. Calling Click on the button would bypass that
        // check.
        Assert.Throws<Xunit.Sdk.XunitException>(() => a.Run.Tap("a page card under the panel", a.Card(1).Button_Merge));
        a.Run.Step("close", () => a.Run.Tap("the close button", a.Panel.Button_Close));
        Assert.False(a.Panel.Panel.ActiveSelf);
    }

    [Fact]
    public void TheThreadMerge_IsLockedBeforeStage160_WithItsToastAndNoSound()
    {
        using var a = new AvatarRun();
        var toasts = new List<string>();
        // Toasts are collected from the hub, so the text can be checked without waiting for the
        // popup to fade.
        a.Run.GrHub.ShowAutofadeAlertPopup += (text, _) => toasts.Add(text);
        a.OpenPanel(1);

        a.Run.Step("merge silver thread", () => a.Panel.Button_MergeSilverString.Click());

        Assert.Equal(["160 스테이지 클리어 후 부터 합성할 수 있습니다."], toasts);
        // The lock answers with a toast alone; not even the negative sound is played.
        Assert.Empty(a.Sounds);
    }
}
