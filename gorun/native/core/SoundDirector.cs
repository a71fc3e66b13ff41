using ZuLib.Native;

namespace Gorun.Native;

/// <summary>
/// The rules of the main scene's sound: which music plays in which game mode, the boss music, and whether
/// effects and music may play at all (the two stored options, reread whenever an option button says so).
/// </summary>
public sealed class SoundDirector
{
    public const string SoundBusName = "SoundBus";
    public const string MusicPlayerName = "BGMPlayer";

    private readonly ISoundOutput _output;
    private bool _isFxOn;
    private bool _isMusicOn;
    private EGameMode _gameMode = EGameMode.Main;
    private string _currentMusic = string.Empty;

    public SoundDirector(ISoundOutput output)
    {
        _output = output;
    }

    public bool IsFxOn => _isFxOn;

    public bool IsMusicOn => _isMusicOn;

    public EGameMode GameMode => _gameMode;

    /// <summary>The playlist last started; empty until one was. Music switched off leaves it as it was.</summary>
    public string CurrentMusic => _currentMusic;

    /// <summary>When the component is created: read both options and listen to the hubs.</summary>
    public void Attach(EventManager eventManager, GrEventManager grEventManager)
    {
        RefreshMusicState();
        _isFxOn = PlayerSettingManager.GetSoundFXIsOn();
        eventManager.PlaySoundOneShot += PlaySoundOneShot;
        grEventManager.MusicStateChanged += RefreshMusicState;
        grEventManager.SoundFXStateChanged += RefreshSoundFx;
        grEventManager.SetMusicVolume += SetMusicVolume;
        grEventManager.SetSoundVolume += SetSoundVolume;
        grEventManager.ModeChange += OnModeChange;
        grEventManager.StageBossStartFxOn += OnStageBossStart;
    }

    /// <summary>When the scene starts: announce the main mode (which starts its music), then reread both options.</summary>
    public void Start(GrEventManager grEventManager)
    {
        grEventManager.Notify_ModeChange(EGameMode.Main);
        RefreshMusicState();
        _isFxOn = PlayerSettingManager.GetSoundFXIsOn();
    }

    public void RefreshMusicState()
    {
        _isMusicOn = PlayerSettingManager.GetBGMIsOn();
        if (_isMusicOn)
        {
            OnModeChange(_gameMode);
        }
        else
        {
            _output.StopMusic(MusicPlayerName);
        }
    }

    public void OnModeChange(EGameMode mode)
    {
        switch (mode)
        {
            case EGameMode.Main:
                _gameMode = mode;
                PlayMusic(MusicIDs.MainMusic);
                break;
            case EGameMode.Dungeon:
                _gameMode = mode;
                PlayMusic(MusicIDs.DungeonMusic);
                break;
            case EGameMode.Scenario:
                _gameMode = mode;
                if (_currentMusic.Length > 0)
                {
                    _output.StopMusic(MusicPlayerName);
                }

                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(mode), mode, "no music for this game mode");
        }
    }

    public void OnStageBossStart() => PlayMusic(MusicIDs.BossBattle);

    public void PlayMusic(string playlist)
    {
        if (!_isMusicOn)
        {
            return;
        }

        _output.PlayMusic(MusicPlayerName, playlist);
        _currentMusic = playlist;
    }

    public void RefreshSoundFx() => _isFxOn = PlayerSettingManager.GetSoundFXIsOn();

    public void PlaySoundOneShot(string soundName, float volume)
    {
        if (_isFxOn)
        {
            _output.PlayOneShot(soundName, volume);
        }
    }

    public void SetSoundVolume(float volume) => _output.SetBusVolume(SoundBusName, Math.Clamp(volume, 0f, 1f));

    public void SetMusicVolume(float volume) => _output.SetMusicVolume(MusicPlayerName, Math.Clamp(volume, 0f, 1f));
}
