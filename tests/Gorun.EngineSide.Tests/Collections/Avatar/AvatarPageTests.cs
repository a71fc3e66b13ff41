/*
 * Checks the avatar page from the player's side: what each card shows for owned and unowned
 * avatars, and what its buttons change. Tests grant avatars through the manager or raise reward
 * events on the hub, then read the labels of the same page, which must redraw without being
 * reopened. The last tests follow the effects outside the cards, in the thread counter, the shop
 * and the hero's sprites. Equipping and wearing are separate choices, each with its own button and
 * label.
 */
using Gorun.EngineSide.Tests.MainScene;
using Gorun.Native;

namespace Gorun.EngineSide.Tests.Collections.Avatar;

[Collection(MainSceneCollection.Name)]
public sealed class AvatarPageTests
{
    [Fact]
    public void ANewPlayer_SeesTheFirstAvatarInUseAndWorn_AndQuestionMarksForEveryOther()
    {
        using var a = new AvatarRun();
        a.OpenPage();

        // The cards must follow the order of the template table, one for each row.
        Assert.Equal(TemplateDic.AvatarTemplateDic.GetTemplates().Select(t => t.ID), a.Page.AvatarCards.Select(c => c.Avatar!.ID));
        var first = a.Card(1);
        Assert.Equal(("x1", "\"\"", "장비중", "덧입기중"), (first.Text_Amount.Text, first.Text_Option.Text, first.Text_Equip.Text, first.Text_OverCoat.Text));
        // The avatar already equipped and worn cannot be chosen again, so both buttons stay
        // visible but inert.
        Assert.False(first.Button_Equip.Interactable || first.Button_OverCloth.Interactable);
        Assert.True(first.Button_Merge.Owner.ActiveSelf && first.Button_Imbue.Owner.ActiveSelf);
        // For an unowned avatar the buttons are hidden altogether rather than disabled, and the
        // still question picture replaces the animated body.
        Assert.All(a.Page.AvatarCards.Skip(1), card =>
        {
            Assert.Equal(("??????", "??????????"), (card.Text_Name.Text, card.Text_Option.Text));
            Assert.False(card.Text_Amount.Owner.ActiveSelf || card.Button_Equip.Owner.ActiveSelf || card.Button_OverCloth.Owner.ActiveSelf
                || card.Button_Merge.Owner.ActiveSelf || card.Button_Imbue.Owner.ActiveSelf);
            Assert.Equal(AvatarSprites.Question, card.BodyImage.SpriteName);
            Assert.False(card.AvatarBody.IsAnimating);
        });
    }

    [Fact]
    public void AGrantedAvatar_RedrawsThePage_WithoutReopening_AndEquipAndWearMoveTheirLabels()
    {
        using var a = new AvatarRun();
        a.OpenPage();

        a.Run.Step("a reward of avatar 16", () => a.Run.GrHub.Notify_RewardAvatar(16, 1));
        a.Run.Frames();
        var legend = a.Card(16);
        Assert.Equal((TemplateDic.AvatarTemplateDic.GetTemplate(16)!.Name, "장비하기", "덧입기"), (legend.Text_Name.Text, legend.Text_Equip.Text, legend.Text_OverCoat.Text));
        // Stars follow the rarity: the legendary avatar 16 lights five, while avatar 1 lights
        // none.
        Assert.Equal(5, legend.RarelityStars.Count(s => s.ActiveSelf));
        Assert.Equal(0, a.Card(1).RarelityStars.Count(s => s.ActiveSelf));

        a.Run.Step("equip 16", () => legend.Button_Equip.Click());
        a.Run.Step("wear 16", () => legend.Button_OverCloth.Click());
        Assert.Equal(("장비중", "덧입기중"), (legend.Text_Equip.Text, legend.Text_OverCoat.Text));
        // Only one avatar can be equipped and one worn, so choosing 16 must free both buttons of
        // avatar 1.
        Assert.Equal(("장비하기", "덧입기"), (a.Card(1).Text_Equip.Text, a.Card(1).Text_OverCoat.Text));
        Assert.True(a.Card(1).Button_Equip.Interactable && a.Card(1).Button_OverCloth.Interactable);
    }

    [Fact]
    public void AMergeFromTheCard_MakesTheNextAvatar_AndSoundsPositiveTwice()
    {
        using var a = new AvatarRun();
        // The new player already owns one copy of avatar 1, so four more make exactly the five a
        // merge takes.
        a.Grant(1, 1, 1, 1);
        a.OpenPage();
        var card = a.Card(1);
        Assert.Equal("조합(x5)", card.Text_MergeInfo.Text);
        Assert.True(card.Button_Merge.Interactable);

        a.Run.Step("merge avatar 1", () => card.Button_Merge.Click());

        Assert.Equal(["Positive", "Positive"], a.Sounds);
        // All five copies are consumed. The card then shows x0 rather than question marks, since
        // an avatar once obtained stays known.
        Assert.Equal("x0", card.Text_Amount.Text);
        Assert.False(card.Button_Merge.Interactable);
        Assert.Equal(("x1", TemplateDic.AvatarTemplateDic.GetTemplate(2)!.Name), (a.Card(2).Text_Amount.Text, a.Card(2).Text_Name.Text));
    }

    [Fact]
    public void TheLastAvatar_CannotMerge_AndSaysSo()
    {
        using var a = new AvatarRun();
        var last = a.Avatars.LastAvatarId;
        // Copies of the last avatar are granted so that the card is an owned one and the refusal
        // comes from having no next avatar to make.
        a.Grant(last, last);
        a.OpenPage();

        Assert.Equal("(조합불가)", a.Card(last).Text_MergeInfo.Text);
        Assert.False(a.Card(last).Button_Merge.Interactable);
    }

    [Fact]
    public void TheOptionButton_OpensThePanelForAnOwnedAvatar_AndANotOwnedOneOnlySoundsNegative()
    {
        using var a = new AvatarRun();
        a.OpenPage();

        // The option button of an unowned card is hidden and cannot be tapped, so its handler is
        // called directly to reach the refusal.
        a.Run.Step("option button of an unknown avatar", () => a.Card(2).OnImbueButtonDown());
        Assert.Equal(["Negative"], a.Sounds);
        Assert.False(a.Panel.Panel.ActiveSelf);

        a.Run.Step("option button of avatar 1", () => a.Run.Tap("the option button", a.Card(1).Button_Imbue));
        a.Run.Frames();
        Assert.True(a.Panel.Panel.ActiveSelf);
        Assert.Same(a.Avatars.GetAvatar(1), a.Panel.ShownAvatar);
    }

    [Fact]
    public void TheThreadCounter_FollowsTheBalances_AndItsButtonOpensTheShop()
    {
        using var a = new AvatarRun();
        a.OpenPage();
        // Inactive objects are searched too, so the counter is found whether or not it is showing
        // at this moment.
        var threads = a.Run.Scene.FindComponent<UI_Threads>(includeInactive: true)!;

        a.Run.Step("thread rewards", () =>
        {
            a.Run.GrHub.Notify_RewardGoldThread(12, EThreadReason.Mail);
            a.Run.GrHub.Notify_RewardSilverThread(340, EThreadReason.Mail);
        });
        // The labels are read straight after the step, with no frame in between, so the counter
        // must react to the reward event itself.
        Assert.Equal(("x 12", "x 340"), (threads.Text_CountGoldThread.Text, threads.Text_CountSilverThread.Text));

        a.Run.Step("press the buy button", () => threads.Button_BuyThread.Click());
        a.Run.Frames();
        Assert.True(a.Run.ObjectNamed("Submenu_Shop").ActiveSelf);
    }

    [Fact]
    public void TheHero_PutsOnTheWornAvatarsSheets()
    {
        using var a = new AvatarRun();
        var hero = a.Run.Scene.FindComponent<Hero>()!;
        Assert.Equal(1, hero.ShownAvatarId);

        a.Grant(8);
        // The hero's look follows the worn avatar, not the equipped one, so avatar 8 is worn
        // without being equipped.
        a.Run.Step("wear avatar 8", () => a.Avatars.TryOvercoat(8));
        a.Run.Frames();

        Assert.Equal(8, hero.ShownAvatarId);
        Assert.Same(a.Avatars.GetAvatar(8), hero.IdleAvatarBody.Avatar);
        Assert.Same(SpriteDic.GetSprite("Avatar/8/Idle_3"), hero.GetMotion(EHeroMotion.Idle1));
        // Without this line the identity check above could pass on a placeholder sprite even if
        // the sheet were missing.
        Assert.False(SpriteDic.GetSprite("Avatar/8/Idle_3").IsPlaceholder);
    }
}
