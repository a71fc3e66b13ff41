/*
 * Keeps the player's live values and computes income from touches, from elapsed time and from time
 * spent away. Setters store a value and then broadcast it on the hub, so changing a property is
 * also how views learn of it. The total is held by RuffoAmountManager, and the income methods add
 * to it through totalRuffo. Separate fever and bonus factors are multiplied into the two final
 * multipliers, which the touch and per-second income read. Login days and the focus time rest on
 * the clock passed to the constructor.
 */
using ZuLib.Native;

namespace RuffoClicker.script;

/// <summary>
/// The player record: pearls, legacy points, counters, times and the multipliers of fevers and bonuses. The
/// total is not its own: it reads and writes the amount service's one total, which alone announces it.
/// Created with the scene (applies its saved record, subscribes), started (announces), destroyed (unsubscribes).
/// </summary>
public partial class RFPlayerData : IBroadcastValues
{
    public const int LegacyPointMax = 999999;

    private readonly RFEventManager rfEventManager;
    private readonly RFPopupManager rfPopupManager;
    private readonly EventManager _eventManager;
    private readonly RuffoAmountManager _amounts;
    private readonly TimeProvider _time;
    private double _pearl;
    private int _legacyPoint;
    /// <summary>
    /// A new player has no saved amount, so 1 lets the first touches earn something.
    /// </summary>
    private double _ruffoPerTouch = 1d;
    private double _autoRuffoPerSecond;
    private float _finalTouchMultiplier = 1f;
    private float _finalAutoRuffoMultiplier = 1f;
    private DateTime _lastLoginTime;

    public RFPlayerData(RFEventManager rfEventManager, RFPopupManager rfPopupManager, EventManager eventManager, RuffoAmountManager amounts, TimeProvider time)
    {
        this.rfEventManager = rfEventManager;
        _eventManager = eventManager;
        this.rfPopupManager = rfPopupManager;
        _amounts = amounts;
        _time = time;
    }

    /// <summary>
    /// Picks the record that saving, loading and removal work on; another name has to be set before
    /// OnCreated, which loads at once.
    /// </summary>
    public string SAVEFILENAME { get; set; } = FileNames.PlayerDataSaveFile;

    /// <summary>
    /// Holds no copy, so a change made directly on the amount service shows here immediately.
    /// </summary>
    public double totalRuffo
    {
        get => _amounts.TotalRuffo;
        set => _amounts.TotalRuffo = value;
    }

    /// <summary>
    /// Broadcasts on each assignment, even when the value is the same as before.
    /// </summary>
    public double Pearl
    {
        get => _pearl;
        set
        {
            _pearl = value;
            rfEventManager.Broadcast_Event_PearlChanged(_pearl);
        }
    }

    /// <summary>
    /// Clamping keeps the points within 0 to LegacyPointMax for every caller, loaded data included,
    /// and the event carries the clamped value: assigning -3 announces 0.
    /// </summary>
    public int LegacyPoint
    {
        get => _legacyPoint;
        set
        {
            _legacyPoint = Math.Clamp(value, 0, LegacyPointMax);
            rfEventManager.Broadcast_Event_LegacyPointChanged(_legacyPoint);
        }
    }

    /// <summary>
    /// The event carries no amount, so the field is written first; a hearer that reads the property
    /// back gets the new value.
    /// </summary>
    public double ruffoPerTouch
    {
        get => _ruffoPerTouch;
        set
        {
            _ruffoPerTouch = value;
            rfEventManager.Broadcast_Event_RuffoPerTouchChanged();
        }
    }

    /// <summary>
    /// As with ruffoPerTouch, hearers must read the new amount from the property, hence the store
    /// before the broadcast.
    /// </summary>
    public double autoRuffoPerSecond
    {
        get => _autoRuffoPerSecond;
        set
        {
            _autoRuffoPerSecond = value;
            rfEventManager.Broadcast_Event_RuffoPerSecChanged();
        }
    }

    /// <summary>
    /// A stored product, not a live one: a change of feverMultiplier or
    /// superRuffoPerTouchMultiplier has no effect on income until the result of
    /// CalcFinalTouchMultiplier is assigned here.
    /// </summary>
    public float finalTouchMultiplier
    {
        get => _finalTouchMultiplier;
        set
        {
            _finalTouchMultiplier = value;
            rfEventManager.Broadcast_Event_finalTouchMultiplierChanged(value);
        }
    }

    public float finalAutoRuffoMultiplier
    {
        get => _finalAutoRuffoMultiplier;
        set
        {
            _finalAutoRuffoMultiplier = value;
            rfEventManager.Broadcast_Event_finalAutoRuffoMultiplierChanged(value);
        }
    }

    /// <summary>
    /// Announces LoginDays and not the time itself, so code that changes both should set LoginDays
    /// first to have the new count announced.
    /// </summary>
    public DateTime lastLoginTime
    {
        get => _lastLoginTime;
        set
        {
            _lastLoginTime = value;
            rfEventManager.Broadcast_Event_LoginDaysChanged(LoginDays);
        }
    }

    /// <summary>
    /// Setting this factor alone announces nothing and pays nothing extra; OnFever follows it by
    /// recomputing both final multipliers.
    /// </summary>
    public float feverMultiplier { get; set; } = 1f;

    public float superRuffoPerTouchMultiplier { get; set; } = 1f;

    public float superRuffoPerSecMultiplier { get; set; } = 1f;

    public double totalTouch { get; set; }

    public double totalPlayedSeconds { get; set; }

    public int LoginDays { get; set; }

    public DateTime lastSavedTime { get; set; }

    public DateTime lastFocusLostTime { get; set; }

    public DateTime GameStartTime_historical { get; set; }

    public bool isBlockAD { get; set; }

    /// <summary>Now on the local clock, as the record's dates are kept.</summary>
    protected DateTime Now => _time.GetUtcNow().UtcDateTime.ToLocalTime();

    public override string ToString() => PlayerRecordText.Of(totalRuffo, Pearl, totalTouch, totalPlayedSeconds, autoRuffoPerSecond,
        ruffoPerTouch, LegacyPoint, lastSavedTime, lastFocusLostTime, lastLoginTime, LoginDays, GameStartTime_historical, isBlockAD);

    /// <summary>Adds one touch's income (per-touch amount times the final touch multiplier); returns the new total.</summary>
    public double IncreseRuffoWithTouch()
    {
        // With 5 per touch and a multiplier of 2 the touch earns 10.
        var amount = ruffoPerTouch * finalTouchMultiplier;
        // The total grows before the touch event goes out, so a hearer that reads totalRuffo finds
        // this income included.
        totalRuffo += amount;
        rfEventManager.Broadcast_Event_TotalRuffoIncresedByTouch(amount);
        return totalRuffo;
    }

    /// <summary>
    /// Scales the per-second amount by the time covered: 4 per second over 0.5 seconds at a
    /// multiplier of 3 adds 6. No touch event is raised; the total's own announcement is the only
    /// one.
    /// </summary>
    public double IncreseRuffoWithAuto(float waitSecond)
    {
        totalRuffo += autoRuffoPerSecond * waitSecond * finalAutoRuffoMultiplier;
        return totalRuffo;
    }

    /// <summary>The away income: the per-second amount (no multiplier) times the seconds away; shows what it made.</summary>
    public double IncreseRuffoWhileBackgrounded(double seconds)
    {
        var made = autoRuffoPerSecond * seconds;
        totalRuffo += made;
        rfPopupManager.ShowRuffoIncresedWhildBackgroundedPopup(made);
        return made;
    }

    /// <summary>
    /// Only computes; the caller assigns the result to finalTouchMultiplier, whose setter announces
    /// it. Both factors rest at 1, so the product is 1 when nothing is active.
    /// </summary>
    public float CalcFinalTouchMultiplier() => feverMultiplier * superRuffoPerTouchMultiplier;

    public float CalcFinalAutoRuffoMultiplier() => feverMultiplier * superRuffoPerSecMultiplier;

    /// <summary>
    /// One reading of the clock gives all three dates the same instant. lastLoginTime is left
    /// alone: at its default value the next CheckLoginDays counts the first login day.
    /// </summary>
    public void InitTimeDataWhenFirstPlay()
    {
        var now = Now;
        lastSavedTime = now;
        lastFocusLostTime = now;
        GameStartTime_historical = now;
    }

    /// <summary>
    /// Measures 24 elapsed hours, not a change of calendar date: a last login at 23:00 and a check
    /// at 08:00 the next morning are 9 hours apart and answer false. A last login in the future,
    /// after the clock was set back, also answers false.
    /// </summary>
    public bool IsFirstLoginInThisDay()
    {
        var now = Now;
        var days = (now - lastLoginTime).TotalDays;
        TDebug.Log("lastLoginTime " + lastLoginTime);
        TDebug.Log("DateTime.Now " + now);
        TDebug.Log("(DateTime.Now - lastLoginTime).TotalDays : " + (int)days);
        return lastLoginTime < now && days >= 1d;
    }

    public void CheckLoginDays()
    {
        var first = IsFirstLoginInThisDay();
        TDebug.Log(first + " " + LoginDays);
        if (first)
        {
            // Has to come before lastLoginTime is set, because that setter broadcasts LoginDays;
            // the other way round hearers would get the old count.
            LoginDays += 1;
            lastLoginTime = Now;
        }
    }

    public void BroadcastStartValuesForListener() => BroadcastValues();

    public virtual void BroadcastValues()
    {
        // Assigning the total to itself is deliberate: it runs the amount service's setter, which
        // is what announces the total.
        _amounts.TotalRuffo = _amounts.TotalRuffo;
        rfEventManager.Broadcast_Event_PearlChanged(Pearl);
        rfEventManager.Broadcast_Event_LoginDaysChanged(LoginDays);
        rfEventManager.Broadcast_Event_finalTouchMultiplierChanged(finalTouchMultiplier);
        rfEventManager.Broadcast_Event_finalAutoRuffoMultiplierChanged(finalAutoRuffoMultiplier);
    }

    // Debug entry points forward unchanged.
    public void Debug_SetPearl(double pearl) => Pearl = pearl;

    public PlayerSaveData Debug_MakeSaveData() => MakeSaveData();

    public void Debug_ApplyLoadedData(PlayerSaveData data) => ApplyLoadedData(data);

    public double Debug_IncreseRuffoWithTouch() => IncreseRuffoWithTouch();

    public double Debug_IncreseRuffoWithAuto(float waitSecond) => IncreseRuffoWithAuto(waitSecond);

    public double Debug_IncreseRuffoWhileBackgrounded(double seconds) => IncreseRuffoWhileBackgrounded(seconds);
}
