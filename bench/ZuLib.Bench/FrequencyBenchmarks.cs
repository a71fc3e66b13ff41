/*
 * Builds one picker in Setup, after seeding TRandom, so the benchmark times the draw alone.
 */
using BenchmarkDotNet.Attributes;
using ZuLib.Native;

namespace ZuLib.Bench;

/// <summary>One weighted draw from a picker of 100 entries.</summary>
[MemoryDiagnoser]
public class FrequencyBenchmarks
{
    private Frequency<int> _picker = null!;

    [GlobalSetup]
    public void Setup()
    {
        TRandom.Seed = 1;
        var pairs = new (float weight, int item)[100];
        for (var i = 0; i < pairs.Length; i++)
        {
            // Weights repeat from 1 to 7: item 6 weighs 7, item 7 weighs 1 again.
            pairs[i] = (1f + (i % 7), i);
        }

        _picker = new Frequency<int>(pairs);
    }

    [Benchmark]
    public int GetNextItem100Weights() => _picker.GetNextItem();
}
