using System.Diagnostics;
using System.Globalization;
using System.Text.Json.Nodes;

namespace FiveBanners.Dev;

/// <summary>
/// Measures speed and memory. Each part runs in a process of its own, set up as the game's is, so that none inherits
/// another's heap or compiled code. A part prints its findings, and then its figures as one line of JSON.
/// </summary>
internal static class BenchVerb
{
    private static readonly (string Name, Func<JsonObject> Measure)[] Parts =
    [
        ("fight", FightBench.Run),
        ("cores", CoresBench.Run),
        ("start", StartBench.Run),
        ("sim", SimulationBench.Run),
        ("idle", IdleBench.Run),
        ("tour", TourBench.Run),
        ("hitches", HitchesBench.Run),
    ];

    private static readonly string[] Figures =
    [
        "frame_ratio", "fill_screens", "fight_cores_ratio", "start_ratio", "sim_speed", "bytes_per_frame",
        "minimised_cores", "power_saving_cores", "frames_over_33ms", "frames_over_33ms_at", "frames_over_50ms",
        "frames_over_50ms_at", "longest_frame_ms", "longest_frame_at", "bare_frames_over_33ms",
        "bare_frames_over_50ms", "bare_longest_frame_ms",
    ];

    // Taken as the highest of all parts.
    private const string Peak = "peak_mb";

    // As the README's table gives them: the most that each figure may reach, or for the simulation the least.
    private static readonly (string Figure, double Bound, bool IsLeast)[] Bounds =
    [
        ("frame_ratio", 1.2, false), ("fill_screens", 2.4, false), ("bytes_per_frame", 2_000, false),
        ("fight_cores_ratio", 2.4, false), ("start_ratio", 2, false), ("sim_speed", 100, true), (Peak, 300, false),
    ];

    public static int Run(string[] args) => args switch
    {
        [Child.EmptyWindow] => EmptyWindow.Show(),
        [Child.BlendedWindow] => EmptyWindow.ShowBlended(),
        [Child.TimedWindow] => EmptyWindow.ShowBlended(timesFrames: true),
        [Child.Part, var name] => MeasureHere(Parts[IndexOf(name)].Measure),
        [] => MeasureApart([.. Parts.Select(part => part.Name)]),
        _ => MeasureApart([.. args.Select(name => Parts[IndexOf(name)].Name)]),
    };

    private static int IndexOf(string name) =>
        Array.FindIndex(Parts, part => part.Name == name) is >= 0 and var index
            ? index
            : throw new UsageException($"No part '{name}' among {string.Join(", ", Parts.Select(part => part.Name))}.");

    private static int MeasureHere(Func<JsonObject> measure)
    {
        try
        {
            Console.WriteLine(measure().ToJsonString());
            return 0;
        }
        catch (PlayException error)
        {
            Console.Error.WriteLine(error);
            return 1;
        }
    }

    private static int MeasureApart(string[] names)
    {
        if (!OperatingSystem.IsLinux()) throw new PlatformException("The benchmark runs on Linux only.");
        using var screen = VirtualScreen.IsNeeded ? new VirtualScreen() : null;
        var results = names.Select(name => Measure(name, screen)).ToList();

        var figures = new JsonObject();
        foreach (var figure in Figures)
            figures[figure] = results.Select(result => result?[figure])
                .FirstOrDefault(value => value != null)?.DeepClone();
        var peaks = results.Select(result => result?[Peak]).OfType<JsonNode>().Select(peak => peak.GetValue<long>());
        figures[Peak] = peaks.Any() ? peaks.Max() : null;
        foreach (var past in PastBounds(figures)) Console.WriteLine(past);
        Console.WriteLine(figures.ToJsonString());
        return results.Contains(null) ? 1 : 0;
    }

    /// <summary>Null when the part failed.</summary>
    private static JsonNode? Measure(string name, VirtualScreen? screen)
    {
        Console.WriteLine($"{name} (load {Load()} on {Environment.ProcessorCount} cores)");
        // Only a window manager can minimise; a desktop has one already.
        using var manager = name == "idle" ? screen?.StartWindowManager() : null;
        var command = Child.Bench(screen, Child.Part, name);
        command.RedirectStandardOutput = true;
        using var child = Process.Start(command)!;

        JsonNode? figures = null;
        while (child.StandardOutput.ReadLine() is { } line)
        {
            if (line.StartsWith('{')) figures = JsonNode.Parse(line);
            else Console.WriteLine($"  {line}");
        }

        child.WaitForExit();
        return child.ExitCode == 0 ? figures : null;
    }

    /// <summary>A line for each figure measured that is past its bound.</summary>
    private static IEnumerable<string> PastBounds(JsonObject figures)
    {
        foreach (var (figure, bound, isLeast) in Bounds)
        {
            if (figures[figure] is not { } node) continue;
            var value = double.Parse(node.ToJsonString(), CultureInfo.InvariantCulture);
            if (isLeast ? value < bound : value > bound)
                yield return $"{figure} is {value}, past its bound: {(isLeast ? "at least" : "at most")} {bound}";
        }
    }

    private static string Load() => File.ReadAllText("/proc/loadavg").Split(' ')[0];
}
