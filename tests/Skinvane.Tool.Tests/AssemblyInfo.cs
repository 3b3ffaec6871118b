// Scenes, the log sink and the player are process-wide.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
