// Each test publishes into the repository's shared build folders, so two must never publish at once.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
