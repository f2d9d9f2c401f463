using System.Reflection;
using Xunit.v3;

namespace FiveBanners.Tests;

/// <summary>
/// The test framework as it comes, except that with <see cref="ShardVariable"/> set to "i/n" a run finds only the
/// i-th of n shards of the tests, shared out by the times in the result files of the folder that
/// <see cref="TimesVariable"/> names. <c>./test</c> runs the shards side by side, each in a process of its own: a
/// world and the game's managers are process-wide, so only a process keeps one test's from another's, and each
/// process runs its shard one test after another as a whole run would.
/// </summary>
public sealed class ShardedTestFramework : XunitTestFramework
{
    public const string ShardVariable = "FIVE_BANNERS_TEST_SHARD";

    public const string TimesVariable = "FIVE_BANNERS_TEST_TIMES";

    public ShardedTestFramework()
    {
    }

    public ShardedTestFramework(string? configFileName)
        : base(configFileName)
    {
    }

    protected override ITestFrameworkDiscoverer CreateDiscoverer(Assembly assembly)
    {
        var discoverer = base.CreateDiscoverer(assembly);
        if (Environment.GetEnvironmentVariable(ShardVariable) is not { Length: > 0 } shard) return discoverer;
        var times = TestTimes.Read(Environment.GetEnvironmentVariable(TimesVariable));
        return new ShardDiscoverer(discoverer, TestShard.Parse(shard), times);
    }
}
