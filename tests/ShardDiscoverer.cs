using Xunit.Sdk;
using Xunit.v3;

namespace FiveBanners.Tests;

/// <summary>
/// Finds what another discoverer finds, less the tests that fall to other shards. Each case of a theory is a test of
/// its own, so that a long theory's cases are shared out too.
/// </summary>
internal sealed class ShardDiscoverer(ITestFrameworkDiscoverer all, TestShard shard, TestTimes times)
    : ITestFrameworkDiscoverer
{
    public ITestAssembly TestAssembly => all.TestAssembly;

    public async ValueTask Find(
        Func<ITestCase, ValueTask<bool>> callback,
        ITestFrameworkDiscoveryOptions discoveryOptions,
        Type[]? types = null,
        CancellationToken? cancellationToken = null)
    {
        discoveryOptions.SetPreEnumerateTheories(true);
        var found = new List<ITestCase>();
        await all.Find(test =>
        {
            found.Add(test);
            return new ValueTask<bool>(true);
        }, discoveryOptions, types, cancellationToken);
        foreach (var test in shard.Pick(found, test => test.UniqueID, test => times.Of(test.TestCaseDisplayName)))
            if (!await callback(test)) return;
    }
}
