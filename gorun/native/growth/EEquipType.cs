namespace Gorun.Native;

/// <summary>The two sides of the equipment.</summary>
public enum EEquipType
{
    Weapon = 0,
    Acce = 1,
}
