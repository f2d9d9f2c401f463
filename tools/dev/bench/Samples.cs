namespace FiveBanners.Dev;

/// <summary>Timings of one kind, in milliseconds.</summary>
internal sealed class Samples
{
    // Reserved at once, so that taking a sample adds nothing to the allocations being counted.
    private readonly List<double> times = new(1 << 14);

    public int Count => times.Count;

    public double Mean => times.Average();

    public double Median => Percentile(50);

    public double Longest => times.Max();

    public void Add(TimeSpan time) => times.Add(time.TotalMilliseconds);

    public double Percentile(int percent) => Percentile(percent, 100);

    /// <summary>The time that that share of the samples is within.</summary>
    public double Percentile(int part, int whole) => times.Order().ElementAt((int)((Count - 1L) * part / whole));

    public int CountOver(double milliseconds) => times.Count(time => time > milliseconds);

    public override string ToString() =>
        $"median {Median:F1} ms, 99 % within {Percentile(99):F1}, longest {Longest:F1}";
}
