using System.Globalization;

namespace Gorun.Native;

// The max-damage ranking over the "MaxDamageLong" column of the player's "MaxDamageRecord" row.
public partial class BackendHelper
{
    private const string MaxDamageColumn = "MaxDamageLong";

    /// <summary>Finds or creates the player's ranking row and keeps its in-date in <see cref="SaveLoadManager.MaxDamageRecordTableIndate"/>.</summary>
    public static bool InitMaxDamageRankTable() => InitMaxDamageRankTable(out _);

    /// <summary>As <see cref="InitMaxDamageRankTable()"/>; <paramref name="statusCode"/> is the failed call's status ("428" during the tally).</summary>
    public static bool InitMaxDamageRankTable(out string statusCode)
    {
        statusCode = string.Empty;
        var loaded = GetPrivateContents(MaxDamageRecordTableName);
        if (loaded is null)
        {
            return false;
        }

        if (BackendRows.RowCount(loaded) > 0)
        {
            SaveLoadManager.MaxDamageRecordTableIndate = BackendRows.TextOfFirstRow(loaded, "inDate") ?? string.Empty;
            return true;
        }

        var reply = TryInsertRowToTable(MaxDamageRecordTableName, new ParamWrapper().Add(MaxDamageColumn, 1));
        if (reply.IsSuccess)
        {
            SaveLoadManager.MaxDamageRecordTableIndate = reply.Indate;
            Log("최고 공격력 데이터가 서버에 없습니다. 초기화 합니다. 서버 기록 성공");
            return true;
        }

        statusCode = reply.StatusCode;
        if (reply.StatusCode == "428")
        {
            Log("서버 랭킹 집계중이라 초기화 실패.");
        }

        return false;
    }

    /// <summary>Writes the packed ranking number of the player's best hit as the ranking score.</summary>
    public static bool WriteMaxAttackDamageToServer(long dmg)
    {
        if (string.IsNullOrEmpty(SaveLoadManager.MaxDamageRecordTableIndate))
        {
            Log("아직 유저의 랭킹이 서버에 저장되지 아니하였음. (인데이트가 아직 없음)");
            return false;
        }

        var reply = Backend.Ranking.UpdateMyScore(
            RankUUID_MaxDmgRecordRK, MaxDamageRecordTableName, SaveLoadManager.MaxDamageRecordTableIndate,
            new ParamWrapper().Add(MaxDamageColumn, dmg).Param);
        if (reply.IsSuccess)
        {
            Log(string.Format(CultureInfo.InvariantCulture, "최대 공격력 정보 서버 기록 성공. {0} 이 기록됨", dmg));
            return true;
        }

        // From 4 to 5 o'clock the service tallies the ranking and refuses writes: that is no fault to report.
        if (!IsTallyHourNow())
        {
            IDebug.LogWarning(reply.ErrorCode, "최대 공격력 정보 서버 기록 실패");
        }

        return false;
    }

    /// <summary>The player's own place and score; (-1, -1) when the ranking cannot tell.</summary>
    public static (int rank, double score) GetMyMaxDamageRank()
    {
        var reply = Backend.Ranking.GetMyRank(RankUUID_MaxDmgRecordRK);
        var row = reply.IsSuccess ? BackendRows.Row(reply.Json) : null;
        if (row is not null
            && int.TryParse(BackendRows.Number(row, "rank"), NumberStyles.Integer, CultureInfo.InvariantCulture, out var rank)
            && long.TryParse(BackendRows.Number(row, "score"), NumberStyles.Integer, CultureInfo.InvariantCulture, out var packed)
            && packed >= 0)
        {
            return (rank, BigNumber.FromRankingLong(packed));
        }

        ZuLib.Native.TDebug.LogWarning("GetMyMaxDamageRank fail! " + reply.Message);
        return (-1, -1);
    }

    /// <summary>
    /// <paramref name="amount"/> places from place <paramref name="start"/> (1 is first): nickname and packed score text
    /// in reply order; a place whose player has no nickname reads "...집계중...".
    /// </summary>
    public static bool TryGetRankerList_MaxDamage(int start, int amount, out List<(string nick, string score)>? rankings)
    {
        IDebug.Assert(start > 0, string.Format(CultureInfo.InvariantCulture, "start >=1, start is {0}", start));
        rankings = null;
        var reply = Backend.Ranking.GetRankList(RankUUID_MaxDmgRecordRK, amount, start - 1);
        if (!reply.IsSuccess)
        {
            if (reply.StatusCode == "428")
            {
                Log("한국시간(UTC+9) 4시 ~ 5시 사이에 실시간 랭킹 갱신 요청을 한 경우임. 집계중...");
            }
            else
            {
                IDebug.LogWarning("TryGetRankerList_MaxDamage fail! " + reply.ErrorCode + ", " + reply.Message, string.Empty);
            }

            return false;
        }

        rankings = new List<(string nick, string score)>();
        foreach (var token in BackendRows.Rows(reply.Json) ?? new Newtonsoft.Json.Linq.JArray())
        {
            var row = token as Newtonsoft.Json.Linq.JObject;
            var nick = BackendRows.Text(row, "nickname");
            rankings.Add((string.IsNullOrEmpty(nick) ? "...집계중..." : nick, BackendRows.Number(row, "score") ?? "0"));
        }

        return true;
    }

    private static bool IsTallyHourNow()
    {
        try
        {
            return new BackendHelper().GetServerDateTime().Hour == 4;
        }
        catch (InvalidOperationException)
        {
            return false;
        }
    }
}
