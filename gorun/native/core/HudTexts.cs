namespace Gorun.Native;

/// <summary>The texts of the HUD's counters and status labels.</summary>
public static class HudTexts
{
    /// <summary>Shown when the account has no in-date yet (a game not started through the title).</summary>
    public const string NoIndate = "noIndate";

    /// <summary>The gold pop-up: "+ " and the amount in Korean large-number text.</summary>
    public static string GoldIncrease(double amount) => "+ " + amount.ToCallString();

    /// <summary>The gem pop-up: the final amount, which already holds any bonus.</summary>
    public static string GemIncrease(int final) => string.Format(System.Globalization.CultureInfo.InvariantCulture, "+ {0}", final);

    /// <summary>
    /// The account label: the account's in-date, which on this service is the moment of sign-up, shown as its
    /// Korean date ("가입 2024.05.01") rather than a raw UTC stamp; an in-date of another form is shown as it is.
    /// </summary>
    public static string Indate(string? playerUserIndate)
    {
        if (string.IsNullOrEmpty(playerUserIndate))
        {
            return NoIndate;
        }

        return KoreaTime.TryParseServerTime(playerUserIndate, out var korean)
            ? "가입 " + korean.ToString("yyyy.MM.dd", System.Globalization.CultureInfo.InvariantCulture)
            : playerUserIndate;
    }

    /// <summary>The version label: "ver:" and the application's version text.</summary>
    public static string Version(string applicationVersion) => "ver:" + applicationVersion;
}
