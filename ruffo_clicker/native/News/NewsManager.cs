/*
 * Sorts the news table into one group per counter and visits the groups in a fixed circle.
 * MakeNewsLists has to run first, as it builds the groups and the turn order; each NextTurn call
 * then asks one group for its current news and passes it to the hub. The groups read the player
 * record when asked, so progress shows without a rebuild.
 */
using System.Globalization;

namespace RuffoClicker.script;

/// <summary>
/// The news line's model: the four groups built from "NewsInfo", and the turn that checks the next group
/// (total ruffo, touches, play time, login days, then again) and announces its current news.
/// </summary>
public sealed class NewsManager
{
    /// <summary>
    /// Not read in this class: turns advance per NextTurn call, so the pace is the caller's.
    /// </summary>
    public const float TurnSeconds = 5f;

    private readonly RFEventManager? _hub;
    private NewsGroup_base[] _turns = [];
    private int _nextTurn;

    public NewsManager(RFEventManager? hub) => _hub = hub;

    public string CSVFileName { get; set; } = FileNames.NewsInfo;

    public List<Dictionary<string, object>> CSVdata { get; private set; } = [];

    public NewsGroup_TotalRuffo? newsGroup_TotalRuffo { get; private set; }

    public NewsGroup_TotalTouch? newsGroup_TotalTouch { get; private set; }

    public NewsGroup_PlayTime? newsGroup_PlayTime { get; private set; }

    public NewsGroup_LoginDays? newsGroup_LoginDays { get; private set; }

    public void MakeNewsLists(RFPlayerData? playerdataRef) => MakeNewsLists(playerdataRef, CSVReader.ReadToList(CSVFileName));

    /// <summary>
    /// Replaces all groups and restarts the circle. Row order matters, since a group stops at its
    /// first unmet row: with needs 10, 100, 50 and a counter of 60, the row needing 10 is current.
    /// </summary>
    public void MakeNewsLists(RFPlayerData? playerdataRef, List<Dictionary<string, object>> rows)
    {
        CSVdata = rows;
        newsGroup_TotalRuffo = new NewsGroup_TotalRuffo(playerdataRef);
        newsGroup_TotalTouch = new NewsGroup_TotalTouch(playerdataRef);
        newsGroup_PlayTime = new NewsGroup_PlayTime(playerdataRef);
        newsGroup_LoginDays = new NewsGroup_LoginDays(playerdataRef);
        for (var i = 0; i < rows.Count; i++)
        {
            // The index is only a starting ID; the row's newsID overwrites it. A bad value throws
            // and ends the build.
            var news = new NewsData { ID = i }.SetDataFromSCV(rows[i]);
            NewsGroup_base group = news.checkType switch
            {
                ECheckType.TotalRuffo => newsGroup_TotalRuffo,
                ECheckType.TotalTouch => newsGroup_TotalTouch,
                ECheckType.PlayTime => newsGroup_PlayTime,
                ECheckType.LoginDays => newsGroup_LoginDays,
                _ => throw new InvalidDataException("열거형 범위를 넘었습니다."),
            };
            group.AddNews(news);
        }

        // Set only after every row was accepted, so a failed build leaves the previous turn order
        // in use.
        _turns = [newsGroup_TotalRuffo, newsGroup_TotalTouch, newsGroup_PlayTime, newsGroup_LoginDays];
        _nextTurn = 0;
    }

    /// <summary>Checks the group whose turn it is, announces its news (if any) and moves the turn on.</summary>
    public NewsData? NextTurn()
    {
        if (_turns.Length == 0)
        {
            return null;
        }

        var group = _turns[_nextTurn];
        // Moves on before the announcement, so a group without news or a throwing handler does not
        // hold up the circle; after index 3 comes (3 + 1) % 4 = 0.
        _nextTurn = (_nextTurn + 1) % _turns.Length;
        return TryFindAndTriggerNews(group);
    }

    /// <summary>
    /// Keeps no memory of what was announced, so unchanged news is sent again on each visit.
    /// Without a hub the news is still returned.
    /// </summary>
    public NewsData? TryFindAndTriggerNews(NewsGroup_base group)
    {
        ArgumentNullException.ThrowIfNull(group);
        var news = group.GetCurrentNews();
        if (news is not null && _hub is not null)
        {
            _hub.Broadcast_Event_NewsChanged(news);
        }

        return news;
    }

    /// <summary>
    /// A group that is not built yet counts as 0.
    /// </summary>
    public int Debug_GetTotalNewsAmount() =>
        (newsGroup_LoginDays?.GetNewsAmount() ?? 0) + (newsGroup_PlayTime?.GetNewsAmount() ?? 0)
        + (newsGroup_TotalRuffo?.GetNewsAmount() ?? 0) + (newsGroup_TotalTouch?.GetNewsAmount() ?? 0);

    public override string ToString() => string.Create(CultureInfo.InvariantCulture,
        $"ALL NEWS :  newsGroup_LoginDays : {newsGroup_LoginDays?.GetNewsAmount() ?? 0} newsGroup_PlayTime : {newsGroup_PlayTime?.GetNewsAmount() ?? 0} newsGroup_TotalRuffo : {newsGroup_TotalRuffo?.GetNewsAmount() ?? 0} newsGroup_TotalTouch : {newsGroup_TotalTouch?.GetNewsAmount() ?? 0}");
}
