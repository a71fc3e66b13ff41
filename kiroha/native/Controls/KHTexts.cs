/*
 * Turns a number the caller passes in into one HUD label, keeping no state, so a label stays
 * current only if the caller asks again.
 */
using System.Globalization;

namespace Kiroha.Native;

/// <summary>The HUD's texts, in the invariant culture ("1,066.70").</summary>
public static class KHTexts
{
    public static string ThisTime(float distance) => string.Format(CultureInfo.InvariantCulture, "This Time : {0:N}m", distance);

    public static string HeroHeight(float height) => string.Format(CultureInfo.InvariantCulture, "^ {0:N} m", height);

    /// <summary>
    /// Without the N format a count prints plain, so 3 gives X3.
    /// </summary>
    public static string AerialUp(int remain) => string.Format(CultureInfo.InvariantCulture, "Aerial Up Booster : X{0}", remain);

    public static string AerialDown(int remain) => string.Format(CultureInfo.InvariantCulture, "Aerial Dn Booster :  X{0}", remain);
}
