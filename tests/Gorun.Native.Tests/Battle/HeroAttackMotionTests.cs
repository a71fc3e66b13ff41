/*
 * Fixes the timing of one attack, counted in fixed steps of 0.02 seconds. Begin lays out the
 * frames with their start times, Step advances the motion and returns true on the step where the
 * blow lands, and IsReady turns true once the last frame has begun.
 */
namespace Gorun.Native.Tests.Battle;

public sealed class HeroAttackMotionTests
{
    private const float Step = 0.02f;

    /// <summary>
    /// A frame lasts 0.4 / (attack speed × battle speed) / 3. At speed 1 that is 0.133 s, so the
    /// blow falls on step 7 (0.14 s), and the sixth frame, at 0.667 s, is reached on step 34 (0.68
    /// s). The speed video leaves three frames, the last at 0.267 s, reached on step 14.
    /// </summary>
    [Theory]
    [InlineData(1f, 1.0, false, 7, 34)]
    [InlineData(1f, 1.0, true, 7, 14)]
    [InlineData(2f, 1.0, false, 4, 17)]
    [InlineData(2f, 2.0, false, 2, 9)]
    public void Blow_LandsOnTheSecondFrame_AndTheHeroIsReadyAfterTheLast(float attackSpeed, double battleSpeed, bool speedVideo, int blowStep, int readyStep)
    {
        var motion = new HeroAttackMotion();
        motion.Begin(0.4f, attackSpeed, battleSpeed, speedVideo);
        Assert.Equal(speedVideo ? 3 : 6, motion.Remaining.Length);

        var blows = new List<int>();
        var steps = 0;
        while (!motion.IsReady)
        {
            steps++;
            if (motion.Step(Step, battleSpeed))
            {
                blows.Add(steps);
            }
        }

        Assert.Equal([blowStep], blows);
        Assert.Equal(readyStep, steps);
    }

    [Fact]
    public void Frames_AreSpacedByTheMotionTimeOverBothSpeeds_InSinglePrecision()
    {
        var motion = new HeroAttackMotion();
        motion.Begin(0.4f, 1f, 1.0, false);
        // Computed in floats and in this order because the start times are compared exactly.
        var f = 0.4f / (1f * 1f) / 3;

        Assert.Equal(
            [(0f, EHeroMotion.Attack1), (f, EHeroMotion.Attack2), (2 * f, EHeroMotion.Attack3), (3 * f, EHeroMotion.Idle1), (4 * f, EHeroMotion.Idle2), (5 * f, EHeroMotion.Idle3)],
            motion.Remaining.ToArray().Select(t => (t.StartSec, t.Motion)));
    }
}
