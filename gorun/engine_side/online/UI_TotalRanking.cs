/*
 * Drives the ranking panel from toggle to filled rows. OnToggle and Move choose the first place of
 * a page and keep it in _currentRankingStart; Refresh reads that field for the page label and the
 * server request, then hands the result to ShowDmgRanking, which spreads it over the rows.
 * OnCreated must have given the rows their event manager before a press on one can open a profile.
 */
using Gorun.Native;
using Platform.Core.Injection;
using Platform.Engine.Scenes;
using Platform.Engine.UI;

namespace Gorun.EngineSide;

/// <summary>The ranking panel: ten places a page between 1 and 5000, opened at the page of the player's last read place.</summary>
public sealed class UI_TotalRanking : Component
{
    public const string TallyToast = "서버 랭킹 집계중 또는 서버 에러입니다. (집계 : 매일 새벽 4-5시)";

    [Inject] private GrEventManager _grEventManager = null!;
    [Inject] private PlayerData _playerData = null!;
    /// <summary>
    /// First place of the current page, counted from 1, not a page index.
    /// </summary>
    private int _currentRankingStart = 1;

    public SceneObject Panel_Ranking { get; set; } = null!;

    public Label Text_Error { get; set; } = null!;

    public Label Text_Page { get; set; } = null!;

    public IReadOnlyList<UI_RankingTitle> RankingTitles { get; set; } = [];

    /// <summary>The page buttons with the move each makes.</summary>
    public IReadOnlyList<(Button Button, ERankingPageMove Move)> PageButtons { get; set; } = [];

    public Button Button_Close { get; set; } = null!;

    public int CurrentRankingStart => _currentRankingStart;

    public void OnToggle()
    {
        var show = !Panel_Ranking.ActiveSelf;
        Panel_Ranking.SetActive(show);
        // Closing, or opening while logged out, only switches visibility and requests nothing.
        if (show && SaveLoadManager.IsPlayerLogin())
        {
            _currentRankingStart = RankingPages.GetRankStartByUserRank(_playerData.RankingTemp);
            Refresh();
        }
    }

    public void Move(ERankingPageMove move)
    {
        var next = RankingPages.Move(_currentRankingStart, move);
        // An unchanged start means the step had nowhere to go, so no request is spent on it. First
        // and Last pass through and read the page again even when it is already shown.
        if (next == _currentRankingStart && move is not (ERankingPageMove.First or ERankingPageMove.Last))
        {
            return;
        }

        _currentRankingStart = next;
        Refresh();
    }

    public void Refresh()
    {
        // With ten places a page, a start of 11 reads "11 ~ 20위".
        Text_Page.Text = string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0} ~ {1}위", _currentRankingStart, _currentRankingStart + RankingPages.PageSize - 1);
        if (!BackendHelper.TryGetRankerList_MaxDamage(_currentRankingStart, RankingPages.PageSize, out var rankers))
        {
            _grEventManager.Notify_ShowAutoFadeAlertPopup(TallyToast, EFadeDelay.Short);
            return;
        }

        ShowDmgRanking(_currentRankingStart, rankers);
    }

    public void ShowDmgRanking(int startRank, List<(string nick, string score)>? rankers)
    {
        // A page past the last ranked player empties its rows too, so no earlier page's players stand under its places.
        if (rankers is null || rankers.Count == 0)
        {
            Text_Error.Text = "집계중...";
            foreach (var row in RankingTitles)
            {
                row.RefreshToEmpty();
            }

            return;
        }

        Text_Error.Text = string.Empty;
        // Counts over the rows, not the players, so a short page still clears its tail: with ten
        // rows, start 21 and seven players, rows 0 to 6 show places 21 to 27 and rows 7 to 9 are
        // emptied.
        for (var i = 0; i < RankingTitles.Count; i++)
        {
            if (i >= rankers.Count)
            {
                RankingTitles[i].RefreshToEmpty();
                continue;
            }

            var (nick, score) = rankers[i];
            RankingTitles[i].Refresh(startRank + i, nick, RankingPages.ScoreText(score));
        }
    }

    protected override void OnCreated()
    {
        _grEventManager.RefreshAttackRank_Debug += Refresh;
        _grEventManager.ToggleRank += OnToggle;
        Panel_Ranking.SetActive(false);
        foreach (var (button, move) in PageButtons)
        {
            button.SetListener(() => Move(move));
        }

        foreach (var row in RankingTitles)
        {
            row.Init(_grEventManager);
        }

        Button_Close.SetListener(() => Panel_Ranking.SetActive(false));
    }

    protected override void OnDestroyed()
    {
        // Both handlers added in OnCreated are taken off, or the event manager would go on calling
        // a destroyed panel.
        _grEventManager.RefreshAttackRank_Debug -= Refresh;
        _grEventManager.ToggleRank -= OnToggle;
    }
}
