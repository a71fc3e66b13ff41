/*
 * Checks the sound manager inside a running dice scene: its limits, chance, mute and volume
 * settings, clean-up, pausing and fading with distance. Requests go in either directly through
 * PlaySoundUi or through the studio event hub, which answers an object that is cast to SmSound.
 * Settings that must apply from the start are stored before the run is built, because its
 * constructor loads the scene. Effects that depend on time are read only after frames are stepped.
 */
using Platform.Core.Settings;
using Manager = SoundManager.SoundManager;
using SmSound = SoundManager.SmSound;

namespace Bazaroo.EngineSide.Tests;

[Collection(DiceSceneCollection.Name)]
public sealed class SoundManagerTests
{
    [Fact]
    public void TheTenthOfOneName_AndTheThirtyFourthOfAny_AreRefused_WithTheirLogLines()
    {
        using var run = new DiceSceneRun();
        var sounds = run.Resolve<Manager>();

        // ToList makes the ten requests once; a lazy query would play them again at each
        // enumeration. The first nine are valid and the tenth is refused.
        var same = Enumerable.Range(0, 10).Select(_ => (SmSound)run.Studio.Raise_PlaySoundUI("DiceRoll1", 1f, 1f, 1f)!).ToList();
        Assert.Equal(Enumerable.Range(0, 10).Select(i => i < 9), same.Select(s => s.IsValid));
        Assert.Contains("Too much duplicates for sound: DiceRoll1", run.Log);

        var names = new[] { "DiceRoll2", "DiceWood", "Positive", "Negative", "Positive2", "Error" };
        // Six names over 25 requests give at most five of one name, so only the total limit can
        // refuse. Nine are already live, so 24 more reach 33 and the last one fails.
        var others = Enumerable.Range(0, 25).Select(i => (SmSound)sounds.PlaySoundUi(names[i % names.Length])).ToList();

        Assert.Equal(33, sounds.Sounds.Count);
        Assert.Equal(24, others.Count(s => s.IsValid));
        Assert.False(others[^1].IsValid);
        Assert.Contains("Too much sounds", run.Log);
        Assert.False(((SmSound)run.Studio.Raise_PlaySoundUI(string.Empty, 1f, 1f, 1f)!).IsValid);
    }

    [Fact]
    public void AHalfChance_PlaysAboutHalfTheRequests_AndAnswersNothingOtherwise()
    {
        using var run = new DiceSceneRun();
        var played = 0;
        for (var i = 0; i < 1000; i++)
        {
            // A request that loses its chance answers null, which the pattern rejects, so only
            // answered sounds are counted.
            if (run.Studio.Raise_PlaySoundUI("Error", 0.5f, 1f, 1f) is SmSound sound)
            {
                played++;
                sound.Stop();
            }
        }

        // The expected count is 1000 × 0.5 = 500 with a standard deviation near 16, so a margin of
        // 70 is over four deviations.
        Assert.InRange(played, 430, 570);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    [InlineData(0, false)]
    public void OnlyAStoredOne_MutesTheSounds(int stored, bool muted)
    {
        var settings = new MemorySettingsStore();
        // The value must be in the store before the run is built, as the scene loads in that
        // constructor.
        settings.SetInt(Manager.SoundMuteKey, stored);
        using var run = new DiceSceneRun(settings: settings);
        var sounds = run.Resolve<Manager>();

        var sound = sounds.PlaySoundUi("Positive");

        Assert.Equal(muted, sounds.GetSoundMuted());
        // Muting does not refuse the sound: it still gets a source, at volume 0.
        Assert.Equal(muted ? 0f : 1f, sound.Source!.Volume);
    }

    [Fact]
    public void SettingTheSoundVolume_StoresAllFourValues_AndLowersEveryLiveSoundAtOnce()
    {
        using var run = new DiceSceneRun();
        var sounds = run.Resolve<Manager>();
        var a = sounds.PlaySoundUi("Positive");
        // The last argument is the sound's own volume, which the master volume multiplies: 0.5 ×
        // 0.5 = 0.25 below.
        var b = (SmSound)run.Studio.Raise_PlaySoundUI("Negative", 1f, 1f, 0.5f)!;

        sounds.SetSoundVolume(0.5f);

        Assert.Equal((0.5f, 0.25f), (a.Source!.Volume, b.Source!.Volume));
        Assert.Equal(0.5f, run.Settings.GetFloat(Manager.SoundVolumeKey));
        Assert.Equal((1f, 0, 0), (run.Settings.GetFloat(Manager.MusicVolumeKey), run.Settings.GetInt(Manager.MusicMuteKey), run.Settings.GetInt(Manager.SoundMuteKey)));
    }

    [Fact]
    public void TheShippedSettings_AreFound_AndFinishedSoundsAreReapedOneAFrame()
    {
        using var run = new DiceSceneRun();
        var sounds = run.Resolve<Manager>();
        Assert.DoesNotContain(run.Log, l => l.StartsWith("SoundManagerSettings not founded", StringComparison.Ordinal));
        Assert.Equal(7, sounds.GetSettings().PreloadedLoadedClips.Count);

        sounds.PlaySoundUi("Error");
        sounds.PlaySoundUi("Error");
        // Counts are compared with this reading, so other live sounds do not matter.
        var live = sounds.Sounds.Count;
        // Both sounds start together, yet one long step removes only one of them; the short step
        // after it removes the other.
        run.Runtime.Step(1f);
        Assert.Equal(live - 1, sounds.Sounds.Count);
        run.Runtime.Step(0.01f);
        Assert.Equal(live - 2, sounds.Sounds.Count);

        // An unknown name is logged but still answers a valid sound.
        Assert.True(sounds.PlaySoundUi("NoSuchSound").IsValid);
        Assert.Contains("Sound not loaded: NoSuchSound", run.Log);
    }

    [Fact]
    public void BelowATenthTimeScale_PausableSoundsHold_AndInterfaceSoundsPlayOn()
    {
        using var run = new DiceSceneRun();
        var sounds = run.Resolve<Manager>();
        var ui = sounds.PlaySoundUi("DiceRoll2");
        var pausable = sounds.PlaySoundUi("DiceRoll1");
        pausable.SetPausable(true);

        run.Runtime.Clock.TimeScale = 0.05f;
        // Pausing is applied while a frame runs, so a changed time scale shows only after a step.
        run.Frames();
        Assert.Equal((false, true), (ui.Source!.IsPaused, pausable.Source!.IsPaused));

        run.Runtime.Clock.TimeScale = 1f;
        run.Frames();
        Assert.False(pausable.Source.IsPaused);
    }

    /// <summary>
    /// Volume is 1 - distance / hearing, never below 0. With tiles 10 wide and the camera over (35,
    /// 20), cell (3, 2) is 5 away: 1 - 5/100 = 0.95. Cell (0, 1) is about 36.4 away, giving 0.636,
    /// or silence when hearing ends at 30.
    /// </summary>
    [Theory]
    [InlineData(3, 2, 0.95f)]
    [InlineData(0, 1, 0.636f)]
    [InlineData(0, 1, 0f, 30f)]
    [InlineData(0, 0, 1f, 30f)]
    public void APositionedSound_PlaysFlat_FadingLinearlyWithItsDistanceFromTheCamera(int x, int y, float volume, float hearing = 100f)
    {
        using var run = new DiceSceneRun();
        run.Frames();
        var sounds = run.Resolve<Manager>();
        // The range is set before the request, so the sound's first volume already uses it.
        sounds._maxHearableSoundDistance = hearing;

        var sound = (SmSound)run.Studio.Raise_PlaySound("Positive", new ZuLib.Native.Coord(x, y), 1f, 1f, 1f)!;

        // The zero cell is how every interface sound asks: no position.
        Assert.Equal(x != 0 || y != 0, sound.Is3D);
        Assert.Equal(volume, sound.Source!.Volume, 3);
    }
}
