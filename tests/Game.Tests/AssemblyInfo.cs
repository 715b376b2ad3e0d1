// The race state and the tables are statics shared by the whole game, so their tests take turns.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
