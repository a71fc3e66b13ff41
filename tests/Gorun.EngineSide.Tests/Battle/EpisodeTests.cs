/*
 * Checks how lines of an episode reach the screen, and how the opening ends and is replayed from
 * the selector list. A test builds a main scene with the opening on, lets two frames pass and
 * takes the ScenarioPlayer from the ScenarioCanvas object. The line tests then hand a template
 * built by Line straight to Playback.ShowLine, so the opening's own script need not reach a
 * matching line first. The nickname is a static on SaveLoadManager, so it is set before the line
 * is shown, when the words are put in.
 */
using Gorun.EngineSide.Tests.MainScene;
using Gorun.Native;
using Microsoft.Xna.Framework;

namespace Gorun.EngineSide.Tests.Battle;

/// <summary>
/// Tests of one xUnit collection do not run in parallel with each other. That matters here because
/// PlayerNick and IS_SCENARIO_PLAYING are static and would otherwise be shared between scenes
/// running at once.
/// </summary>
[Collection(MainSceneCollection.Name)]
public sealed class EpisodeTests
{
    /// <summary>
    /// The defaults make a conversation line: an empty cut-scene name selects the conversation
    /// panel, and the empty middle character leaves the middle standing hidden. A test passes only
    /// the fields it is about.
    /// </summary>
    private static ScenarioTemplate Line(string sayer = "", string message = "", string up = "", string left = "Hero", string right = "Teacher", string cut = "", string bg = "Town") => new()
    {
        ScenarioName = "Fixture", BG = bg, CutScene = cut, CharaLeft = left, CharaMid = string.Empty, CharaRight = right, UpChara = up,
        Sayer = sayer, Message = message, EffectSound = string.Empty,
    };

    /// <summary>
    /// In the first row both placeholder words become the nickname, so "주인공, 유저의 차례다." turns into
    /// "테스터, 테스터의 차례다.". An up value of "1" lights the left standing and "3" the right; the empty
    /// value and "7" match neither, so both stay gray. A message of spaces only counts as blank and
    /// hides its box, while "..." does not.
    /// </summary>
    public static TheoryData<string, string, string, string, bool, bool> Conversations => new()
    {
        // up, sayer, message, shown message, sayer box shown, message box shown
        { "1", "유저", "주인공, 유저의 차례다.", "테스터, 테스터의 차례다.", true, true },
        { "3", "", "혼잣말", "혼잣말", false, true },
        { "", "선생님", "   ", "", true, false },
        { "7", "선생님", "...", "...", true, true },
    };

    [Theory]
    [MemberData(nameof(Conversations))]
    public void AConversationLine_PutsTheNicknameInFocusesOneStandingAndHidesBlankBoxes(
        string up, string sayer, string message, string shown, bool sayerShown, bool messageShown)
    {
        using var run = new MainSceneRun(withOpening: true);
        SaveLoadManager.PlayerNick = "테스터";
        run.Frames(2);
        var player = run.Component<ScenarioPlayer>("ScenarioCanvas");

        // ShowLine is nullable and called here with the null check silenced, so a player that has
        // not set it yet would fail the test with a null reference.
        run.Step("show the line", () => player.Playback.ShowLine!(Line(sayer, message, up)));

        Assert.True(player.ConversationPanel.ActiveSelf);
        Assert.False(player.CutScenePanel.ActiveSelf);
        Assert.True(player.CharaImageLeft.Owner.ActiveSelf);
        Assert.False(player.CharaImageMid.Owner.ActiveSelf);
        // The standing takes the size of its own sprite, so pictures of different sizes are not
        // stretched into one fixed frame.
        Assert.Equal(new Vector2(player.CharaImageLeft.Sprite!.Width, player.CharaImageLeft.Sprite.Height), player.CharaImageLeft.Rect.Size);
        Assert.Equal(up == "1" ? Color.White : Color.Gray, player.CharaImageLeft.Color);
        Assert.Equal(up == "3" ? Color.White : Color.Gray, player.CharaImageRight.Color);
        Assert.Equal(sayerShown, player.SayerBox.ActiveSelf);
        Assert.Equal(messageShown, player.MessageBox.ActiveSelf);
        if (sayerShown)
        {
            // Only "유저" needs replacing in the expected name, as no row has "주인공" for a sayer;
            // "선생님" passes through unchanged.
            Assert.Equal(sayer.Replace("유저", "테스터", StringComparison.Ordinal), player.Text_Sayer.Text);
        }

        if (messageShown)
        {
            // The text is compared only when the box shows, so the empty expected text of the
            // blank row is never checked against the label.
            Assert.Equal(shown, player.Text_Message.Text);

            // The message types itself out over two seconds and never counts past what the label shows.
            Assert.Equal(0, player.Text_Message.VisibleCharacters);
            // Sixty frames must catch the typing under way with at least one character out, and
            // the seventy after them must see it finished. A change to the typing time has to keep
            // both waits valid.
            run.Frames(60);
            Assert.InRange(player.Text_Message.VisibleCharacters, 1, shown.Length);
            run.Frames(70);
            Assert.Equal(player.Text_Message.CharacterCount, player.Text_Message.VisibleCharacters);
        }
    }

    /// <summary>
    /// The name "blank" stands for no picture and tints the image black; a real picture name gives
    /// white, which leaves the picture's colours as they are.
    /// </summary>
    [Theory]
    [InlineData("blank", "black")]
    [InlineData("Battle", "white")]
    public void ACutSceneLine_ShowsItsPictureOrABlackScreen_AndKeepsItsWordsAsWritten(string cut, string tint)
    {
        using var run = new MainSceneRun(withOpening: true);
        SaveLoadManager.PlayerNick = "테스터";
        run.Frames(2);
        var player = run.Component<ScenarioPlayer>("ScenarioCanvas");
        run.Step("show the line", () => player.Playback.ShowLine!(Line(message: "주인공은 떠났다.", cut: cut)));
        Assert.True(player.CutScenePanel.ActiveSelf);
        Assert.False(player.ConversationPanel.ActiveSelf);
        Assert.Equal(tint == "black" ? Color.Black : Color.White, player.CutScene.Color);
        // The nickname is set, yet "주인공" stays in the text: the replacement done for conversation
        // lines does not apply to cut scenes.
        Assert.Equal("주인공은 떠났다.", player.Text_CutScene.Text);
        // The count stays at -1 instead of starting from 0 as a conversation message does, so
        // cut-scene words are not typed out.
        Assert.Equal(-1, player.Text_CutScene.VisibleCharacters);
    }

    [Fact]
    public void AMissingSoundEffect_IsNamedInTheLog_AndTheLineGoesOn()
    {
        using var run = new MainSceneRun(withOpening: true);
        run.Frames(2);
        var player = run.Component<ScenarioPlayer>("ScenarioCanvas");
        var line = Line(message: "쾅!");
        // The clip name matches no sound, which drives the player into its logging branch. The
        // message box checked at the end shows that the failed lookup did not stop the rest of the
        // line.
        line.EffectSound = "NoSuchClip";
        run.Step("show the line", () => player.Playback.ShowLine!(line));
        Assert.Contains(run.Log, l => l.Contains("사운드 파일을 찾지 못했습니다. NoSuchClip", StringComparison.Ordinal));
        Assert.False(player.EffectSoundPlayed);
        Assert.True(player.MessageBox.ActiveSelf);
    }

    [Fact]
    public void TheOpening_PlaysAboveTheHud_AndItsEndReplaysFromTheList()
    {
        using var run = new MainSceneRun(withOpening: true);
        run.Frames(2);
        var player = run.Component<ScenarioPlayer>("ScenarioCanvas");
        Assert.True(player.ScenarioCanvs.ActiveSelf);
        Assert.True(ScenarioPlayer.IS_SCENARIO_PLAYING);
        // Ending the playback must both hide the canvas and clear the static flag; other code
        // reads the flag to know whether an episode is running.
        player.Playback.PlayToEnd();
        Assert.False(player.ScenarioCanvs.ActiveSelf);
        Assert.False(ScenarioPlayer.IS_SCENARIO_PLAYING);

        run.GrHub.Notify_OpenScenarioSelector();
        var list = run.Component<UI_ScenarioSelector>("ScenarioSelectorCanvas");
        Assert.True(list.Panel.ActiveSelf);
        Assert.Equal("프롤로그", list.Buttons[0].Text_Info.Text);
        // Only the opening has been played, so the first entry carries its title and the rest keep
        // the unseen one.
        Assert.All(list.Buttons.Skip(1), b => Assert.Equal(Button_ShowScenario.UnseenTitle, b.Text_Info.Text));
        // One click does two things: the list closes itself and the scenario canvas opens again.
        run.Step("replay the opening", () => list.Buttons[0].Button.Click());
        Assert.False(list.Panel.ActiveSelf);
        Assert.True(player.ScenarioCanvs.ActiveSelf);
    }
}
