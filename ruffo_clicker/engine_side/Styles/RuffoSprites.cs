namespace RuffoClicker.EngineSide;

/// <summary>Sprite names of the tap game as the sprite library takes them.</summary>
public static class RuffoSprites
{
    private const string ResourcePrefix = "Sprite/";

    public const string Background = "RuffoClicker/Background";
    public const string Glow = "RuffoClicker/FeverGlow";
    public const string Beams = "RuffoClicker/Beams";

    /// <summary>A resource path such as "Sprite/RuffoIcon/Pink" as a sprite name ("RuffoIcon/Pink").</summary>
    public static string Path(string resourcePath) =>
        resourcePath.StartsWith(ResourcePrefix, StringComparison.Ordinal) ? resourcePath[ResourcePrefix.Length..] : resourcePath;
}
