using System.Globalization;
using ZuLib.Native;
using ZuLib.NativeExtension;

namespace Gorun.Native;

/// <summary>
/// The moments the collection pages keep in the record (last video, last stamp, last board pick): server time as
/// "yyyyMMddHHmmss" digits, as the save transport keeps digits whole.
/// </summary>
public static class StoredTime
{
    public const string Format = "yyyyMMddHHmmss";

    public static string Write(DateTime time) => time.ToYYMMFormat();

    /// <summary>The moment of a stored text; a text not in the stored form is a format error.</summary>
    public static DateTime Read(string text) => text.ToDateTimeByYYMM();

    /// <summary>
    /// The moment of a stored text, false when none is stored. A damaged text (a hand-edited or broken record) is
    /// logged and counts as none, so the page that reads it keeps working instead of failing on every visit.
    /// </summary>
    public static bool TryRead(string? text, string what, out DateTime time)
    {
        time = default;
        if (string.IsNullOrEmpty(text))
        {
            return false;
        }

        if (DateTime.TryParseExact(text, Format, CultureInfo.InvariantCulture, DateTimeStyles.None, out time))
        {
            return true;
        }

        TDebug.LogWarning(what + " is not a stored time, counted as none: " + text);
        return false;
    }
}
