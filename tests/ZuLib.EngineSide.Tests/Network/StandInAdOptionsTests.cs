/*
 * Checks how StandInAdOptions picks the ad mode and length: a forced value wins, then a usable
 * stored setting, then the default of Play and five seconds. Stored settings live in a memory
 * store made by each test, but the forced values are static. Dispose therefore sets them back to
 * null, and the class joins the process-state collection so that it does not run in parallel with
 * the others there.
 */
using Platform.Core.Settings;
using ZuLib.EngineSide.Tests.Support;
using ZuLib.Network;

namespace ZuLib.EngineSide.Tests.Network;

[Collection(ProcessStateCollection.Name)]
public sealed class StandInAdOptionsTests : IDisposable
{
    public void Dispose()
    {
        StandInAdOptions.ForcedMode = null;
        StandInAdOptions.ForcedDurationSec = null;
    }

    /// <summary>
    /// Case and surrounding spaces do not matter, and two names lead to NoFill.
    /// </summary>
    [Theory]
    [InlineData("play", StandInAdMode.Play)]
    [InlineData("Finish", StandInAdMode.Finish)]
    [InlineData(" skip ", StandInAdMode.Skip)]
    [InlineData("FAIL", StandInAdMode.Fail)]
    [InlineData("nofill", StandInAdMode.NoFill)]
    [InlineData("none", StandInAdMode.NoFill)]
    public void TryParseMode_TakesTheNamesOfTheCommandLine(string text, StandInAdMode expected)
    {
        Assert.True(StandInAdOptions.TryParseMode(text, out var mode));
        Assert.Equal(expected, mode);
    }

    [Fact]
    public void CurrentMode_UsesTheStoredSetting_UnlessForced_AndPlaysForAnythingElse()
    {
        var settings = new MemorySettingsStore();
        Assert.Equal(StandInAdMode.Play, StandInAdOptions.CurrentMode(settings));

        settings.SetString(StandInAdOptions.ModeKey, "skip");
        Assert.Equal(StandInAdMode.Skip, StandInAdOptions.CurrentMode(settings));

        // An unknown name is no error and does not keep the earlier Skip; it falls back to the
        // default.
        settings.SetString(StandInAdOptions.ModeKey, "explode");
        Assert.Equal(StandInAdMode.Play, StandInAdOptions.CurrentMode(settings));

        StandInAdOptions.ForcedMode = StandInAdMode.Fail;
        Assert.Equal(StandInAdMode.Fail, StandInAdOptions.CurrentMode(settings));
    }

    [Fact]
    public void CurrentDuration_IsFiveSeconds_UnlessStoredOrForced_AndNeverNegative()
    {
        var settings = new MemorySettingsStore();
        Assert.Equal(5f, StandInAdOptions.CurrentDurationSec(settings));

        settings.SetFloat(StandInAdOptions.DurationKey, 2.5f);
        Assert.Equal(2.5f, StandInAdOptions.CurrentDurationSec(settings));

        // A negative stored length is ignored, not clamped: -3 gives the default 5, not 0.
        settings.SetFloat(StandInAdOptions.DurationKey, -3f);
        Assert.Equal(5f, StandInAdOptions.CurrentDurationSec(settings));

        // Zero is a valid forced length, so "not forced" has to be judged by null and not by the
        // value being above zero.
        StandInAdOptions.ForcedDurationSec = 0f;
        Assert.Equal(0f, StandInAdOptions.CurrentDurationSec(settings));
    }
}
