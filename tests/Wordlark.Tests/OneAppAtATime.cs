// The running stage is ambient, so two apps cannot run side by side in one process.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
