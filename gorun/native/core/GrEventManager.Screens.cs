using Gorun.EngineSide;

namespace Gorun.Native;

// Screens, messages, sound and options.
public sealed partial class GrEventManager
{
    /// <summary>Open a bottom sub menu.</summary>
    public event Action<ESubMenu>? OpenSubMenu;

    public void Notify_OpenSubMenu(ESubMenu openingMenu) => OpenSubMenu?.Invoke(openingMenu);

    /// <summary>Close every sub menu.</summary>
    public event Action? CloseAllSubMenu;

    public void Notify_CloseAllSubMenu() => CloseAllSubMenu?.Invoke();

    /// <summary>Show a self-fading toast.</summary>
    public event Action<string, EFadeDelay>? ShowAutofadeAlertPopup;

    public void Notify_ShowAutoFadeAlertPopup(string message, EFadeDelay fadeDelay) => ShowAutofadeAlertPopup?.Invoke(message, fadeDelay);

    /// <summary>Queue a modal message.</summary>
    public event Action<AlertMessageInfo>? AlertMessageSpawn;

    /// <summary>Builds the message record from exactly these values, also when nobody listens, and raises it.</summary>
    public void Raise_AlertMessageSpawn(string message, PortraitInfo? portrait = null, List<AlertButtonInfo>? buttonOrNull = null, bool isPauseGame = false)
    {
        var info = new AlertMessageInfo(message, portrait, buttonOrNull, isPauseGame);
        AlertMessageSpawn?.Invoke(info);
    }

    public void Raise_AlertMessageSpawn(AlertMessageInfo info) => AlertMessageSpawn?.Invoke(info);

    /// <summary>Set the music volume.</summary>
    public event Action<float>? SetMusicVolume;

    public void Notify_SetMusicVolume(float volume) => SetMusicVolume?.Invoke(volume);

    /// <summary>Set the sound-effect volume.</summary>
    public event Action<float>? SetSoundVolume;

    public void Notify_SetSoundVolume(float volume) => SetSoundVolume?.Invoke(volume);

    /// <summary>The game mode changed.</summary>
    public event Action<EGameMode>? ModeChange;

    public void Notify_ModeChange(EGameMode mode) => ModeChange?.Invoke(mode);

    /// <summary>The music option was switched.</summary>
    public event Action? MusicStateChanged;

    public void Notify_MusicStateChanged() => MusicStateChanged?.Invoke();

    /// <summary>The sound-effect option was switched.</summary>
    public event Action? SoundFXStateChanged;

    public void Notify_SoundFXStateChanged() => SoundFXStateChanged?.Invoke();

    /// <summary>Battery save mode was switched.</summary>
    public event Action<bool>? BatterySaveMode;

    public void Notify_BatterySavemode(bool isOn) => BatterySaveMode?.Invoke(isOn);
}
