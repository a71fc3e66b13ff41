/*
 * Checks the two tween motions that leave a value and come back to it: punch, which swings, and
 * shake, which jitters. Most tests start one on a Box and advance the runner from TweenTestBase
 * with Step, sampling the value frame by frame. The seed test uses its own runner instead, so that
 * it can repeat a run from the beginning.
 */
using Microsoft.Xna.Framework;
using Platform.Engine.Tweens;

namespace Platform.Engine.Tests.Tweens;

public sealed class PunchShakeTests : TweenTestBase
{
    [Theory]
    [InlineData(1, 0f)]
    [InlineData(5, 1f)]
    [InlineData(10, 0.5f)]
    public void Punch_EndsExactlyWhereItBegan(int vibrato, float elasticity)
    {
        var box = new Box { Scale = new Vector2(1.5f, 1.5f) };
        box.PunchScale(new Vector2(0.3f, 0.3f), 0.5f).WithVibrato(vibrato).WithElasticity(elasticity);

        float peak = 0f;
        // 31 frames of 1/60 s make about 0.517 s, just past the 0.5 s duration, so the punch has
        // finished when the scale is compared.
        for (int i = 0; i < 31; i++)
        {
            Step(1f / 60f);
            peak = MathF.Max(peak, box.Scale.X);
        }

        // Compared without tolerance: the end must restore the exact starting value, not a
        // computed neighbour of it.
        Assert.Equal(new Vector2(1.5f, 1.5f), box.Scale);
        Assert.True(peak > 1.6f, $"the punch should swing out, peak {peak}");
    }

    [Fact]
    public void Punch_WithoutElasticity_NeverSwingsBackPastTheStart()
    {
        var box = new Box();
        box.PunchScale(new Vector2(0.3f, 0.3f), 1f).WithVibrato(6).WithElasticity(0f);

        for (int i = 0; i < 100; i++)
        {
            Step(0.01f);
            // The small allowance covers float error only; with zero elasticity the scale may not
            // drop below its start of 1.
            Assert.True(box.Scale.X >= 1f - 1e-6f, $"frame {i}: {box.Scale.X}");
        }
    }

    [Fact]
    public void Punch_OneSwing_PeaksAtTheFullPunchHalfway()
    {
        var box = new Box();
        box.PunchScale(new Vector2(0.3f, 0.3f), 1f).WithVibrato(1).WithElasticity(0f);

        Step(0.5f);

        // A single swing is at its height at half time: 1 + 0.3 = 1.3.
        Assert.Equal(1.3f, box.Scale.X, 4);
    }

    [Fact]
    public void Shake_StaysWithinItsStrengthAndEndsAtTheStart()
    {
        var box = new Box { X = 5f };
        box.ShakeX(2f, 1f).WithVibrato(10).WithRandomness(90f);

        bool moved = false;
        for (int i = 0; i < 60; i++)
        {
            Step(1f / 60f);
            // Strength 2 around a start of 5 gives the limits 3 and 7.
            Assert.InRange(box.X, 3f - 1e-4f, 7f + 1e-4f);
            // Guards against a shake that stays in range merely because it does nothing.
            moved |= MathF.Abs(box.X - 5f) > 0.5f;
        }

        Assert.True(moved);
        Assert.Equal(5f, box.X);
    }

    [Fact]
    public void Shake_FadingOut_WeakensTowardsTheEnd()
    {
        var box = new Box();
        box.ShakeX(1f, 1f).WithVibrato(20).FadingOut();

        float early = 0f, late = 0f;
        for (int i = 0; i < 100; i++)
        {
            Step(0.01f);
            // Compares the largest swing of the first 0.3 s with that of the last 0.2 s and
            // ignores the middle. The box starts at 0, so the absolute X is the distance from
            // rest.
            if (i < 30)
            {
                early = MathF.Max(early, MathF.Abs(box.X));
            }
            else if (i >= 80)
            {
                late = MathF.Max(late, MathF.Abs(box.X));
            }
        }

        Assert.True(late < early * 0.5f, $"early {early}, late {late}");
    }

    [Fact]
    public void Shake_IsTheSameForTheSameSeed()
    {
        float[] Run()
        {
            // Each run needs a new runner with the same seed, so that its random sequence starts
            // over; a runner kept between runs would have moved on.
            var runner = new TweenRunner(seed: 99);
            using var scope = TweenRunner.Use(runner);
            var box = new Box();
            box.ShakeX(1f, 0.5f);
            var xs = new float[30];
            for (int i = 0; i < xs.Length; i++)
            {
                // Updates this runner directly, because Step drives the one from the base class.
                runner.Update(1f / 60f, 1f / 60f);
                xs[i] = box.X;
            }

            return xs;
        }

        Assert.Equal(Run(), Run());
    }
}
