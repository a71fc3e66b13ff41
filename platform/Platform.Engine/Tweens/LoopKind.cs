namespace Platform.Engine.Tweens;

/// <summary>What a tween does when one of its loops ends and another begins.</summary>
public enum LoopKind
{
    /// <summary>Jumps back to the start value and plays again.</summary>
    Restart,

    /// <summary>Plays backwards, then forwards again.</summary>
    Yoyo,

    /// <summary>Continues from the end value by the same change each loop (endless walks and spins).</summary>
    Incremental,
}
