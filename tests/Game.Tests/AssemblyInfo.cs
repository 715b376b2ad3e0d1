// The race state, the tables and the records are statics shared by the whole game, so their tests take turns.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
