/*
 * Plays the given number of steps from the given seed and reports the outcome. Faults and
 * unreached screens go to standard error, which leaves standard output to one JSON summary that
 * another program can read.
 */
using System.Text.Json;

namespace FiveBanners.Dev;

/// <summary>Lets a <see cref="Monkey"/> loose, and tells what it found and where it has been.</summary>
internal static class MonkeyVerb
{
    public static int Run(string[] args)
    {
        var options = new CommandLine(args, "--seed", "--steps");
        var (seed, steps) = (options.Required("--seed"), options.Count("--steps"));

        var log = new MonkeyLog(Console.Error);
        var tour = new ScreenTour();
        new Monkey(seed, log, tour).Play(steps);

        if (tour.Missed.Any()) Console.Error.WriteLine($"Not reached: {string.Join(", ", tour.Missed)}");
        Console.WriteLine(JsonSerializer.Serialize(
            new { steps = log.Steps, errors = log.Errors, stalls = log.Stalls, screens_seen = tour.Seen }));
        // A single error or stall makes the exit code 1; screens not reached do not.
        return log.Errors + log.Stalls == 0 ? 0 : 1;
    }
}
