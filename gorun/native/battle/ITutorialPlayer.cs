namespace Gorun.Native;

/// <summary>Shows the tutorial pages; calls back when the player closes them.</summary>
public interface ITutorialPlayer
{
    void Play(Action onFinished);
}
