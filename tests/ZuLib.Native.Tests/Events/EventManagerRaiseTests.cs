/*
 * Fixes the raising rules of EventManager: handler order, changes to the subscriptions during a
 * raise, how replies are combined, and what is asserted or logged. Tests subscribe small receivers
 * to a fresh hub, raise, and compare the shared call list, the reply or the log. LogCapture is
 * created for each test and disposed after it, and the logging tests read the static
 * TDebug.LogQueue.
 */
using ZuLib.Native.Tests.Support;

namespace ZuLib.Native.Tests.Events;

public sealed class EventManagerRaiseTests : IDisposable
{
    private readonly LogCapture _log = new();
    private readonly EventManager _hub = new();
    private readonly List<string> _calls = [];

    public void Dispose() => _log.Dispose();

    [Fact]
    public void Raise_CallsHandlersInSubscriptionOrder_WithTheSameValue()
    {
        var a = new Receiver("A", _calls);
        var b = new Receiver("B", _calls);
        var c = new Receiver("C", _calls);
        _hub.Tick += a.OnTick;
        _hub.Tick += b.OnTick;
        _hub.Tick += c.OnTick;

        _hub.Raise_Tick(0.25f);

        Assert.Equal(["A 0.25", "B 0.25", "C 0.25"], _calls);
    }

    [Fact]
    public void Raise_Tick_WithoutHandlers_DoesNothingAndWritesNothing()
    {
        _hub.Raise_Tick(0.016f);
        _hub.Raise_GoTick(0.016f);

        Assert.Empty(_log.Lines);
    }

    /// <summary>
    /// Handlers run one after another with no catch between them: A has run, the second throws, and
    /// C is never reached. The exception arrives at the caller unwrapped.
    /// </summary>
    [Fact]
    public void ThrowingHandler_StopsTheRest_AndReachesTheCaller()
    {
        var a = new Receiver("A", _calls);
        var c = new Receiver("C", _calls);
        _hub.Tick += a.OnTick;
        _hub.Tick += _ => throw new InvalidOperationException("B broke");
        _hub.Tick += c.OnTick;

        var error = Assert.Throws<InvalidOperationException>(() => _hub.Raise_Tick(1f));

        Assert.Equal("B broke", error.Message);
        Assert.Equal(["A 1"], _calls);
    }

    /// <summary>
    /// A raise works on the subscriptions as they stood when it began, so C still receives 1
    /// although it was removed just before its turn. The second raise reaches A alone, and removing
    /// C again then has no effect.
    /// </summary>
    [Fact]
    public void UnsubscribingALaterHandlerDuringARaise_TakesEffectFromTheNextRaise()
    {
        var a = new Receiver("A", _calls);
        var c = new Receiver("C", _calls);
        _hub.Tick += a.OnTick;
        _hub.Tick += _ => _hub.Tick -= c.OnTick;
        _hub.Tick += c.OnTick;

        _hub.Raise_Tick(1f);
        _hub.Raise_Tick(2f);

        Assert.Equal(["A 1", "C 1", "A 2"], _calls);
    }

    [Fact]
    public void SubscribingDuringARaise_TakesEffectFromTheNextRaise()
    {
        var late = new Receiver("late", _calls);
        // Limits the test to a single late subscription over both raises. The handler added during
        // the first raise misses value 1 and first sees value 2.
        var added = false;
        _hub.Tick += _ =>
        {
            if (!added)
            {
                added = true;
                _hub.Tick += late.OnTick;
            }
        };

        _hub.Raise_Tick(1f);
        _hub.Raise_Tick(2f);

        Assert.Equal(["late 2"], _calls);
    }

    /// <summary>
    /// Delegates compare equal when target and method match. The twin shares the method but is a
    /// different target, so it stays subscribed.
    /// </summary>
    [Fact]
    public void Unsubscribe_MatchesByReceiverAndOperation_NotByDelegateInstance()
    {
        var a = new Receiver("A", _calls);
        var twin = new Receiver("A'", _calls);
        _hub.Tick += a.OnTick;
        _hub.Tick += twin.OnTick;

        // A fresh delegate made from the same receiver and method removes the one subscribed earlier.
        _hub.Tick -= new Action<float>(a.OnTick);
        _hub.Raise_Tick(1f);

        Assert.Equal(["A' 1"], _calls);
    }

    [Fact]
    public void SameHandlerTwice_RunsTwice_AndOneUnsubscribeLeavesOne()
    {
        var a = new Receiver("A", _calls);
        var stranger = new Receiver("S", _calls);
        _hub.Tick += a.OnTick;
        _hub.Tick += a.OnTick;

        _hub.Raise_Tick(1f);
        _hub.Tick -= a.OnTick;
        // Removing a handler that was never subscribed changes nothing and does not throw, so one
        // of the two A entries is still there for the second raise.
        _hub.Tick -= stranger.OnTick;
        _hub.Raise_Tick(2f);

        Assert.Equal(["A 1", "A 1", "A 2"], _calls);
    }

    [Fact]
    public void Unsubscribe_RemovesTheLastEqualEntry()
    {
        var a = new Receiver("A", _calls);
        var b = new Receiver("B", _calls);
        _hub.Tick += a.OnTick;
        _hub.Tick += b.OnTick;
        _hub.Tick += a.OnTick;

        // From A, B, A the last A is taken out, leaving A, B. Removing the first one instead would
        // give B, A, which the order of the recorded calls would reveal.
        _hub.Tick -= a.OnTick;
        _hub.Raise_Tick(1f);

        Assert.Equal(["A 1", "B 1"], _calls);
    }

    /// <summary>
    /// With nobody to do the saving the answer is false, although a plain "all succeeded" over an
    /// empty set would be true.
    /// </summary>
    [Fact]
    public void Notify_SaveGame_WithoutHandlers_AnswersFalse()
    {
        Assert.False(_hub.Notify_SaveGame());
    }

    /// <summary>
    /// The replies are combined with a logical and, without stopping at the first false, so ran
    /// must be 2 in each case. The row false, true tells this apart from an ordinary multicast
    /// call, which would answer with the last reply, true.
    /// </summary>
    [Theory]
    [InlineData(false, true, false)]
    [InlineData(true, false, false)]
    [InlineData(true, true, true)]
    [InlineData(false, false, false)]
    public void Notify_SaveGame_RunsEveryHandler_AndAnswersTrueOnlyWhenAllDid(bool first, bool second, bool expected)
    {
        var ran = 0;
        _hub.SaveGame += () =>
        {
            ran++;
            return first;
        };
        _hub.SaveGame += () =>
        {
            ran++;
            return second;
        };

        Assert.Equal(expected, _hub.Notify_SaveGame());
        Assert.Equal(2, ran);
    }

    /// <summary>
    /// Both handlers are called but only the last reply survives: "first help" is discarded.
    /// Without handlers the answer is null, not an empty string.
    /// </summary>
    [Fact]
    public void Raise_ConsoleTextInput_AnswersTheLastHandlersReply_OrNoneWithoutHandlers()
    {
        Assert.Null(_hub.Raise_ConsoleTextInput("help"));

        _hub.ConsoleTextInput += line => "first " + line;
        _hub.ConsoleTextInput += line => "second " + line;

        Assert.Equal("second help", _hub.Raise_ConsoleTextInput("help"));
    }

    [Fact]
    public void Raise_PlaySound_AnswersTheLastHandlersSound_OrNoneWithoutHandlers()
    {
        Assert.Null(_hub.Raise_PlaySound("dice", Coord.zero, 1f, 1f, 1f));
        Assert.Null(_hub.Raise_PlaySoundUI("click", 1f, 1f, 1f));

        // Each sound is a separate object, so Assert.Same shows that the reply of the last
        // subscriber came back and not that of the first.
        var last = new FakeSound();
        _hub.PlaySound += (_, _, _, _, _) => new FakeSound();
        _hub.PlaySound += (_, _, _, _, _) => last;
        _hub.PlaySoundUI += (_, _, _, _) => last;

        Assert.Same(last, _hub.Raise_PlaySound("dice", Coord.zero, 1f, 1f, 1f));
        Assert.Same(last, _hub.Raise_PlaySoundUI("click", 1f, 1f, 1f));
    }

    /// <summary>
    /// The amount is checked before the event is raised, so 0 and -5 never enter the list and 1 is
    /// its sole entry. The assertion text is empty, hence a message that ends in a blank and a log
    /// line that ends after the plus sign.
    /// </summary>
    [Fact]
    public void AssertingRaisers_ThrowBeforeHandlers_ForZeroAndNegative_AndPassPositive()
    {
        var amounts = new List<int>();
        _hub.IncreasePlayerMoney += amounts.Add;
        _hub.DecreasePlayerMoney += amounts.Add;
        _hub.IncreasePlayerContribution += amounts.Add;

        Assert.Equal("assert error! ", Assert.ThrowsAny<Exception>(() => _hub.Raise_IncreasePlayerMoney(0)).Message);
        Assert.Equal("assert error! ", Assert.ThrowsAny<Exception>(() => _hub.Raise_DecreasePlayerMoney(-5)).Message);
        _hub.Raise_IncreasePlayerContribution(1);

        Assert.Equal([1], amounts);
        Assert.Equal(["assert error! + ", "assert error! + "], _log.Messages);
    }

    [Fact]
    public void LoggingRaisers_WriteTheirCallLine_AlsoWithoutHandlers()
    {
        _hub.Raise_LoadScene("GorunMain");
        _hub.Raise_SaveGameToSlot(0);
        _hub.Raise_GameStart();
        _hub.Raise_GiveObjectiveCompleteReward("wood", 3);

        // The line is the raiser's name, ", args: " and the arguments joined by a comma without a
        // blank. A raiser without arguments still writes the prefix with its trailing blank.
        Assert.Equal(
            [
                "Raise_LoadScene, args: GorunMain",
                "Raise_SaveGameToSlot, args: 0",
                "Raise_GameStart, args: ",
                "Raise_GiveObjectiveCompleteReward, args: wood,3",
            ],
            TDebug.LogQueue);
    }

    /// <summary>
    /// German and French write 1.5 with a comma, which would be confused with the separator between
    /// arguments, so the expected lines must be the same under all three cultures.
    /// </summary>
    [Theory]
    [InlineData("de-DE")]
    [InlineData("ko-KR")]
    [InlineData("fr-FR")]
    public void LoggingRaisers_WriteFloatsWithADot_WhateverTheCulture(string culture)
    {
        using var scope = new CultureScope(culture);

        _hub.Raise_GameSpeedChange(1.5f);
        _hub.Raise_SystemUIScaleChanged(0.1f);

        Assert.Equal(["Raise_GameSpeedChange, args: 1.5", "Raise_SystemUIScaleChanged, args: 0.1"], TDebug.LogQueue);
    }

    [Fact]
    public void Raise_Tick_With30Handlers_AllocatesNothing()
    {
        var receivers = Enumerable.Range(0, 30).Select(_ => new CountingReceiver()).ToList();
        foreach (var receiver in receivers)
        {
            _hub.Tick += receiver.OnTick;
        }

        // One raise before measuring keeps first-call costs out of the figure. Together with the
        // 1000 measured raises each receiver therefore counts 1001.
        _hub.Raise_Tick(0.016f);
        // The counter covers the current thread alone, so allocations on other threads do not
        // disturb the comparison with zero.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 1000; i++)
        {
            _hub.Raise_Tick(0.016f);
        }

        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        Assert.All(receivers, r => Assert.Equal(1001, r.Count));
    }

    [Fact]
    public void EachHubKeepsItsOwnSubscriptions()
    {
        var other = new EventManager();
        var a = new Receiver("A", _calls);
        _hub.Tick += a.OnTick;

        other.Raise_Tick(1f);

        Assert.Empty(_calls);
    }

    /// <summary>
    /// Receivers share the test's list, so the order of entries is the order of calls across
    /// receivers. Formatting is culture-invariant: 0.25f is recorded as "0.25" and 1f as "1".
    /// </summary>
    private sealed class Receiver(string name, List<string> calls)
    {
        public void OnTick(float deltaSecond) =>
            calls.Add(name + " " + deltaSecond.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// Only increments a number, because a handler that built strings as Receiver does would
    /// allocate and spoil the measurement.
    /// </summary>
    private sealed class CountingReceiver
    {
        public int Count { get; private set; }

        public void OnTick(float deltaSecond) => Count++;
    }

    private sealed class FakeSound : ISoundHandle
    {
    }
}
