// The debug log queue, its hook, the engine log sink and the shared random source are process-wide;
// tests that read them must not interleave.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
