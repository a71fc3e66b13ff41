namespace ZuLib.Native;

/// <summary>
/// The handlers of one event as a copy-on-write array: changes replace the array, so a raise can walk
/// the array it read without copying it and without seeing changes made while it runs.
/// </summary>
internal struct HandlerList<T>
    where T : Delegate
{
    private T[]? _items;

    public readonly T[] Snapshot => _items ?? [];

    public void Add(T? handler)
    {
        if (handler is null)
        {
            return;
        }

        var old = Snapshot;
        var next = new T[old.Length + 1];
        Array.Copy(old, next, old.Length);
        next[old.Length] = handler;
        _items = next;
    }

    /// <summary>Removes the last entry equal to <paramref name="handler"/> (same receiver and operation).</summary>
    public void Remove(T? handler)
    {
        if (handler is null)
        {
            return;
        }

        var old = Snapshot;
        var index = Array.LastIndexOf(old, handler);
        if (index < 0)
        {
            return;
        }

        var next = new T[old.Length - 1];
        Array.Copy(old, 0, next, 0, index);
        Array.Copy(old, index + 1, next, index, old.Length - index - 1);
        _items = next;
    }
}
