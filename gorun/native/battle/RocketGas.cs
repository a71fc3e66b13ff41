namespace Gorun.Native;

/// <summary>The rocket-dive gas: whole rockets of <see cref="GasPerRocket"/> each, at most <see cref="MaxRocket"/>, shown one gauge per rocket.</summary>
public sealed class RocketGas(int gasPerRocket = 5, int maxRocket = 5, int preChargedRocketCount = 5)
{
    public int GasPerRocket { get; } = gasPerRocket;

    public int MaxRocket { get; } = maxRocket;

    public int ChargedGas { get; private set; } = preChargedRocketCount * gasPerRocket;

    public int RemainingDives => ChargedGas == 0 || GasPerRocket == 0 ? 0 : ChargedGas / GasPerRocket;

    /// <summary>One dive spends a rocket's gas; diving without it is a programming fault.</summary>
    public void Dive()
    {
        ChargedGas -= GasPerRocket;
        IDebug.Assert(ChargedGas >= 0, "gas!");
    }

    public void Charge(int amount) => ChargedGas = Math.Clamp(ChargedGas + amount, 0, MaxRocket * GasPerRocket);

    /// <summary>Fills the gauges in order: full ones first, then the part of the next, then empty ones.</summary>
    public void FillGauges(Span<float> charges)
    {
        var g = ChargedGas;
        for (var i = 0; i < charges.Length && i < MaxRocket; i++)
        {
            if (g < GasPerRocket)
            {
                charges[i] = (float)g / GasPerRocket;
                g = 0;
            }
            else
            {
                charges[i] = 1f;
                g -= GasPerRocket;
            }
        }
    }
}
