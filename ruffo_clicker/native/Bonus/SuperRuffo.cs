/*
 * Translates one bonus row into hub broadcasts. ApplyCSVData fills the object first, ActiveEffect
 * then starts the effect the row chose, and DeActivateEffect ends it. Three of the effects are
 * one-off and have nothing to undo; the other three are switched on with true and off with false.
 * This class runs no timer, so its owner must decide when to call the start, the end and the two
 * reports.
 */
using System.Globalization;
using ZuLib.Native;

namespace RuffoClicker.script;

/// <summary>
/// A bonus object's kind and effect, read from one "SuperRuffoInfo" row: touched, it starts its effect through the
/// hub; when its time is up, the effect ends. Its life on the stage is its scene object's.
/// </summary>
public class SuperRuffo
{
    private readonly RFEventManager _hub;

    public SuperRuffo(RFEventManager hub) => _hub = hub;

    /// <summary>
    /// Not read from the row: it stays at 10 unless the owner sets it, unlike effectTimeSecond,
    /// which ApplyCSVData fills.
    /// </summary>
    public float lifetime { get; set; } = 10f;

    public int ID { get; set; }

    public string title { get; set; } = "슈퍼루포";

    public string desc { get; set; } = "슈퍼루포의설명";

    public ESuperRuffoEffect eSuperRuffoEffect { get; set; } = ESuperRuffoEffect.SuperRuffoBonus;

    public float effectPower { get; set; }

    public float effectTimeSecond { get; set; }

    public float spawnRate { get; set; }

    /// <summary>
    /// Only held here; ActiveEffect neither checks nor sets it, so the caller has to guard against
    /// starting an effect twice.
    /// </summary>
    public bool isTouched { get; set; }

    public (float Min, float Max) spawnPointXRange { get; set; } = (-3.5f, 3.5f);

    public (float Min, float Max) spawnPointYRange { get; set; } = (-9f, 9f);

    public (float Min, float Max) spawnPointZRange { get; set; } = (-10f, -5f);

    /// <summary>Where it was placed, for the pearls that fly from it.</summary>
    public TVector3 WorldPosition { get; set; }

    /// <summary>
    /// Parses the columns in turn and assigns each at once, so a bad column leaves the earlier
    /// properties already changed. After a failure the object should be dropped, not used.
    /// </summary>
    public void ApplyCSVData(IReadOnlyDictionary<string, object> row)
    {
        ArgumentNullException.ThrowIfNull(row);
        try
        {
            ID = int.Parse(CSVReader.Text(row, "ID"), NumberStyles.Integer, CultureInfo.InvariantCulture);
            title = CSVReader.Text(row, "title");
            desc = CSVReader.Text(row, "desc");
            // The column must hold the member's name in exact case, such as "SuperPearlBonus"; an
            // unknown name raises ArgumentException, which the filter below turns into the common
            // error.
            eSuperRuffoEffect = Enum.Parse<ESuperRuffoEffect>(CSVReader.Text(row, "SuperEffectType"));
            effectPower = Float(row, "effectPower");
            effectTimeSecond = Float(row, "effectTimeSecond");
            // Has no part in the effect; it is handed back to the hub with the ID when the object
            // reports its end.
            spawnRate = Float(row, "spawnRate");
        }
        catch (Exception e) when (e is FormatException or InvalidDataException or ArgumentException or OverflowException)
        {
            // Gives callers one exception type for any malformed row and keeps the cause as the
            // inner exception. The null check stands outside the try, so a null row still surfaces
            // as ArgumentNullException.
            throw new InvalidDataException("superRuffo CSV error", e);
        }
    }

    public void Debug_ApplyCSVData(IReadOnlyDictionary<string, object> row) => ApplyCSVData(row);

    /// <summary>A random point of the play area: x, then y, then z.</summary>
    public TVector3 GetSpawnLocation()
    {
        var x = TRandom.Range(spawnPointXRange.Min, spawnPointXRange.Max);
        var y = TRandom.Range(spawnPointYRange.Min, spawnPointYRange.Max);
        var z = TRandom.Range(spawnPointZRange.Min, spawnPointZRange.Max);
        return new TVector3(x, y, z);
    }

    /// <summary>
    /// Does not change this object, so each call broadcasts again. A new enum member needs a case
    /// both here and in DeActivateEffect, or it ends in the throwing default.
    /// </summary>
    public void ActiveEffect()
    {
        switch (eSuperRuffoEffect)
        {
            case ESuperRuffoEffect.SuperRuffoBonus:
                _hub.Broadcast_Event_SuperRuffoActivated_SuperRuffoBonus(effectPower);
                break;
            case ESuperRuffoEffect.SuperFeverStart:
                _hub.Broadcast_Event_SuperRuffoActivated_SuperFeverStart(effectPower);
                break;
            case ESuperRuffoEffect.SuperPearlBonus:
                // The cast drops the fraction, so an effectPower of 5.8 gives 5 pearls.
                // WorldPosition must be set before this call, or the pearls start from its default
                // value.
                _hub.Broadcast_Event_IncresePearl((int)effectPower, WorldPosition);
                break;
            case ESuperRuffoEffect.SuperTouchPowerUp:
                _hub.Broadcast_Event_SuperRuffoActivated_SuperTouchPowerUp(true, effectPower);
                break;
            case ESuperRuffoEffect.SuperAutoRuffoUp:
                _hub.Broadcast_Event_SuperRuffoActivated_AutoRuffoUp(true, effectPower);
                break;
            case ESuperRuffoEffect.SuperBargainSale:
                _hub.Broadcast_Event_SuperRuffoActivated_SuperBargainSale(true, effectPower);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(eSuperRuffoEffect), eSuperRuffoEffect, "enum 범위를 넘었습니다.");
        }
    }

    /// <summary>
    /// Sends the same effectPower as the start did, provided nobody changed it in between;
    /// listeners can then match the end to the start.
    /// </summary>
    public void DeActivateEffect()
    {
        switch (eSuperRuffoEffect)
        {
            case ESuperRuffoEffect.SuperRuffoBonus:
            case ESuperRuffoEffect.SuperFeverStart:
            case ESuperRuffoEffect.SuperPearlBonus:
                // These effects are complete once broadcast. The cases are listed so that they
                // don't fall into the default, which throws.
                break;
            case ESuperRuffoEffect.SuperTouchPowerUp:
                _hub.Broadcast_Event_SuperRuffoActivated_SuperTouchPowerUp(false, effectPower);
                break;
            case ESuperRuffoEffect.SuperAutoRuffoUp:
                _hub.Broadcast_Event_SuperRuffoActivated_AutoRuffoUp(false, effectPower);
                break;
            case ESuperRuffoEffect.SuperBargainSale:
                _hub.Broadcast_Event_SuperRuffoActivated_SuperBargainSale(false, effectPower);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(eSuperRuffoEffect), eSuperRuffoEffect, "enum 범위를 넘었습니다.");
        }
    }

    public void Debug_DeActivateEffect() => DeActivateEffect();

    /// <summary>
    /// Reports an end by age, and ReportEffectDone an end after the effect. Both carry ID and
    /// spawnRate, the same two values SuperRuffoSpawnData holds for a kind.
    /// </summary>
    public void ReportOld() => _hub.Broadcast_Event_SuperRuffoDiedWithOld(ID, spawnRate);

    public void ReportEffectDone() => _hub.Broadcast_Event_SuperRuffoDiedWithEffectDone(ID, spawnRate);

    /// <summary>
    /// The invariant culture makes "0.5" read the same on every machine; a culture with a decimal
    /// comma could misread it or refuse it.
    /// </summary>
    private static float Float(IReadOnlyDictionary<string, object> row, string column) =>
        float.Parse(CSVReader.Text(row, column), NumberStyles.Float, CultureInfo.InvariantCulture);
}
