/*
 * Small classes for the container tests that write their own making, starting and disposing to a
 * shared journal. Recorded notes construction and disposal, and Hooked adds the start-up hook, so
 * a test sees the real order of events by reading the journal.
 */
using Platform.Core.Injection;

namespace Platform.Core.Tests.Injection;

/// <summary>Records what the container does, in order: "new X", "init X", "dispose X".</summary>
public sealed class Journal
{
    public List<string> Entries { get; } = [];

    public IEnumerable<string> Starting(string prefix) => Entries.Where(e => e.StartsWith(prefix, StringComparison.Ordinal));
}

public abstract class Recorded : IDisposable
{
    private readonly Journal _journal;

    protected Recorded(Journal journal)
    {
        _journal = journal;
        // GetType gives the concrete class even in a base constructor, so an Alpha is noted as
        // "new Alpha".
        _journal.Entries.Add("new " + GetType().Name);
    }

    /// <summary>
    /// Has no guard against a second call, so a container that disposes an object twice shows up as
    /// two entries.
    /// </summary>
    public void Dispose()
    {
        _journal.Entries.Add("dispose " + GetType().Name);
        GC.SuppressFinalize(this);
    }

    protected void Note(string what) => _journal.Entries.Add(what + " " + GetType().Name);
}

public abstract class Hooked : Recorded, IInitializable
{
    protected Hooked(Journal journal)
        : base(journal)
    {
    }

    public void Initialize() => Note("init");
}

public interface IFirst
{
}

public interface ISecond
{
}

public sealed class Alpha(Journal journal) : Hooked(journal), IFirst, ISecond;

public sealed class Beta(Journal journal) : Hooked(journal);

public sealed class Gamma(Journal journal) : Hooked(journal);

public sealed class Plain(Journal journal) : Recorded(journal);

public sealed class NeedsAlpha(Alpha alpha)
{
    public Alpha Alpha { get; } = alpha;
}

public sealed class Unbound
{
}
