using System.Buffers.Binary;
using Platform.Core.Logging;

namespace Platform.Engine.Audio;

/// <summary>Opens the audio output once per run.</summary>
public static class AudioDevices
{
    /// <summary>
    /// The machine's output when it answers, else silence. The probe loads a tiny clip, which is where
    /// a missing device shows itself (NoAudioHardwareException, a missing OpenAL library, ...).
    /// </summary>
    public static IAudioDevice Open(Func<IAudioDevice>? makeReal = null)
    {
        try
        {
            var device = (makeReal ?? (() => new MonoGameAudioDevice()))();
            var probe = WavData.Parse(ProbeWav());
            if (device.Load(probe) is null || device.IsSilent)
            {
                EngineLog.Info("No audio device: sound is silent.");
                return new SilentAudioDevice();
            }

            return device;
        }
        catch (Exception e)
        {
            EngineLog.Info($"No audio device ({e.GetType().Name}: {e.Message}): sound is silent.");
            return new SilentAudioDevice();
        }
    }

    private static byte[] ProbeWav()
    {
        // 16 samples of silence at 22050 Hz mono.
        var wav = new byte[44 + 32];
        "RIFF"u8.CopyTo(wav);
        BinaryPrimitives.WriteInt32LittleEndian(wav.AsSpan(4), 36 + 32);
        "WAVEfmt "u8.CopyTo(wav.AsSpan(8));
        BinaryPrimitives.WriteInt32LittleEndian(wav.AsSpan(16), 16);
        BinaryPrimitives.WriteInt16LittleEndian(wav.AsSpan(20), 1);
        BinaryPrimitives.WriteInt16LittleEndian(wav.AsSpan(22), 1);
        BinaryPrimitives.WriteInt32LittleEndian(wav.AsSpan(24), 22050);
        BinaryPrimitives.WriteInt32LittleEndian(wav.AsSpan(28), 44100);
        BinaryPrimitives.WriteInt16LittleEndian(wav.AsSpan(32), 2);
        BinaryPrimitives.WriteInt16LittleEndian(wav.AsSpan(34), 16);
        "data"u8.CopyTo(wav.AsSpan(36));
        BinaryPrimitives.WriteInt32LittleEndian(wav.AsSpan(40), 32);
        return wav;
    }
}
