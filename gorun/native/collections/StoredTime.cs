using System.Globalization;

namespace Gorun.Native;

/// <summary>
/// The moments the collection pages keep in the record (last video, last stamp, last board pick): server time as
/// "yyyyMMddHHmmss" digits, as the save transport keeps digits whole.
/// </summary>
public static class StoredTime
{
    public const string Format = "yyyyMMddHHmmss";

    public static string Write(DateTime time) => time.ToString(Format, CultureInfo.InvariantCulture);

    /// <summary>The moment of a stored text; a text not in the stored form is a format error.</summary>
    public static DateTime Read(string text) => DateTime.ParseExact(text, Format, CultureInfo.InvariantCulture);
}
