namespace Gorun.Native;

/// <summary>The currency of a shop row's price.</summary>
public enum EPayType
{
    None = 0,
    Gold = 1,
    Gem = 2,
}
