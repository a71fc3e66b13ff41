/*
 * Checks incoming values before they are used and answers with null when a value is accepted or
 * with a Korean message when it is refused. The text checks share one order: missing or over-long
 * input is refused first, which also bounds the loop that then tests each character. The character
 * predicates and the reserved-name test are internal, so that the operators' checks apply the same
 * rules with their own wording. Nothing here keeps state or changes the input, except that coupon
 * codes have a separate upper-casing step.
 */
using System.Text;
using Platform.Backend.Storage;

namespace Platform.Backend.Embedded;

/// <summary>
/// What the service accepts as names, keys and texts. Identifiers (login IDs, nicknames, codes, keys, column
/// names) are refused when they hold anything beyond their plain characters, SQL metacharacters included; free
/// texts (passwords, cell values) may hold any printable character and are stored exactly as given.
/// </summary>
internal static class InputRules
{
    public const int MaxLoginIdLength = 50;
    public const int MaxPasswordLength = 128;
    public const int MaxNicknameLength = 20;
    public const int MaxColumnNameLength = 64;
    public const int MaxColumnsPerWrite = 100;
    /// <summary>
    /// 409,600, a limit in bytes, whereas the text limits above count UTF-16 chars; Utf8Bytes gives
    /// the matching measure.
    /// </summary>
    public const int MaxRowBytes = 400 * 1024;
    public const int MaxPageSize = 100;
    public const int MaxRankOffset = 1_000_000;
    public const int MaxCouponCodeLength = 32;
    public const int MaxLogTypeLength = 64;
    public const int MaxChartIdLength = 20;
    public const int MaxIdTokenLength = 4096;
    public const int MaxPushTokenLength = 4096;

    /// <summary>
    /// Names that clients may not use for their own columns; IsReservedColumn compares them without
    /// regard to case.
    /// </summary>
    private static readonly string[] ReservedColumns = ["inDate", "updatedAt", "owner_inDate"];

    /// <summary>
    /// Letters and digits of any script pass, Hangul included, but blanks do not. Length counts
    /// UTF-16 chars.
    /// </summary>
    public static string? CheckLoginId(string? id)
    {
        if (string.IsNullOrEmpty(id))
        {
            return "아이디를 입력해 주세요.";
        }

        if (id.Length > MaxLoginIdLength)
        {
            return $"아이디는 {MaxLoginIdLength}자 이하로 입력해 주세요.";
        }

        foreach (var c in id)
        {
            if (!char.IsLetterOrDigit(c) && c != '_' && c != '-' && c != '.' && c != '@')
            {
                return "아이디에는 글자, 숫자와 _ - . @ 만 쓸 수 있습니다.";
            }
        }

        return null;
    }

    /// <summary>
    /// Looser than the identifier checks: blanks and symbols pass, and only control characters are
    /// refused, here including tab and line breaks.
    /// </summary>
    public static string? CheckPassword(string? password)
    {
        if (string.IsNullOrEmpty(password))
        {
            return "비밀번호를 입력해 주세요.";
        }

        if (password.Length > MaxPasswordLength)
        {
            return $"비밀번호는 {MaxPasswordLength}자 이하로 입력해 주세요.";
        }

        foreach (var c in password)
        {
            if (char.IsControl(c))
            {
                return "비밀번호에 제어 문자를 쓸 수 없습니다.";
            }
        }

        return null;
    }

    /// <summary>
    /// The strictest of the name checks, with no punctuation or blanks. Emoji outside the basic
    /// plane fail too, since each half of a surrogate pair is tested alone and is neither letter
    /// nor digit.
    /// </summary>
    public static string? CheckNickname(string? nickname)
    {
        if (string.IsNullOrEmpty(nickname))
        {
            return "닉네임을 입력해 주세요.";
        }

        if (nickname.Length > MaxNicknameLength)
        {
            return $"닉네임은 {MaxNicknameLength}자 이하로 지어 주세요.";
        }

        foreach (var c in nickname)
        {
            if (!char.IsLetterOrDigit(c))
            {
                return "닉네임에는 글자와 숫자만 쓸 수 있습니다.";
            }
        }

        return null;
    }

    /// <summary>
    /// The reserved test comes last, so a well-formed "INDATE" is still refused as the service's
    /// own column.
    /// </summary>
    public static string? CheckColumnName(string? name)
    {
        if (string.IsNullOrEmpty(name) || name.Length > MaxColumnNameLength)
        {
            return $"컬럼 이름은 1-{MaxColumnNameLength}자여야 합니다.";
        }

        // Needs the empty check above, because name[0] would throw on an empty string. Inner
        // blanks pass: "a b" is accepted, " ab" is not.
        if (name[0] == ' ' || name[^1] == ' ')
        {
            return $"컬럼 이름 '{name}' 의 앞뒤에 빈칸을 쓸 수 없습니다.";
        }

        foreach (var c in name)
        {
            if (!IsColumnNameChar(c))
            {
                return "컬럼 이름에는 글자, 숫자, 빈칸과 _ - . 만 쓸 수 있습니다.";
            }
        }

        return IsReservedColumn(name) ? $"'{name}' 은(는) 서비스가 채우는 컬럼입니다." : null;
    }

    /// <summary>A key of the store's in-date form (rows, posts, accounts, page keys).</summary>
    public static string? CheckInDate(string? inDate, string what) =>
        IsoTime.TryRead(inDate, out _) ? null : $"{what} 형식이 올바르지 않습니다.";

    /// <summary>
    /// Both ends are inclusive: 1 and 100 pass, while 0 and 101 are refused.
    /// </summary>
    public static string? CheckPageSize(int limit) =>
        limit is >= 1 and <= MaxPageSize ? null : $"한 번에 1-{MaxPageSize}개까지 읽을 수 있습니다.";

    /// <summary>
    /// Accepts ASCII letters in either case, digits and hyphens, so the code still has to go
    /// through NormaliseCouponCode to get one spelling.
    /// </summary>
    public static string? CheckCouponCode(string? code)
    {
        if (string.IsNullOrEmpty(code) || code.Length > MaxCouponCodeLength)
        {
            return $"쿠폰 번호는 1-{MaxCouponCodeLength}자입니다.";
        }

        foreach (var c in code)
        {
            if (!IsCouponCodeChar(c))
            {
                return "쿠폰 번호에는 영문과 숫자만 쓸 수 있습니다.";
            }
        }

        return null;
    }

    /// <summary>
    /// Makes codes comparable whatever case was typed: "ab-1" becomes "AB-1". It does not check the
    /// code and throws on null.
    /// </summary>
    public static string NormaliseCouponCode(string code) => code.ToUpperInvariant();

    public static string? CheckLogType(string? logType)
    {
        if (string.IsNullOrEmpty(logType) || logType.Length > MaxLogTypeLength)
        {
            return $"로그 종류는 1-{MaxLogTypeLength}자입니다.";
        }

        foreach (var c in logType)
        {
            if (!char.IsLetterOrDigit(c) && c != '_' && c != '-' && c != '.')
            {
                return "로그 종류에는 글자, 숫자와 _ - . 만 쓸 수 있습니다.";
            }
        }

        return null;
    }

    /// <summary>
    /// The ID stays text and is not parsed, so leading zeros are kept and 20 digits cannot
    /// overflow.
    /// </summary>
    public static string? CheckChartId(string? chartId)
    {
        if (string.IsNullOrEmpty(chartId) || chartId.Length > MaxChartIdLength)
        {
            return "차트 번호는 1-20자리 숫자입니다.";
        }

        foreach (var c in chartId)
        {
            if (!IsChartIdChar(c))
            {
                return "차트 번호는 숫자만 씁니다.";
            }
        }

        return null;
    }

    /// <summary>
    /// Checks form only, not whether the token is genuine: 16 to 4096 characters from the base64url
    /// alphabet plus the dot. Every refusal gives the same message.
    /// </summary>
    public static string? CheckIdToken(string? token)
    {
        if (string.IsNullOrEmpty(token) || token.Length < 16 || token.Length > MaxIdTokenLength)
        {
            return "로그인 토큰이 올바르지 않습니다.";
        }

        foreach (var c in token)
        {
            if (!char.IsAsciiLetterOrDigit(c) && c != '.' && c != '_' && c != '-')
            {
                return "로그인 토큰이 올바르지 않습니다.";
            }
        }

        return null;
    }

    /// <summary>
    /// Null is refused but an empty text passes. The caller chooses the limit and the noun that
    /// opens the message.
    /// </summary>
    public static string? CheckPlainText(string? text, int maxLength, string what)
    {
        if (text is null || text.Length > maxLength)
        {
            return $"{what} 은(는) {maxLength}자 이하여야 합니다.";
        }

        foreach (var c in text)
        {
            if (!IsPlainTextChar(c))
            {
                return $"{what} 에 제어 문자를 쓸 수 없습니다.";
            }
        }

        return null;
    }

    // The character rules, shared with the operators' checks (which answer in English).
    internal static bool IsColumnNameChar(char c) => char.IsLetterOrDigit(c) || c is '_' or '-' or '.' or ' ';

    internal static bool IsCouponCodeChar(char c) => char.IsAsciiLetterOrDigit(c) || c == '-';

    /// <summary>
    /// Tab and line breaks are let through although char.IsControl counts them as control
    /// characters.
    /// </summary>
    internal static bool IsPlainTextChar(char c) => !char.IsControl(c) || c is '\n' or '\r' or '\t';

    internal static bool IsChartIdChar(char c) => char.IsAsciiDigit(c);

    internal static bool IsReservedColumn(string name)
    {
        foreach (var reserved in ReservedColumns)
        {
            if (string.Equals(name, reserved, StringComparison.OrdinalIgnoreCase))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Differs from Length outside ASCII: one Hangul syllable is 1 char but 3 bytes.
    /// </summary>
    public static int Utf8Bytes(string text) => Encoding.UTF8.GetByteCount(text);
}
