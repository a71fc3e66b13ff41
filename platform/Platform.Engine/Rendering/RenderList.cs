namespace Platform.Engine.Rendering;

/// <summary>
/// The world renderables of one camera in draw order: sorting layer, then depth far to near (larger world z
/// first), then sorting order, then enable order. Reused from frame to frame without allocating.
/// </summary>
public sealed class RenderList
{
    private const int LayerBias = 1 << 14;
    private const int OrderBias = 1 << 23;
    private IWorldRenderable[] _items = new IWorldRenderable[256];
    private RenderKey[] _keys = new RenderKey[256];

    public int Count { get; private set; }

    public IWorldRenderable this[int index] => index < Count ? _items[index] : throw new ArgumentOutOfRangeException(nameof(index));

    internal void Clear()
    {
        Array.Clear(_items, 0, Count);
        Count = 0;
    }

    internal void Add(IWorldRenderable renderable, float depth, int sequence)
    {
        if (Count == _items.Length)
        {
            Array.Resize(ref _items, Count * 2);
            Array.Resize(ref _keys, Count * 2);
        }

        _items[Count] = renderable;
        _keys[Count] = new RenderKey(Primary(renderable.SortingLayer, depth), Secondary(renderable.SortingOrder, sequence));
        Count++;
    }

    internal void Sort() => Array.Sort(_keys, _items, 0, Count);

    // Layer in the high half, then the depth turned into an order-keeping unsigned number (far, i.e. larger z, first).
    private static long Primary(int layer, float depth)
    {
        var l = (long)(Math.Clamp(layer, -LayerBias + 1, LayerBias - 1) + LayerBias);
        return (l << 32) | FarFirst(depth);
    }

    // Orders beyond +-8388607 are clamped; the sequence keeps ties stable.
    private static long Secondary(int order, int sequence)
    {
        var o = (long)(Math.Clamp(order, -OrderBias + 1, OrderBias - 1) + OrderBias);
        return (o << 24) | (sequence & 0xFFFFFFL);
    }

    private static uint FarFirst(float depth)
    {
        var value = float.IsNaN(depth) ? 0f : -depth;
        var bits = BitConverter.SingleToInt32Bits(value + 0f);
        return bits >= 0 ? (uint)bits | 0x80000000u : ~(uint)bits;
    }

    private readonly record struct RenderKey(long Primary, long Secondary) : IComparable<RenderKey>
    {
        public int CompareTo(RenderKey other)
        {
            var byPrimary = Primary.CompareTo(other.Primary);
            return byPrimary != 0 ? byPrimary : Secondary.CompareTo(other.Secondary);
        }
    }
}
