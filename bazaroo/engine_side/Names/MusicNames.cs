/*
 * Holds track names as plain strings, each joined to one common prefix when the type is
 * initialized. SoundManager.PlayMusic puts its own music folder in front of the name it is given,
 * so a name here should not repeat that folder.
 */
namespace Bazaroo.EngineSide;

/// <summary>The dice game's music names (the game plays none).</summary>
public static class MusicNames
{
    /// <summary>
    /// Static initializers run in textual order, so a prefix set here reaches only the names
    /// declared below it.
    /// </summary>
    public static readonly string folder = string.Empty;
    public static readonly string BGM1 = folder + "Reloaded";
    public static readonly string BGM2 = folder + "Architecture";
    public static readonly string BGM3 = folder + "As Above, So Below";
    public static readonly string BGM4 = folder + "Deep";
    public static readonly string BGM5 = folder + "For Tomorrow";
    public static readonly string BGM6 = folder + "Legacy";
    public static readonly string BGM7 = folder + "Amazing";
    public static readonly string BGM8 = folder + "Rounding";
    public static readonly string BGM9 = folder + "Symbiosis";
    public static readonly string BGM10 = folder + "The Aftermath";
    public static readonly string BGM11 = folder + "The Dark Side Of The Sun";
    public static readonly string BGM12 = folder + "The Interpretation Of Dreams";
    public static readonly string BGM13 = folder + "The Line Of Beauty";
    public static readonly string BGM14 = folder + "Ultra";
}
