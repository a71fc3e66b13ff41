/*
 * Exercises the option page's music, effects, battery saving and potion switches in a running main
 * scene. Each test opens the page through the hub, taps a button by name, and checks both the
 * label and the state behind it: the sound director, the runtime's draw rate or the hub's event. A
 * single MemorySettingsStore is passed first to one MainSceneRun and, after that one is disposed,
 * to a second, which plays the part of a restart. The order matters: frames must be stepped after
 * opening the page and before tapping or reading it.
 */
using Gorun.Native;
using Platform.Core.Settings;
using Platform.Engine.Audio;

namespace Gorun.EngineSide.Tests.MainScene;

[Collection(MainSceneCollection.Name)]
public sealed class OptionViewTests
{
    [Fact]
    public void MusicAndSoundSwitches_TakeEffectAtOnce_AndAreKeptAcrossARestart()
    {
        var settings = new MemorySettingsStore();
        using (var run = new MainSceneRun(settings))
        {
            // The director tells what is switched on, while GameAudio.Music tells what is really
            // playing; the test compares both, so a switch that changes only its own flag fails.
            var sound = run.Scene.FindComponent<GRSoundManager>()!.Director;
            run.Frames();
            run.GrHub.Notify_OpenSubMenu(ESubMenu.Option);
            run.Frames(2);
            Assert.Equal("배경음악 : 켜짐", run.Component<Button_ToggleMusic>("Button_ToggleMusic").Label.Text);
            // Music has to be heard playing first, or the later check that it is silent would
            // prove nothing.
            Assert.True(GameAudio.Music.IsPlaying);
            Assert.Equal(MusicIDs.MainMusic, sound.CurrentMusic);

            run.Step("switch music off", () => run.Tap("Button_ToggleMusic"));
            run.Step("switch effects off", () => run.Tap("Button_ToggleSoundFX"));

            Assert.False(GameAudio.Music.IsPlaying);
            Assert.False(sound.IsMusicOn);
            Assert.False(sound.IsFxOn);
            Assert.Equal("배경음악 : 꺼짐", run.Component<Button_ToggleMusic>("Button_ToggleMusic").Label.Text);
            Assert.Equal("효과음 : 꺼짐", run.Component<Button_ToggleSoundFX>("Button_ToggleSoundFX").Label.Text);
        }

        // Read after the run is disposed, so these are the values a next start will find. They are
        // stored as text, and the comparison is exact, including the capital F.
        Assert.Equal(("False", "False"), (settings.GetString("MusicOn"), settings.GetString("SoundFX")));

        using (var restarted = new MainSceneRun(settings))
        {
            // The option page is not opened in this run: the labels and the sound state must be
            // right from the start alone.
            restarted.Frames(2);
            Assert.Equal("배경음악 : 꺼짐", restarted.Component<Button_ToggleMusic>("Button_ToggleMusic").Label.Text);
            Assert.Equal("효과음 : 꺼짐", restarted.Component<Button_ToggleSoundFX>("Button_ToggleSoundFX").Label.Text);
            Assert.False(GameAudio.Music.IsPlaying);
            Assert.False(restarted.Scene.FindComponent<GRSoundManager>()!.Director.IsFxOn);
        }
    }

    [Fact]
    public void BatterySaving_DrawsEvery30thFrame_WhileTicksGoOn_AndStartsOffAfterARestart()
    {
        var settings = new MemorySettingsStore();
        using (var run = new MainSceneRun(settings))
        {
            var toast = run.Scene.FindComponent<UI_AutoFadeAlertPopup>()!;
            var ticks = 0;
            // Counts hub ticks, to tell game logic apart from drawing further down.
            run.Hub.Tick += _ => ticks++;
            run.Frames();
            run.GrHub.Notify_OpenSubMenu(ESubMenu.Option);
            run.Frames();

            run.Step("switch battery saving on", () => run.Tap("Button_ToggleBatSaveOption"));
            // The frame rate stays at 60 and only drawing is thinned out: with every 30th frame
            // drawn, that makes 60 / 30 = 2 pictures a second.
            Assert.Equal(30, run.Runtime.DrawEveryNthFrame);
            Assert.Equal(60, run.Runtime.TargetFrameRate);
            Assert.Equal("절전모드 켜짐", toast.Text.Text);
            Assert.Equal("배터리 절약 : 켜짐", run.Component<Button_ToggleBatSaveOption>("Button_ToggleBatSaveOption").Label.Text);
            // Taken after the switch is on, so ten frames must give exactly ten ticks although at
            // most one of them is drawn.
            var before = ticks;
            run.Frames(10);
            Assert.Equal(before + 10, ticks);

            run.ConsoleAllowed();
            // The console command reaches the same runtime setting as the button, and the draw
            // rate is back at 1 without another frame being stepped.
            run.Hub.Raise_ConsoleTextInput("batsaveoff");
            Assert.Equal(1, run.Runtime.DrawEveryNthFrame);
        }

        using var restarted = new MainSceneRun(settings);
        restarted.Frames();
        Assert.Equal("배터리 절약 : 꺼짐", restarted.Component<Button_ToggleBatSaveOption>("Button_ToggleBatSaveOption").Label.Text);
        Assert.Equal(1, restarted.Runtime.DrawEveryNthFrame);
    }

    [Fact]
    public void PotionSwitch_IsStoredAndTold_AndReadBackOnTheNextStart()
    {
        var settings = new MemorySettingsStore();
        using (var run = new MainSceneRun(settings))
        {
            var told = new List<bool>();
            // The event hands over the new switch value, so the list records both how often it was
            // raised and with what.
            run.GrHub.PotionHeroismAutoUse += told.Add;
            run.Frames();
            run.GrHub.Notify_OpenSubMenu(ESubMenu.Option);
            run.Frames();

            // The form button told the stored setting as it started; the switch tells the change.
            told.Clear();
            run.Tap("Button_TogglePotionAutoUse_Heroism");

            // One tap must raise the event exactly once; a second raise, or the old value, would
            // make the list differ.
            Assert.Equal([true], told);
            Assert.Equal("히어로포션 자동사용 : 켜짐", run.Component<Button_TogglePotionAutoUseOption>("Button_TogglePotionAutoUse_Heroism").Label.Text);
        }

        using var restarted = new MainSceneRun(settings);
        restarted.Frames();
        Assert.Equal("히어로포션 자동사용 : 켜짐", restarted.Component<Button_TogglePotionAutoUseOption>("Button_TogglePotionAutoUse_Heroism").Label.Text);
        // The berserk switch was never tapped, so its label shows that turning one potion on
        // leaves the other's stored setting alone.
        Assert.Equal("버서커포션 자동사용: 꺼짐", restarted.Component<Button_TogglePotionAutoUseOption>("Button_TogglePotionAutoUse_Berserk").Label.Text);
    }
}
