/*
 * Turns sound requests from the studio hub, or from direct calls, into running voices. The request
 * methods may drop a request by chance and then call Play, which enforces the limits, starts the
 * voice and adds it to the live list. OnUpdate removes finished sounds, follows the game's time
 * scale for pausing and advances the music fades. The settings part supplies the volumes, which
 * ApplyVolume combines for each sound. OnCreated subscribes to the hub, and OnDestroyed
 * unsubscribes and stops everything.
 */
using System.Collections;
using Bazaroo.Native;
using Platform.Core.Injection;
using Platform.Core.Logging;
using Platform.Engine.Audio;
using Platform.Engine.Rendering;
using Platform.Engine.Routines;
using Platform.Engine.Scenes;
using ZuLib.Native;

namespace SoundManager;

/// <summary>
/// The dice game's sound effects: answers the studio hub's sound requests within limits on how many sounds play
/// at once, keeps the player's volume and mute choices in stored settings, pauses pausable sounds while the game's
/// time scale is below 0.1, and plays looping music with fades (which the game does not use).
/// </summary>
public sealed partial class SoundManager : Component
{
    public const string SoundFolder = "SoundManager/Sounds/";
    /// <summary>
    /// The limits are tested before a sound is added, so a ninth copy of one name still plays and a
    /// tenth is refused; likewise the 33rd sound plays and the 34th does not.
    /// </summary>
    public const int MaxDuplicates = 9;
    public const int MaxSounds = 33;

    private readonly List<SmSound> _sounds = [];
    private readonly Dictionary<string, string> _paths = new(StringComparer.Ordinal);

    [Inject] private EventManager _eventManager = null!;
    [Inject] private Factory<SmSound> _SmSoundFactory = null!;
    [Inject] private BZGameSetting _swGameSetting = null!;

    /// <summary>
    /// The pause state last applied from the time scale. Comparing against it means voices are
    /// touched only when the state changes, so a call to Pause or UnPause is not undone on the next
    /// frame.
    /// </summary>
    private bool _listenerPaused;

    /// <summary>Beyond this many world units from the camera a positioned sound is not heard.</summary>
    public float _maxHearableSoundDistance = 100f;

    /// <summary>The live sounds, oldest first.</summary>
    public IReadOnlyList<SmSound> Sounds => _sounds;

    public ISoundHandle? PlaySoundUi(string name, float percent, float pitch, float volume)
    {
        // percent is a chance from 0 to 1, not 0 to 100: 0.25 plays about one request in four. A
        // lost roll returns null, whereas a request refused by the limits returns a handle with
        // IsValid false. The negated comparison also rejects NaN.
        if (!(TRandom.Range(0f, 1f) < percent))
        {
            return null;
        }

        return Play(name, null, pitch, volume);
    }

    public SmSound PlaySoundUi(string name) => Play(name, null, 1f, 1f);

    public ISoundHandle? PlaySound(string name, Coord position, float percent, float pitch, float volume)
    {
        if (!(TRandom.Range(0f, 1f) < percent))
        {
            return null;
        }

        // Coord.zero stands for no position, so such a sound plays without distance fading.
        return Play(name, position.Equals(Coord.zero) ? null : position, pitch, volume);
    }

    public ISoundHandle? PlaySound(string name, Coord position) => PlaySound(name, position, 1f, 1f, 1f);

    public ISoundHandle? PlaySound(string name, Coord position, float percent) => PlaySound(name, position, percent, 1f, 1f);

    /// <summary>Plays the sound after <paramref name="delay"/> seconds of game time.</summary>
    public Routine PlaySoundWithDelay(string name, float delay, bool pausable) => StartRoutine(Delayed(name, delay, pausable));

    /// <summary>
    /// Works for a refused or already removed sound too: the voice may be null, and removing an
    /// absent item changes nothing. It shortens _sounds, so loops that call it run backwards.
    /// </summary>
    public void Stop(SmSound sound)
    {
        sound.Source?.Stop();
        sound.IsValid = false;
        _sounds.Remove(sound);
    }

    public void Pause() => SetPaused(true);

    public void UnPause() => SetPaused(false);

    public void StopAllPausableSounds()
    {
        for (var i = _sounds.Count - 1; i >= 0; i--)
        {
            if (_sounds[i].IsPausable)
            {
                Stop(_sounds[i]);
            }
        }
    }

    internal void ApplyVolume(SmSound sound)
    {
        if (sound.Source is { } voice)
        {
            // A requested volume of 0.5 with a player volume of 0.8 and a distance gain of 0.5
            // gives 0.2. Muting sets the voice to 0 but keeps the inputs, so unmuting restores the
            // same product.
            voice.Volume = _settings._mutedSound ? 0f : _settings.CorrectedSoundVolume * sound.SelfVolume * sound.DistanceGain;
        }
    }

    protected override void OnCreated()
    {
        // Runs before the subscriptions, so that the first request from the hub already finds the
        // player's volumes.
        LoadSettings();
        _eventManager.PlaySound += PlaySound;
        _eventManager.PlaySoundUI += PlaySoundUi;
    }

    protected override void OnUpdate(float deltaSeconds)
    {
        // Removes at most one sound per frame; until its turn comes, a finished sound still counts
        // towards the limits.
        ReapOneFinishedSound();
        if (_settings.AutoPause)
        {
            var paused = Runtime.Clock.TimeScale < 0.1f;
            if (paused != _listenerPaused)
            {
                _listenerPaused = paused;
                SetPaused(paused);
            }
        }

        // Uses unscaled time, so music keeps fading while the game is slowed or paused.
        UpdateMusic(Runtime.Clock.UnscaledDeltaTime);
    }

    protected override void OnDestroyed()
    {
        // Without this the hub would keep a reference to the destroyed component and go on calling
        // it.
        _eventManager.PlaySound -= PlaySound;
        _eventManager.PlaySoundUI -= PlaySoundUi;
        for (var i = _sounds.Count - 1; i >= 0; i--)
        {
            Stop(_sounds[i]);
        }

        StopMusicNow();
    }

    /// <summary>
    /// Returns a handle even when it refuses. A refused sound has IsValid false and no voice, and
    /// is not in _sounds, so callers can still use it without a null check.
    /// </summary>
    private SmSound Play(string name, Coord? position, float pitch, float volume)
    {
        var sound = _SmSoundFactory.Create();
        // Needed before SetVolume and Stop, which reach the voice through this reference.
        sound._soundManager = this;
        sound.Name = name;
        if (string.IsNullOrEmpty(name))
        {
            EngineLog.Info("Sound null or empty. soundName : " + name);
            sound.IsValid = false;
            return sound;
        }

        if (CountLive(name) >= MaxDuplicates)
        {
            EngineLog.Info("Too much duplicates for sound: " + name);
            sound.IsValid = false;
            return sound;
        }

        if (_sounds.Count >= MaxSounds)
        {
            EngineLog.Info("Too much sounds");
            sound.IsValid = false;
            return sound;
        }

        if (position is { } cell)
        {
            var world = _swGameSetting.CoordToVector3(cell);
            sound.Set3D(true);
            sound.SetPosition(world);
            // Computed once at the start, so later camera movement does not change the sound's
            // gain. It has to be set before SetVolume below, which multiplies it in.
            sound.DistanceGain = FallOff(new Microsoft.Xna.Framework.Vector2(world.X, world.Y));
        }

        var path = PathOf(name);
        if (GameAudio.Library.Get(path) is null)
        {
            // The voice still runs (it has ended at once), so the request is answered like any other.
            EngineLog.Info("Sound not loaded: " + name);
        }

        sound.Source = GameAudio.Sounds.Start(path, Runtime.Clock, 0f, pitch);
        _sounds.Add(sound);
        // Comes after Source is assigned because ApplyVolume skips a sound that has no voice.
        sound.SetVolume(volume);
        return sound;
    }

    // Positioned sounds play flat, fading linearly with their distance from the camera to the hearing distance.
    private float FallOff(Microsoft.Xna.Framework.Vector2 world)
    {
        var camera = Scene?.FindComponent<Camera2D>();
        // With no camera to measure from, or no hearing distance, the sound keeps its full gain;
        // the second test also prevents a division by zero.
        if (camera is null || _maxHearableSoundDistance <= 0f)
        {
            return 1f;
        }

        var distance = Microsoft.Xna.Framework.Vector2.Distance(camera.Owner.Position, world);
        // At a hearing distance of 100, a sound 25 units away gets 0.75, and one at 100 or beyond
        // gets 0 but still takes a place among the live sounds.
        return Math.Clamp(1f - (distance / _maxHearableSoundDistance), 0f, 1f);
    }

    private int CountLive(string name)
    {
        var count = 0;
        for (var i = 0; i < _sounds.Count; i++)
        {
            if (string.Equals(_sounds[i].Name, name, StringComparison.Ordinal))
            {
                count++;
            }
        }

        return count;
    }

    private void ReapOneFinishedSound()
    {
        for (var i = 0; i < _sounds.Count; i++)
        {
            var sound = _sounds[i];
            // Removing inside a forward loop works here because the method returns straight after
            // it.
            if (sound.Source is null || sound.Source.IsFinished)
            {
                sound.IsValid = false;
                _sounds.RemoveAt(i);
                return;
            }
        }
    }

    /// <summary>
    /// Sounds not marked pausable keep playing. The flag is read at this moment, so marking a sound
    /// pausable during a pause does not hold it.
    /// </summary>
    private void SetPaused(bool paused)
    {
        for (var i = 0; i < _sounds.Count; i++)
        {
            if (_sounds[i].IsPausable && _sounds[i].Source is { } voice)
            {
                if (paused)
                {
                    voice.Pause();
                }
                else
                {
                    voice.Resume();
                }
            }
        }
    }

    private IEnumerator Delayed(string name, float delay, bool pausable)
    {
        yield return Wait.Seconds(delay);
        // The limits are checked when the delay ends, not when the sound was requested. Play
        // returns a handle even for a refusal, so setting the flag needs no check.
        Play(name, null, 1f, 1f).SetPausable(pausable);
    }

    // Sounds are asked for by the same few names all game long; each path is built once.
    private string PathOf(string name)
    {
        if (!_paths.TryGetValue(name, out var path))
        {
            path = SoundFolder + name;
            _paths[name] = path;
        }

        return path;
    }
}
