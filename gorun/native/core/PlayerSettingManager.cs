using Platform.Core.Settings;

namespace Gorun.Native;

/// <summary>
/// The shipped game's device-local switches, kept in the stored settings as the texts "True" and "False".
/// A key never written reads as its default, which is written then, so the file shows every switch after
/// one read. Any other stored text reads as false and is left as it is.
/// </summary>
public static class PlayerSettingManager
{
    public const string SoundFXKey = "SoundFX";
    public const string MusicOnKey = "MusicOn";
    public const string IsLogOutKey = "IsLogOut";
    public const string PotionBerserkAutoUseKey = "PotionBerserkAutoUse";
    public const string PotionHeroismAutoUseKey = "PotionHeroismAutoUse";
    public const string DeveloperLogoutKey = "DeveloperLogout";

    private const string TrueText = "True";
    private const string FalseText = "False";

    /// <summary>The first-start values written when a new player's save row is made.</summary>
    public static void Init()
    {
        SetSoundFX(true);
        SetBGMIsOn(true);
        SetLogOuted(false);
    }

    public static bool GetSoundFXIsOn() => Get(SoundFXKey, true);

    public static void SetSoundFX(bool isOn) => Set(SoundFXKey, isOn);

    public static bool GetBGMIsOn() => Get(MusicOnKey, true);

    public static void SetBGMIsOn(bool isOn) => Set(MusicOnKey, isOn);

    /// <summary>While true the title does not try the stored-token login.</summary>
    public static bool GetLogOuted() => Get(IsLogOutKey, false);

    public static void SetLogOuted(bool isLogOut) => Set(IsLogOutKey, isLogOut);

    public static bool GetPotionBerserkAutoUseOn() => Get(PotionBerserkAutoUseKey, false);

    public static void SetPotionBerserkAutoUseOn(bool isOn) => Set(PotionBerserkAutoUseKey, isOn);

    public static bool GetPotionHeroismAutoUseOn() => Get(PotionHeroismAutoUseKey, false);

    public static void SetPotionHeroismAutoUseOn(bool isOn) => Set(PotionHeroismAutoUseKey, isOn);

    /// <summary>While true the title shows its developer sign-up button.</summary>
    public static bool GetDeveloperLogout() => Get(DeveloperLogoutKey, false);

    public static void SetDeveperLogout(bool isLogout) => Set(DeveloperLogoutKey, isLogout);

    private static bool Get(string key, bool defaultValue)
    {
        var store = StoredSettings.Current;
        var text = store.GetString(key);
        if (text.Length == 0)
        {
            Set(key, defaultValue);
            return defaultValue;
        }

        return string.Equals(text, TrueText, StringComparison.Ordinal);
    }

    private static void Set(string key, bool value) => StoredSettings.Current.SetString(key, value ? TrueText : FalseText);
}
