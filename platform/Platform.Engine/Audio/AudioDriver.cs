using Platform.Engine.Scenes;

namespace Platform.Engine.Audio;

/// <summary>Moves the music player on by real frame time (playlists change track); one per scene that plays music.</summary>
public sealed class AudioDriver : Component
{
    protected override void OnUpdate(float deltaSeconds) => GameAudio.Music.Update(Runtime.Clock.UnscaledDeltaTime);
}
