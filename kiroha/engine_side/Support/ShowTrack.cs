using Platform.Engine.Scenes;
using Platform.Engine.Sequences;

namespace Kiroha.EngineSide;

/// <summary>
/// Shows an object from 0 until a time and hides it after, writing the switch on every evaluation: the prompt
/// indicator hides itself when the prompt is answered, and the next prompt must show it again.
/// </summary>
public sealed class ShowTrack : TimelineTrack
{
    private readonly SceneObject _shown;
    private readonly float _end;

    public ShowTrack(SceneObject shown, float end)
    {
        _shown = shown;
        _end = end;
    }

    public override float End => _end;

    public override void Evaluate(float seconds) => _shown.SetActive(seconds < _end);
}
