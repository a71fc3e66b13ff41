using Platform.Core.Injection;
using Platform.Core.Settings;
using ZuLib.Native;

namespace Kiroha.Native;

/// <summary>
/// The launch game's stored settings: the best distance "RecordDistance" and the ground pattern
/// "LandObjectPattern". It answers the hub's <c>ClearSavedData</c> by deleting both.
/// </summary>
public sealed class KHSavedData : IInitializable
{
    public const string RecordDistanceKey = "RecordDistance";
    public const string LandObjectPatternKey = "LandObjectPattern";

    private readonly KHEventManager _khEventManager;
    private readonly ISettingsStore _store;

    public KHSavedData(KHEventManager khEventManager, ISettingsStore store)
    {
        _khEventManager = khEventManager;
        _store = store;
    }

    public float RecordDistance => _store.GetFloat(RecordDistanceKey, 0f);

    public void Initialize() => _khEventManager.ClearSavedData += OnClearSavedData;

    /// <summary>Stores <paramref name="distance"/> when it beats the record; a shorter throw leaves it.</summary>
    public bool TryRecord(float distance)
    {
        if (!(distance > RecordDistance))
        {
            return false;
        }

        _store.SetFloat(RecordDistanceKey, distance);
        return true;
    }

    /// <summary>
    /// The stored pattern, checked as it is read: a value a hand edit or an older build left invalid counts as
    /// random kinds ("-1"), with a warning, instead of stopping the row in the middle of a throw.
    /// </summary>
    public string ReadPattern()
    {
        var stored = _store.GetString(LandObjectPatternKey, string.Empty);
        if (LandObjectPattern.IsValid(stored))
        {
            return stored;
        }

        TDebug.LogWarning($"stored {LandObjectPatternKey} '{stored}' is not valid; random characters are used");
        return LandObjectPattern.Random;
    }

    public void StorePattern(string pattern) => _store.SetString(LandObjectPatternKey, pattern);

    private void OnClearSavedData()
    {
        _store.DeleteKey(RecordDistanceKey);
        _store.DeleteKey(LandObjectPatternKey);
    }
}
