/*
 * Adds one percentile of a benchmark's measured results to the summary table, and is created once
 * for each percentile wanted.
 */
using BenchmarkDotNet.Columns;
using BenchmarkDotNet.Reports;
using BenchmarkDotNet.Running;

namespace Gorun.Bench;

/// <summary>A percentile of the measured iterations in microseconds (BenchmarkDotNet's own columns stop at P95).</summary>
internal sealed class FramePercentileColumn(int percentile) : IColumn
{
    /// <summary>
    /// The percentile is part of the Id, so columns for 50 and 99 can stand in one table as
    /// separate columns.
    /// </summary>
    public string Id => "FrameP" + percentile;

    public string ColumnName => "P" + percentile;

    public bool AlwaysShow => true;

    public ColumnCategory Category => ColumnCategory.Statistics;

    public int PriorityInCategory => percentile;

    public bool IsNumeric => true;

    public UnitType UnitType => UnitType.Time;

    public string Legend => $"{percentile}th percentile of the frames";

    public string GetValue(Summary summary, BenchmarkCase benchmarkCase) => GetValue(summary, benchmarkCase, SummaryStyle.Default);

    public string GetValue(Summary summary, BenchmarkCase benchmarkCase, SummaryStyle style)
    {
        // A benchmark without results has no statistics and shows "-". BenchmarkDotNet keeps times
        // in nanoseconds, hence the division: 1,234,560 becomes "1234.6 us". The style argument is
        // not consulted, so the unit stays microseconds whatever the summary uses.
        var statistics = summary[benchmarkCase]?.ResultStatistics;
        return statistics is null ? "-" : (statistics.Percentiles.Percentile(percentile) / 1000d).ToString("0.0 us", System.Globalization.CultureInfo.InvariantCulture);
    }

    public bool IsAvailable(Summary summary) => true;

    public bool IsDefault(Summary summary, BenchmarkCase benchmarkCase) => false;
}
