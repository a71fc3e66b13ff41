using ZuLib.Native;

namespace RuffoClicker.script;

public static partial class RuffoLib
{
    /// <summary>
    /// A weighted pick: index i comes with the chance of its weight over the sum. Zero weights are never picked
    /// (but a leading one when the draw is exactly 0); an empty list or all-zero weights give 0.
    /// </summary>
    public static int GetRandomIndexFromPercentList(IReadOnlyList<float> weights)
    {
        ArgumentNullException.ThrowIfNull(weights);
        var total = 0f;
        for (var i = 0; i < weights.Count; i++)
        {
            total += weights[i];
        }

        var r = TRandom.Range(0f, total);
        var sum = 0f;
        for (var i = 0; i < weights.Count; i++)
        {
            sum += weights[i];
            if (r <= sum)
            {
                return i;
            }
        }

        return 0;
    }
}
