// The game keeps its state in statics; tests that build a game run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
