// The game keeps some per-run singletons in statics, so tests run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
