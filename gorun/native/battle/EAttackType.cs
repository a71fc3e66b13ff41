namespace Gorun.Native;

/// <summary>The hero's attack types.</summary>
public enum EAttackType
{
    Jap = 0,
    Hook = 1,
    Kick = 2,
    Slash = 3,
}
