using System.Globalization;

namespace Platform.Core.Settings;

/// <summary>An in-memory store: the isolated store of tests and the base of the file store.</summary>
public class MemorySettingsStore : ISettingsStore
{
    protected Dictionary<string, string> Values { get; } = new(StringComparer.Ordinal);

    public int GetInt(string key, int defaultValue = 0) =>
        Values.TryGetValue(key, out var s) && int.TryParse(s, NumberStyles.Integer, CultureInfo.InvariantCulture, out var v)
            ? v
            : defaultValue;

    public float GetFloat(string key, float defaultValue = 0f) =>
        Values.TryGetValue(key, out var s) && float.TryParse(s, NumberStyles.Float, CultureInfo.InvariantCulture, out var v)
            ? v
            : defaultValue;

    public string GetString(string key, string defaultValue = "") =>
        Values.TryGetValue(key, out var s) ? s : defaultValue;

    public void SetInt(string key, int value) => Set(key, value.ToString(CultureInfo.InvariantCulture));

    public void SetFloat(string key, float value) => Set(key, value.ToString("R", CultureInfo.InvariantCulture));

    public void SetString(string key, string value) => Set(key, value ?? string.Empty);

    public bool HasKey(string key) => Values.ContainsKey(key);

    public void DeleteKey(string key)
    {
        if (Values.Remove(key))
        {
            OnChanged();
        }
    }

    public void DeleteAll()
    {
        Values.Clear();
        OnChanged();
    }

    public virtual void Flush()
    {
    }

    protected virtual void OnChanged()
    {
    }

    private void Set(string key, string value)
    {
        if (Values.TryGetValue(key, out var old) && old == value)
        {
            return;
        }

        Values[key] = value;
        OnChanged();
    }
}
