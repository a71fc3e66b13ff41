namespace Kiroha.Native;

/// <summary>Names of the launch game's stored object templates.</summary>
public static class KHPrfNames
{
    public const string PrfFolder = "Prf/";
    public const string AdManagerPrf = PrfFolder + "AdManagerPrf";

    public static string LandObjectGoManagerPrf => PrfFolder + "LandObjectGoManagerPrf";

    public static string LandObjectGoPrf => PrfFolder + "LandObjectGoPrf";
}
