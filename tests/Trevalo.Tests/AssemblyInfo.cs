// A process holds one running game: the stage, the clock and the log are shared.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
