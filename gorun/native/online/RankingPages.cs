namespace Gorun.Native;

/// <summary>The ranking panel's pages: ten places each, between places 1 and 5000.</summary>
public static class RankingPages
{
    public const int PageSize = 10;
    public const int TotalRankingCount = 5000;
    public const int LastPageStart = TotalRankingCount - PageSize + 1;

    /// <summary>The first place of the page holding the rank; an unknown rank (0, -1) or one beyond 5000 gives the first or last page.</summary>
    public static int GetRankStartByUserRank(int rank)
    {
        if (rank == 0 || rank > TotalRankingCount)
        {
            return LastPageStart;
        }

        var a = rank / PageSize * PageSize;
        return rank == a ? a - 9 : a + 1;
    }

    /// <summary>The page start after a page button, or the same start when the button cannot move from there.</summary>
    public static int Move(int start, ERankingPageMove move) => move switch
    {
        ERankingPageMove.First => 1,
        ERankingPageMove.Last => LastPageStart,
        ERankingPageMove.Plus10 when start <= 4981 => start + 10,
        ERankingPageMove.Plus100 when start <= 4801 => start + 100,
        ERankingPageMove.Minus10 when start > 10 => start - 10,
        ERankingPageMove.Minus100 when start > 100 => start - 100,
        _ => start,
    };

    /// <summary>A row's title: "☆" for the player's own, the place, the nickname cut to 7 characters, the score.</summary>
    public static string RowTitle(int ranking, string nick, string additionalInfo)
    {
        ArgumentNullException.ThrowIfNull(nick);
        var shown = (nick.Length > 7 ? nick[..7] + ".." : nick).Replace('\n', '.');
        var title = string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0}위 : {1} {2}", ranking, shown, additionalInfo);
        return nick == SaveLoadManager.PlayerNick ? "☆" + title : title;
    }

    /// <summary>A ranking row's packed score as Korean large-number text; the empty text when it is no number.</summary>
    public static string ScoreText(string? packedScore) =>
        long.TryParse(packedScore, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out var packed) && packed >= 0
            ? BigNumber.FromRankingLong(packed).ToCallString()
            : string.Empty;
}
