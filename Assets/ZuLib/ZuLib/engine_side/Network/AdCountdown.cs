namespace ZuLib.Network;

/// <summary>
/// The running time of the stand-in video: it counts down in real seconds and is over at zero.
/// Closing before that is a skip.
/// </summary>
public sealed class AdCountdown
{
    public AdCountdown(float durationSec)
    {
        if (float.IsNaN(durationSec) || durationSec < 0f)
        {
            throw new ArgumentOutOfRangeException(nameof(durationSec), durationSec, "duration must not be negative");
        }

        DurationSec = durationSec;
        RemainSec = durationSec;
    }

    public float DurationSec { get; }

    public float RemainSec { get; private set; }

    public bool IsOver => RemainSec <= 0f;

    /// <summary>Whole seconds left, rounded up, as the overlay shows them (5, 4, ... 1, then 0).</summary>
    public int SecondsShown => (int)MathF.Ceiling(RemainSec);

    /// <summary>How far the video got, 0 to 1.</summary>
    public float Progress => DurationSec <= 0f ? 1f : 1f - (RemainSec / DurationSec);

    /// <summary>Counts one frame down; true on the frame the video reaches its end.</summary>
    public bool Advance(float deltaSec)
    {
        if (IsOver)
        {
            return false;
        }

        RemainSec = Math.Max(0f, RemainSec - Math.Max(0f, deltaSec));
        return IsOver;
    }
}
