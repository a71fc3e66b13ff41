/*
 * Answers chart queries from ChartStore inside the context's Call, so a closed store or a storage
 * failure becomes a reply; no login is needed.
 */
using Newtonsoft.Json.Linq;
using Platform.Backend.Storage;

namespace Platform.Backend.Embedded;

/// <summary>Charts of the embedded service.</summary>
internal sealed class EmbeddedCharts(EmbeddedContext context) : IBackendCharts
{
    public BackendReply GetChartList() => context.Call(() => Replies.Ok(new JObject { ["rows"] = ChartStore.List(context.Db) }));

    public BackendReply GetChartContents(string chartId) => context.Call(() =>
    {
        var error = InputRules.CheckChartId(chartId);
        if (error is not null)
        {
            return Replies.Bad(error);
        }

        var rows = ChartStore.Contents(context.Db, chartId);
        // Null rows mean an unknown chart id; an empty result would still be Ok.
        return rows is null ? Replies.NotFound($"없는 차트입니다: {chartId}") : Replies.Ok(new JObject { ["rows"] = rows });
    });
}
