namespace Platform.Backend.Embedded;

/// <summary>
/// Work that completes on a later frame. <see cref="Drain"/> runs what was queued before it began, in order;
/// what those callbacks queue waits for the next drain. A callback that throws stops the drain there and the
/// exception reaches the host; the rest stays queued.
/// </summary>
internal sealed class CallbackQueue
{
    private readonly Queue<Action> _pending = new();

    public int Count => _pending.Count;

    public void Enqueue(Action work) => _pending.Enqueue(work);

    public void Drain()
    {
        for (var due = _pending.Count; due > 0 && _pending.Count > 0; due--)
        {
            var work = _pending.Dequeue();
            work();
        }
    }
}
