// The engine keeps its state in statics, so tests that start it run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
