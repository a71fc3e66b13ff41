using System.Globalization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Gorun.Native;

// Coupons, administrator posts, charts and public tables.
public partial class BackendHelper : IFriendBuffServerBridge
{
    private const int PublicPageSize = 100;
    private const int FriendBuffRowsRead = 1000;

    /// <summary>Redeems a coupon: its reward type, amount and, when it names one, the template ID.</summary>
    [System.Diagnostics.CodeAnalysis.SuppressMessage("Microsoft.Performance", "CA1822:Mark members as static", Justification = "The access layer's own instance operation, called on its instance.")]
    public bool TryUseCoupon(string code, out string rewardType, out int amount, out int templateId)
    {
        rewardType = string.Empty;
        amount = 0;
        templateId = 0;
        var reply = Backend.Coupons.UseCoupon(code);
        if (!reply.IsSuccess || reply.Json?["items"] is not JObject items)
        {
            return false;
        }

        Log(reply.Json.ToString(Formatting.None));
        rewardType = (string?)items["RewardType"] ?? string.Empty;
        if (!int.TryParse((string?)items["Amount"], NumberStyles.Integer, CultureInfo.InvariantCulture, out amount))
        {
            return false;
        }

        if (int.TryParse((string?)items["TemplateID"], NumberStyles.Integer, CultureInfo.InvariantCulture, out var id))
        {
            templateId = id;
        }

        return true;
    }

    /// <summary>Receives the items of one administrator post; the service marks it received.</summary>
    public static BroWrapper TryGetMail(string mailIndate) => Wrap(Backend.Posts.ReceivePost(mailIndate));

    /// <summary>Asks for the administrator post list; <paramref name="action"/> gets the reply on a later frame.</summary>
    public static void GetPostListAsync(Action<BroWrapper> action)
    {
        ArgumentNullException.ThrowIfNull(action);
        Backend.Posts.GetPostList(reply => action(Wrap(reply)));
    }

    public static BroWrapper TryGetChartList() => Wrap(Backend.Charts.GetChartList());

    public static BroWrapper TryGetChartContents(string chartId) => Wrap(Backend.Charts.GetChartContents(chartId));

    /// <summary>Offers a friendship buff to every player; the reply is not examined.</summary>
    public virtual void InsertFriendBuffInfo(string nick, int hour, double power, bool isShowNick) =>
        TryInsertFriendBuffInfo(nick, hour, power, isShowNick, out _);

    /// <summary>Offers a friendship buff to every player; false, with the reply's error text, when the row was not written.</summary>
    public virtual bool TryInsertFriendBuffInfo(string nick, int hour, double power, bool isShowNick, out string errorInfo)
    {
        var reply = Wrap(Backend.Tables.Insert(FriendBuffTableName, new ParamWrapper()
            .Add("Nick", nick).Add("Hour", hour).Add("Power", power).Add("IsShowNick", isShowNick ? "True" : "False").Param));
        errorInfo = reply.IsSuccess ? string.Empty : reply.GetErrorInfo();
        return reply.IsSuccess;
    }

    /// <summary>The newest rows of "FriendBuff" as the JSON text of a table read; old rows have long run out.</summary>
    public virtual bool TryFetchFriendBuffJson(out string json) => TryGetPublicTable(FriendBuffTableName, FriendBuffRowsRead, out json);

    /// <summary>Up to <paramref name="rowCount"/> rows of a public table, newest first, as {"rows": [...]}.</summary>
    [System.Diagnostics.CodeAnalysis.SuppressMessage("Microsoft.Performance", "CA1822:Mark members as static", Justification = "The access layer's own instance operation, called on its instance.")]
    public bool TryGetPublicTable(string tableName, int rowCount, out string json)
    {
        json = string.Empty;
        var rows = new JArray();
        string? nextPage = null;
        do
        {
            var reply = Backend.Tables.ReadPublic(tableName, Math.Clamp(rowCount - rows.Count, 1, PublicPageSize), nextPage);
            if (!reply.IsSuccess)
            {
                return false;
            }

            foreach (var row in BackendRows.Rows(reply.Json) ?? new JArray())
            {
                rows.Add(row);
            }

            nextPage = reply.HasNextPageKey ? reply.NextPageKey : null;
        }
        while (nextPage is not null && rows.Count < rowCount);

        json = new JObject { ["rows"] = rows }.ToString(Formatting.None);
        return true;
    }
}
