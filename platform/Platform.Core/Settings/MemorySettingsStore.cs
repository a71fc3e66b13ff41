namespace Platform.Core.Settings;

/// <summary>
/// An in-memory store: the isolated store of tests and the base of the file store. Each key keeps the type it
/// was written with; reading it as another type answers the default, as a phone's settings store does.
/// </summary>
public class MemorySettingsStore : ISettingsStore
{
    private readonly Dictionary<string, SettingValue> _values = new(StringComparer.Ordinal);

    public int GetInt(string key, int defaultValue = 0) =>
        _values.TryGetValue(key, out var v) && v.Kind == SettingKind.Int ? v.Int : defaultValue;

    public float GetFloat(string key, float defaultValue = 0f) =>
        _values.TryGetValue(key, out var v) && v.Kind == SettingKind.Float ? v.Float : defaultValue;

    public string GetString(string key, string defaultValue = "") =>
        _values.TryGetValue(key, out var v) && v.Kind == SettingKind.String ? v.Text! : defaultValue;

    public void SetInt(string key, int value) => Set(key, SettingValue.Of(value));

    public void SetFloat(string key, float value) => Set(key, SettingValue.Of(value));

    public void SetString(string key, string value) => Set(key, SettingValue.Of(value ?? string.Empty));

    public bool HasKey(string key) => _values.ContainsKey(key);

    public void DeleteKey(string key)
    {
        if (_values.Remove(key))
        {
            OnChanged();
        }
    }

    public void DeleteAll()
    {
        if (_values.Count == 0)
        {
            return;
        }

        _values.Clear();
        OnChanged();
    }

    public virtual void Flush()
    {
    }

    /// <summary>Called after every change that altered a value.</summary>
    protected virtual void OnChanged()
    {
    }

    private protected IReadOnlyDictionary<string, SettingValue> Values => _values;

    /// <summary>Puts a loaded value in without counting it as a change.</summary>
    private protected void Load(string key, SettingValue value) => _values[key] = value;

    private void Set(string key, SettingValue value)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (_values.TryGetValue(key, out var old) && old.Equals(value))
        {
            return;
        }

        _values[key] = value;
        OnChanged();
    }
}
