using Platform.Core.Settings;

namespace ZuLib.UI;

/// <summary>
/// The rating popup's state without the popup: the stars chosen in the current opening, and the stored
/// "RateGame" that keeps the popup from asking again once the player rated.
/// </summary>
public sealed class RatingChoice
{
    public const string RateGameKey = "RateGame";
    public const int MaxRate = 5;

    private readonly ISettingsStore _settings;

    public RatingChoice(ISettingsStore settings, int rateThreshold = 4)
    {
        _settings = settings;
        RateThreshold = rateThreshold;
    }

    /// <summary>From this many stars on, submitting also opens the store page.</summary>
    public int RateThreshold { get; }

    /// <summary>Stars chosen in this opening; 0 while none was chosen.</summary>
    public int Rate { get; private set; }

    /// <summary>True once a rating was stored on this device.</summary>
    public bool AlreadyRate() => _settings.GetInt(RateGameKey) != 0;

    /// <summary>
    /// Starts an opening. A rating chosen in an earlier opening that was closed without submitting does not
    /// carry over: the player submits only what they picked this time.
    /// </summary>
    public void BeginOpening() => Rate = 0;

    public void SetRate(int rate)
    {
        if (rate < 1 || rate > MaxRate)
        {
            throw new ArgumentOutOfRangeException(nameof(rate), rate, "rate must be 1 to 5");
        }

        Rate = rate;
    }

    /// <summary>Whether star <paramref name="index"/> (1 to 5) shows lit for the current choice.</summary>
    public bool IsStarActive(int index) => index <= Rate;

    /// <summary>
    /// Stores a rating. Nothing happens for 0 (no star chosen) and the result is <see cref="RatingSubmitResult.None"/>;
    /// otherwise "RateGame" holds the rating and the result says whether the store page should open.
    /// </summary>
    public RatingSubmitResult TrySendRate(int rate)
    {
        if (rate == 0)
        {
            return RatingSubmitResult.None;
        }

        SetRate(rate);
        _settings.SetInt(RateGameKey, Rate);
        // A rating is stored once and for good; do not leave it to the next buffered write.
        _settings.Flush();
        return Rate >= RateThreshold ? RatingSubmitResult.StoredAndOpenStore : RatingSubmitResult.Stored;
    }
}
