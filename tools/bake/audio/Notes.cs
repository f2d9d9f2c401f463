using System.Text.RegularExpressions;

namespace FiveBanners.Bake;

/// <summary>Note and chord names. A key counts semitones, with middle C (C4) as 60.</summary>
internal static partial class Notes
{
    public const int Octave = 12;

    private const string Letters = "C D EF G A B";

    public static float Hertz(int key) => 440 * MathF.Pow(2, (key - 69f) / Octave);

    public static int? Parse(string name) => NoteName().Match(name) is { Success: true } match
        ? PitchClass(match) + Octave * (match.Groups["octave"].Value[0] - '0' + 1)
        : null;

    /// <summary>The semitones above C of a triad's root, third and fifth, for "D", "F#m" and "Bdim".</summary>
    public static int[]? ParseChord(string name)
    {
        if (ChordName().Match(name) is not { Success: true } match) return null;
        var root = (PitchClass(match) + Octave) % Octave;
        return match.Groups["kind"].Value switch
        {
            "m" => [root, root + 3, root + 7],
            "dim" => [root, root + 3, root + 6],
            "sus" => [root, root + 5, root + 7],
            _ => [root, root + 4, root + 7],
        };
    }

    private static int PitchClass(Match match) =>
        Letters.IndexOf(match.Value[0]) + match.Groups["sign"].Value switch { "#" => 1, "b" => -1, _ => 0 };

    [GeneratedRegex(@"^[A-G](?<sign>[#b]?)(?<octave>\d)$")]
    private static partial Regex NoteName();

    [GeneratedRegex("^[A-G](?<sign>[#b]?)(?<kind>m|dim|sus|)$")]
    private static partial Regex ChordName();
}
