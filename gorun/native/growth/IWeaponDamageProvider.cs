namespace Gorun.Native;

/// <summary>The equipped weapon's part of every hit.</summary>
public interface IWeaponDamageProvider
{
    /// <summary>The equipped weapon's attack multiplier, 1 or more.</summary>
    double GetWeaponDamageMultiplier();
}
