// The game's singletons register one instance per type for the whole process, so test classes
// that build play scenes must not run at the same time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
