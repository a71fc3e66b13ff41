using Platform.Core.Process;
using Platform.Core.Settings;

namespace Gorun.Native.Tests.SaveRoad.Support;

/// <summary>A process with no backend connected and a fresh login state: the main scene started on its own.</summary>
public abstract class OfflineStart
{
    protected OfflineStart()
    {
        BackendHelper.UseService(null);
        SaveLoadManager.Reset();
        StoredSettings.Current = new MemorySettingsStore();
        ProcessSettings.IsEditor = false;
    }
}
