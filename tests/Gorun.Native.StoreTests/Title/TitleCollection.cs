namespace Gorun.Native.Tests.Title;

/// <summary>The title road works on the process's statics (backend facade, login state, stored settings): one test at a time.</summary>
[CollectionDefinition(nameof(TitleCollection), DisableParallelization = true)]
[System.Diagnostics.CodeAnalysis.SuppressMessage("Microsoft.Naming", "CA1711:Identifiers should not have incorrect suffix", Justification = "An xunit collection definition, named for what it is.")]
public sealed class TitleCollection;
