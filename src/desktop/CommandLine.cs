/*
 * The constructor checks and stores the name and value pairs, so a malformed list throws before
 * any option is read; Text and Number then look values up, giving null for an absent one.
 */
using System.Globalization;

namespace FiveBanners.Desktop;

/// <summary>Options of the form <c>--name value</c>. Anything else is a <see cref="UsageException"/>.</summary>
public sealed class CommandLine
{
    private readonly Dictionary<string, string> values = [];

    public CommandLine(string[] args, params ReadOnlySpan<string> knownOptions)
    {
        for (var i = 0; i < args.Length; i += 2)
        {
            if (!knownOptions.Contains(args[i])) throw new UsageException($"Unknown option '{args[i]}'.");
            var value = args.ElementAtOrDefault(i + 1);
            // A single dash passes, so "--seed -5" is accepted while "--seed --data-dir" is
            // refused.
            if (string.IsNullOrEmpty(value) || value.StartsWith("--", StringComparison.Ordinal))
                throw new UsageException($"{args[i]} needs a value.");
            // A repeated option keeps its last value.
            values[args[i]] = value;
        }
    }

    public string? Text(string option) => values.GetValueOrDefault(option);

    /// <summary>
    /// Parsed only when asked for, so "--seed abc" throws here.
    /// </summary>
    public int? Number(string option) => Text(option) switch
    {
        null => null,
        var text when int.TryParse(text, CultureInfo.InvariantCulture, out var number) => number,
        var text => throw new UsageException($"{option} needs a whole number, not '{text}'."),
    };
}
