using Gorun.Native;
using Platform.Core.Injection;
using Platform.Engine.Routines;
using Platform.Engine.Scenes;
using Platform.Engine.UI;

namespace Gorun.EngineSide;

/// <summary>
/// The stamp's menu button: opens the panel and shows the next day's number with a badge when a claim is due. It
/// redraws only when the stamp changes, so the badge does not light up by itself when the wait ends during play.
/// </summary>
public sealed class Button_OpenDailyStamp : Component
{
    private static readonly WaitSeconds FirstRefreshDelay = Wait.Seconds(2f);

    [Inject] private DailyStampManager _dailyStampManager = null!;
    [Inject] private GrEventManager _grEventManager = null!;

    public Button Button { get; set; } = null!;

    public Label Text_DailyStampDate { get; set; } = null!;

    public SceneObject Image_HasNewInfo { get; set; } = null!;

    public void Refresh()
    {
        Text_DailyStampDate.Text = StampPresenter.MenuDayText(_dailyStampManager.GetNextRewardOrNull());
        Image_HasNewInfo.SetActive(StampPresenter.TryReadTimer(_dailyStampManager, out var done, out _) && done);
    }

    protected override void OnCreated() => Image_HasNewInfo.SetActive(false);

    protected override void OnStarted()
    {
        Button.SetListener(_grEventManager.Notify_OpenDailyStampPanel);
        _grEventManager.DailyStampInfoChanged += Refresh;
        StartRoutine(RefreshLater());
    }

    protected override void OnDestroyed() => _grEventManager.DailyStampInfoChanged -= Refresh;

    private IEnumerator<object?> RefreshLater()
    {
        yield return FirstRefreshDelay;
        Refresh();
    }
}
