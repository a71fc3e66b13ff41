namespace Platform.Engine.Routines;

/// <summary>The running routines of one component, so they can all be stopped with it.</summary>
internal sealed class RoutineSet
{
    private readonly List<Routine> _routines = new(2);

    public int Count => _routines.Count;

    public Routine Last => _routines[^1];

    public void Add(Routine routine) => _routines.Add(routine);

    public void Remove(Routine routine) => _routines.Remove(routine);
}
