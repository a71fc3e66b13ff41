using System.Text;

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

    public static string Apply(string text, char replacement)
    {
        StringBuilder? result = null;
        foreach (var word in Words)
        {
            var source = result?.ToString() ?? text;
            var at = source.IndexOf(word, StringComparison.OrdinalIgnoreCase);
            if (at < 0)
            {
                continue;
            }

            result ??= new StringBuilder(text);
            while (at >= 0)
            {
                for (var i = 0; i < word.Length; i++)
                {
                    result[at + i] = replacement;
                }

                at = source.IndexOf(word, at + word.Length, StringComparison.OrdinalIgnoreCase);
            }
        }

        return result?.ToString() ?? text;
    }
}
