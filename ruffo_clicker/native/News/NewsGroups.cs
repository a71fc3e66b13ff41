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

public sealed class NewsGroup_TotalRuffo : NewsGroup_base
{
    private readonly RFPlayerData? _record;

    public NewsGroup_TotalRuffo(RFPlayerData? record)
    {
        _record = record;
        newsType = ECheckType.TotalRuffo;
    }

    public override double GetCurrentPoint() => _record?.totalRuffo ?? 0d;
}

public sealed class NewsGroup_TotalTouch : NewsGroup_base
{
    private readonly RFPlayerData? _record;

    public NewsGroup_TotalTouch(RFPlayerData? record)
    {
        _record = record;
        newsType = ECheckType.TotalTouch;
    }

    public override double GetCurrentPoint() => _record?.totalTouch ?? 0d;
}

public sealed class NewsGroup_PlayTime : NewsGroup_base
{
    private readonly RFPlayerData? _record;

    public NewsGroup_PlayTime(RFPlayerData? record)
    {
        _record = record;
        newsType = ECheckType.PlayTime;
    }

    public override double GetCurrentPoint() => _record?.totalPlayedSeconds ?? 0d;
}

public sealed class NewsGroup_LoginDays : NewsGroup_base
{
    private readonly RFPlayerData? _record;

    public NewsGroup_LoginDays(RFPlayerData? record)
    {
        _record = record;
        newsType = ECheckType.LoginDays;
    }

    public override double GetCurrentPoint() => _record?.LoginDays ?? 0d;
}
