using System.Runtime.CompilerServices;
using Microsoft.Xna.Framework;
using Platform.Core.Time;
using Platform.Engine.Hosting;

namespace Platform.Engine.Spatial;

/// <summary>
/// Checks the live trigger volumes of the runtime once a frame (after the tweens) and tells each new overlap
/// once. Every volume's world centre and reach is taken once per check, so pairs that are far apart cost one
/// distance test; only near pairs and pairs that touched before get the exact test.
/// </summary>
internal sealed class TriggerSystem : IFrameSystem
{
    private static readonly ConditionalWeakTable<EngineRuntime, TriggerSystem> Installed = new();
    private readonly List<TriggerVolume> _volumes = [];
    private readonly List<TriggerVolume> _checking = [];
    private Vector3[] _centres = new Vector3[64];
    private float[] _reach = new float[64];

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
        var count = _checking.Count;
        if (_centres.Length < count)
        {
            Array.Resize(ref _centres, count * 2);
            Array.Resize(ref _reach, count * 2);
        }

        for (var i = 0; i < count; i++)
        {
            _checking[i].MeasureBounds(out _centres[i], out _reach[i]);
        }

        for (var i = 0; i < count; i++)
        {
            var a = _checking[i];
            for (var j = i + 1; j < count && a.IsActiveAndEnabled; j++)
            {
                var b = _checking[j];
                if (!a.Meets(b))
                {
                    continue;
                }

                var reach = _reach[i] + _reach[j];
                var near = Vector3.DistanceSquared(_centres[i], _centres[j]) <= reach * reach;
                var wasTouching = a.HasTouching && a.IsTouching(b);
                if (!near && !wasTouching)
                {
                    continue;
                }

                if (!b.IsActiveAndEnabled)
                {
                    continue;
                }

                var overlapping = near && a.Overlaps(b);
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
