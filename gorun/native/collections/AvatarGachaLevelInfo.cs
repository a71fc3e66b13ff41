namespace Gorun.Native;

/// <summary>The avatar draw odds of one shared draw level, a row of the table "Template\AvatarGachaLevel".</summary>
public sealed class AvatarGachaLevelInfo : GachaLevelInfo
{
}
