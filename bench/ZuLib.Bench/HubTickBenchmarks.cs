/*
 * Subscribes 30 separate counters to one hub in Setup, so the benchmark times only raising the
 * event to a fixed set of listeners.
 */
using BenchmarkDotNet.Attributes;
using ZuLib.Native;

namespace ZuLib.Bench;

/// <summary>The per-frame model tick as the shipped game raises it: 30 services listening.</summary>
[MemoryDiagnoser]
public class HubTickBenchmarks
{
    private readonly EventManager _hub = new();
    private readonly TickCounter[] _receivers = new TickCounter[30];

    [GlobalSetup]
    public void Setup()
    {
        for (var i = 0; i < _receivers.Length; i++)
        {
            _receivers[i] = new TickCounter();
            _hub.Tick += _receivers[i].OnTick;
        }
    }

    [Benchmark]
    public void RaiseTick30Handlers() => _hub.Raise_Tick(0.016f);

    private sealed class TickCounter
    {
        private float _total;

        /// <summary>
        /// Does one addition per call, keeping the handlers' own work small beside the cost of
        /// raising.
        /// </summary>
        public void OnTick(float deltaSecond) => _total += deltaSecond;
    }
}
