using Microsoft.Data.Sqlite;

namespace Platform.Backend.Storage;

/// <summary>
/// What a new store holds so the game runs at once: an open server, the app's version as the latest, the charts
/// the game reads and a first notice. The daily-event reader takes the event-info chart from place 4 (the fifth)
/// of the chart list, so the list is seeded in that order.
/// </summary>
internal static class SeedData
{
    public const string ActiveEventChartId = "15796";
    public const string EventInfoChartId = "15797";
    public const int EventInfoChartListIndex = 4;

    public static void Write(BackendDatabase db, SqliteTransaction transaction, string appVersion, DateTime utcNow)
    {
        Meta.Set(db, transaction, Meta.ServerStatus, "0");
        Meta.Set(db, transaction, Meta.LatestVersion, appVersion);
        Meta.Set(db, transaction, Meta.ClockOffsetTicks, "0");

        Chart(db, transaction, utcNow, "15330", "MonsterGold", "몬스터 처치 골드 배율",
            Row(("MonsterGold", "1")));
        Chart(db, transaction, utcNow, "15364", "SilverThreadAdLimit", "하루 은실 광고 시청 한도",
            Row(("MaxSilverThreadAdShow", "30")));
        Chart(db, transaction, utcNow, ActiveEventChartId, "ActiveDailyEvent", "진행 중인 데일리 이벤트 번호 (-1: 없음)",
            Row(("ActiveEventId", "0")));
        Chart(db, transaction, utcNow, "14268", "ScenarioInfo", "시나리오 대사 (비어 있음)");
        Chart(db, transaction, utcNow, EventInfoChartId, "DailyEventInfo", "데일리 이벤트 목록 (행 번호 = 이벤트 번호)",
            Row(
                ("EventId", "0"),
                ("StartDateTime", "2025-01-01T00:00:00+09:00"),
                ("FinishDateTime", "2035-12-31T23:59:59+09:00"),
                ("EventName", "DdakjiEvent0"),
                ("EventType", "ddakji"),
                ("RewardType", "Gem")));

        NoticeStore.Create(db, transaction, utcNow,
            "환영합니다!",
            "매일 첫 접속 보상과 우편함 선물을 확인해 보세요. 랭킹 집계는 매일 새벽 4시부터 5시까지입니다.",
            "https://example.com/notice");
    }

    private static void Chart(
        BackendDatabase db, SqliteTransaction transaction, DateTime utcNow, string id, string name, string explain,
        params IReadOnlyDictionary<string, string>[] rows) =>
        ChartStore.Publish(db, transaction, utcNow, id, name, explain, rows);

    private static Dictionary<string, string> Row(params (string Column, string Value)[] cells)
    {
        var row = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var (column, value) in cells)
        {
            row[column] = value;
        }

        return row;
    }
}
