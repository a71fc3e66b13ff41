using Gorun.Native;

namespace Gorun.EngineSide;

/// <summary>The avatar screens' own pictures, drawn by the art generator's avatar area.</summary>
public static class AvatarSprites
{
    public const string Folder = "Gorun/Avatar/";
    public const string Question = Folder + "Question";
    public const string Glow = GrowthSprites.Glow;
    public const string FireEpic = GrowthSprites.FlameEpic;
    public const string FireLegendary = GrowthSprites.FlameLegendary;

    public static string Badge(EAvatarLevelBadge badge) => Folder + "Badge" + badge;
}
