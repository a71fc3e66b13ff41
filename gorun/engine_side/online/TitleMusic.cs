using Gorun.Native;
using Platform.Engine.Audio;
using Platform.Engine.Scenes;

namespace Gorun.EngineSide;

/// <summary>The title's own music, when the player has music on; the main scene's sound replaces it.</summary>
public sealed class TitleMusic : Component
{
    public const string Track = PlatformSoundOutput.MusicFolder + "TitleMusic";

    protected override void OnStarted()
    {
        if (PlayerSettingManager.GetBGMIsOn())
        {
            GameAudio.Music.Play(Track);
        }
        else
        {
            GameAudio.Music.Stop();
        }
    }
}
