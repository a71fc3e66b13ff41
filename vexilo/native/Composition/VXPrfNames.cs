/*
 * Builds template resource paths by joining one folder prefix to each constant's own name.
 */
namespace Vexilo.Native;

/// <summary>The flag game's stored object templates.</summary>
public static class VXPrfNames
{
    public const string PrfFolder = "Prf/";
    /// <summary>
    /// nameof puts the identifier into the path, here "Prf/AdManagerPrf", so renaming a constant
    /// changes the path it yields.
    /// </summary>
    public const string AdManagerPrf = PrfFolder + nameof(AdManagerPrf);
    public const string UI_FlagGoPrf = PrfFolder + nameof(UI_FlagGoPrf);
    public const string Button_FlagPrf = PrfFolder + nameof(Button_FlagPrf);
    public const string Button_FlagInCollectionPrf = PrfFolder + nameof(Button_FlagInCollectionPrf);
    public const string FlagGoMangerPrf = PrfFolder + nameof(FlagGoMangerPrf);
    public const string AutoSaverPrf = PrfFolder + nameof(AutoSaverPrf);
}
