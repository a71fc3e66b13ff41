using Gorun.Native;
using Platform.Core.Injection;
using Platform.Engine.Routines;
using Platform.Engine.Scenes;
using Platform.Engine.UI;
using ZuLib.Native;

namespace Gorun.EngineSide;

/// <summary>
/// The title of a newly reached stage over a dark screen: the sound and music go quiet, and after a second the
/// title fades out while both come back.
/// </summary>
public sealed class UI_StageNameScreen : Component
{
    [Inject] private GrEventManager _grEventManager = null!;

    private float _passedSec;
    private Routine? _fade;

    public SceneObject Panel { get; set; } = null!;

    public CanvasGroup CanvasGroup { get; set; } = null!;

    public Label Text_Title { get; set; } = null!;

    public float FadeDelay { get; set; } = 1f;

    public float FadeSec { get; set; } = 1f;

    protected override void OnCreated()
    {
        _grEventManager.StageChanged += OnStageChanged;
        Close();
    }

    protected override void OnDestroyed() => _grEventManager.StageChanged -= OnStageChanged;

    private void OnStageChanged(int stage)
    {
        Text_Title.Text = string.Empty;
        Panel.SetActive(true);
        CanvasGroup.BlocksPointer = true;
        CanvasGroup.Interactable = true;
        CanvasGroup.Alpha = 1f;
        StopRoutine(_fade);
        _passedSec = 0f;
        _fade = StartRoutine(Fade());
        // The stage now reached: the player state may hear of the change only after this screen.
        Text_Title.Text = ScenarioManager.GetStageTitle(stage);
    }

    private System.Collections.IEnumerator Fade()
    {
        _grEventManager.Notify_SetSoundVolume(0f);
        _grEventManager.Notify_SetMusicVolume(0f);
        yield return new WaitSeconds(FadeDelay);
        while (true)
        {
            if (_passedSec >= FadeSec)
            {
                break;
            }

            _passedSec += Runtime.Clock.DeltaTime;

            // The last step can pass the fade's end; the volumes never go above full.
            var v = Math.Clamp(_passedSec / FadeSec, 0f, 1f);
            CanvasGroup.Alpha = 1f - v;
            _grEventManager.Notify_SetSoundVolume(v);
            _grEventManager.Notify_SetMusicVolume(v);
            yield return null;
        }

        _passedSec = 0f;
        _grEventManager.Notify_SetSoundVolume(1f);
        _grEventManager.Notify_SetMusicVolume(1f);
        Close();
        _fade = null;
    }

    private void Close()
    {
        Panel.SetActive(false);
        CanvasGroup.BlocksPointer = false;
        CanvasGroup.Interactable = false;
        CanvasGroup.Alpha = 0f;
    }
}
