// Tracks and screens share the game's statics (race state, tables, records) and the kit's one atlas, so their tests take turns.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
