// Screens and sounds share the game's statics (race state, records) and the kit's one atlas, so their tests take turns.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
