using Platform.Core.Settings;

namespace Gorun.Native;

/// <summary>
/// The shipped game's device-local on/off settings, each kept as the text "True" or "False". A key read
/// for the first time is written with its default; any text other than "True" reads as false.
/// </summary>
public static class PlayerSettingManager
{
    private const string SoundFX = "SoundFX";
    private const string MusicOn = "MusicOn";
    private const string IsLogOut = "IsLogOut";
    private const string PotionBerserkAutoUse = "PotionBerserkAutoUse";
    private const string PotionHeroismAutoUse = "PotionHeroismAutoUse";
    private const string DeveloperLogout = "DeveloperLogout";

    /// <summary>The first-start values, written when a new player's default save row is created.</summary>
    public static void Init()
    {
        Set(SoundFX, true);
        Set(MusicOn, true);
        Set(IsLogOut, false);
    }

    public static bool GetSoundFXIsOn() => Get(SoundFX, true);

    public static void SetSoundFX(bool isOn) => Set(SoundFX, isOn);

    public static bool GetBGMIsOn() => Get(MusicOn, true);

    public static void SetBGMIsOn(bool isOn) => Set(MusicOn, isOn);

    public static bool GetLogOuted() => Get(IsLogOut, false);

    public static void SetLogOuted(bool isLogOut) => Set(IsLogOut, isLogOut);

    public static bool GetPotionBerserkAutoUseOn() => Get(PotionBerserkAutoUse, false);

    public static void SetPotionBerserkAutoUseOn(bool isOn) => Set(PotionBerserkAutoUse, isOn);

    public static bool GetPotionHeroismAutoUseOn() => Get(PotionHeroismAutoUse, false);

    public static void SetPotionHeroismAutoUseOn(bool isOn) => Set(PotionHeroismAutoUse, isOn);

    public static bool GetDeveloperLogout() => Get(DeveloperLogout, false);

    public static void SetDeveperLogout(bool isLogout) => Set(DeveloperLogout, isLogout);

    private static bool Get(string key, bool defaultValue)
    {
        var text = StoredSettings.Current.GetString(key);
        if (text.Length == 0)
        {
            Set(key, defaultValue);
            return defaultValue;
        }

        return string.Equals(text, "True", StringComparison.Ordinal);
    }

    private static void Set(string key, bool value) => StoredSettings.Current.SetString(key, value ? "True" : "False");
}
