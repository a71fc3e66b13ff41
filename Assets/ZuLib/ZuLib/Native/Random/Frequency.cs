using System.Globalization;
using System.Text;

namespace ZuLib.Native;

/// <summary>
/// A weighted picker. Weights are in any unit and are not normalised; an entry wins when the draw falls in
/// (previous running sum, its running sum], so a draw exactly on a boundary goes to the earlier entry.
/// </summary>
public sealed class Frequency<T>
{
    private readonly float[] _cumulative;
    private readonly T[] _items;
    private readonly float _maxPercent;

    public Frequency(IEnumerable<(float weight, T item)> pairs)
        : this(pairs.ToArray())
    {
    }

    public Frequency(params (float weight, T item)[] pairs)
    {
        _cumulative = new float[pairs.Length];
        _items = new T[pairs.Length];
        var sum = 0f;
        for (var i = 0; i < pairs.Length; i++)
        {
            sum += pairs[i].weight;
            _cumulative[i] = sum;
            _items[i] = pairs[i].item;
        }

        _maxPercent = sum;
    }

    /// <summary>One weighted draw from the shared random source; an empty picker fails the assert.</summary>
    public T GetNextItem()
    {
        TDebug.Assert(_items.Length > 0, string.Empty);
        var r = TRandom.Range(0f, _maxPercent);
        for (var i = 0; i < _cumulative.Length; i++)
        {
            if (r <= _cumulative[i])
            {
                return _items[i];
            }
        }

        // Only weights that are not numbers get here.
        return default!;
    }

    public override string ToString()
    {
        var text = new StringBuilder();
        for (var i = 0; i < _items.Length; i++)
        {
            var typeName = _items[i]?.GetType().Name ?? typeof(T).Name;
            text.Append(CultureInfo.InvariantCulture, $"weight : {_cumulative[i]}, {typeName} ,");
        }

        return text.ToString();
    }
}
