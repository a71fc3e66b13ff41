/*
 * Plays clips through MonoGame and contains its exceptions, so callers get null or no sound
 * instead of a throw. Load turns samples into the SoundEffect that the two play methods expect
 * back as their clip. One failure flag is shared by the device and the voices it hands out: an
 * error in any of them silences them all.
 */
using Microsoft.Xna.Framework.Audio;
using Platform.Core.Logging;

namespace Platform.Engine.Audio;

/// <summary>
/// Sound through MonoGame's SoundEffect. Any failure of the device (none present, driver gone) turns it
/// silent for the rest of the run, with one log line: sound never stops the game.
/// </summary>
public sealed class MonoGameAudioDevice : IAudioDevice
{
    /// <summary>
    /// Only Fail sets this and nothing clears it, so the device stays silent once it has failed.
    /// </summary>
    private bool _failed;

    public bool IsSilent => _failed;

    public object? Load(WavData wav)
    {
        if (_failed)
        {
            return null;
        }

        try
        {
            return new SoundEffect(wav.Samples16, wav.SampleRate, wav.Channels == 2 ? AudioChannels.Stereo : AudioChannels.Mono);
        }
        catch (Exception e)
        {
            Fail(e);
            return null;
        }
    }

    public void PlayOnce(object clip, float volume, float pitch)
    {
        // A play at zero volume can be dropped because nobody can raise it later; Start has no
        // such check, as its voice may be turned up.
        if (_failed || clip is not SoundEffect effect || volume <= 0f)
        {
            return;
        }

        try
        {
            effect.Play(Math.Clamp(volume, 0f, 1f), Math.Clamp(pitch, -1f, 1f), 0f);
        }
        catch (Exception e)
        {
            Fail(e);
        }
    }

    public IAudioVoice? Start(object clip, float volume, float pitch, bool loop)
    {
        if (_failed || clip is not SoundEffect effect)
        {
            return null;
        }

        try
        {
            var instance = effect.CreateInstance();
            // Looping, volume and pitch are set before Play so the sound begins with them.
            instance.IsLooped = loop;
            instance.Volume = Math.Clamp(volume, 0f, 1f);
            instance.Pitch = Math.Clamp(pitch, -1f, 1f);
            instance.Play();
            return new Voice(this, instance);
        }
        catch (Exception e)
        {
            Fail(e);
            return null;
        }
    }

    private void Fail(Exception e)
    {
        // Only the first failure is logged; later ones find the flag set.
        if (!_failed)
        {
            _failed = true;
            EngineLog.Warning($"Audio is off for this run: {e.GetType().Name}: {e.Message}");
        }
    }

    private sealed class Voice(MonoGameAudioDevice device, SoundEffectInstance instance) : IAudioVoice
    {
        public float Volume
        {
            set => Guard(() => instance.Volume = Math.Clamp(value, 0f, 1f));
        }

        public float Pitch
        {
            set => Guard(() => instance.Pitch = Math.Clamp(value, -1f, 1f));
        }

        public void Pause() => Guard(instance.Pause);

        public void Resume() => Guard(instance.Resume);

        /// <summary>
        /// Stopping also disposes the instance, which this voice owns. Guard then turns later
        /// calls, a second Stop included, into no-ops.
        /// </summary>
        public void Stop() => Guard(() =>
        {
            instance.Stop();
            instance.Dispose();
        });

        /// <summary>
        /// Runs each voice operation, so an exception reaches the device's Fail and not the caller.
        /// </summary>
        private void Guard(Action action)
        {
            if (device._failed || instance.IsDisposed)
            {
                return;
            }

            try
            {
                action();
            }
            catch (Exception e)
            {
                device.Fail(e);
            }
        }
    }
}
