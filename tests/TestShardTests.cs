/*
 * Checks that the shards together run each test once and take nearly equal time, that shard texts
 * are parsed strictly, and that earlier times are found under the names the tests have now. The
 * sharing is tried on random times and shard counts, the rest on fixed examples.
 */
using CsCheck;

namespace FiveBanners.Tests;

/// <summary>How ./test shares the tests out between processes: a test that fell to no shard would never run.</summary>
public sealed class TestShardTests
{
    [Fact]
    public void Every_test_falls_to_one_shard_and_the_shards_end_within_the_longest_test_of_each_other() =>
        Gen.Select(Gen.Double[0, 10].Array[0, 60], Gen.Int[1, 16]).Sample((times, count) =>
        {
            // Rounding to tenths makes equal times common, so the tie-break by id is tried as
            // well.
            var tests = times.Select((time, index) => (Id: $"test {index}", Time: Math.Round(time, 1))).ToList();

            var shards = Enumerable.Range(1, count)
                .Select(number => new TestShard(number, count).Pick(tests, test => test.Id, test => test.Time))
                .ToList();

            // Comparing the sorted lists catches a test that is missing and one that was picked
            // twice.
            Assert.Equal(tests.Order(), shards.SelectMany(shard => shard).Order());
            var loads = shards.Select(shard => shard.Sum(test => test.Time)).ToList();
            // A shard gets a test only while it has the least load, so it can lead the others by
            // at most that test. The small extra allows for rounding in the sums.
            Assert.InRange(loads.Max() - loads.Min(), 0, tests.Select(test => test.Time).DefaultIfEmpty().Max() + 1e-9);
        });

    [Theory]
    [InlineData("1/1", 1, 1)]
    [InlineData("3/8", 3, 8)]
    [InlineData("0/8", 0, 0)]
    [InlineData("9/8", 0, 0)]
    [InlineData("3", 0, 0)]
    [InlineData("a/b", 0, 0)]
    public void A_shard_is_its_number_of_how_many(string text, int number, int count)
    {
        if (count == 0) Assert.Throws<ArgumentException>(() => TestShard.Parse(text));
        else Assert.Equal(new TestShard(number, count), TestShard.Parse(text));
    }

    [Fact]
    public void Times_are_read_by_the_names_that_the_result_files_escape_and_an_unknown_test_takes_the_middle_one()
    {
        using var folder = new TemporaryFolder();
        File.WriteAllText(folder.PathOf("1.xml"), """
            <assemblies><assembly><collection>
            <test name="T.Quoted(text: \&quot;a\\nb\&quot;)" time="4.5" />
            <test name="T.Plain" time="0.5" />
            <test name="T.Other" time="1.5" />
            </collection></assembly></assemblies>
            """);
        File.WriteAllText(folder.PathOf("2.xml"), """<assemblies><assembly><test name="T.Cut" time="9""");

        var times = TestTimes.Read(folder.Path);

        // Both spellings of the quoted name shrink to the same key once quotes and backslashes are
        // gone. T.New gets the middle of 0.5, 1.5 and 4.5; the cut file adds nothing.
        Assert.Equal(
            [4.5, 0.5, 1.5],
            [times.Of("""T.Quoted(text: "a\nb")"""), times.Of("T.Plain"), times.Of("T.New")]);
        Assert.Equal(1, TestTimes.Read(folder.PathOf("none")).Of("T.Plain"));
    }
}
