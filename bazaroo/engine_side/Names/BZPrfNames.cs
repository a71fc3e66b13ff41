/*
 * Gives the code that registers a template and the code that binds it one shared spelling of its
 * name. BZTemplates registers builders under some of these names, and the installers ask for
 * templates by the same fields. A changed value therefore reaches both sides together.
 */
namespace Bazaroo.EngineSide;

/// <summary>Names of the dice game's stored object templates, each under "Prf/".</summary>
public static class BZPrfNames
{
    /// <summary>
    /// Must stay the first field: static initializers run in textual order, so a name declared
    /// above it would be joined to null and lose the prefix.
    /// </summary>
    public static readonly string PrfFolder = "Prf/";
    public static readonly string MainGameControllerPrf = PrfFolder + "MainGameControllerPrf";
    public static readonly string MainGameSceneContextPrf = PrfFolder + "MainGameSceneContextPrf";
    public static readonly string QMBCamerasPrf = PrfFolder + "QMBCamerasPrf";
    public static readonly string SoundManagerPrf = PrfFolder + "SoundManagerPrf";
    public static readonly string TickManagerPrf = PrfFolder + "TickManagerPrf";
    public static readonly string UI_SaveFileHeaderPrf = PrfFolder + "UI_SaveFileHeaderPrf";
    public static readonly string LandGoPrf = PrfFolder + "LandGoPrf";
    public static readonly string LandConnectorGoPrf = PrfFolder + "LandConnectorGoPrf";
    public static readonly string TickSystemControllerPrf = PrfFolder + "TickSystemControllerPrf";
    public static readonly string DiceRollingFXPrf = PrfFolder + "DiceRollingFXPrf";
    public static readonly string UI_PlayerPointPrf = PrfFolder + "UI_PlayerPointPrf";
    public static readonly string PlayerSettingManagerPrf = PrfFolder + "PlayerSettingManagerPrf";
    public static readonly string AdManagerPrf = PrfFolder + "AdManagerPrf";
    public static readonly string GummyGoManager = PrfFolder + "GummyGoManagerPrf";
    public static readonly string GummyGo = PrfFolder + "GummyGoPrf";
}
