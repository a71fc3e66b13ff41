namespace Platform.Engine.Rendering;

/// <summary>The world renderables of one camera in draw order; reused from frame to frame without allocating.</summary>
public sealed class RenderList
{
    private static readonly ItemComparer Comparer = new();
    private readonly List<Entry> _items = new(256);

    public int Count => _items.Count;

    public IWorldRenderable this[int index] => _items[index].Renderable;

    internal void Clear() => _items.Clear();

    internal void Add(IWorldRenderable renderable, int sequence) =>
        _items.Add(new Entry(renderable, renderable.SortingLayer, renderable.SortingOrder, sequence));

    internal void Sort() => _items.Sort(Comparer);

    private readonly record struct Entry(IWorldRenderable Renderable, int Layer, int Order, int Sequence);

    private sealed class ItemComparer : IComparer<Entry>
    {
        public int Compare(Entry a, Entry b)
        {
            if (a.Layer != b.Layer)
            {
                return a.Layer < b.Layer ? -1 : 1;
            }

            if (a.Order != b.Order)
            {
                return a.Order < b.Order ? -1 : 1;
            }

            return a.Sequence.CompareTo(b.Sequence);
        }
    }
}
