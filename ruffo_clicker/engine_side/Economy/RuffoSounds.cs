namespace RuffoClicker.EngineSide;

/// <summary>The tap game's sound effects and music loops under Sound/.</summary>
public static class RuffoSounds
{
    public const string Click = "RuffoClicker/Click";
    public const string BuySuccess = "RuffoClicker/BuySuccess";
    public const string CannotBuy = "RuffoClicker/CannotBuy";
    public const string Bonus = "RuffoClicker/Bonus";
    public const string NormalMusic = "RuffoClicker/NormalMusic";
    public const string FeverMusic = "RuffoClicker/FeverMusic";
}
