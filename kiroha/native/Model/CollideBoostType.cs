namespace Kiroha.Native;

/// <summary>What a collision does to the hero's flight.</summary>
public enum CollideBoostType
{
    Stop = 0,
    Faster = 1,
    Slower = 2,
}
