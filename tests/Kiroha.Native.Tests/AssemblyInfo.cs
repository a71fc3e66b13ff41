// The shared random source is one process-wide generator; tests that seed it must not interleave.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
