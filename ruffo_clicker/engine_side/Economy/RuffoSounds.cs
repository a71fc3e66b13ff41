namespace RuffoClicker.EngineSide;

/// <summary>The tap game's sound effects under Sound/.</summary>
public static class RuffoSounds
{
    public const string Click = "RuffoClicker/Click";
    public const string BuySuccess = "RuffoClicker/BuySuccess";
    public const string CannotBuy = "RuffoClicker/CannotBuy";
}
