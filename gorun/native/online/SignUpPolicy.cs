using Platform.Core.Settings;

namespace Gorun.Native;

/// <summary>
/// Who may make an ID-and-password account on the title. On a phone the game-services sign-in makes every
/// player's account and the sign-up button was a developer aid, shown after a developer logged out. The desktop
/// has no such platform account, so its build opens sign-up to everyone; the stored setting closes it again.
/// </summary>
public static class SignUpPolicy
{
    /// <summary>Stored setting (int): 1 shows the sign-up button to every player, 0 only after a developer logout.</summary>
    public const string OpenToEveryoneKey = "GorunSignUpOpenToEveryone";

    public static bool IsOpenToEveryone => StoredSettings.Current.GetInt(OpenToEveryoneKey, 1) == 1;

    /// <summary>Whether the title shows its sign-up button now.</summary>
    public static bool IsSignUpShown() => IsOpenToEveryone || PlayerSettingManager.GetDeveloperLogout();
}
