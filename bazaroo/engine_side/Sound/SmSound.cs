using Platform.Engine.Audio;
using ZuLib.Native;

namespace SoundManager;

/// <summary>One sound the manager started: its voice, the volume asked for, and whether a pause holds it.</summary>
public sealed class SmSound : ISoundHandle
{
    internal SoundManager? _soundManager;

    public string Name { get; internal set; } = string.Empty;

    /// <summary>The volume asked for, before the player's sound volume.</summary>
    public float SelfVolume { get; private set; } = 1f;

    public bool IsValid { get; internal set; } = true;

    public bool IsLoading { get; internal set; }

    public bool IsPossessedLoading { get; internal set; }

    public bool IsAttachedToTransform => Attach is not null;

    /// <summary>The object the sound follows, or null.</summary>
    public Platform.Engine.Scenes.SceneObject? Attach { get; private set; }

    public bool IsPausable { get; private set; }

    public bool IsLooped { get; private set; }

    public bool Is3D { get; private set; }

    /// <summary>World point of a positioned sound.</summary>
    public Microsoft.Xna.Framework.Vector2 Position { get; private set; }

    /// <summary>The voice playing it; null until played, or for a refused sound.</summary>
    public EffectVoice? Source { get; internal set; }

    internal float DistanceGain { get; set; } = 1f;

    public void AttachToObject(Platform.Engine.Scenes.SceneObject target)
    {
        Attach = target;
        Position = target.Position;
    }

    public float GetVolume() => SelfVolume;

    public void Set3D(bool is3D) => Is3D = is3D;

    public void SetLooped(bool looped) => IsLooped = looped;

    public void SetPausable(bool pausable) => IsPausable = pausable;

    public void SetPosition(System.Numerics.Vector3 position) => Position = new Microsoft.Xna.Framework.Vector2(position.X, position.Y);

    /// <summary>Keeps the volume asked for and sets the voice to it times the player's sound volume.</summary>
    public void SetVolume(float volume)
    {
        SelfVolume = volume;
        _soundManager?.ApplyVolume(this);
    }

    public void Stop() => _soundManager?.Stop(this);
}
