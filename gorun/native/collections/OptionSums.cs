namespace Gorun.Native;

/// <summary>
/// The option sums of one avatar by type, rebuilt only when its options change, so the per-hit read is a lookup.
/// </summary>
internal sealed class OptionSums
{
    private const int TypeCount = 7;

    private readonly double[] _sums = new double[TypeCount];
    private readonly bool[] _has = new bool[TypeCount];
    private readonly List<double> _powers = [];
    private AvatarDTO? _builtFor;
    private Dictionary<int, AOpt>? _builtFrom;
    private int _builtCount = -1;

    public void Invalidate() => _builtCount = -1;

    public bool TryGet(AvatarDTO entry, EAvatarOption option, out double sum)
    {
        if ((uint)option >= TypeCount)
        {
            throw new ArgumentOutOfRangeException(nameof(option), option, null);
        }

        // A reloaded record brings new entry objects; a changed slot map shows in its identity or count.
        if (!ReferenceEquals(entry, _builtFor) || !ReferenceEquals(entry.AOpts, _builtFrom) || entry.AOpts.Count != _builtCount)
        {
            Rebuild(entry);
        }

        sum = _sums[(int)option];
        return _has[(int)option];
    }

    private void Rebuild(AvatarDTO entry)
    {
        for (var type = 0; type < TypeCount; type++)
        {
            _powers.Clear();
            foreach (var aOpt in entry.AOpts.Values)
            {
                if ((int)aOpt.GetOptionType() == type)
                {
                    _powers.Add(aOpt.GetActualPower());
                }
            }

            _powers.Sort(static (a, b) => b.CompareTo(a));
            var sum = 0.0;
            for (var i = 0; i < _powers.Count; i++)
            {
                sum += _powers[i] / (i + 1);
            }

            _sums[type] = sum;
            _has[type] = _powers.Count > 0;
        }

        _builtFor = entry;
        _builtFrom = entry.AOpts;
        _builtCount = entry.AOpts.Count;
    }
}
