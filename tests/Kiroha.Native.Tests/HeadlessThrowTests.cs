/*
 * Plays whole throws without graphics to show that each one ends. The first test sweeps power and
 * angle over bare ground; the second throws the hero over a row of characters, with LaunchWorld
 * keeping the row and letting prompts run out unanswered. A run that hits its frame limit returns
 * -1, which the checks on a positive frame count catch.
 */
using Kiroha.Native;
using ZuLib.Native;

namespace Kiroha.Native.Tests;

public class HeadlessThrowTests
{
    private const int TenMinutes = 60 * 60 * 10;

    [Fact]
    public void EveryPowerAndAngle_ComesToRest_WithinBoundedTime_WithoutCharacters()
    {
        int slowest = 0;
        for (float power = 30f; power <= 200f; power += 10f)
        {
            for (float angle = 0f; angle <= 90f; angle += 5f)
            {
                // A new world for each throw keeps the stop count and the record from carrying
                // over.
                using var world = new LaunchWorld(withRow: false);
                world.Throw(power, angle);
                int frames = world.RunUntilStopped(60 * 60);
                Assert.True(frames > 0, $"power {power}, angle {angle} did not come to rest within a minute");
                Assert.Equal(1, world.StoppedCount);
                slowest = Math.Max(slowest, frames);
            }
        }

        // The steepest full-power throw is the longest: eight bounces of a 200-speed vertical start.
        Assert.InRange(slowest, 60, 60 * 30);
    }

    [Theory]
    [InlineData("-1", 5)]
    [InlineData("-1", 11)]
    [InlineData("333", 5)]
    public void ThrowOverTheRow_StopsOnce_AndKeepsItsDistanceAsTheRecord(string pattern, int seed)
    {
        // Must come before the world is built, because its constructor already starts the row and
        // any random picks have to repeat.
        TRandom.Seed = seed;
        using var world = new LaunchWorld(pattern);
        world.Throw(96f, 58f);
        int frames = world.RunUntilStopped(TenMinutes);
        Assert.True(frames > 0, $"the hero never came to rest: x {world.Model.X}, y {world.Model.Y}, v ({world.Model.ValX}, {world.Model.ValY}), moving {world.Model.IsMoving}, prompt {world.Model.IsInSPQTETime}, slow {world.Model.IsSlowMode}");
        // Two more seconds of frames would expose a second stop notice.
        for (int i = 0; i < 120; i++)
        {
            world.Frame();
        }

        Assert.Equal(1, world.StoppedCount);
        Assert.Equal(world.Model.DistanceX, world.Settings.GetFloat(KHSavedData.RecordDistanceKey));
        Assert.True(world.Model.DistanceX > 100f, "the hero should reach the row");
    }
}
