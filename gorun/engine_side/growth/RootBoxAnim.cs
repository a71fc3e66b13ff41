using Platform.Engine.Scenes;
using Platform.Engine.Sequences;

namespace Gorun.EngineSide;

/// <summary>The box-opening picture of a loot icon and the animation that plays it.</summary>
public sealed class RootBoxAnim : Component
{
    public SequencePlayer Anim { get; set; } = null!;

    public void Play()
    {
        Anim.Restart();
        Anim.Play();
    }
}
