using System.Globalization;
using ZuLib.Native;

namespace Bazaroo.Native;

/// <summary>The tick systems of the scene, each in every list of the operations it implements, in the order added.</summary>
public sealed class UpdatableSystems
{
    private readonly List<ICleanupSystem> _cleanupSystems = [];
    private readonly List<IExecuteSystem> _executeSystems = [];
    private readonly List<ManualInitSystems> _manualInitSystems = [];

    public UpdatableSystems Add(ISystem system)
    {
        if (system is ICleanupSystem cleanup)
        {
            _cleanupSystems.Add(cleanup);
        }

        if (system is IExecuteSystem execute)
        {
            _executeSystems.Add(execute);
        }

        if (system is ManualInitSystems init)
        {
            _manualInitSystems.Add(init);
        }

        return this;
    }

    /// <summary>Initialises every manual-init system; <paramref name="elapsedMilliseconds"/> reads the time spent, for the log line.</summary>
    public void Initialize(Func<double> elapsedMilliseconds)
    {
        foreach (var system in _manualInitSystems)
        {
            system.Initialize();
        }

        TDebug.Log(string.Format(CultureInfo.InvariantCulture, "ManualInitSystems Init {0} ms!", elapsedMilliseconds()));
    }

    public void Execute()
    {
        for (var i = 0; i < _executeSystems.Count; i++)
        {
            _executeSystems[i].Execute();
        }
    }

    public void Cleanup()
    {
        for (var i = 0; i < _cleanupSystems.Count; i++)
        {
            _cleanupSystems[i].Cleanup();
        }
    }
}
