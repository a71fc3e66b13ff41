using Platform.Core.Time;
using Platform.Engine.Hosting;

namespace Platform.Engine.Audio;

/// <summary>Moves the music player on by real frame time (playlists change track), once a frame, in every scene.</summary>
public sealed class AudioSystem : IFrameSystem
{
    private static readonly System.Runtime.CompilerServices.ConditionalWeakTable<EngineRuntime, AudioSystem> Installed = new();

    private AudioSystem()
    {
    }

    /// <summary>
    /// Adds the system to <paramref name="runtime"/> once and points the sounds at its resource folder, on
    /// <paramref name="device"/> (by default the machine's, or silence without one).
    /// </summary>
    public static void Install(EngineRuntime runtime, IAudioDevice? device = null)
    {
        if (Installed.TryGetValue(runtime, out _))
        {
            return;
        }

        GameAudio.Initialize(runtime.ResourceRoot, device);
        var system = new AudioSystem();
        Installed.Add(runtime, system);
        runtime.AddFrameSystem(system);
    }

    public void Tick(IClock clock) => GameAudio.Music.Update(clock.UnscaledDeltaTime);
}
