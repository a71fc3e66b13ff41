namespace RuffoClicker.script;

/// <summary>The news of one counter, in table order; the current news is the last one whose need is met.</summary>
public class NewsGroup_base
{
    public List<NewsData> newsList { get; } = [];

    public ECheckType newsType { get; protected init; }

    /// <summary>Walks the list while the counter (read anew for each row) meets the row; the last met row, or none.</summary>
    public virtual NewsData? GetCurrentNews()
    {
        NewsData? current = null;
        foreach (var news in newsList)
        {
            if (GetCurrentPoint() < news.requireAmount)
            {
                break;
            }

            current = news;
        }

        return current;
    }

    public virtual double GetCurrentPoint() => throw new InvalidOperationException("이 함수는 부모함수이므로 불러서는 안됩니다");

    public void AddNews(NewsData news) => newsList.Add(news);

    public int GetNewsAmount() => newsList.Count;

    public NewsData Debug_GetNewsDataFromList(int index) => newsList[index];
}

/// <summary>A group whose counter is one value of the player record (0 when the scene has no record).</summary>
public abstract class RecordNewsGroup : NewsGroup_base
{
    private readonly RFPlayerData? _record;
    private readonly Func<RFPlayerData, double> _counter;

    protected RecordNewsGroup(RFPlayerData? record, ECheckType type, Func<RFPlayerData, double> counter)
    {
        _record = record;
        _counter = counter;
        newsType = type;
    }

    public override double GetCurrentPoint() => _record is null ? 0d : _counter(_record);
}

public sealed class NewsGroup_TotalRuffo(RFPlayerData? record) : RecordNewsGroup(record, ECheckType.TotalRuffo, r => r.totalRuffo);

public sealed class NewsGroup_TotalTouch(RFPlayerData? record) : RecordNewsGroup(record, ECheckType.TotalTouch, r => r.totalTouch);

public sealed class NewsGroup_PlayTime(RFPlayerData? record) : RecordNewsGroup(record, ECheckType.PlayTime, r => r.totalPlayedSeconds);

public sealed class NewsGroup_LoginDays(RFPlayerData? record) : RecordNewsGroup(record, ECheckType.LoginDays, r => r.LoginDays);
