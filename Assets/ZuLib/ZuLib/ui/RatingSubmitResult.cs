namespace ZuLib.UI;

/// <summary>What submitting the rating popup did.</summary>
public enum RatingSubmitResult
{
    /// <summary>No star was chosen; nothing stored, the popup stays.</summary>
    None = 0,

    /// <summary>The rating was stored.</summary>
    Stored = 1,

    /// <summary>The rating was stored and is high enough to send the player to the store page.</summary>
    StoredAndOpenStore = 2,
}
