/*
 * Turns a missing option, or a count of zero or less, into a UsageException, which Main answers
 * with the verb's usage.
 */
namespace FiveBanners.Dev;

/// <summary>Options that a verb cannot do without.</summary>
internal static class VerbOptions
{
    extension(CommandLine line)
    {
        public int Required(string option) => line.Number(option) ?? throw new UsageException($"{option} is missing.");

        public int Count(string option) => line.Required(option) is > 0 and var count
            ? count
            : throw new UsageException($"{option} needs a number above 0.");
    }
}
