// The scene runs share process-wide state (stored settings, the log sink, the random source); one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
