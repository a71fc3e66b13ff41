/*
 * Ties the player record to the event hubs and to its stored form. OnCreated loads the saved
 * values and then subscribes; from then on hub events change the totals and multipliers through
 * the property setters, which announce the changes. OnStarted announces the current values, and
 * OnDestroyed takes the subscriptions back. Saving goes through a PlayerSaveData snapshot to
 * ObjectSaveStore, and loading takes the same way back.
 */
using ZuLib.Native;

namespace RuffoClicker.script;

// Hub handlers, saving and loading of the player record.
public partial class RFPlayerData
{
    /// <summary>When the scene creates the record: apply the saved record, then subscribe the eleven handlers.</summary>
    public void OnCreated()
    {
        // Loading assigns through the setters, which already broadcast at this point; hearers that
        // subscribe later miss that, and OnStarted repeats the main values for them.
        TryApplyLoadedData();
        rfEventManager.Event_Fever += OnFever;
        rfEventManager.Event_MainRuffoTouched += OnMainRuffoTouched;
        rfEventManager.Event_AutoFingerActivated += OnAutoFingerActivated;
        rfEventManager.Event_RemoveSaveData += RemoveSaveData;
        rfEventManager.Event_IncresePearl += OnIncresePearl;
        rfEventManager.Event_DecresePearl += OnDecresePearl;
        rfEventManager.Event_SuperRuffoActivated_SuperRuffoBonus += OnSuperRuffoBonus;
        rfEventManager.Event_SuperRuffoActivated_AutoRuffoUp += OnAutoRuffoUp;
        rfEventManager.Event_SuperRuffoActivated_SuperTouchPowerUp += OnSuperTouchPowerUp;
        rfEventManager.Event_IncreseLegacyPoint += OnIncreseLegacyPoint;
        rfEventManager.Event_DecreseLegacyPoint += OnDecreseLegacyPoint;

        // Nothing else saves the record: it answers the studio's save request like the bound services do.
        _eventManager.SaveGameToSlot += Save;
    }

    public void OnStarted() => BroadcastValues();

    /// <summary>
    /// Mirrors OnCreated handler by handler. A handler left subscribed would keep this record alive
    /// through the hub and let it go on reacting next to its successor, so a subscription added
    /// there needs its removal here.
    /// </summary>
    public void OnDestroyed()
    {
        rfEventManager.Event_Fever -= OnFever;
        rfEventManager.Event_MainRuffoTouched -= OnMainRuffoTouched;
        rfEventManager.Event_AutoFingerActivated -= OnAutoFingerActivated;
        rfEventManager.Event_RemoveSaveData -= RemoveSaveData;
        rfEventManager.Event_IncresePearl -= OnIncresePearl;
        rfEventManager.Event_DecresePearl -= OnDecresePearl;
        rfEventManager.Event_SuperRuffoActivated_SuperRuffoBonus -= OnSuperRuffoBonus;
        rfEventManager.Event_SuperRuffoActivated_AutoRuffoUp -= OnAutoRuffoUp;
        rfEventManager.Event_SuperRuffoActivated_SuperTouchPowerUp -= OnSuperTouchPowerUp;
        rfEventManager.Event_IncreseLegacyPoint -= OnIncreseLegacyPoint;
        rfEventManager.Event_DecreseLegacyPoint -= OnDecreseLegacyPoint;
        _eventManager.SaveGameToSlot -= Save;
    }

    /// <summary>
    /// Stamps lastSavedTime with the present moment and leaves the live property as it was. Fever
    /// and bonus multipliers are not part of the snapshot, so a newly created record starts with
    /// them at 1.
    /// </summary>
    public PlayerSaveData MakeSaveData() => new()
    {
        totalRuffo = totalRuffo,
        Pearl = Pearl,
        totalTouch = totalTouch,
        totalPlayedSeconds = totalPlayedSeconds,
        autoRuffoPerSecond = autoRuffoPerSecond,
        ruffoPerTouch = ruffoPerTouch,
        LegacyPoint = LegacyPoint,
        lastSavedTime = Now,
        lastFocusLostTime = lastFocusLostTime,
        lastLoginTime = lastLoginTime,
        LoginDays = LoginDays,
        GameStartTime_historical = GameStartTime_historical,
        isBlockAD = isBlockAD,
    };

    /// <summary>
    /// Rejects null before the first assignment, so a missing record cannot leave the values half
    /// replaced.
    /// </summary>
    public void ApplyLoadedData(PlayerSaveData data)
    {
        ArgumentNullException.ThrowIfNull(data);
        totalRuffo = data.totalRuffo;
        Pearl = data.Pearl;
        totalTouch = data.totalTouch;
        totalPlayedSeconds = data.totalPlayedSeconds;
        autoRuffoPerSecond = data.autoRuffoPerSecond;
        ruffoPerTouch = data.ruffoPerTouch;
        LegacyPoint = data.LegacyPoint;
        lastSavedTime = data.lastSavedTime;
        lastFocusLostTime = data.lastFocusLostTime;
        GameStartTime_historical = data.GameStartTime_historical;
        lastLoginTime = data.lastLoginTime;
        LoginDays = data.LoginDays;
        isBlockAD = data.isBlockAD;
    }

    /// <summary>
    /// The slot number has no effect: whichever slot is asked for, the one record under
    /// SAVEFILENAME is replaced.
    /// </summary>
    public virtual void Save(int slot) => ObjectSaveStore.Save(MakeSaveData(), SAVEFILENAME);

    /// <summary>
    /// With no readable record the current values stay. A readable record of the wrong shape makes
    /// TryLoad throw InvalidDataException, which passes through here to the caller.
    /// </summary>
    public virtual void TryApplyLoadedData()
    {
        if (ObjectSaveStore.TryLoad<PlayerSaveData>(SAVEFILENAME, out var saved))
        {
            ApplyLoadedData(saved);
        }
    }

    /// <summary>
    /// Touches the stored record alone; the values in memory stay, and a later Save writes them out
    /// again.
    /// </summary>
    public virtual void RemoveSaveData() => ObjectSaveStore.Remove(SAVEFILENAME);

    /// <summary>
    /// Seconds since the focus was lost, measured in UTC (a daylight-saving change or a zone change while away
    /// must not pay or take an hour) and never below 0 (a clock set back pays nothing).
    /// </summary>
    public double SecondsSinceFocusLost()
    {
        // ToUniversalTime treats a date of unspecified kind as local, which agrees with how Now
        // produces the record's dates.
        var lost = lastFocusLostTime.Kind == DateTimeKind.Utc ? lastFocusLostTime : lastFocusLostTime.ToUniversalTime();
        return Math.Max(0d, (_time.GetUtcNow().UtcDateTime - lost).TotalSeconds);
    }

    /// <summary>The focus went away: note when, for the away income.</summary>
    public void MarkFocusLost() => lastFocusLostTime = Now;

    /// <summary>
    /// Counts the touch before paying for it, so hearers of the income event already find it in
    /// totalTouch.
    /// </summary>
    private void OnMainRuffoTouched(TVector3 point)
    {
        totalTouch += 1;
        IncreseRuffoWithTouch();
    }

    /// <summary>
    /// Pays exactly what a touch on the main ruffo pays, but leaves totalTouch unchanged.
    /// </summary>
    private void OnAutoFingerActivated() => IncreseRuffoWithTouch();

    /// <summary>
    /// A fever scales both incomes, so both stored products are worked out again. With a touch
    /// bonus of 2, a fever of 3 gives a touch multiplier of 6, and its end brings back 2, because
    /// the bonus is kept as a separate factor.
    /// </summary>
    private void OnFever(bool isStart, float multiplier)
    {
        feverMultiplier = isStart ? multiplier : 1f;
        finalAutoRuffoMultiplier = CalcFinalAutoRuffoMultiplier();
        finalTouchMultiplier = CalcFinalTouchMultiplier();
    }

    /// <summary>
    /// Changes the per-second side only; the end of the bonus sets its factor to 1, and a running
    /// fever still counts in the new product.
    /// </summary>
    private void OnAutoRuffoUp(bool isStart, float power)
    {
        superRuffoPerSecMultiplier = isStart ? power : 1f;
        finalAutoRuffoMultiplier = CalcFinalAutoRuffoMultiplier();
    }

    /// <summary>
    /// The per-touch counterpart of OnAutoRuffoUp, leaving the per-second multiplier alone.
    /// </summary>
    private void OnSuperTouchPowerUp(bool isStart, float power)
    {
        superRuffoPerTouchMultiplier = isStart ? power : 1f;
        finalTouchMultiplier = CalcFinalTouchMultiplier();
    }

    /// <summary>
    /// Power is a percentage added to the total: 50 gives a factor of 1.5, so 200 becomes 300, and
    /// 0 changes nothing.
    /// </summary>
    private void OnSuperRuffoBonus(float power) => totalRuffo *= (power / 100f) + 1f;

    private void OnIncresePearl(int amount, TVector3 point) => Pearl += amount;

    private void OnDecresePearl(int amount) => Pearl -= amount;

    /// <summary>
    /// The setter caps the sum at LegacyPointMax: 999990 plus 20 ends at 999999.
    /// </summary>
    private void OnIncreseLegacyPoint(int amount, TVector3 point) => LegacyPoint += amount;

    private void OnDecreseLegacyPoint(int amount)
    {
        // Refuses to overspend before anything changes. Without this check the setter's clamp
        // would quietly turn 5 minus 6 into 0; spending exactly what is there is allowed.
        if (LegacyPoint < amount)
        {
            throw new ArgumentException("입력값이 너무 큽니다", nameof(amount));
        }

        LegacyPoint -= amount;
    }
}
