/*
 * Keeps the tap game's balance and income levels in step with the hub. Initialize subscribes the
 * handlers and then loads the stored state, and must run before the figures are used. Later
 * changes to the total pass through the TotalRuffo setter, which announces them. Income and next
 * prices are derived from the levels through RuffoLv, so only the two levels and the total are
 * stored.
 */
using System.Globalization;
using Platform.Core.Injection;
using Platform.Core.Settings;
using ZuLib.Native;

namespace RuffoClicker.script;

/// <summary>
/// The one live total of the tap game and the two income levels: touches and the once-a-second tick add to the
/// total, level orders spend it. Kept in stored settings, written on every save request.
/// </summary>
public sealed class RuffoAmountManager : IInitializable
{
    /// <summary>
    /// These keys name the values already stored, down to the different endings "LV" and "Lv";
    /// changing one would make an existing player start that value afresh.
    /// </summary>
    public const string PerTouchLevelKey = "RuffoPerTouchLV";
    public const string PerSecondLevelKey = "RuffoPerSecLv";
    public const string TotalKey = "TotalRuffo";

    private readonly RFEventManager _rfEventManager;
    private readonly EventManager _eventManager;
    private readonly ISettingsStore _settings;
    private double _totalRuffo;

    public RuffoAmountManager(RFEventManager rfEventManager, EventManager eventManager, ISettingsStore settings)
    {
        _rfEventManager = rfEventManager;
        _eventManager = eventManager;
        _settings = settings;
    }

    /// <summary>The live total. Setting it announces the new value; the player record reads and writes it here.</summary>
    public double TotalRuffo
    {
        get => _totalRuffo;
        set
        {
            // Assigned before the broadcast, so a listener that reads TotalRuffo back gets the new
            // value. Setting an equal value announces it again.
            _totalRuffo = value;
            _rfEventManager.Broadcast_Event_totalRuffoChanged(_totalRuffo);
        }
    }

    public int RuffoPerTouchLv { get; private set; }

    public int RuffoPerSecLv { get; private set; }

    public double RuffoPerTouchCached { get; private set; } = 1d;

    public double RuffoPerSecCached { get; private set; }

    public double NextRPTUpgradePrice { get; private set; }

    public double NextRPSUpgradePrice { get; private set; }

    public void Initialize()
    {
        _rfEventManager.Event_MainRuffoTouched += OnMainRuffoTouched;
        _rfEventManager.Order_RuffoPerSecLvUpgrade += OnOrder_RuffoPerSecLvUpgrade;
        _rfEventManager.Order_RuffoPerTouchLvUpgrade += OnOrder_RuffoPerTouchLvUpgrade;
        _rfEventManager.Event_OrderRuffoPerSecMake += OnRuffoPerSecMake;
        _eventManager.SaveGameToSlot += OnSave;
        // Comes after the subscriptions because loading broadcasts at once, and a listener may
        // answer with an order.
        LoadOrInitData();
    }

    /// <summary>
    /// Restores the levels, rebuilds the derived figures, and broadcasts only when all are in
    /// place, so listeners never see a half-loaded state. A negative stored level counts as 0.
    /// </summary>
    public void LoadOrInitData()
    {
        RuffoPerTouchLv = Math.Max(0, _settings.GetInt(PerTouchLevelKey));
        RuffoPerTouchCached = RuffoLv.GetRuffoAmountPerTouch(RuffoPerTouchLv);
        RuffoPerSecLv = Math.Max(0, _settings.GetInt(PerSecondLevelKey));
        RuffoPerSecCached = RuffoLv.GetRuffoAmountPerSecByLv(RuffoPerSecLv);
        NextRPTUpgradePrice = RuffoLv.GetPriceOfRuffoPerTouchUpgrade(RuffoPerTouchLv + 1);
        NextRPSUpgradePrice = RuffoLv.GetPriceOfRuffoPerSecUpgrade(RuffoPerSecLv + 1);
        var stored = _settings.GetString(TotalKey);
        // Missing or unreadable text gives 0, as do NaN and infinity, which parse well but would
        // spoil all later sums. The field is set directly so that the one announcement follows
        // below.
        _totalRuffo = double.TryParse(stored, NumberStyles.Float, CultureInfo.InvariantCulture, out var total) && double.IsFinite(total) ? total : 0d;
        _rfEventManager.Broadcast_Event_totalRuffoChanged(_totalRuffo);
        _rfEventManager.Broadcast_Event_RuffoPerSecChanged();
        _rfEventManager.Broadcast_Event_RuffoPerTouchChanged();
    }

    public void OnMainRuffoTouched(TVector3 point) => TotalRuffo = _totalRuffo + RuffoPerTouchCached;

    public void OnRuffoPerSecMake()
    {
        // At level 0 there is no income, and returning here also spares listeners an announcement
        // each second.
        if (RuffoPerSecLv == 0)
        {
            return;
        }

        TotalRuffo = _totalRuffo + RuffoLv.GetRuffoAmountPerSecByLv(RuffoPerSecLv);
    }

    /// <summary>
    /// The argument is the level to reach, not a number of levels to add. The caller must have
    /// checked that it is above the current level and that the total covers it.
    /// </summary>
    public void OnOrder_RuffoPerTouchLvUpgrade(int lv)
    {
        TDebug.Assert(RuffoPerTouchLv < lv, string.Empty);
        // The price is the touch income at the new level times (lv + 50): for level 10, 60 touches
        // at that level's income.
        var price = RuffoLv.GetRuffoAmountPerTouch(lv) * (lv + 50);
        TDebug.Assert(_totalRuffo >= price, string.Empty);
        TotalRuffo = _totalRuffo - price;
        RuffoPerTouchLv = lv;
        RuffoPerTouchCached = RuffoLv.GetRuffoAmountPerTouch(lv);
        _rfEventManager.Broadcast_Event_RuffoPerTouchChanged();
        NextRPTUpgradePrice = RuffoLv.GetPriceOfRuffoPerTouchUpgrade(lv + 1);
    }

    /// <summary>
    /// Follows the same steps as the touch order, with the price taken whole from RuffoLv: pay,
    /// raise the level, refresh the cached income, announce, then price the following level.
    /// </summary>
    public void OnOrder_RuffoPerSecLvUpgrade(int lv)
    {
        TDebug.Assert(RuffoPerSecLv < lv, string.Empty);
        var price = RuffoLv.GetPriceOfRuffoPerSecUpgrade(lv);
        TDebug.Assert(price <= _totalRuffo, string.Empty);
        TotalRuffo = _totalRuffo - price;
        RuffoPerSecLv = lv;
        RuffoPerSecCached = RuffoLv.GetRuffoAmountPerSecByLv(lv);
        _rfEventManager.Broadcast_Event_RuffoPerSecChanged();
        NextRPSUpgradePrice = RuffoLv.GetPriceOfRuffoPerSecUpgrade(lv + 1);
    }

    public void OnSave(int slot)
    {
        _settings.SetInt(PerSecondLevelKey, RuffoPerSecLv);
        _settings.SetInt(PerTouchLevelKey, RuffoPerTouchLv);
        // "R" writes a double so that it parses back to the same value, and the invariant culture
        // matches the one LoadOrInitData reads with.
        _settings.SetString(TotalKey, _totalRuffo.ToString("R", CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// A total equal to the price is enough, which agrees with the assertion in the order handler.
    /// </summary>
    public bool HasEnoughtRuffoForRPTUpgrade() => _totalRuffo >= NextRPTUpgradePrice;

    public bool HasEnoughtRuffoForRPSUpgrade() => _totalRuffo >= NextRPSUpgradePrice;

    public float GetRPTUpgrageAblePercent() => Percent(NextRPTUpgradePrice);

    public float GetRPSUpgrageAblePercent() => Percent(NextRPSUpgradePrice);

    private float Percent(double nextPrice)
    {
        TDebug.Assert(nextPrice > 0, string.Empty);
        // Despite the name, the result is a fraction from 0.1 to 1. With a price of 1000, a total
        // of 250 gives 0.25, 50 gives 0.1 instead of 0.05, and 3000 gives 1. The price must be
        // above zero for the division to make sense.
        return Math.Clamp((float)_totalRuffo / (float)nextPrice, 0.1f, 1f);
    }
}
