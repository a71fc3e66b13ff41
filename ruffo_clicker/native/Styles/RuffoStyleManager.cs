using Platform.Core.Injection;
using Platform.Core.Settings;
using ZuLib.Native;

namespace RuffoClicker.script;

/// <summary>
/// Keeps the unlocked style IDs in stored settings and orders the stored style at start. Every style can be
/// chosen; the unlocked list is kept and announced for what may limit the choice later.
/// </summary>
public sealed class RuffoStyleManager : IInitializable
{
    public const string UnlockedKey = "UnlockedRuffoIDs";
    public const string UsingStyleKey = "UsingRuffoStyleId";

    private readonly EventManager _eventManager;
    private readonly RFEventManager _rfEventManager;
    private readonly RFGameSetting _setting;
    private readonly ISettingsStore _settings;
    private readonly List<int> _unlockedRuffoIds = [];

    public RuffoStyleManager(EventManager eventManager, RFEventManager rfEventManager, RFGameSetting setting, ISettingsStore settings)
    {
        _eventManager = eventManager;
        _rfEventManager = rfEventManager;
        _setting = setting;
        _settings = settings;
    }

    public IReadOnlyList<int> UnLockRuffoIds => _unlockedRuffoIds;

    public void Initialize()
    {
        _eventManager.SaveGameToSlot += OnSaveGameToSlot;
        _unlockedRuffoIds.Clear();

        // Pieces that do not parse are skipped (a hand-edited or damaged setting must not stop the game).
        _unlockedRuffoIds.AddRange(StoredIds.ParseList(_settings.GetString(UnlockedKey)));
        if (_unlockedRuffoIds.Count == 0)
        {
            _unlockedRuffoIds.Add(_setting.DefaultRuffoStyleId);
        }

        _rfEventManager.Event_UnlockRuffoStyle += OnUnlock;
        LoadSaveRuffoModel();
    }

    public void LoadSaveRuffoModel() =>
        _rfEventManager.Raise_OrderRuffoModelChange(RuffoStyles.FromStoredId(_settings.GetString(UsingStyleKey), _setting.DefaultRuffoStyleId));

    public bool IsUnlocked(RuffoStyle style) => _unlockedRuffoIds.Contains(style.ID);

    public void OnUnlock(RuffoStyle style)
    {
        TDebug.Assert(!_unlockedRuffoIds.Contains(style.ID), "style " + style.ID + " is unlocked already");
        _unlockedRuffoIds.Add(style.ID);
        _rfEventManager.Broadcast_RuffoUnlocked(style);
    }

    public void OnSaveGameToSlot(int slot) => _settings.SetString(UnlockedKey, StoredIds.Join(_unlockedRuffoIds));
}
