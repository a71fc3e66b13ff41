/*
 * Turns two backend charts into one DailyEventInfo: the first row of the active-event chart gives
 * a number, which is the zero-based position of the row to read in the event-list chart.
 * FetchDailyEvent runs both steps and tells no event, a failed read and a found event apart;
 * TryFetchDailyEventInf folds the first two into false. The event-list chart's file id is looked
 * up in the chart list before that chart is read, and is held in a static property shared by all
 * instances.
 */
using System.Globalization;
using Newtonsoft.Json.Linq;
using ZuLib.Native;

namespace Gorun.Native;

/// <summary>Reads the active event from two backend charts: the active event's number, then its row of the event list.</summary>
public class DailyEventServerInfoManager
{
    public const string ActiveEventChartId = "15796";

    // Row 4 of the chart list names the event-list chart.
    private const int EventInfoChartRow = 4;

    private readonly GrEventManager _grEventManager;
    private readonly GameSetting _gameSetting;

    public DailyEventServerInfoManager(GrEventManager grEventManager, GameSetting gameSetting)
    {
        _grEventManager = grEventManager;
        _gameSetting = gameSetting;
    }

    /// <summary>
    /// Set by TryFetchDailyEventInfo and empty until a chart list was read. A failed list read
    /// leaves the earlier id in place, and the contents are then requested with that one.
    /// </summary>
    public static string EventInfoChartId { get; private set; } = string.Empty;

    public static string ActiveEventChartName { get; private set; } = string.Empty;

    /// <summary>The active event, or false when none runs or the charts cannot be read.</summary>
    public virtual bool TryFetchDailyEventInf(out DailyEventInfo info) => FetchDailyEvent(out info) == EDailyEventRead.Found;

    /// <summary>As <see cref="TryFetchDailyEventInf"/>, telling a clear "no event" from a failed read.</summary>
    public virtual EDailyEventRead FetchDailyEvent(out DailyEventInfo info)
    {
        info = new DailyEventInfo();
        var activeRead = ReadActivatedDailyEventId(out var id);
        // NoEvent and Failed must reach the caller unchanged: DdakjiManager.InitLazy clears the
        // saved board on NoEvent but keeps it on Failed.
        if (activeRead != EDailyEventRead.Found)
        {
            return activeRead;
        }

        return TryFetchDailyEventInfo(id, out info) ? EDailyEventRead.Found : EDailyEventRead.Failed;
    }

    /// <summary>
    /// Use id only when this returns true: on false it is -1, or 0 when the cell was not a valid
    /// int.
    /// </summary>
    public bool TryGetActivatedDailyEventId(out int id) => ReadActivatedDailyEventId(out id) == EDailyEventRead.Found;

    public bool TryFetchDailyEventInfo(int activatedEventId, out DailyEventInfo info)
    {
        info = new DailyEventInfo();
        // Unit test mode answers for any id without asking the backend; both window times stay at
        // their default.
        if (_gameSetting.IsUnitTestMode)
        {
            info = new DailyEventInfo { EventId = 0, EventName = "EventForTest", EventType = "ddakji" };
            return true;
        }

        var list = BackendHelper.TryGetChartList();
        if (list.IsSuccess && list.JsonData?["rows"] is JArray listRows && listRows.Count > EventInfoChartRow)
        {
            ActiveEventChartName = listRows[EventInfoChartRow]?["chartName"]?["S"]?.ToString() ?? string.Empty;
            EventInfoChartId = listRows[EventInfoChartRow]?["selectedChartFileId"]?["N"]?.ToString() ?? string.Empty;
            TDebug.Log("EventInfoChartId id : " + EventInfoChartId);
        }

        var chart = BackendHelper.TryGetChartContents(EventInfoChartId);
        // The id is a row position, so 3 rows accept 0 to 2. A negative number other than -1
        // passes ReadActivatedDailyEventId as Found and is refused here.
        if (!chart.IsSuccess || chart.JsonData?["rows"] is not JArray rows || activatedEventId < 0 || activatedEventId >= rows.Count)
        {
            TDebug.LogWarning(string.Format(CultureInfo.InvariantCulture, "서버에서 데일리 이벤트 id{0} 를 불러오는 데 실패하였습니다.", activatedEventId));
            return false;
        }

        var row = rows[activatedEventId];
        // The number and both times must parse or the whole event is refused, while a missing
        // name, type or reward cell only becomes an empty text.
        if (!int.TryParse(Cell(row, "EventId"), NumberStyles.Integer, CultureInfo.InvariantCulture, out var eventId)
            || !TryReadEventTime(Cell(row, "StartDateTime"), out var start)
            || !TryReadEventTime(Cell(row, "FinishDateTime"), out var finish))
        {
            TDebug.LogWarning(string.Format(CultureInfo.InvariantCulture, "서버에서 데일리 이벤트 id{0} 를 불러오는 데 실패하였습니다.", activatedEventId));
            return false;
        }

        info = new DailyEventInfo
        {
            EventId = eventId,
            StartDateTime = start,
            FinishDateTime = finish,
            EventName = Cell(row, "EventName"),
            EventType = Cell(row, "EventType"),
            RewardType = Cell(row, "RewardType"),
        };
        return true;
    }

    /// <summary>
    /// An event window's time as Korean wall-clock time: a text with an offset or "Z" is converted, one without a zone
    /// is taken as Korean time already, as the operators write it.
    /// </summary>
    public static bool TryReadEventTime(string text, out DateTime korean)
    {
        korean = default;
        if (string.IsNullOrWhiteSpace(text))
        {
            return false;
        }

        // An offset is a sign and four digits at the very end, colon optional: "+09:00" and
        // "+0900" match. A plain date ending in "-03-05" does not, since a hyphen parts its
        // digits.
        var hasZone = text.EndsWith('Z') || text.EndsWith('z') || System.Text.RegularExpressions.Regex.IsMatch(text, @"[+-]\d\d:?\d\d$");
        if (hasZone)
        {
            return KoreaTime.TryParseServerTime(text, out korean);
        }

        // The invariant culture reads the month first, so "03/04" is March 4 on every device.
        return DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.None, out korean);
    }

    /// <summary>
    /// A -1 written in the chart means no event; a failed request, an empty chart or an unreadable
    /// number is Failed. Since id also starts at -1, only the return value separates the two.
    /// </summary>
    [System.Diagnostics.CodeAnalysis.SuppressMessage("Performance", "CA1822:Mark members as static", Justification = "An operation of the service the game names; callers reach it through the service.")]
    private EDailyEventRead ReadActivatedDailyEventId(out int id)
    {
        id = -1;
        var chart = BackendHelper.TryGetChartContents(ActiveEventChartId);
        if (!chart.IsSuccess || chart.JsonData?["rows"] is not JArray { Count: > 0 } rows
            || !int.TryParse(Cell(rows[0], "ActiveEventId"), NumberStyles.Integer, CultureInfo.InvariantCulture, out id))
        {
            TDebug.LogWarning("서버에서 활성화된 이벤트 번호를 불러오는 데 실패하였습니다.");
            return EDailyEventRead.Failed;
        }

        TDebug.Log(string.Format(CultureInfo.InvariantCulture, "active daily event id = {0}", id));
        return id == -1 ? EDailyEventRead.NoEvent : EDailyEventRead.Found;
    }

    /// <summary>
    /// Each cell wraps its text in an "S" property, as in {"EventName":{"S":"x"}}; a missing column
    /// or wrapper gives an empty text.
    /// </summary>
    private static string Cell(JToken? row, string column) => row?[column]?["S"]?.ToString() ?? string.Empty;
}
