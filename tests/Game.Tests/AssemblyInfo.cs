// The rules keep their state in statics, as the game does; tests of them run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
