// Each test starts game processes (some under a virtual display); one at a time keeps them
// within the machine and their timings apart.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
