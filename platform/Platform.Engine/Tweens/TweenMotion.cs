namespace Platform.Engine.Tweens;

/// <summary>How a value tween moves its value.</summary>
public enum TweenMotion
{
    /// <summary>From the start value to the end value along the easing curve.</summary>
    Lerp,

    /// <summary>Out towards start + punch and back in decaying swings; ends where it began.</summary>
    Punch,

    /// <summary>Random offsets around the start value; ends where it began.</summary>
    Shake,
}
