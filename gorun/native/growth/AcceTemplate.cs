using System.Globalization;

namespace Gorun.Native;

/// <summary>One accessory, a row of the table "Template\Acces"; its ID is the item level.</summary>
public sealed class AcceTemplate : EquipTemplate
{
    public double GoldMultiplier { get; set; }

    public float SpeedMultiplier { get; set; }

    public override string ToString() => string.Format(CultureInfo.InvariantCulture,
        " acce : {0}, {1}, {2}, GoldMultiplier {3}, SpeedMultiplier {4}, {5}", ID, Name, SpriteName, GoldMultiplier, SpeedMultiplier, Desc);
}
