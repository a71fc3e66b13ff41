namespace Platform.Engine.Rendering;

/// <summary>The world renderables of one camera in draw order; reused from frame to frame without allocating.</summary>
public sealed class RenderList
{
    private const int LayerBias = 1 << 14;
    private const int OrderBias = 1 << 23;
    private IWorldRenderable[] _items = new IWorldRenderable[256];
    private long[] _keys = new long[256];

    public int Count { get; private set; }

    public IWorldRenderable this[int index] => index < Count ? _items[index] : throw new ArgumentOutOfRangeException(nameof(index));

    internal void Clear()
    {
        Array.Clear(_items, 0, Count);
        Count = 0;
    }

    internal void Add(IWorldRenderable renderable, int sequence)
    {
        if (Count == _items.Length)
        {
            Array.Resize(ref _items, Count * 2);
            Array.Resize(ref _keys, Count * 2);
        }

        _items[Count] = renderable;
        _keys[Count] = Key(renderable.SortingLayer, renderable.SortingOrder, sequence);
        Count++;
    }

    internal void Sort() => Array.Sort(_keys, _items, 0, Count);

    // One 64-bit key sorts by layer, then order, then enable sequence, with the primitive sort (no comparer,
    // no allocation). Layers beyond +-16383 and orders beyond +-8388607 are clamped; the sequence keeps ties stable.
    private static long Key(int layer, int order, int sequence)
    {
        var l = (long)(Math.Clamp(layer, -LayerBias + 1, LayerBias - 1) + LayerBias);
        var o = (long)(Math.Clamp(order, -OrderBias + 1, OrderBias - 1) + OrderBias);
        return (l << 48) | (o << 24) | (sequence & 0xFFFFFFL);
    }
}
