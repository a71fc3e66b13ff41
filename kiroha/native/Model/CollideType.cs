namespace Kiroha.Native;

/// <summary>How a ground character throws the hero on, by name the angle it boosts at.</summary>
public enum CollideType
{
    Stop = 0,
    PowerPlus45D = 1,
    PowerPlus30D = 2,
    PowerPlus60D = 3,
    PowerMinus30D = 4,
    PowerMinus60D = 5,
}
