/*
 * Drives a SoundDirector through its two event hubs and checks the lines that reach a recording
 * bank. The on/off switches are written through PlayerSettingManager, and the director acts on
 * them once the matching notification is raised. The stored settings are static, so the class runs
 * in the process-state collection and swaps in its own store for each test.
 */
using ZuLib.Native;

namespace Gorun.Native.Tests.MainScene;

[Collection(ProcessStateCollection.Name)]
public sealed class SoundDirectorTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so this test's store is already the
    /// current one when the director is built.
    /// </summary>
    private readonly SettingsScope _settings = new();
    private readonly EventManager _hub = new();
    private readonly GrEventManager _grHub = new();
    private readonly RecordingSoundOutput _bank = new();
    private readonly SoundDirector _sound;

    public SoundDirectorTests()
    {
        _sound = new SoundDirector(_bank);
    }

    private void StartScene()
    {
        _sound.Attach(_hub, _grHub);
        _sound.Start(_grHub);
        // Attaching and starting already make calls, such as playing the main music; dropping them
        // lets the expected lists hold only what the test itself causes.
        _bank.Calls.Clear();
    }

    [Fact]
    public void FreshDevice_WritesMusicOn_AndTheSceneStartPlaysTheMainMusic()
    {
        _sound.Attach(_hub, _grHub);
        _sound.Start(_grHub);

        Assert.Equal("True", _settings.Store.GetString("MusicOn"));
        Assert.Equal("True", _settings.Store.GetString("SoundFX"));
        Assert.Contains("play BGMPlayer MainMusic", _bank.Calls);
        Assert.Equal(MusicIDs.MainMusic, _sound.CurrentMusic);
    }

    [Fact]
    public void MusicOff_StopsAtOnce_AndOnAgain_RestartsTheModesMusic_NotTheBossMusic()
    {
        StartScene();
        _grHub.Notify_StageBossStartFxOn();
        Assert.Equal(["play BGMPlayer BossBattle"], _bank.Calls);

        PlayerSettingManager.SetBGMIsOn(false);
        _grHub.Notify_MusicStateChanged();
        PlayerSettingManager.SetBGMIsOn(true);
        _grHub.Notify_MusicStateChanged();

        // The mode is still Main, so the restart picks MainMusic although BossBattle was the last
        // track played.
        Assert.Equal(["play BGMPlayer BossBattle", "stop BGMPlayer", "play BGMPlayer MainMusic"], _bank.Calls);
    }

    [Fact]
    public void WithMusicOff_ABossStartPlaysNothing_AndKeepsTheLastPlaylistName()
    {
        StartScene();
        // The mode changes while music is still on, which makes DungeonMusic the current name that
        // the silent boss start must leave alone.
        _grHub.Notify_ModeChange(EGameMode.Dungeon);
        PlayerSettingManager.SetBGMIsOn(false);
        _grHub.Notify_MusicStateChanged();
        _bank.Calls.Clear();

        _grHub.Notify_StageBossStartFxOn();

        Assert.Empty(_bank.Calls);
        Assert.Equal(MusicIDs.DungeonMusic, _sound.CurrentMusic);
    }

    [Fact]
    public void Episode_StopsTheMusic_AndItsEnd_StartsTheMainMusicAgain()
    {
        StartScene();

        _grHub.Notify_ModeChange(EGameMode.Scenario);
        _grHub.Notify_ModeChange(EGameMode.Main);

        Assert.Equal(["stop BGMPlayer", "play BGMPlayer MainMusic"], _bank.Calls);
    }

    [Fact]
    public void Episode_BeforeAnyTrackStarted_StopsNothing()
    {
        // Music goes off before attaching, so no track is running when the episode begins and no
        // stop line may appear.
        PlayerSettingManager.SetBGMIsOn(false);
        _sound.Attach(_hub, _grHub);
        _bank.Calls.Clear();

        _grHub.Notify_ModeChange(EGameMode.Scenario);

        Assert.Empty(_bank.Calls);
    }

    [Fact]
    public void EffectsOff_PlayNothing_AndSwitchingOnCountsFromTheNextRequest()
    {
        StartScene();
        PlayerSettingManager.SetSoundFX(false);
        _grHub.Notify_SoundFXStateChanged();
        _hub.Notify_PlaySoundOneShot(SoundIDs.Positive, 1f);
        Assert.Empty(_bank.Calls);

        PlayerSettingManager.SetSoundFX(true);
        // The setting is already on again, but without a notification the director still works
        // from the earlier state.
        _hub.Notify_PlaySoundOneShot(SoundIDs.Positive, 1f);
        Assert.Empty(_bank.Calls);

        _grHub.Notify_SoundFXStateChanged();
        _hub.Notify_PlaySoundOneShot(SoundIDs.Positive, 0.5f);
        Assert.Equal(["shot Positive 0.5"], _bank.Calls);
    }

    [Fact]
    public void VolumeRequests_ReachTheBusAndThePlayer()
    {
        StartScene();

        _grHub.Notify_SetSoundVolume(0.25f);
        _grHub.Notify_SetMusicVolume(0f);

        Assert.Equal(["bus SoundBus 0.25", "music volume BGMPlayer 0"], _bank.Calls);
    }

    [Fact]
    public void UnknownMode_Throws_NamingTheMode()
    {
        StartScene();

        var error = Assert.Throws<ArgumentOutOfRangeException>(() => _grHub.Notify_ModeChange((EGameMode)7));

        Assert.Equal("mode", error.ParamName);
        // The mode still being Main shows that the refused value was not kept.
        Assert.Equal(EGameMode.Main, _sound.GameMode);
    }

    public void Dispose() => _settings.Dispose();
}
