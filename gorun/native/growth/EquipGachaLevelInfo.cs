namespace Gorun.Native;

/// <summary>The weapon and accessory draw odds of one shared draw level, a row of the table "Template\EquipGachaLevel".</summary>
public sealed class EquipGachaLevelInfo : GachaLevelInfo
{
}
