/*
 * Turns each sound call into one line of text in a single list, so a test can compare a whole run
 * of calls, order included, with plain strings.
 */
namespace Gorun.Native.Tests.MainScene;

/// <summary>A sound bank that writes down what it was told, one line a call.</summary>
internal sealed class RecordingSoundOutput : ISoundOutput
{
    public List<string> Calls { get; } = [];

    public void PlayMusic(string musicPlayerName, string playlist) => Calls.Add($"play {musicPlayerName} {playlist}");

    public void StopMusic(string musicPlayerName) => Calls.Add($"stop {musicPlayerName}");

    /// <summary>
    /// The 0.## format drops trailing zeros, so 0.5f is written as 0.5 and 0f as 0.
    /// </summary>
    public void PlayOneShot(string soundName, float volume) => Calls.Add($"shot {soundName} {volume:0.##}");

    public void SetBusVolume(string busName, float volume) => Calls.Add($"bus {busName} {volume:0.##}");

    public void SetMusicVolume(string musicPlayerName, float volume) => Calls.Add($"music volume {musicPlayerName} {volume:0.##}");
}
