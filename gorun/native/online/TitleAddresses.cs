using Platform.Core.Settings;

namespace Gorun.Native;

/// <summary>
/// The web pages the title screen links to. Each is a stored setting, so a build or a player can point it
/// elsewhere without a code change; the defaults are the studio's placeholder pages.
/// </summary>
public static class TitleAddresses
{
    public const string StoreKey = "GorunStoreAddress";
    public const string CafeKey = "GorunCafeAddress";
    public const string TermsKey = "GorunTermsAddress";
    public const string PrivacyKey = "GorunPrivacyAddress";

    public const string DefaultStore = "https://play.google.com/store/apps/details?id=com.zulab.gorun";
    public const string DefaultCafe = "https://gorun.example.com/cafe";
    public const string DefaultTerms = "https://gorun.example.com/terms";
    public const string DefaultPrivacy = "https://gorun.example.com/privacy";

    /// <summary>The game's page in the app store (the update button).</summary>
    public static string Store => Read(StoreKey, DefaultStore);

    /// <summary>The players' community page (the cafe button and the maintenance notice point there).</summary>
    public static string Cafe => Read(CafeKey, DefaultCafe);

    public static string Terms => Read(TermsKey, DefaultTerms);

    public static string Privacy => Read(PrivacyKey, DefaultPrivacy);

    // An empty stored text is a setting cleared by hand; fall back rather than open nothing.
    private static string Read(string key, string fallback)
    {
        var value = StoredSettings.Current.GetString(key, fallback);
        return string.IsNullOrWhiteSpace(value) ? fallback : value.Trim();
    }
}
