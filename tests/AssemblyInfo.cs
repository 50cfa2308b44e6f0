// The game's managers are singletons, so one process holds one running game at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
