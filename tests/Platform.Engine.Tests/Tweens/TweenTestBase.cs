using Platform.Core.Time;
using Platform.Engine.Tweens;

namespace Platform.Engine.Tests.Tweens;

/// <summary>Each test gets its own runner on its own hand-driven clock.</summary>
public abstract class TweenTestBase : IDisposable
{
    private readonly TweenRunner.RunnerScope _scope;

    protected TweenTestBase()
    {
        Runner = new TweenRunner(seed: 7);
        _scope = TweenRunner.Use(Runner);
    }

    protected TweenRunner Runner { get; }

    protected GameClock Clock { get; } = new();

    /// <summary>Advances the clock and the runner by <paramref name="frames"/> frames of <paramref name="dt"/> real seconds.</summary>
    protected void Step(float dt, int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Clock.Advance(dt);
            Runner.Update(Clock);
        }
    }

    public void Dispose()
    {
        _scope.Dispose();
        GC.SuppressFinalize(this);
    }
}
