/*
 * Opens, fills and updates the daily board page. OnOpen answers the OpenDailyEventPage event: the
 * first opening with an event running calls Build, and later ones reuse the same cards and labels.
 * While the panel is visible, OnUpdate polls the remaining picks. The panel, labels and grid must
 * be assigned before OnCreated, which hides the panel and wires the close button.
 */
using Gorun.Native;
using Platform.Core.Injection;
using Platform.Engine.Routines;
using Platform.Engine.Scenes;
using Platform.Engine.UI;

namespace Gorun.EngineSide;

/// <summary>
/// The daily board page: built once on its first opening while an event runs (a card per board place, the rank
/// rewards, the period, the total and the reward picture), then only shown, with today's picks left.
/// </summary>
public sealed class UI_DdakjiBoard : Component
{
    private static readonly WaitSeconds StartDelay = Wait.Seconds(3f);

    [Inject] private DdakjiManager _ddakjiManager = null!;
    [Inject] private GrEventManager _grEventManager = null!;
    [Inject] private ObjectSpawner _spawner = null!;
    /// <summary>
    /// Starts at -1 so that the first count read, even 0, differs and gets drawn.
    /// </summary>
    private int _shownPicks = -1;

    public SceneObject Panel { get; set; } = null!;

    public Button Button_Close { get; set; } = null!;

    public string DdakjiGoPrf { get; set; } = BoardTemplates.CardName;

    public SceneObject GridLayout { get; set; } = null!;

    public Label[] Text_RankRewards { get; set; } = [];

    public Label Text_StartFinishDayInfo { get; set; } = null!;

    public Label Text_TodayRemainPickCount { get; set; } = null!;

    public Label Text_TotalReward { get; set; } = null!;

    public Label Text_LastPickDateTime { get; set; } = null!;

    public Image RewardTypeSprite { get; set; } = null!;

    public string GemRewardTypeSprite { get; set; } = BoardTemplates.GemSprite;

    public string BPotionRewardTypeSprite { get; set; } = BoardTemplates.BPotionSprite;

    public string HPotionRewardTypeSprite { get; set; } = BoardTemplates.HPotionSprite;

    public string SThreadRewardTypeSprite { get; set; } = BoardTemplates.SThreadSprite;

    public bool IsInit { get; private set; }

    public List<DdakjiGo> Cards { get; } = [];

    public void OnOpen()
    {
        if (!IsInit)
        {
            // Checked only while the page is unbuilt. IsInit stays false on this path, so the next
            // opening tries again.
            if (!_ddakjiManager.IsHasDailyEvent())
            {
                _grEventManager.Notify_ShowAutoFadeAlertPopup(BoardPresenter.NoEventToast, EFadeDelay.Short);
                return;
            }

            Build();
            IsInit = true;
        }

        Panel.SetActive(true);
        _ddakjiManager.UpdatePickInfo();
        Text_LastPickDateTime.Text = _ddakjiManager.GetLastPickDateTimeString();
    }

    protected override void OnCreated()
    {
        _grEventManager.OpenDailyEventPage += OnOpen;
        Button_Close.SetListener(() => Panel.SetActive(false));
        Panel.SetActive(false);
    }

    protected override void OnStarted() => StartRoutine(LazyStart());

    /// <summary>
    /// Reads the count each frame while the page is open, but rewrites the label only when it
    /// differs from the last one shown.
    /// </summary>
    protected override void OnUpdate(float deltaSeconds)
    {
        if (!Panel.ActiveSelf)
        {
            return;
        }

        var picks = _ddakjiManager.GetRemainPickCountThisDay();
        if (picks != _shownPicks)
        {
            _shownPicks = picks;
            Text_TodayRemainPickCount.Text = BoardPresenter.RemainPickText(picks);
        }
    }

    protected override void OnDestroyed() => _grEventManager.OpenDailyEventPage -= OnOpen;

    /// <summary>
    /// Puts off the manager's InitLazy until 3 s after this component starts.
    /// </summary>
    private IEnumerator<object?> LazyStart()
    {
        yield return StartDelay;
        _ddakjiManager.InitLazy();
    }

    /// <summary>
    /// Runs once, guarded by IsInit; a second run would add another set of cards to the grid and to
    /// Cards.
    /// </summary>
    private void Build()
    {
        var cards = _ddakjiManager.GetBoardDdakjiListReadOnly();
        IDebug.Assert(cards.Count > 0, "ddakjis.Any()");
        for (var i = 0; i < cards.Count; i++)
        {
            var card = _spawner.Instantiate<DdakjiGo>(DdakjiGoPrf, GridLayout);
            // The list position becomes the card's Index, which DdakjiGo later passes back to
            // TryPickDdakji, so the order must stay that of the manager's list.
            card.Init(cards[i], _ddakjiManager, i, _grEventManager);
            Cards.Add(card);
        }

        var board = _ddakjiManager.CurrentBoard;
        var word = board.GetRewardTypeString();
        // Ranks count from 1 and labels from 0, so rank 1 goes to label 0; the number of labels
        // sets how many ranks are asked for.
        for (var rank = 1; rank <= Text_RankRewards.Length; rank++)
        {
            Text_RankRewards[rank - 1].Text = BoardPresenter.RankRewardText(word, board.GetRewardByRank(rank));
        }

        Text_StartFinishDayInfo.Text = BoardPresenter.PeriodText(_ddakjiManager.EventStartDateTime, _ddakjiManager.EventFinishDateTime);
        Text_TotalReward.Text = BoardPresenter.TotalRewardText(_ddakjiManager.MaxSumOfReward, word);
        var sprite = BoardPresenter.RewardSprite(board.RewardType) switch
        {
            EBoardRewardSprite.Gem => GemRewardTypeSprite,
            EBoardRewardSprite.BerserkerPotion => BPotionRewardTypeSprite,
            EBoardRewardSprite.HeroismPotion => HPotionRewardTypeSprite,
            EBoardRewardSprite.SilverThread => SThreadRewardTypeSprite,
            _ => null,
        };
        // A reward type without a picture here leaves the sprite that the layout gave the image.
        if (sprite is not null)
        {
            RewardTypeSprite.SpriteName = sprite;
        }
    }
}
