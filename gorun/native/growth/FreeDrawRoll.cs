using ZuLib.Native;

namespace Gorun.Native;

/// <summary>What a free draw gives: weapons or accessories by a coin of the shared random source, one to five of them.</summary>
public static class FreeDrawRoll
{
    private static readonly Frequency<int> Amounts = new((20f, 1), (10f, 2), (4f, 3), (2f, 4), (0.5f, 5));

    public static (EGachaType Type, int Amount) Roll()
    {
        var type = TRandom.Range(0f, 1f) > 0.5f ? EGachaType.weapon : EGachaType.acce;
        return (type, Amounts.GetNextItem());
    }
}
