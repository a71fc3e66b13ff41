/*
 * Plays the story flow on a BattleRig: ScenarioManager picks the episodes, ScenarioPlayback runs
 * their lines, and GameFlowManager reacts with the chapter screen, tutorial, gift, stage change
 * and rating request. A test starts an episode through the flow, a boss call or
 * Notify_PlayScenario, ends it with PlayToEnd, then reads the order of events from the rig's log
 * and the outcome from the record. The chapter screen waits for the test to call ChapterDone, so
 * what follows it happens only then.
 */
using Gorun.Native.Tests.MainScene;

namespace Gorun.Native.Tests.Battle;

[Collection(ProcessStateCollection.Name)]
public sealed class StoryTests : IDisposable
{
    private readonly BattleRig _rig = new();
    private readonly ScenarioPlayback _playback;
    private readonly List<string> _tutorial = [];
    private readonly GameFlowManager _flow;

    public StoryTests()
    {
        _playback = new ScenarioPlayback(_rig.Game, Story, _rig.PlayState);
        _flow = new GameFlowManager(Story, _rig.Player, _rig.Resolve<HeroFormManager>(), _rig.Hub, _rig.Game, new RecordingTutorial(_tutorial));
        // Writes the playing flag at the moment of the mode change, which lets the episode-end
        // test prove that the flag is still set when the main mode returns.
        _rig.Game.ModeChange += mode => _rig.Log.Lines.Add("flag " + _rig.PlayState.IsScenarioPlaying + " at " + mode);
        _rig.Hub.OpenRatePopup += _ => _rig.Log.Lines.Add("OpenRateGame");
    }

    private ScenarioManager Story => _rig.Resolve<ScenarioManager>();

    [Fact]
    public void NewPlayer_SeesTheOpening_ThenChapterOne_TheTutorial_AndTheGiftOnlyByItsButton()
    {
        _flow.Start();
        Assert.Equal("PlayScenario Opening", _rig.Log.Lines.Last(l => l.StartsWith("PlayScenario", StringComparison.Ordinal)));
        Assert.True(_rig.PlayState.IsScenarioPlaying);

        _playback.PlayToEnd();
        Assert.True(Story.IsOpeningSeen());
        Assert.Contains("ChapterScreenShow 1화 중독", _rig.Log.Lines);
        // The recording tutorial finishes at once, so the gift alert is already logged when this
        // call returns.
        _rig.ChapterDone!();
        Assert.Equal(["played"], _tutorial);
        var gift = Assert.Single(_rig.Log.Alerts);
        Assert.Equal("선생님께 3000보석을 받았습니다.", gift.Message);
        // The alert alone pays nothing; the 3000 gems arrive only when its button's action runs.
        Assert.Equal(0, _rig.Player.Gem);

        Assert.Equal("확인", gift.AlertButtons![0].Message);
        gift.AlertButtons[0].Action();
        Assert.Equal(3000, _rig.Player.Gem);
    }

    /// <summary>
    /// The title follows MaxStage held between 1 and 6: 9 shows the sixth chapter and 0 the first.
    /// Level 85 against a maximum of 90 shows that the hunt resumes at the chosen level and not at
    /// the highest one.
    /// </summary>
    [Theory]
    [InlineData(3, "3화 의혹")]
    [InlineData(9, "6화 침략")]
    [InlineData(0, "1화 중독")]
    public void ReturningPlayer_SeesTheChapterOfTheHighestStage_ThenHuntsTheHuntingLevel(int maxStage, string title)
    {
        // ID 1 is the opening; marking it seen makes Start go straight to the chapter screen.
        _rig.Record.SeenScenario.Add(1);
        _rig.Record.MaxStage = maxStage;
        _rig.Record.MaxMonsterLevel = 90;
        _rig.Record.HuntingMonsterLevel = 85;

        _flow.Start();

        Assert.Contains("ChapterScreenShow " + title, _rig.Log.Lines);
        _rig.ChapterDone!();
        Assert.Equal(85, _rig.Resolve<MonsterManager>().CurrentMonsterRef!.LV);
    }

    [Fact]
    public void EpisodeEnd_RunsInItsOrder_AndAChapterEndMovesTheStage()
    {
        _rig.Record.SeenScenario.Add(1);
        _rig.Record.MaxMonsterLevel = 40;
        var hunt = _rig.Resolve<MonsterManager>();
        // At level 40 the boss call first plays AddictPre. Only after that episode ends is the
        // current monster the boss whose death starts AddictAfter.
        _rig.Game.Notify_RequestCallBoss();
        Assert.Equal("PlayScenario AddictPre", _rig.Log.Lines.Last(l => l.StartsWith("PlayScenario", StringComparison.Ordinal)));
        _playback.PlayToEnd();
        var from = _rig.Log.Lines.Count;

        hunt.CurrentMonsterRef!.Death();
        Assert.Equal("PlayScenario AddictAfter", _rig.Log.Lines.Last(l => l.StartsWith("PlayScenario", StringComparison.Ordinal)));
        _playback.PlayToEnd();

        // The expected order starts after the first music mute logged since the mark. Rating
        // requests are left out, as they are not part of the order under test.
        var end = _rig.Log.Lines.Skip(from).SkipWhile(l => l != "SetMusicVolume 0").Skip(1).ToList();
        Assert.Equal(
            ["ModeChange Main", "flag True at Main", "StageChanged 2", "PlayerStatChanged", "ChapterScreenShow 2화 정의", "PlayerStatChanged", "SetMusicVolume 1", "PlayScenarioFinished 0"],
            end.Where(l => l != "OpenRateGame").ToList());
        Assert.Equal(1, _rig.Record.HeroFormDto.BerserkLV);
        Assert.Equal(2, _rig.Record.MaxStage);
    }

    [Fact]
    public void SeenEpisode_DoesNotPlayAgain_AndOnlyTheFirstRowOfATriggerCounts()
    {
        Assert.True(Story.HasScenarioToStart(40, true, EScenarioType.Pre, out var name));
        Assert.Equal("AddictPre", name);
        // Once its ID is marked as seen, the same query finds nothing. The next two queries show
        // that the boss flag and the exact level must match as well.
        _rig.Record.SeenScenario.Add(Story.GetScenarioInfo("AddictPre")!.ID);

        Assert.False(Story.HasScenarioToStart(40, true, EScenarioType.Pre, out _));
        Assert.False(Story.HasScenarioToStart(40, false, EScenarioType.Pre, out _));
        Assert.False(Story.HasScenarioToStart(39, true, EScenarioType.Pre, out _));
    }

    [Fact]
    public void Replay_OfASeenChapterEnd_ChangesNoStage_ButStillReportsItsEnd()
    {
        var info = Story.GetScenarioInfo("JusticeAfter")!;
        _rig.Record.SeenScenario.Add(info.ID);

        // A seen episode still plays when asked for by name and reports its end, but the
        // first-time effects, the stage move and the rating request, are left out.
        _rig.Game.Notify_PlayScenario("JusticeAfter");
        _playback.PlayToEnd();

        Assert.DoesNotContain(_rig.Log.Lines, l => l.StartsWith("StageChanged", StringComparison.Ordinal));
        Assert.Contains("PlayScenarioFinished 0", _rig.Log.Lines);
        Assert.False(_flow.IsReviewPending);
    }

    [Fact]
    public void DeveloperMode_PlaysAFirstEpisode_WithoutMarkingIt_OrMovingTheStage()
    {
        // The flag is static and so shared by the whole process; classes in this xUnit collection
        // do not run in parallel with each other.
        PlayerData.IsDevelopMode = true;

        _rig.Game.Notify_PlayScenario("AddictAfter");
        _playback.PlayToEnd();

        Assert.Empty(_rig.Record.SeenScenario);
        Assert.DoesNotContain(_rig.Log.Lines, l => l.StartsWith("StageChanged", StringComparison.Ordinal));
        Assert.Equal(0, _rig.Record.HeroFormDto.BerserkLV);
        Assert.True(Story.IsUnlocked(Story.GetScenarioInfo("OriginAfter")!.ID));
    }

    /// <summary>
    /// SuspectAfter unlocks Heroism, JusticeAfter unlocks no form but still asks for a rating, and
    /// AddictPre does neither. The ticks of 14.9 s and 0.2 s fall on either side of the 15-second
    /// wait.
    /// </summary>
    [Theory]
    [InlineData("JusticeAfter", true, 0, 0)]
    [InlineData("SuspectAfter", true, 0, 1)]
    [InlineData("AddictPre", false, 0, 0)]
    public void FirstEndOfAnEpisode_UnlocksItsForm_AndAsksForARating15SecondsLater(string episode, bool review, int berserk, int heroism)
    {
        _rig.Game.Notify_PlayScenario(episode);
        _playback.PlayToEnd();

        Assert.Equal((berserk, heroism), (_rig.Record.HeroFormDto.BerserkLV, _rig.Record.HeroFormDto.HeroismLV));
        Assert.Equal(review, _flow.IsReviewPending);
        _flow.OnTick(14.9f);
        Assert.DoesNotContain("OpenRateGame", _rig.Log.Lines);
        _flow.OnTick(0.2f);
        Assert.Equal(review, _rig.Log.Lines.Contains("OpenRateGame"));
    }

    [Fact]
    public void Lines_PlayInTableOrder_AndTheStandInWordsBecomeTheNickname()
    {
        var shown = new List<string>();
        _playback.ShowLine = line => shown.Add(ScenarioPlayback.WithNickname(line.Message, "용사"));

        // Starting the episode shows its first line, so two calls to Next make three lines shown
        // and leave the zero-based Index at 2.
        _rig.Game.Notify_PlayScenario("Opening");
        _playback.Next();
        _playback.Next();

        Assert.Equal(Story.GetScenarioLines("Opening").Take(3).Select(l => ScenarioPlayback.WithNickname(l.Message, "용사")), shown);
        Assert.Equal("용사, 드디어 수련을 마쳤구나.", shown[1]);
        Assert.Equal(2, _playback.Index);
        Assert.True(_rig.PlayState.IsScenarioPlaying);
        // An unknown episode name gives an empty list and does not throw.
        Assert.Empty(Story.GetScenarioLines("없는이야기"));
    }

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// Calls onFinished before Play returns, so tests need no extra step to get past the tutorial.
    /// </summary>
    private sealed class RecordingTutorial(List<string> played) : ITutorialPlayer
    {
        public void Play(Action onFinished)
        {
            played.Add("played");
            onFinished();
        }
    }
}
