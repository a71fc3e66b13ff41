namespace Gorun.Native.Tests.Title;

/// <summary>The title road works on the process's statics (backend facade, login state, stored settings): one test at a time.</summary>
[CollectionDefinition(nameof(TitleCollection), DisableParallelization = true)]
public sealed class TitleCollection;
