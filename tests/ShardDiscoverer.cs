using System.Globalization;
using System.Security.Cryptography;
using System.Text;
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
        var found = new List<(ITestCase Test, string Id, double Time)>();
        await all.Find(test =>
        {
            found.Add((test, test.UniqueID, times.Of(test.TestCaseDisplayName)));
            return new ValueTask<bool>(true);
        }, discoveryOptions, types, cancellationToken);

        var picked = shard.Pick(found, entry => entry.Id, entry => entry.Time);
        // The shards share the tests out alike, each to one, only if they found the same tests with the same times:
        // ./test compares what each of them says here.
        Console.WriteLine($"Shard {shard.Number}/{shard.Count}: {picked.Count} of {found.Count} tests, " +
            $"found as {DigestOf(found.Select(entry => (entry.Id, entry.Time)))}");
        foreach (var (test, _, _) in picked)
            if (!await callback(test)) return;
    }

    private static string DigestOf(IEnumerable<(string Id, double Time)> tests)
    {
        var lines = tests.Order()
            .Select(test => string.Create(CultureInfo.InvariantCulture, $"{test.Id} {test.Time:R}"));
        return Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(string.Join('\n', lines))))[..16];
    }
}
