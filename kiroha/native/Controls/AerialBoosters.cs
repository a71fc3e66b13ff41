namespace Kiroha.Native;

/// <summary>Which aerial booster a press fires: up while falling, down while rising, only inside the height band.</summary>
public enum BoosterChoice
{
    None,
    Up,
    Down,
}

/// <summary>The aerial booster counts of one throw and the rule that picks a booster for a press.</summary>
public sealed class AerialBoosters
{
    public AerialBoosters(GameSetting gameSetting)
    {
        RemainUp = gameSetting.UpBoosterStartCount;
        RemainDown = gameSetting.DownBoosterStartCount;
    }

    public int RemainUp { get; private set; }

    public int RemainDown { get; private set; }

    /// <summary>
    /// The booster a press fires and uses up; a booster whose sequence still plays is not fired twice. A falling hero
    /// with no up booster left gets no down booster.
    /// </summary>
    public BoosterChoice Press(bool isInAerial, bool isInPrompt, float valY, bool upPlaying, bool downPlaying)
    {
        if (!isInAerial || isInPrompt)
        {
            return BoosterChoice.None;
        }

        if (valY < 0f && RemainUp > 0)
        {
            if (upPlaying)
            {
                return BoosterChoice.None;
            }

            RemainUp--;
            return BoosterChoice.Up;
        }

        if (valY > 0f && RemainDown > 0 && !downPlaying)
        {
            RemainDown--;
            return BoosterChoice.Down;
        }

        return BoosterChoice.None;
    }
}
