namespace Gorun.Native;

/// <summary>What one tick did to a form's gauge.</summary>
public enum EFormGaugeStep
{
    /// <summary>Nothing moved: locked, or fully charged and waiting to be started.</summary>
    Idle = 0,
    Charging = 1,
    FullyCharged = 2,
    Using = 3,
    Finished = 4,
}

/// <summary>
/// The charge and use state of one hero form. While charging the percent fills from 0 to 1; while in use it
/// is the share of the use time left. Not saved: every play session starts charging from 0.
/// </summary>
public sealed class FormGauge
{
    public float ChargePercent { get; private set; }

    public bool IsCharging { get; private set; } = true;

    public bool IsUsing { get; private set; }

    /// <summary>Seconds charged so far, for the time-left text.</summary>
    public float ChargedSec { get; private set; }

    public bool IsFullCharged => ChargePercent >= 1;

    /// <summary>Starts charging from empty.</summary>
    public void Reset()
    {
        ChargePercent = 0;
        ChargedSec = 0;
        IsCharging = true;
        IsUsing = false;
    }

    /// <param name="chargeSpeed">How many times faster than play time the charge runs (developer mode); the use time is not sped up.</param>
    public EFormGaugeStep Tick(float delta, float chargeSpeed, float chargeTotalSec, float usingTotalSec)
    {
        if (IsCharging)
        {
            var charged = delta * chargeSpeed;
            ChargedSec += charged;
            ChargePercent += charged / chargeTotalSec;
            if (ChargePercent >= 1)
            {
                ChargePercent = 1;
                IsCharging = false;
                return EFormGaugeStep.FullyCharged;
            }

            return EFormGaugeStep.Charging;
        }

        if (!IsUsing)
        {
            return EFormGaugeStep.Idle;
        }

        ChargePercent -= delta / usingTotalSec;
        if (ChargePercent <= 0)
        {
            Reset();
            return EFormGaugeStep.Finished;
        }

        return EFormGaugeStep.Using;
    }

    /// <summary>Starts the form when it is fully charged and not in use.</summary>
    public bool TryStart()
    {
        if (!IsFullCharged || IsUsing)
        {
            return false;
        }

        IsUsing = true;
        IsCharging = false;
        return true;
    }

    /// <summary>Fills the charge at once (a potion); the next charging tick reports it full, and the form still waits to be started.</summary>
    public void ChargeMax() => ChargePercent = 1;
}
