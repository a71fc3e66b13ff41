namespace Kiroha.Native;

/// <summary>The kinds of ground character; the stored pattern writes them as these digits.</summary>
public enum LandObjectType
{
    Dragon = 0,
    Dog = 1,
    Goblin = 2,
    Singer = 3,
    Hammer = 4,
    Priest = 5,
}
