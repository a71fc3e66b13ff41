/*
 * Checks that entering and leaving the dungeon switch everything together: tickets, cameras,
 * canvas groups, music and the objects of the track. DungeonScene.WithTickets sets up the main
 * scene; a test then taps the HUD button itself or uses EnterAndGo, and compares both sides of the
 * switch. Walk and CountNamed look at the scene tree itself, so leftovers that the dungeon's own
 * lists no longer hold are still found.
 */
using Gorun.EngineSide.Tests.MainScene;
using Gorun.Native;
using Platform.Engine.Scenes;
using Platform.Engine.UI;

namespace Gorun.EngineSide.Tests.Battle.Dungeon;

/// <summary>The way into the runner dungeon and out of it: the ticket, the cameras, the two HUDs and the music.</summary>
[Collection(MainSceneCollection.Name)]
public sealed class DungeonEntryTests
{
    /// <summary>
    /// With no ticket the count stays at 0 instead of going negative, and each later check expects
    /// the state from before the tap.
    /// </summary>
    [Theory]
    [InlineData(1, true, 0)]
    [InlineData(3, true, 2)]
    [InlineData(0, false, 0)]
    public void TheHudButton_SpendsOneTicketToEnter_AndWithoutOneOnlySaysSo(int tickets, bool enters, int ticketsAfter)
    {
        using var run = DungeonScene.WithTickets(tickets);
        var toast = run.Scene.FindComponent<UI_AutoFadeAlertPopup>()!;
        var starts = 0;
        run.GrHub.StartDungeon += () => starts++;
        Assert.Equal("던전 x" + tickets, run.Component<Button_GoToDungeon>("Button_GoToDungeon").Text_Label.Text);

        run.Tap("Button_GoToDungeon");
        run.Frames(2);

        Assert.Equal(ticketsAfter, run.Tickets());
        Assert.Equal(enters ? 1 : 0, starts);
        Assert.Equal(enters, run.DungeonCamera().Enabled);
        Assert.Equal(!enters, run.MainCamera().Enabled);
        Assert.Equal(enters ? DungeonTrack.WaveCount : 0, run.Dungeon().Waves.Count);
        Assert.Equal(enters ? MusicIDs.DungeonMusic : MusicIDs.MainMusic, run.Find<GRSoundManager>().Director.CurrentMusic);
        // The pair is the main group's alpha, then the dungeon group's. Exactly one HUD may be
        // visible, so entering must swap both.
        Assert.Equal(enters ? (0f, 1f) : (1f, 0f), (run.Find<UI_CanvasesManager>().MainGroup.Alpha, run.Find<UI_CanvasesManager>().DungeonGroup.Alpha));
        if (enters)
        {
            Assert.True(run.DungeonHud().ReadyGoSequence.IsPlaying);

            // The run starts with a save, so the spent ticket is gone from the stored record too.
            Assert.Equal(ticketsAfter, PlayerDataDTO.FromJson(LoggedInBackend.StoredRecord(run)).ChallangeTicket);
            // The button's label has to follow the spent ticket although its HUD is hidden by now.
            Assert.Equal("던전 x" + ticketsAfter, run.Component<Button_GoToDungeon>("Button_GoToDungeon").Text_Label.Text);
        }
        else
        {
            Assert.Equal("도전장이 부족합니다.", toast.Text.Text);
        }
    }

    [Fact]
    public void WhileInTheDungeon_TheHiddenMainHudTakesNoTaps_AndTheHuntGoesOnBehind()
    {
        using var run = DungeonScene.WithTickets(2);
        run.EnterAndGo();
        var group = run.Find<UI_CanvasesManager>().MainGroup;
        Assert.False(group.Interactable);
        Assert.False(group.BlocksPointer);
        // The button itself is not disabled; it is blocked through the group above it, so the
        // check asks about the whole chain of parents.
        Assert.False(CanvasGroup.AllowsInteraction(run.ObjectNamed("Button_GoToDungeon")));

        var kills = 0;
        run.GrHub.MonsterDeSpawned += () => kills++;
        // Forty presses, six frames apart, go straight to the hub, because the hidden HUD would
        // take no tap. At least one must kill a monster while the dungeon is shown.
        for (var i = 0; i < 40; i++)
        {
            run.GrHub.Notity_MainControlButtonDown();
            run.Frames(6);
        }

        Assert.True(kills > 0, "the hunt stopped behind the dungeon");
        // Two tickets less the one for entering: the hunt's presses must not spend another.
        Assert.Equal(1, run.Tickets());
    }

    // Everything the dungeon shows stands on its layer, made by the layout or by the factories during a run; the
    // hunt's camera leaves that layer out and the dungeon's draws nothing else.
    [Fact]
    public void TheDungeonWorld_IsOnItsOwnLayer_WhichOnlyTheDungeonCameraDraws()
    {
        using var run = DungeonScene.WithTickets(1);
        run.EnterAndGo();

        var offLayer = new List<string>();
        Walk(run.ObjectNamed("Dungeon"), o =>
        {
            if (o.Layer != DungeonView.Layer)
            {
                offLayer.Add(o.Name);
            }
        });
        Assert.Empty(offLayer);
        // The boss has to hang below the Dungeon object, otherwise the walk above would have
        // passed it by.
        Assert.True(run.Dungeon().Boss!.Owner.IsSelfOrDescendantOf(run.ObjectNamed("Dungeon")));
        Assert.False(run.MainCamera().IsVisible(run.Dungeon().Waves[0].Monsters[0].Owner));
        Assert.True(run.DungeonCamera().IsVisible(run.Dungeon().Waves[0].Monsters[0].Owner));
        Assert.False(run.DungeonCamera().IsVisible(run.ObjectNamed("Hero")));
    }

    public static TheoryData<string> WaysOut => new() { "back after the goal", "retire: yes", "retire: no" };

    [Theory]
    [MemberData(nameof(WaysOut))]
    public void LeavingTheDungeon_ClearsTheTrack_AndBringsBackTheHunt(string way)
    {
        using var run = DungeonScene.WithTickets(1);
        run.EnterAndGo();
        var popup = run.Scene.FindComponent<UI_AlertMessagePopup>()!;
        switch (way)
        {
            case "back after the goal":
                // Moves the run 60 seconds on in a single call instead of playing the frames,
                // which takes it to the goal; the back button is then awaited in ordinary frames.
                run.Dungeon().Run.Tick(60f);
                run.Until("the back button shows", () => run.DungeonHud().FinishButtons.ActiveSelf, 120);
                run.Tap("back", run.DungeonHud().Button_BackToMain);
                break;
            // Both retire cases ask the same question and differ only in the button pressed, 0 for
            // yes and 1 for no.
            default:
                run.Tap("retire", run.DungeonHud().Button_Retire);
                run.Until("the question shows", () => popup.Panel.ActiveSelf, 30);
                Assert.Equal(UI_DungeonManager.RetireQuestion, popup.MessageText.Text);
                Assert.Equal(["예", "아니오"], popup.Buttons.Select(b => b.GetComponentInChildren<Label>()!.Text));
                run.Step("answer", () => popup.Buttons[way == "retire: yes" ? 0 : 1].GetComponent<Button_Activatable>()!.Click());
                break;
        }

        run.Frames(2);
        // Only answering no keeps the player inside. The checks below expect a complete dungeon in
        // that case and a cleared one otherwise.
        var stays = way == "retire: no";
        Assert.False(popup.Panel.ActiveSelf);
        Assert.Equal(stays, run.DungeonCamera().Enabled);
        Assert.Equal(stays ? DungeonTrack.WaveCount : 0, run.Dungeon().Waves.Count);
        Assert.Equal(stays, run.Dungeon().Boss is not null);
        Assert.Equal(stays ? MusicIDs.DungeonMusic : MusicIDs.MainMusic, run.Find<GRSoundManager>().Director.CurrentMusic);
        Assert.Equal(stays ? 0f : 1f, run.Find<UI_CanvasesManager>().MainGroup.Alpha);
        // Counts the wave objects in the scene as well, because emptying the Waves list alone
        // would leave them standing there.
        Assert.Equal(stays ? DungeonTrack.WaveCount : 0, CountNamed(run.ObjectNamed("Dungeon"), "DGWaveGO"));
        // The ticket is spent on entering and not given back, whichever way the player leaves.
        Assert.Equal(0, run.Tickets());
    }

    private static int CountNamed(SceneObject root, string name)
    {
        var count = 0;
        // An object already marked for destruction may still hang in the tree, so it is not
        // counted.
        Walk(root, o => count += o.Name == name && !o.IsDestroying ? 1 : 0);
        return count;
    }

    /// <summary>
    /// Visits the parent first, then the children by index. The visitor must not add or remove
    /// children, since that would shift the indexes during the loop.
    /// </summary>
    private static void Walk(SceneObject root, Action<SceneObject> visit)
    {
        visit(root);
        for (var i = 0; i < root.ChildCount; i++)
        {
            Walk(root.GetChild(i), visit);
        }
    }
}
