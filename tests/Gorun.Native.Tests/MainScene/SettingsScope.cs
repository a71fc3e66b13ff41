using Platform.Core.Settings;

namespace Gorun.Native.Tests.MainScene;

/// <summary>An isolated stored-settings store for one test; the previous one comes back on dispose.</summary>
internal sealed class SettingsScope : IDisposable
{
    private readonly ISettingsStore _previous = StoredSettings.Current;

    public SettingsScope()
    {
        StoredSettings.Current = Store;
    }

    public MemorySettingsStore Store { get; } = new();

    public void Dispose() => StoredSettings.Current = _previous;
}
