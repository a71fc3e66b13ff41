namespace Gorun.Native;

/// <summary>The pet draw odds of one shared draw level, a row of the table "Template\PetGachaLevel".</summary>
public sealed class PetGachaLevelInfo : GachaLevelInfo
{
}
