namespace ZuLib.UI;

/// <summary>
/// The timing of a hold-to-repeat button, without the button: one fire on release, and while held for
/// longer than <see cref="RequiredHoldTime"/> one repeat every <see cref="ContinueTermSec"/>.
/// </summary>
public sealed class HoldRepeatTimer
{
    private float _continueRemainSec;

    public HoldRepeatTimer(float requiredHoldTime = 1f, float continueTermSec = 0.05f)
    {
        if (requiredHoldTime <= 0f)
        {
            throw new ArgumentOutOfRangeException(nameof(requiredHoldTime), "hold time must be positive");
        }

        if (continueTermSec <= 0f)
        {
            throw new ArgumentOutOfRangeException(nameof(continueTermSec), "repeat term must be positive");
        }

        RequiredHoldTime = requiredHoldTime;
        ContinueTermSec = continueTermSec;
    }

    /// <summary>Seconds the pointer must stay down before repeats start.</summary>
    public float RequiredHoldTime { get; }

    /// <summary>Seconds between two repeats once they started.</summary>
    public float ContinueTermSec { get; }

    public bool IsPressed { get; private set; }

    /// <summary>Seconds held so far in this press.</summary>
    public float PointerDownTimer { get; private set; }

    /// <summary>The hold progress shown on the button, 0 when not pressed.</summary>
    public float Fill { get; private set; }

    public void Press() => IsPressed = true;

    /// <summary>
    /// One frame while pressed. Returns true when a repeat fires this frame (at most one a frame; the time left
    /// over carries on, also into the next hold). Does nothing when not pressed.
    /// </summary>
    public bool Advance(float deltaSec)
    {
        if (!IsPressed)
        {
            return false;
        }

        // The fill shows the time held before this frame, so a fresh press starts from an empty bar.
        Fill = Math.Min(1f, PointerDownTimer / RequiredHoldTime);
        PointerDownTimer += deltaSec;
        if (PointerDownTimer < RequiredHoldTime)
        {
            return false;
        }

        _continueRemainSec += deltaSec;
        if (_continueRemainSec < ContinueTermSec)
        {
            return false;
        }

        _continueRemainSec -= ContinueTermSec;
        return true;
    }

    /// <summary>Ends the press. Returns true when the button was pressed, which is the release fire.</summary>
    public bool Release()
    {
        var wasPressed = IsPressed;
        Reset();
        return wasPressed;
    }

    /// <summary>Not pressed, nothing held, empty bar.</summary>
    public void Reset()
    {
        IsPressed = false;
        PointerDownTimer = 0f;
        Fill = 0f;
    }
}
