namespace FiveBanners.Dev;

/// <summary>Counts steps and faults. The first fault of each kind is printed after the steps that led to it.</summary>
public sealed class MonkeyLog(TextWriter output)
{
    private const int TrailLength = 25;

    private readonly Queue<string> trail = [];
    private readonly HashSet<string> told = [];

    public int Steps { get; private set; }

    public int Errors { get; private set; }

    public int Stalls { get; private set; }

    public void BeginStep() => Steps++;

    /// <summary>Adds what is about to be done to the trail.</summary>
    public void Note(string deed)
    {
        trail.Enqueue($"{Steps,8}  {deed}");
        if (trail.Count > TrailLength) trail.Dequeue();
    }

    public void Error(Exception error) => Error($"{error.GetType().Name} in {error.TargetSite?.Name}", $"{error}");

    /// <param name="kind">The same for every recurrence of the fault.</param>
    /// <param name="detail">What it was this time.</param>
    public void Error(string kind, string detail)
    {
        Errors++;
        Tell("Error", kind, detail);
    }

    public void Stall(string kind, string detail)
    {
        Stalls++;
        Tell("Stall", kind, detail);
    }

    private void Tell(string verdict, string kind, string detail)
    {
        if (!told.Add(kind)) return;
        foreach (var line in trail) output.WriteLine(line);
        output.WriteLine($"{verdict} at step {Steps}: {kind}: {detail}\n");
    }
}
