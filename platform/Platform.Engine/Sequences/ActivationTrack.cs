namespace Platform.Engine.Sequences;

/// <summary>Shows an object during its clips and hides it outside them; the switch is only written on change.</summary>
public sealed class ActivationTrack : TimelineTrack
{
    private readonly Action<bool> _setActive;
    private readonly List<(float Start, float End)> _clips = [];
    private bool? _shown;

    public ActivationTrack(Action<bool> setActive)
    {
        _setActive = setActive;
    }

    public override float End
    {
        get
        {
            float end = 0f;
            foreach (var clip in _clips)
            {
                end = Math.Max(end, clip.End);
            }

            return end;
        }
    }

    /// <summary>Active from <paramref name="start"/> until <paramref name="end"/> (exclusive) seconds.</summary>
    public ActivationTrack Clip(float start, float end)
    {
        if (end < start)
        {
            throw new ArgumentException("a clip ends after it starts", nameof(end));
        }

        _clips.Add((start, end));
        return this;
    }

    public override void Evaluate(float seconds)
    {
        bool active = false;
        for (int i = 0; i < _clips.Count; i++)
        {
            if (seconds >= _clips[i].Start && seconds < _clips[i].End)
            {
                active = true;
                break;
            }
        }

        if (_shown != active)
        {
            _shown = active;
            _setActive(active);
        }
    }
}
