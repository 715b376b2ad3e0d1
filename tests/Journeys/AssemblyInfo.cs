// A game keeps its state in statics, as the game does on a phone; journeys run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
