// The game keeps state in static fields, so one process plays one run at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
