/*
 * Shows a chapter title on request, using a routine for the timing and a tween for the fade. A new
 * request stops the running routine and starts over, so one title at a time is in progress.
 */
using Gorun.Native;
using Platform.Core.Injection;
using Platform.Engine.Routines;
using Platform.Engine.Scenes;
using Platform.Engine.Tweens;
using Platform.Engine.UI;

namespace Gorun.EngineSide;

/// <summary>A chapter's title over the field for a second; then its callback runs and the title fades out.</summary>
public sealed class UI_ChapterScreen : Component
{
    public const float ShowSec = 1f;
    public const float FadeSec = 1f;

    [Inject] private GrEventManager _grEventManager = null!;

    private Routine? _routine;

    public SceneObject Panel { get; set; } = null!;

    public CanvasGroup FadeGroup { get; set; } = null!;

    public Label Text_ChapterTitle { get; set; } = null!;

    protected override void OnCreated()
    {
        _grEventManager.ChapterScreenShow += OnChapterScreenShow;
        Panel.SetActive(false);
    }

    protected override void OnDestroyed() => _grEventManager.ChapterScreenShow -= OnChapterScreenShow;

    private void OnChapterScreenShow(string title, Action onFinished)
    {
        StopRoutine(_routine);
        _routine = StartRoutine(Show(title, onFinished));
    }

    private System.Collections.IEnumerator Show(string title, Action onFinished)
    {
        // A fade left from the previous title would keep lowering the alpha that is reset to full
        // below.
        FadeGroup.KillTweens();
        Text_ChapterTitle.Text = title;
        FadeGroup.Alpha = 1f;
        Panel.SetActive(true);
        yield return new WaitSeconds(ShowSec);
        // Runs when the hold ends, before the fade begins, so whatever the callback starts happens
        // under the fading title.
        onFinished?.Invoke();
        FadeGroup.FadeTo(0f, FadeSec).OnComplete(() => Panel.SetActive(false));
        // The routine ends here while the tween fades on; from now on KillTweens, not StopRoutine,
        // is what interrupts the title.
        _routine = null;
    }
}
