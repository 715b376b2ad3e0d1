// The race state, the tables, the records, the kit's one atlas and the sounds are statics shared by the whole
// game, so the tests take turns.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
