namespace Platform.Core.Settings;

/// <summary>The process's current settings store; the host sets the file store, tests an isolated one.</summary>
public static class StoredSettings
{
    public static ISettingsStore Current { get; set; } = new MemorySettingsStore();
}
