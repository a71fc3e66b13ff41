/*
 * Drives a GameClockTimer through one-second frames and records the clock time of each save and
 * backup request it raises on the hub. The constructor attaches the recorders and initializes the
 * timer, and Play then acts as the main loop, raising ticks only for unpaused seconds. xUnit
 * builds a new instance per test, so the lists start empty.
 */
using Platform.Core.Time;
using ZuLib.Native;

namespace Gorun.Native.Tests.SaveRoad;

public class GameClockTimerTests
{
    private readonly EventManager _hub = new();
    private readonly GameSetting _setting = new();
    private readonly GameClock _clock = new();
    private readonly List<double> _saves = new();
    private readonly List<double> _backups = new();

    public GameClockTimerTests()
    {
        _hub.SaveGame += () =>
        {
            _saves.Add(_clock.Time);
            return false;
        };
        _hub.WriteLogForBackupSaveData += () => _backups.Add(_clock.Time);
        new GameClockTimer(_hub, _setting).Initialize();
    }

    [Fact]
    public void OneSecondTicks_AskForASaveEvery120Seconds_AndABackupAfterMoreThan300()
    {
        Play(seconds: 700, pausedFrom: -1, pausedTo: -1);

        Assert.Equal(new double[] { 120, 240, 360, 480, 600 }, _saves);
        // A save is due on reaching 120 seconds, a backup only past 300: the tick at 300 is not
        // enough, 301 is, and the count restarts there, giving 602.
        Assert.Equal(new double[] { 301, 602 }, _backups);
    }

    [Fact]
    public void PausedFrames_NeverReachTheClock_SoTheSchedulePausesWithThem()
    {
        // 100 paused seconds in the middle: the game is driven the way the main loop drives it.
        Play(seconds: 500, pausedFrom: 50, pausedTo: 150);

        Assert.Equal(new double[] { 220, 340, 460 }, _saves);
        Assert.Equal(new double[] { 401 }, _backups);
    }

    [Fact]
    public void FailedSaves_DoNotMoveTheSchedule()
    {
        Play(seconds: 250, pausedFrom: -1, pausedTo: -1);

        // Every request above answered false, and the next one still came one term after the last.
        Assert.Equal(new double[] { 120, 240 }, _saves);
    }

    private void Play(int seconds, int pausedFrom, int pausedTo)
    {
        for (var second = 1; second <= seconds; second++)
        {
            _setting.IsGamePaused = second > pausedFrom && second <= pausedTo;
            // The clock advances in paused seconds too, so recorded times include the pause: 120
            // played seconds plus 100 paused ones give 220.
            _clock.Advance(1f);
            if (!_setting.IsGamePaused)
            {
                _hub.Raise_Tick(_clock.DeltaTime);
            }
        }
    }
}
