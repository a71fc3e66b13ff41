/*
 * Describes a character on the ground of the launch mode and how it changes the hero's bounce.
 * Init stores the place, ID and type, and the other properties are worked out from the type by
 * switches on each read, with no state of their own. Degree goes one step further, from the type
 * to CollideType and from there through DegreeOf.
 */
using Platform.Core.Injection;
using ZuLib.Native;

namespace Gorun.Native;

/// <summary>
/// A new member needs an arm in the CollideType, CollideBoostType and Color switches, which throw
/// for a type they do not list.
/// </summary>
public enum LandObjectType
{
    Dragon = 0,
    Dog = 1,
    Goblin = 2,
    Singer = 3,
    Hammer = 4,
    Priest = 5,
}

/// <summary>How a ground character turns a bouncing hero: stop him, or send him off steeper or flatter.</summary>
public enum CollideType
{
    Stop = 0,
    PowerPlus45D = 1,
    PowerPlus30D = 2,
    PowerPlus60D = 3,
    PowerMinus30D = 4,
    PowerMinus60D = 5,
}

public enum CollideBoostType
{
    Stop = 0,
    Faster = 1,
    Slower = 2,
}

/// <summary>One ground character of the launch mode; everything but its place and ID follows from its type.</summary>
public sealed class LandObject
{
    public int ID { get; private set; }

    public LandObjectType LandObjectType { get; private set; }

    public TVector3 SpawnPosition { get; private set; }

    public CollideType CollideType => LandObjectType switch
    {
        LandObjectType.Dragon => CollideType.Stop,
        LandObjectType.Dog => CollideType.PowerMinus30D,
        LandObjectType.Goblin => CollideType.PowerMinus60D,
        LandObjectType.Singer => CollideType.PowerPlus45D,
        LandObjectType.Hammer => CollideType.PowerPlus30D,
        LandObjectType.Priest => CollideType.PowerPlus60D,
        _ => throw new ArgumentOutOfRangeException(nameof(LandObjectType), LandObjectType, "no such ground character"),
    };

    /// <summary>
    /// Goes together with CollideType: the PowerMinus types slow the hero, the PowerPlus types
    /// speed him up, and Stop stays Stop. Keep the two switches in step.
    /// </summary>
    public CollideBoostType CollideBoostType => LandObjectType switch
    {
        LandObjectType.Dragon => CollideBoostType.Stop,
        LandObjectType.Dog or LandObjectType.Goblin => CollideBoostType.Slower,
        LandObjectType.Singer or LandObjectType.Hammer or LandObjectType.Priest => CollideBoostType.Faster,
        _ => throw new ArgumentOutOfRangeException(nameof(LandObjectType), LandObjectType, "no such ground character"),
    };

    public TColor Color => LandObjectType switch
    {
        LandObjectType.Dragon => TColor.Red,
        LandObjectType.Dog => TColor.Grey,
        LandObjectType.Goblin => TColor.Green,
        LandObjectType.Singer => TColor.Pink,
        LandObjectType.Hammer => TColor.Yellow,
        LandObjectType.Priest => TColor.Cyan,
        _ => throw new ArgumentOutOfRangeException(nameof(LandObjectType), LandObjectType, "no such ground character"),
    };

    /// <summary>The angle of the bounce this character gives, by its collide type.</summary>
    public float Degree => DegreeOf(CollideType);

    /// <summary>
    /// Gives only the size of the angle. Hammer (PowerPlus30D) and Dog (PowerMinus30D) both answer
    /// 30, so a caller that needs the direction must look at the CollideType as well.
    /// </summary>
    public static float DegreeOf(CollideType type) => type switch
    {
        CollideType.Stop => 0f,
        CollideType.PowerPlus45D => 45f,
        CollideType.PowerPlus30D or CollideType.PowerMinus30D => 30f,
        CollideType.PowerPlus60D or CollideType.PowerMinus60D => 60f,
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, "no such collide type"),
    };

    /// <summary>
    /// Must run before the properties are read: until then the type is the enum's zero value, so
    /// the object passes for a Dragon with ID 0.
    /// </summary>
    public void Init(TVector3 spawnPosition, int id, LandObjectType landObjectType)
    {
        SpawnPosition = spawnPosition;
        ID = id;
        LandObjectType = landObjectType;
    }

    /// <summary>Makes ground characters through the container.</summary>
    public sealed class Factory : Factory<LandObject>
    {
    }
}
