using System.Globalization;

namespace Gorun.Native;

/// <summary>One weapon, a row of the table "Template\Weapons"; its ID is the item level.</summary>
public sealed class WeaponTemplate : EquipTemplate
{
    public double AttackMultiplier { get; set; }

    public override string ToString() => string.Format(CultureInfo.InvariantCulture, " weapon : {0}, {1}, {2}, {3}, {4}", ID, Name, SpriteName, AttackMultiplier, Desc);
}
