namespace Gorun.Native;

/// <summary>What a gem draw draws.</summary>
public enum EGachaType
{
    weapon = 0,
    acce = 1,
    pet = 2,
    avatar = 3,
}
