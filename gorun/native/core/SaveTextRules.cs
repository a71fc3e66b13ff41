namespace Gorun.Native;

/// <summary>
/// What survives the save transport. The stored save text comes back with every double quote and
/// backslash removed, so a text value must read back as a bare token and a property name must be
/// a bare word. Services that put outside texts (server keys, dates) into the record check them here.
/// </summary>
public static class SaveTextRules
{
    /// <summary>
    /// Null, empty, or decimal digits only without a leading zero (a lone "0" is fine): such a text reads back as
    /// itself. A bare "0123" would be read back as another number (octal), so it is refused.
    /// </summary>
    public static bool IsStorableText(string? text)
    {
        if (text is null)
        {
            return true;
        }

        if (text.Length > 1 && text[0] == '0')
        {
            return false;
        }

        foreach (var c in text)
        {
            if (c < '0' || c > '9')
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>One or more ASCII letters, digits or underscores: a dictionary key that reads back as itself.</summary>
    public static bool IsBareWordKey(string? key)
    {
        if (string.IsNullOrEmpty(key))
        {
            return false;
        }

        foreach (var c in key)
        {
            var ok = (c >= 'a' && c <= 'z') || (c >= 'A' && c <= 'Z') || (c >= '0' && c <= '9') || c == '_';
            if (!ok)
            {
                return false;
            }
        }

        return true;
    }
}
