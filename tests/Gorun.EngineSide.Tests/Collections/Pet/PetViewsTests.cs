/*
 * Checks the pet views of a running main scene against the state held by PetManager: the pet in
 * the field, its bubble and the pet page. Each test builds its own MainSceneRun, lets three frames
 * pass, gives the player copies through Grant, then changes a slot or clicks a button inside
 * run.Step and reads the views. Effects that take time are measured by Seconds and Deviation,
 * which advance the scene frame by frame and look at the bubble after each frame.
 */
using Gorun.EngineSide.Tests.MainScene;
using Gorun.Native;
using Microsoft.Xna.Framework;
using ZuLib.Native;

namespace Gorun.EngineSide.Tests.Collections.Pet;

/// <summary>
/// xUnit does not run the classes of one collection in parallel. That matters here because
/// TRandom.Seed is set on the type itself and not on a run.
/// </summary>
[Collection(MainSceneCollection.Name)]
public sealed class PetViewsTests
{
    /// <summary>
    /// Slots count from 1, and the number is part of the scene object's name, so slot 2 is
    /// "PetGo2".
    /// </summary>
    private static PetGo FieldPet(MainSceneRun run, int slot) => run.Component<PetGo>("PetGo" + slot);

    /// <summary>
    /// Passes the id once per copy, so copies = 5 hands AddPets a list of five equal ids. The
    /// result is the manager's own object for that id, which lets tests compare it by reference
    /// with what a view holds. The id must exist, since null is not handled.
    /// </summary>
    private static Native.Pet Grant(MainSceneRun run, int id, int copies = 1)
    {
        var pets = run.Resolve<PetManager>();
        pets.AddPets(Enumerable.Repeat(id, copies).ToList());
        return pets.GetPet(id)!;
    }

    [Fact]
    public void AFieldPet_FollowsItsSlotWithinAFrame_AndAnimatesItsBody()
    {
        using var run = new MainSceneRun();
        run.Frames(3);
        var pets = run.Resolve<PetManager>();
        var gold = Grant(run, 7);
        var field = FieldPet(run, 2);
        Assert.False(field.PetBody.Owner.ActiveSelf);

        run.Step("slot the gold pet in slot 2", () => pets.TryAssignPet(2, gold, out _));
        run.Frames();
        Assert.Same(gold, field.Pet);
        Assert.True(field.PetBody.Owner.ActiveInHierarchy);
        var first = field.PetBody.Frame;
        run.Seconds(0.25f);
        // A quarter of a second moves the body on by two frames. The remainder covers the wrap at
        // the end of the cycle: starting from the last frame, the expected one is frame 1.
        Assert.Equal((first + 2) % PetBody.FrameCount, field.PetBody.Frame);

        run.Step("empty slot 2", () => pets.TryDismissPet(2, out _));
        run.Frames();
        Assert.Null(field.Pet);
        Assert.False(field.PetBody.Owner.ActiveSelf);
        Assert.False(field.Bubble.ActiveSelf);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(41)]
    public void TheBubble_HidesTwentyToThirtySeconds_ThenShowsThreeToFive(int seed)
    {
        using var run = new MainSceneRun();
        run.Frames(3);
        var pets = run.Resolve<PetManager>();
        var pet = Grant(run, 13);
        var field = FieldPet(run, 3);
        // Seeded before the pet is slotted, so the random bubble times drawn from then on repeat
        // for each seed.
        TRandom.Seed = seed;
        run.Step("slot a pet in slot 3", () => pets.TryAssignPet(3, pet, out _));
        run.Frames();

        // The three measurements run back to back, each starting on the frame where the previous
        // one stopped. Extra frames between them would shorten the next result.
        var hidden = Seconds(run, () => !field.Bubble.ActiveSelf);
        var shown = Seconds(run, () => field.Bubble.ActiveSelf);
        var hiddenAgain = Seconds(run, () => !field.Bubble.ActiveSelf);

        // Time is counted in whole frames, so a phase can end slightly past its limit; the extra
        // 0.05 allows for that.
        Assert.InRange(hidden, 20f, 30.05f);
        Assert.InRange(shown, 3f, 5.05f);
        Assert.InRange(hiddenAgain, 20f, 30.05f);
    }

    [Fact]
    public void TheBubblesPunch_WaitsTenSecondsOnce_ThenLoopsWithoutPause()
    {
        using var run = new MainSceneRun();
        run.Frames(3);
        var pets = run.Resolve<PetManager>();
        var pet = Grant(run, 19);
        var field = FieldPet(run, 3);
        run.Step("slot a pet in slot 3", () => pets.TryAssignPet(3, pet, out _));
        run.Frames();

        // Stops just short of the ten second delay, during which the scale must stay at 1 to three
        // decimals.
        Assert.Equal(0f, Deviation(run, field, 9.8f), 3);
        // Carries the time across the ten second mark, so the next window falls in the first
        // punch.
        run.Seconds(0.2f);
        Assert.True(Deviation(run, field, 0.3f) > 0.02f, "the first punch after the delay");
        Assert.True(Deviation(run, field, 0.3f) > 0.02f, "the next loop follows at once");
    }

    [Fact]
    public void ThePage_ShowsTheSlotsAndTheChosenTabsPets_AndItsButtonsActOnThem()
    {
        using var run = new MainSceneRun();
        run.Frames(3);
        var pets = run.Resolve<PetManager>();
        var gold = Grant(run, 8, copies: 5);
        run.Step("open the pet page", () => run.GrHub.Notify_OpenSubMenu(ESubMenu.Pet));
        run.Frames(2);
        var page = run.Component<UI_PetManager>("Submenu_Pet");

        run.Tap("ChangeCards_Gold");
        var goldPets = pets.GetPetListByType(EPetType.Gold);
        // Compares order as well as content: the active cards must follow the manager's list for
        // the tab.
        Assert.Equal(goldPets, page.PetCards.Where(c => c.Owner.ActiveSelf).Select(c => c.Pet));
        var card = page.PetCards.Single(c => c.Pet == gold);
        // Relies on the last gold pet being one the player does not own, and so not the pet
        // granted above.
        var unknown = page.PetCards.Single(c => c.Pet == goldPets[^1]);
        Assert.Equal(("????????", false, false), (unknown.Text_Name.Text, unknown.Button_Assign.Owner.ActiveSelf, unknown.Button_Merge.Owner.ActiveSelf));
        Assert.Equal(("x5", true, true), (card.Text_Amount.Text, card.Button_Merge.Owner.ActiveSelf, card.Button_Merge.Interactable));

        // Takes the first empty slot and falls back to 3 without asking whether that one is empty.
        // The number counts from 1, hence free - 1 for the array below.
        var free = pets.IsSlotEmpty(1) ? 1 : pets.IsSlotEmpty(2) ? 2 : 3;
        run.Step("assign the card's pet", card.Button_Assign.Click);
        Assert.Same(gold, page.PetSlots()[free - 1].Pet);
        Assert.Equal(("LV1", "파밍형"), (page.PetSlots()[free - 1].Text_LV.Text, page.PetSlots()[free - 1].Text_Type.Text));
        Assert.True(card.Button_Dismiss.Owner.ActiveSelf);
        Assert.False(card.Button_Assign.Owner.ActiveSelf);
        // The page was read straight after the click, but the field pet is read after further
        // frames, as it picks up its slot while the scene runs.
        run.Frames();
        Assert.Same(gold, FieldPet(run, free).Pet);

        run.Step("dismiss it from its slot", page.PetSlots()[free - 1].Button_Dismiss.Click);
        Assert.True(page.PetSlots()[free - 1].Text_EmptyInfo.Owner.ActiveSelf);
        Assert.True(card.Button_Assign.Owner.ActiveSelf);
    }

    [Fact]
    public void AMergeFromTheCard_LeavesTheRestOwned_AndTheUpgradeButtonOnlyToasts()
    {
        using var run = new MainSceneRun();
        run.Frames(3);
        var pets = run.Resolve<PetManager>();
        var rabbit = Grant(run, 3, copies: 5);
        run.Step("open the pet page", () => run.GrHub.Notify_OpenSubMenu(ESubMenu.Pet));
        run.Frames(2);
        var page = run.Component<UI_PetManager>("Submenu_Pet");
        var card = page.PetCards.Single(c => c.Pet == rabbit);

        run.Step("merge five rabbits", card.Button_Merge.Click);

        // The merge uses up all five copies, so the count drops to x0 and the button can no longer
        // be pressed.
        Assert.Equal(("x0", false), (card.Text_Amount.Text, card.Button_Merge.Interactable));
        // Pet 3 merges into pet 4, whose card must now show its real name instead of question
        // marks.
        Assert.Equal("은빛 여우", page.PetCards.Single(c => c.Pet == pets.GetPet(4)).Text_Name.Text);
        run.Step("upgrade", card.Button_Upgrade.Click);
        run.Frames();
        Assert.Equal(PetCardPresenter.UpgradeToast, run.Scene.FindComponent<UI_AutoFadeAlertPopup>()!.Text.Text);
    }

    private static float Seconds(MainSceneRun run, Func<bool> whileTrue)
    {
        var elapsed = 0f;
        // The condition is tested before a frame is run, so one that is false at the start gives
        // 0. The 60 second cap ends the loop if the bubble never changes, and the range checks
        // then fail.
        while (whileTrue() && elapsed < 60f)
        {
            run.Frames();
            elapsed += SceneRun.Dt;
        }

        return elapsed;
    }

    // The largest change of the bubble's scale from 1 over the next seconds.
    private static float Deviation(MainSceneRun run, PetGo field, float seconds)
    {
        var largest = 0f;
        // Runs whole frames until the time is reached, so the window may be up to one frame longer
        // than asked.
        for (var t = 0f; t < seconds; t += SceneRun.Dt)
        {
            run.Frames();
            largest = Math.Max(largest, Vector2.Distance(field.Bubble.LocalScale, Vector2.One));
        }

        return largest;
    }
}

internal static class PetPageExtensions
{
    /// <summary>
    /// Puts the page's three separate slot members into an array, where slot n sits at index n - 1.
    /// </summary>
    public static UI_PetSlot[] PetSlots(this UI_PetManager page) => [page.PetSlot1, page.PetSlot2, page.PetSlot3];
}
