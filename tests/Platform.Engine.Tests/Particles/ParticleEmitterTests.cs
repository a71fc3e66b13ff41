/*
 * Checks a particle emitter's counts, motion and memory use without running frames. The helper
 * loads a scene with one emitter, seeds its random numbers and applies the test's settings; the
 * test then starts particles with Play or Burst and moves time itself through Simulate. Expected
 * counts follow from rate, lifetime and pool size, so each can be worked out by hand.
 */
using Microsoft.Xna.Framework;
using Platform.Engine.Hosting;
using Platform.Engine.Particles;

namespace Platform.Engine.Tests.Particles;

public class ParticleEmitterTests
{
    private static ParticleEmitter Emitter(Action<ParticleEmitter> setUp)
    {
        var runtime = new EngineRuntime(new RuntimeOptions { ResourceRoot = AppContext.BaseDirectory });
        runtime.Scenes.Registry.Register("Particles", null, scene => scene.CreateObject("Emitter").AddComponent<ParticleEmitter>());
        runtime.Scenes.Load("Particles");
        var emitter = runtime.ActiveScene!.FindComponent<ParticleEmitter>()!;
        // Switched off so that particles come only from the test's own Play or Burst.
        emitter.PlayOnStart = false;
        emitter.Seed(7);
        setUp(emitter);
        return emitter;
    }

    [Theory]
    [InlineData(12.5f, 1f, 2f, 12)]   // 12.5 a second for a second
    [InlineData(12.5f, 2f, 5f, 25)]   // twice the simulation speed: twice as many
    [InlineData(12.5f, 1f, 0.5f, 6)]  // those older than their lifetime are gone
    [InlineData(100f, 1f, 5f, 32)]    // never more than the pool
    public void APlayingEmitter_KeepsRateTimesLifeAlive_WithinItsPool(float rate, float speed, float lifetime, int alive)
    {
        var emitter = Emitter(e =>
        {
            e.MaxParticles = 32;
            e.Rate = rate;
            e.SimulationSpeed = speed;
            e.Lifetime = lifetime;
        });
        emitter.Play();
        // Fifty steps of 0.02 make one second. At 12.5 a second that is 12 whole particles, and
        // with a lifetime of 0.5 it is 12.5 * 0.5 = 6.25, so 6.
        for (var i = 0; i < 50; i++)
        {
            emitter.Simulate(0.02f);
        }

        Assert.Equal(alive, emitter.AliveCount);
    }

    [Fact]
    public void Particles_LeaveInTheirCone_FallWithGravity_AndRepeatForTheSameSeed()
    {
        (Vector2, float)[] Run()
        {
            var emitter = Emitter(e =>
            {
                e.Speed = 100f;
                e.DirectionDegrees = 90f;
                e.SpreadDegrees = 20f;
                e.Gravity = new Vector2(0f, -200f);
                e.Lifetime = 2f;
            });
            emitter.Burst(8);
            emitter.Simulate(0.5f);
            return Enumerable.Range(0, emitter.AliveCount).Select(emitter.GetParticle).ToArray();
        }

        var first = Run();
        Assert.Equal(8, first.Length);
        Assert.All(first, p =>
        {
            // One half-second step: gravity takes the upward speed first, so they stand at the start height, within 10 degrees of vertical.
            Assert.InRange(p.Item1.Y, -1f, 1f);
            // Half a second at speed 100 covers 50 units. The widest particle stands at 50 * sin
            // 10, about 8.7, just inside the bound of 50 * tan 10, about 8.8.
            Assert.InRange(Math.Abs(p.Item1.X), 0f, 50f * MathF.Tan(MathHelper.ToRadians(10f)) + 0.01f);
            // The second value is age as a share of lifetime: 0.5 of 2 seconds.
            Assert.Equal(0.25f, p.Item2, 3);
        });
        Assert.Equal(first, Run());
    }

    [Fact]
    public void StopLetsTheAliveFinish_ClearRemovesThem_AndASteadyRunAllocatesNothing()
    {
        var emitter = Emitter(e =>
        {
            e.Rate = 20f;
            e.Lifetime = 0.5f;
        });
        emitter.Play();
        // Two seconds are four lifetimes, so births and deaths balance before memory is measured.
        for (var i = 0; i < 100; i++)
        {
            emitter.Simulate(0.02f);
        }

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 500; i++)
        {
            emitter.Simulate(0.02f);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        emitter.Stop();
        // After 0.3 of a 0.5 second lifetime the youngest remain, out of at most 20 * 0.5 = 10.
        // Another 0.3 takes the last ones past their lifetime.
        emitter.Simulate(0.3f);
        Assert.InRange(emitter.AliveCount, 1, 10);
        emitter.Simulate(0.3f);
        Assert.Equal(0, emitter.AliveCount);
        emitter.Play();
        emitter.Simulate(0.2f);
        Assert.True(emitter.AliveCount > 0);
        emitter.Clear();
        Assert.Equal(0, emitter.AliveCount);
    }
}
