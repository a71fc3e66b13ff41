namespace Platform.Backend;

/// <summary>Charts: operator tables of text cells the game reads (multipliers, events). No login needed.</summary>
public interface IBackendCharts
{
    /// <summary>
    /// {"rows": [{"chartName" {"S"}, "chartExplain" {"S"}, "selectedChartFileId" {"N"}, "inDate" {"S"}}]} in the
    /// order the charts were first published (a republished chart keeps its place).
    /// </summary>
    BackendReply GetChartList();

    /// <summary>{"rows": [{column: {"S": text}}]} of the chart with that ID (digits); unknown "404".</summary>
    BackendReply GetChartContents(string chartId);
}
