namespace Platform.Backend.Embedded;

/// <summary>
/// The receiver's swear filter: every occurrence of a listed word (any case) has each of its characters replaced.
/// A short built-in list of common Korean and English swear words and their usual shortenings.
/// </summary>
internal static class SwearFilter
{
    private static readonly string[] Words =
    [
        "씨발", "시발", "씨바", "ㅅㅂ", "ㅆㅂ", "병신", "ㅂㅅ", "개새끼", "개새", "새끼", "존나", "졸라", "좆", "지랄", "미친놈", "미친년",
        "fuck", "shit", "bitch", "asshole",
    ];

    // One copy of the text takes every replacement; later words are looked for in what is already replaced.
    public static string Apply(string text, char replacement)
    {
        char[]? result = null;
        foreach (var word in Words)
        {
            ReadOnlySpan<char> source = result is null ? text : result;
            var at = source.IndexOf(word, StringComparison.OrdinalIgnoreCase);
            if (at < 0)
            {
                continue;
            }

            result ??= text.ToCharArray();
            while (at >= 0)
            {
                var end = at + word.Length;
                result.AsSpan(at, word.Length).Fill(replacement);
                var next = result.AsSpan(end).IndexOf(word, StringComparison.OrdinalIgnoreCase);
                at = next < 0 ? -1 : end + next;
            }
        }

        return result is null ? text : new string(result);
    }
}
