// The race state, the tables and the records are statics shared by the whole game, so the track tests take turns.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
