// A played game and the tour share the game's statics (records, the interface's singletons), so their tests take turns.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
