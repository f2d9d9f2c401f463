namespace FiveBanners.Tests;

/// <summary>The <see cref="Number"/>-th of <see cref="Count"/> shards that the tests are shared out between.</summary>
public sealed record TestShard(int Number, int Count)
{
    /// <summary>"3/8" is the third of eight.</summary>
    public static TestShard Parse(string text)
    {
        var parts = text.Split('/');
        if (parts.Length == 2 && int.TryParse(parts[0], out var number) && int.TryParse(parts[1], out var count) &&
            number >= 1 && number <= count)
            return new TestShard(number, count);
        throw new ArgumentException($"'{text}' is not a shard: give its number and how many there are, as in 3/8.");
    }

    /// <summary>
    /// This shard's tests. Each test, the longest first, goes to the shard that has the least time so far, so that
    /// the shards end close together; every process finds the same tests and times, so each computes the same
    /// shares and every test falls to one shard.
    /// </summary>
    public List<T> Pick<T>(IEnumerable<T> tests, Func<T, string> idOf, Func<T, double> timeOf)
    {
        var loads = new double[Count];
        var picked = new List<T>();
        var longestFirst = tests.Select(test => (Test: test, Time: timeOf(test)))
            .OrderByDescending(entry => entry.Time).ThenBy(entry => idOf(entry.Test), StringComparer.Ordinal);
        foreach (var (test, time) in longestFirst)
        {
            var least = Array.IndexOf(loads, loads.Min());
            loads[least] += time;
            if (least == Number - 1) picked.Add(test);
        }

        return picked;
    }
}
