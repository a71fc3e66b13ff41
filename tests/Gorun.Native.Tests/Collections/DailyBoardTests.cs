/*
 * Exercises the daily card board: when a board is made, kept or dropped, how picks are limited and
 * paid, and how the board survives a save. Each test scripts the server's event answer through
 * ScriptedEvents, calls InitLazy to bring the saved board in line with it, and then picks cards by
 * index. The hub handlers write rewards, toasts, alerts and saves into one list, so tests can
 * check their order as well as their content. Time comes from a settable clock, and the board
 * lives in _record, which a second manager can read again.
 */
using Gorun.Native.Tests.MainScene;
using ZuLib.Native;

namespace Gorun.Native.Tests.Collections;

/// <summary>
/// The constructor sets the static TRandom.Seed. xUnit does not run classes of one collection in
/// parallel, so other members of it cannot disturb the seed midway.
/// </summary>
[Collection(ProcessStateCollection.Name)]
public sealed class DailyBoardTests
{
    /// <summary>
    /// The event window is built around this moment: by default it opens one day earlier and closes
    /// seven days later.
    /// </summary>
    private static readonly DateTime Now = new(2026, 12, 28, 9, 30, 0);

    private readonly PlayerDataDTO _record = new();
    private readonly GrEventManager _hub = new();
    private readonly EventManager _studioHub = new();
    private readonly List<string> _events = [];
    private readonly ScriptedEvents _server = new();
    private readonly SetServerClock _clock = new() { Now = Now };
    private readonly DdakjiManager _board;

    public DailyBoardTests()
    {
        TRandom.Seed = 5;
        _hub.RewardGem += (gems, resource, _) => _events.Add($"Gem {gems} {resource}");
        _hub.RewardPotion += (potion, resource, amount) => _events.Add($"Potion {potion} {amount} {resource}");
        _hub.ShowAutofadeAlertPopup += (text, _) => _events.Add("Toast " + text);
        _hub.AlertMessageSpawn += info => _events.Add("Alert " + info.Message);
        // The handler answers true, which reports the save as done to whoever raised the event.
        _studioHub.SaveGame += () => { _events.Add("Save"); return true; };
        _board = new DdakjiManager(_server, _studioHub, _hub, new RecordProvider(_record), _clock);
    }

    /// <summary>
    /// Looked up in the record on each use, so it shows the present state even if InitLazy swaps
    /// the dictionary.
    /// </summary>
    private Dictionary<string, DdakjiBoard> Saved => _record.ddakjiDto.DdakjiBoardDict;

    /// <summary>
    /// The total is the sum over ranks of cards times reward. For silver thread, with rewards 500,
    /// 250, 50, 25 and 10: 1x500 + 3x250 + 6x50 + 10x25 + 22x10 = 2020.
    /// </summary>
    [Theory]
    [InlineData(EReward.Gem, 30000, "보석")]
    [InlineData(EReward.BerserkerPotion, 4040, "버서커포션")]
    [InlineData(EReward.HeroismPotion, 207, "히어로포션")]
    [InlineData(EReward.SilverThread, 2020, "은실")]
    public void ANewBoard_Deals42CardsOfFiveRanks(EReward kind, int total, string word)
    {
        var board = new DdakjiBoard(kind);

        Assert.Equal(42, board.Board.Count);
        Assert.Equal([1, 3, 6, 10, 22], board.Board.GroupBy(c => c.RK).OrderBy(g => g.Key).Select(g => g.Count()));
        Assert.All(board.Board, c => Assert.False(c.Got));
        Assert.Equal((total, word), (board.GetTotalReward(), board.GetRewardTypeString()));
        // Without a reward kind no cards are dealt.
        Assert.Empty(new DdakjiBoard().Board);
    }

    [Fact]
    public void InTheWindow_ABoardIsMadeOnce_AndANewEventReplacesTheOldBoard()
    {
        _server.Event("WinterEvent", "Gem");
        _board.InitLazy();
        var first = _board.CurrentBoard;
        // The same event name leads back to the same object, so calling InitLazy again does not
        // deal new cards or lose picks.
        _board.InitLazy();
        Assert.Same(first, _board.CurrentBoard);

        _server.Event("SpringEvent", "HPotion");
        _board.InitLazy();

        // Boards are keyed by event name, and the old key is gone once another event is found.
        Assert.Equal(["SpringEvent"], Saved.Keys);
        Assert.Equal(EReward.HeroismPotion, _board.RewardType);
        Assert.True(_board.IsHasDailyEvent());
    }

    /// <summary>
    /// A finished window or a plain "no event" removes the board. A failed read, a malformed name
    /// or an unknown reward says nothing certain about the running event, so the player's board
    /// stays saved, though no event is offered meanwhile.
    /// </summary>
    [Theory]
    [InlineData("over", false)]
    [InlineData("none", false)]
    [InlineData("failed", true)]
    [InlineData("bad-name", true)]
    [InlineData("unknown-reward", true)]
    public void OnlyAClearAnswer_ClearsTheSavedBoard(string answer, bool kept)
    {
        _server.Event("WinterEvent", "Gem");
        _board.InitLazy();

        switch (answer)
        {
            case "over":
                _server.Event("WinterEvent", "Gem", finish: Now.AddMinutes(-1));
                break;
            case "none":
                // The event details stay as they were; the returned state alone says that there is
                // no event.
                _server.Read = EDailyEventRead.NoEvent;
                break;
            case "failed":
                _server.Read = EDailyEventRead.Failed;
                break;
            case "bad-name":
                _server.Event("Winter Event!", "Gem");
                break;
            default:
                _server.Event("WinterEvent", "Diamonds");
                break;
        }

        // A new manager over the same record acts like a restart: what it knows of the board can
        // come only from the save.
        var later = new DdakjiManager(_server, _studioHub, _hub, new RecordProvider(_record), _clock);
        later.InitLazy();

        Assert.Equal(kept, Saved.ContainsKey("WinterEvent"));
        Assert.False(later.IsHasDailyEvent());
    }

    [Fact]
    public void SixPicksADay_TheSeventhIsRefused_AndAnotherDateRefills()
    {
        _server.Event("WinterEvent", "Gem");
        _board.InitLazy();
        // Six different cards are turned, because a turned card would be refused for another
        // reason. Card 6 is still face down, so its refusal below comes from the daily limit.
        for (var card = 0; card < 6; card++)
        {
            Assert.True(_board.TryPickDdakji(card, out _));
        }

        Assert.False(_board.TryPickDdakji(6, out var refused));
        Assert.Equal((0, 0), (refused, _board.GetRemainPickCountThisDay()));
        Assert.Equal("마지막으로 뽑은 시간: 12월 28일 9:30", _board.GetLastPickDateTimeString());

        _events.Clear();
        _clock.Now = new DateTime(2027, 1, 28, 8, 0, 0); // the same day of the next month
        // The day number is 28 in both months, so the refill shows that the whole date is
        // compared.
        _board.UpdatePickInfo();

        Assert.Equal(6, _board.GetRemainPickCountThisDay());
        Assert.Equal(["Alert " + DdakjiManager.PickCountResetText], _events);
    }

    [Fact]
    public void ADamagedLastPickTime_ShowsNoTime_AndCountsAsAnotherDate()
    {
        _server.Event("WinterEvent", "Gem");
        _board.InitLazy();
        Assert.True(_board.TryPickDdakji(0, out _));
        // This text is not a date. The pick used above must come back as part of a full six, and
        // the next pick must write a readable time again.
        _board.CurrentBoard.LastPickDateTime = "어제";

        Assert.Equal(string.Empty, _board.GetLastPickDateTimeString());
        _board.UpdatePickInfo();
        Assert.Equal(6, _board.GetRemainPickCountThisDay());
        Assert.True(_board.TryPickDdakji(1, out _));
        Assert.Equal("마지막으로 뽑은 시간: 12월 28일 9:30", _board.GetLastPickDateTimeString());
    }

    [Fact]
    public void TheRankOneCard_PaysItsTopReward_AndATurnedCardIsRefused()
    {
        _server.Event("WinterEvent", "Gem");
        _board.InitLazy();
        // The position of the single rank 1 card depends on the deal, so it is searched for.
        var top = _board.CurrentBoard.Board.FindIndex(c => c.RK == 1);

        Assert.True(_board.TryPickDdakji(top, out var reward));
        Assert.False(_board.TryPickDdakji(top, out _));

        Assert.Equal(10000, reward);
        // One grant and one save: the refused second try adds nothing. The grant comes before the
        // save, so the saved record can already hold the reward.
        Assert.Equal(["Gem 10000 Ddakji", "Save"], _events);
    }

    [Fact]
    public void APickWithoutServerTime_IsRefusedWithAToast_AndChangesNothing()
    {
        _server.Event("WinterEvent", "BPotion");
        _board.InitLazy();
        // The clock fails only after the board exists, so the refusal below belongs to the pick
        // and not to InitLazy.
        _clock.Fails = true;

        Assert.False(_board.TryPickDdakji(0, out _));

        Assert.Equal(["Toast " + DdakjiManager.NoServerTimeText], _events);
        Assert.Equal(0, _board.CurrentBoard.PickCountThisDay);
        Assert.False(_board.CurrentBoard.Board[0].Got);
    }

    [Fact]
    public void ABoard_RoundTripsThroughTheSaveRecord()
    {
        _server.Event("WinterEvent", "SThread");
        _board.InitLazy();
        _board.TryPickDdakji(3, out _);

        var loaded = PlayerDataDTO.FromJson(_record.ToJson()).ddakjiDto.DdakjiBoardDict["WinterEvent"];

        Assert.Equal(42, loaded.Board.Count);
        // Compared position by position, because picks address cards by index; a changed order
        // would move the turned card.
        Assert.Equal(_board.CurrentBoard.Board.Select(c => (c.RK, c.Got)), loaded.Board.Select(c => (c.RK, c.Got)));
        Assert.Equal([500, 250, 50, 25, 10], loaded.SThreadRewardByRank);
        // Five entries, not ten, also show that loading did not add to entries a list already
        // held.
        Assert.Equal(5, loaded.GemRewardByRank.Count);
        Assert.Equal((1, EReward.SilverThread), (loaded.PickCountThisDay, loaded.RewardType));
    }

    /// <summary>
    /// An offset is converted to Korean time, so 01:00 UTC becomes 10:00. A time without an offset
    /// is taken as Korean already and keeps its hour.
    /// </summary>
    [Theory]
    [InlineData("2026-12-28T10:00:00+09:00", 10)]
    [InlineData("2026-12-28T01:00:00Z", 10)]
    [InlineData("2026-12-28T10:00:00", 10)]
    [InlineData("2026-12-28 10:00", 10)]
    public void EventTimes_AreKoreanTime_WhateverZoneTheyAreWrittenIn(string text, int koreanHour)
    {
        Assert.True(DailyEventServerInfoManager.TryReadEventTime(text, out var korean));
        Assert.Equal(new DateTime(2026, 12, 28, koreanHour, 0, 0), korean);
    }

    /// <summary>
    /// Replaces the fetch with an answer set by the test. The base gets a hub of its own, so
    /// anything it raises there does not reach the recorded list.
    /// </summary>
    private sealed class ScriptedEvents() : DailyEventServerInfoManager(new GrEventManager(), new GameSetting())
    {
        private DailyEventInfo _info = new();

        public EDailyEventRead Read { get; set; } = EDailyEventRead.NoEvent;

        /// <summary>
        /// Sets both the state and the details; to script a failed or empty read, set Read
        /// afterwards.
        /// </summary>
        public void Event(string name, string reward, DateTime? finish = null)
        {
            Read = EDailyEventRead.Found;
            _info = new DailyEventInfo
            {
                EventName = name, RewardType = reward, EventType = "ddakji",
                StartDateTime = Now.AddDays(-1), FinishDateTime = finish ?? Now.AddDays(7),
            };
        }

        public override EDailyEventRead FetchDailyEvent(out DailyEventInfo info)
        {
            info = _info;
            return Read;
        }
    }
}
