using System.Runtime.CompilerServices;
using Platform.Core.Time;
using Platform.Engine.Hosting;

namespace Platform.Engine.Spatial;

/// <summary>
/// Checks the live trigger volumes of the runtime once a frame (after the tweens) and tells each new overlap
/// once. Pairs are tested all against all: the 3D layer serves scenes with a few hundred volumes.
/// </summary>
internal sealed class TriggerSystem : IFrameSystem
{
    private static readonly ConditionalWeakTable<EngineRuntime, TriggerSystem> Installed = new();
    private readonly List<TriggerVolume> _volumes = [];
    private readonly List<TriggerVolume> _checking = [];

    public static TriggerSystem For(EngineRuntime runtime)
    {
        if (!Installed.TryGetValue(runtime, out var system))
        {
            system = new TriggerSystem();
            Installed.Add(runtime, system);
            runtime.AddFrameSystem(system);
        }

        return system;
    }

    public void Add(TriggerVolume volume) => _volumes.Add(volume);

    public void Remove(TriggerVolume volume) => _volumes.Remove(volume);

    public void Tick(IClock clock)
    {
        // A handler may switch volumes off (back to a pool); walk a copy and skip whatever left meanwhile.
        _checking.Clear();
        _checking.AddRange(_volumes);
        for (var i = 0; i < _checking.Count; i++)
        {
            var a = _checking[i];
            for (var j = i + 1; j < _checking.Count && a.IsActiveAndEnabled; j++)
            {
                var b = _checking[j];
                if (!b.IsActiveAndEnabled)
                {
                    continue;
                }

                var overlapping = a.Overlaps(b);
                var wasTouching = a.IsTouching(b);
                if (overlapping && !wasTouching)
                {
                    a.Enter(b);
                    if (a.IsActiveAndEnabled && b.IsActiveAndEnabled && !b.IsTouching(a))
                    {
                        b.Enter(a);
                    }
                }
                else if (!overlapping && wasTouching)
                {
                    a.Leave(b);
                    b.Leave(a);
                }
            }
        }

        _checking.Clear();
    }
}
