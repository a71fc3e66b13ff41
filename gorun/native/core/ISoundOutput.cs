namespace Gorun.Native;

/// <summary>The sound bank as the game's sound rules drive it: named effects on a bus, playlists on a named music player.</summary>
public interface ISoundOutput
{
    /// <summary>Sets the player's playlist and starts it from the top.</summary>
    void PlayMusic(string musicPlayerName, string playlist);

    void StopMusic(string musicPlayerName);

    void PlayOneShot(string soundName, float volume);

    /// <summary>Volume 0 to 1 of every effect on the bus.</summary>
    void SetBusVolume(string busName, float volume);

    /// <summary>Volume 0 to 1 of the music player.</summary>
    void SetMusicVolume(string musicPlayerName, float volume);
}
