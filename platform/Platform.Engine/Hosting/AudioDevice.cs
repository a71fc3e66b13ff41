using Microsoft.Xna.Framework.Audio;
using Platform.Core.Logging;

namespace Platform.Engine.Hosting;

/// <summary>Whether sound can play. Without an audio device the game runs silent; nothing fails.</summary>
public static class AudioDevice
{
    private static bool? _available;

    /// <summary>True when the audio device opened; probed once, a missing device logged once.</summary>
    public static bool IsAvailable => _available ??= Probe();

    private static bool Probe()
    {
        NativeAudioMessages.RouteToLog();
        try
        {
            // Touching the master volume opens the audio backend.
            SoundEffect.MasterVolume = SoundEffect.MasterVolume;
            return true;
        }
        catch (Exception e) when (e is NoAudioHardwareException or DllNotFoundException or TypeInitializationException or InvalidOperationException)
        {
            EngineLog.Warning($"No audio device ({e.GetType().Name}): the game runs without sound.");
            return false;
        }
    }
}
