using Platform.Core.Time;

namespace Platform.Engine.Hosting;

/// <summary>
/// Engine-wide per-frame work that belongs to no scene object (tween and sequence players, the music player).
/// Runs every frame after the components' updates and routines, before their late updates.
/// </summary>
public interface IFrameSystem
{
    /// <summary>One frame; <paramref name="clock"/> has both the scaled and the unscaled frame time.</summary>
    void Tick(IClock clock);
}
