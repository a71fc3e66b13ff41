using Gorun.Native;
using Platform.Core.Injection;
using Platform.Engine.Routines;
using Platform.Engine.Scenes;
using Platform.Engine.UI;
using ZuLib.Native;

namespace Gorun.EngineSide;

/// <summary>
/// The daily stamp panel: a cell per day, the shown reward with its claim button, and the countdown to the next
/// claim. A claim schedules a reminder 24 hours later on the device's notifications.
/// </summary>
public sealed class Canvas_DailyStamp : Component
{
    public static readonly TimeSpan ReminderDelay = new(0, 24, 0, 0);
    public const string ReminderIcon = "icon_1";

    private static readonly WaitSeconds CountdownTick = Wait.Seconds(1f);

    [Inject] private DailyStampManager _dailyStampManager = null!;
    [Inject] private GrEventManager _grEventManager = null!;
    [Inject] private EventManager _eventManager = null!;
    [Inject] private ILocalNotifications _notifications = null!;
    [Inject] private ObjectSpawner _spawner = null!;
    private Routine? _countdown;

    public SceneObject Panel { get; set; } = null!;

    public Button Button_Close { get; set; } = null!;

    public Button Button_GetReward { get; set; } = null!;

    public UI_StampReward CurrentReward { get; set; } = null!;

    public SceneObject RandomRewardIcon { get; set; } = null!;

    public SceneObject RewardsLayoutGroup { get; set; } = null!;

    public string UI_StampRewardPrf { get; set; } = StampTemplates.CellName;

    public Label Text_ItemName { get; set; } = null!;

    public Label Text_ItemDesc { get; set; } = null!;

    public Label Text_RemainTime { get; set; } = null!;

    /// <summary>The game's title on its reminders.</summary>
    public string NotificationTitle { get; set; } = "고룬 키우기";

    public List<UI_StampReward> Cells { get; } = [];

    public StampRewardInfo? Shown { get; private set; }

    public void OnOpen()
    {
        Panel.SetActive(true);
        Refresh();
        RestartCountdown();
    }

    public void Refresh()
    {
        ShowReward(_dailyStampManager.GetNextRewardOrNull());
        foreach (var cell in Cells)
        {
            cell.Refresh();
        }
    }

    public void ShowReward(StampRewardInfo? info)
    {
        Shown = info;
        RandomRewardIcon.SetActive(info is null);
        CurrentReward.Owner.SetActive(info is not null);
        if (info is not null)
        {
            CurrentReward.Init(info, this);
            CurrentReward.Refresh();
        }

        (Text_ItemName.Text, Text_ItemDesc.Text) = StampPresenter.RewardTexts(info);
        Button_GetReward.Interactable = StampPresenter.CanPressClaim(_dailyStampManager, info);
    }

    /// <summary>The claim button: claim the shown day (or the random reward), sound, remind in 24 hours, refresh.</summary>
    public void TryGetReward()
    {
        // A day's claim redraws the panel through the stamp's change event, so the day is taken before it.
        var day = Shown;
        var claimed = day is null ? _dailyStampManager.GetRandomReward(out _) : _dailyStampManager.TryGetReward(day.Template.ID);
        if (!claimed)
        {
            Refresh();
            return;
        }

        _eventManager.Notify_PlaySoundOneShot(SoundIDs.Stamp, 1f);
        var reminder = day is null ? StampPresenter.GenericReminderText : StampPresenter.ReminderText(_dailyStampManager.GetNextRewardOrNull());
        _notifications.Schedule(new LocalNotice(NotificationTitle, reminder, ReminderIcon, ReminderIcon, ReminderDelay, string.Empty));
        Refresh();
        RestartCountdown();
    }

    protected override void OnCreated()
    {
        Panel.SetActive(false);
        _grEventManager.OpenDailyStampPanel += OnOpen;
        _grEventManager.DailyStampInfoChanged += Refresh;
        Button_Close.SetListener(() => Panel.SetActive(false));
        Button_GetReward.SetListener(TryGetReward);
        _notifications.Initialize();
    }

    // The cells are made once the model's start-up hooks have run, so the stamp rows are held by their rules.
    protected override void OnStarted()
    {
        foreach (var info in _dailyStampManager.GetStampInfos())
        {
            var cell = _spawner.Instantiate<UI_StampReward>(UI_StampRewardPrf, RewardsLayoutGroup);
            cell.Init(info, this);
            cell.Refresh();
            Cells.Add(cell);
        }

        ShowReward(_dailyStampManager.GetNextRewardOrNull());
    }

    protected override void OnDestroyed()
    {
        _grEventManager.OpenDailyStampPanel -= OnOpen;
        _grEventManager.DailyStampInfoChanged -= Refresh;
    }

    private void RestartCountdown()
    {
        _countdown?.Stop();
        _countdown = StartRoutine(Countdown());
    }

    private IEnumerator<object?> Countdown()
    {
        while (Panel.ActiveSelf)
        {
            Text_RemainTime.Text = StampPresenter.CountdownText(_dailyStampManager);
            yield return CountdownTick;
        }

        _countdown = null;
    }
}
