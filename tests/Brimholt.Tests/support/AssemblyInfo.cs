// The engine and the game keep static registries, so there is one running app at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
