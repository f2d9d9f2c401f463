// There is one world at a time, and the game's managers are process-wide: a process runs its tests one at a time,
// and ./test runs shards of them in processes side by side.
[assembly: CollectionBehavior(CollectionBehavior.CollectionPerAssembly)]
[assembly: TestFramework(typeof(FiveBanners.Tests.ShardedTestFramework))]
