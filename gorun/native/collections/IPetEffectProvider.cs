namespace Gorun.Native;

/// <summary>What the slotted pets add to the hunt: effect power by kind, form help seconds and the damage factors.</summary>
public interface IPetEffectProvider
{
    /// <summary>The summed effect of the slotted pets of that kind; 0 when none is slotted.</summary>
    double GetTotalEffectPower(EPetType type);

    /// <summary>Seconds added to the use time of both charging hero forms.</summary>
    float GetTotalFormHelpSec();

    /// <summary>The product of the three slots' damage multipliers; each out value is one slot's, 1 when empty.</summary>
    double GetTotalPetDamageMultiplier(out double first, out double second, out double third);
}
