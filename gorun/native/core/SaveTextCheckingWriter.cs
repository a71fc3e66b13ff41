/*
 * Passes names and strings to Newtonsoft's JsonTextWriter only after SaveTextRules accepts them,
 * and throws SaveRecordFormatException at the first one it rejects. Char, Guid, Uri and TimeSpan
 * values become strings and take the same path, while dates and byte arrays are refused outright.
 * Numeric overloads are not overridden, so numbers go straight to the base writer.
 */
using Newtonsoft.Json;

namespace Gorun.Native;

/// <summary>
/// A compact JSON writer that refuses every name and text the save transport would damage,
/// so a record that could not be loaded again never reaches the server.
/// </summary>
internal sealed class SaveTextCheckingWriter : JsonTextWriter
{
    public SaveTextCheckingWriter(TextWriter textWriter)
        : base(textWriter)
    {
        Formatting = Formatting.None;
    }

    public override void WritePropertyName(string name)
    {
        CheckName(name);
        base.WritePropertyName(name);
    }

    public override void WritePropertyName(string name, bool escape)
    {
        CheckName(name);
        base.WritePropertyName(name, escape);
    }

    public override void WriteValue(string? value)
    {
        // Runs before the base call, so a rejected text is not written. Null, "" and "120" pass;
        // "012" fails for its leading zero and "a1" for its letter.
        if (!SaveTextRules.IsStorableText(value))
        {
            throw new SaveRecordFormatException(
                $"save record text at '{Path}' is not digits only and would not survive the transport: \"{value}\"");
        }

        base.WriteValue(value);
    }

    public override void WriteValue(char value) => WriteValue(value.ToString());

    /// <summary>
    /// Guid text contains hyphens, so the digits-only check in the string overload always throws
    /// here.
    /// </summary>
    public override void WriteValue(Guid value) => WriteValue(value.ToString());

    public override void WriteValue(Uri? value) => WriteValue(value?.OriginalString);

    public override void WriteValue(TimeSpan value) => WriteValue(value.ToString());

    public override void WriteValue(DateTime value) =>
        throw new SaveRecordFormatException($"save record holds a date value at '{Path}'; dates are stored as 14-digit texts");

    public override void WriteValue(DateTimeOffset value) =>
        throw new SaveRecordFormatException($"save record holds a date value at '{Path}'; dates are stored as 14-digit texts");

    public override void WriteValue(byte[]? value) =>
        throw new SaveRecordFormatException($"save record holds binary data at '{Path}'");

    /// <summary>
    /// Shared by both WritePropertyName overloads, so neither bypasses the check: "pet_1" passes,
    /// "pet-1" and "" throw.
    /// </summary>
    private void CheckName(string name)
    {
        if (!SaveTextRules.IsBareWordKey(name))
        {
            throw new SaveRecordFormatException(
                $"save record name \"{name}\" under '{Path}' is not a bare word and would not survive the transport");
        }
    }
}
