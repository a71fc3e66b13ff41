namespace Platform.Engine.Scenes;

/// <summary>
/// A list that can change while it is walked, without allocating: removal empties the slot (walkers skip nulls),
/// additions append, and <see cref="Compact"/> closes the gaps between frames, telling each item its new slot.
/// </summary>
internal sealed class SlotList<T> where T : class
{
    private readonly Action<T, int> _setSlot;
    private T?[] _items = new T?[16];
    private int _holes;

    public SlotList(Action<T, int> setSlot) => _setSlot = setSlot;

    /// <summary>Slots in use, holes included: walk 0..Count-1 and skip nulls.</summary>
    public int Count { get; private set; }

    public int LiveCount => Count - _holes;

    public T? this[int slot] => _items[slot];

    public void Add(T item)
    {
        if (Count == _items.Length)
        {
            Array.Resize(ref _items, _items.Length * 2);
        }

        _items[Count] = item;
        _setSlot(item, Count);
        Count++;
    }

    public void Remove(T item, int slot)
    {
        if (slot < 0 || slot >= Count || !ReferenceEquals(_items[slot], item))
        {
            return;
        }

        _items[slot] = null;
        _setSlot(item, -1);
        _holes++;
    }

    /// <summary>Closes the holes, keeping order. Only call when nobody is walking the list.</summary>
    public void Compact()
    {
        if (_holes == 0)
        {
            return;
        }

        var write = 0;
        for (var read = 0; read < Count; read++)
        {
            var item = _items[read];
            if (item is null)
            {
                continue;
            }

            if (write != read)
            {
                _items[write] = item;
                _setSlot(item, write);
            }

            write++;
        }

        Array.Clear(_items, write, Count - write);
        Count = write;
        _holes = 0;
    }

    public void Clear()
    {
        for (var i = 0; i < Count; i++)
        {
            if (_items[i] is { } item)
            {
                _setSlot(item, -1);
            }
        }

        Array.Clear(_items, 0, Count);
        Count = 0;
        _holes = 0;
    }
}
