namespace Gorun.Native.Tests.SaveRoad.Support;

/// <summary>
/// Tests of the process-wide save road state (the login state, the connected backend, stored settings,
/// the debug facade's game log): they run one at a time, apart from every other test.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
[System.Diagnostics.CodeAnalysis.SuppressMessage("Microsoft.Naming", "CA1711:Identifiers should not have incorrect suffix", Justification = "An xunit collection definition, named for what it is.")]
public sealed class SaveRoadCollection
{
    public const string Name = "Save road statics";
}
