/*
 * Times three conversions of one double: to text, to the packed ranking long, and back. Setup
 * packs the number beforehand, so FromRankingLong measures the unpacking alone.
 */
using BenchmarkDotNet.Attributes;
using Gorun.Native;

namespace Gorun.Bench;

/// <summary>The big-number text and the ranking packing, one call each.</summary>
[MemoryDiagnoser]
public class BigNumberBenchmarks
{
    [Params(123d, 1.23456789e8, 1.234e200)]
    public double Number { get; set; }

    private long _packed;

    [GlobalSetup]
    public void Setup() => _packed = BigNumber.RankingLongNumber(Number);

    [Benchmark]
    public string ToCallString() => Number.ToCallString();

    [Benchmark]
    public long ToRankingLong() => Number.ToRankingLong();

    [Benchmark]
    public double FromRankingLong() => BigNumber.FromRankingLong(_packed);
}
