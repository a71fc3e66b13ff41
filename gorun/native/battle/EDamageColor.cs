namespace Gorun.Native;

/// <summary>The colour class of a damage number; a hit's colour is its EAttackType value read as this.</summary>
public enum EDamageColor
{
    White = 0,
    Yellow = 1,
    Red = 2,
    Purple = 3,
}
