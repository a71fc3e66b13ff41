namespace Gorun.Native;

/// <summary>What the slotted pets lend the hunt: summed effects by pet type, form help seconds and the damage factors of the three slots.</summary>
public interface IPetEffectProvider
{
    /// <summary>The summed effect of the slotted pets of that type; 0 when none is slotted.</summary>
    double GetTotalEffectPower(EPetType type);

    /// <summary>Seconds added to the use time of both charging hero forms.</summary>
    float GetTotalFormHelpSec();

    /// <summary>The product of the three slots' damage multipliers, each 1 for an empty slot.</summary>
    double GetTotalPetDamageMultiplier(out double first, out double second, out double third);
}
