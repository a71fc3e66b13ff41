using ZuLib.Native;

namespace Kiroha.Native;

/// <summary>
/// The fixed character table: a kind's collide type, boost kind and colour, and a collide type's degree.
/// Every lookup of a value outside the table throws.
/// </summary>
public static class LandObjectTable
{
    public static CollideType GetCollideType(LandObjectType type) => type switch
    {
        LandObjectType.Dragon => CollideType.Stop,
        LandObjectType.Dog => CollideType.PowerMinus30D,
        LandObjectType.Goblin => CollideType.PowerMinus60D,
        LandObjectType.Singer => CollideType.PowerPlus45D,
        LandObjectType.Hammer => CollideType.PowerPlus30D,
        LandObjectType.Priest => CollideType.PowerPlus60D,
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, null),
    };

    // Looked up by kind, not by collide type: the two are separate columns of the table.
    public static CollideBoostType GetCollideBoostType(LandObjectType type) => type switch
    {
        LandObjectType.Dragon => CollideBoostType.Stop,
        LandObjectType.Dog or LandObjectType.Goblin => CollideBoostType.Slower,
        LandObjectType.Singer or LandObjectType.Hammer or LandObjectType.Priest => CollideBoostType.Faster,
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, null),
    };

    /// <summary>The boost angle; the two "minus" kinds carry positive angles, and only faster collisions use it.</summary>
    public static float GetDegree(CollideType collideType) => collideType switch
    {
        CollideType.Stop => 0f,
        CollideType.PowerPlus45D => 45f,
        CollideType.PowerPlus30D => 30f,
        CollideType.PowerPlus60D => 60f,
        CollideType.PowerMinus30D => 30f,
        CollideType.PowerMinus60D => 60f,
        _ => throw new ArgumentOutOfRangeException(nameof(collideType), collideType, null),
    };

    public static TColor GetColor(LandObjectType type) => type switch
    {
        LandObjectType.Dragon => TColor.Red,
        LandObjectType.Dog => TColor.Grey,
        LandObjectType.Goblin => TColor.Green,
        LandObjectType.Singer => TColor.Pink,
        LandObjectType.Hammer => TColor.Yellow,
        LandObjectType.Priest => TColor.Cyan,
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, null),
    };
}
