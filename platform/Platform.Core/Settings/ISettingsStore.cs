namespace Platform.Core.Settings;

/// <summary>A string-keyed store of int, float and string values that survives restarts.</summary>
public interface ISettingsStore
{
    int GetInt(string key, int defaultValue = 0);

    float GetFloat(string key, float defaultValue = 0f);

    string GetString(string key, string defaultValue = "");

    void SetInt(string key, int value);

    void SetFloat(string key, float value);

    void SetString(string key, string value);

    bool HasKey(string key);

    void DeleteKey(string key);

    void DeleteAll();

    /// <summary>Writes pending changes now; stores also flush on their own schedule and on exit.</summary>
    void Flush();
}
