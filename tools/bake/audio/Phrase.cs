/*
 * Collects a part's notes from score lines with Append, then yields them as keys with Play.
 * Positions are counted in steps from the phrase's start, and Play shifts them by each repeat.
 * Chord symbols stay unresolved until Play, so the same phrase can follow different chords.
 */
namespace FiveBanners.Bake;

/// <summary>What one part plays in one section. It repeats until the section is full.</summary>
internal sealed class Phrase(int stepsPerBar)
{
    private const string BarLine = "|";
    private const float Tolerance = 0.01f;

    private readonly List<(ScoreLine Line, string Symbol, float Start, float Steps)> notes = [];
    private float steps;

    public void Append(ScoreLine line)
    {
        // The added bar line makes each score line end on a whole bar.
        foreach (var word in line.Words.Skip(1).Append(BarLine))
        {
            if (word == BarLine)
            {
                // Lengths may be fractions whose sum is slightly off, hence the tolerance. With 16
                // steps to the bar, a sum of 14 is 2 away from the nearest bar and faults as bar
                // 1.
                if (Math.Abs(steps - MathF.Round(steps / stepsPerBar) * stepsPerBar) < Tolerance) continue;
                throw line.Fault($"bar {(int)(steps / stepsPerBar) + 1} does not have {stepsPerBar} steps");
            }

            var fields = word.Split(':');
            var length = fields.Length > 1 ? line.ParseNumber(fields[1]) : 1;
            // A "." is a rest: it only moves the position on.
            if (fields[0] != ".") notes.Add((line, fields[0], steps, length));
            steps += length;
        }
    }

    /// <param name="chordAt">The chord that sounds at a step of the section.</param>
    /// <param name="lowest">The lowest key that a chord's root may take.</param>
    public IEnumerable<(int Key, float Start, float Steps)> Play(
        float sectionSteps, Func<float, int[]> chordAt, int lowest)
    {
        // An empty phrase has zero steps and would never advance, so it is skipped. Notes that
        // would start at or past the section's end are dropped; one that starts before it keeps
        // its full length.
        for (var offset = 0f; steps > 0 && offset < sectionSteps; offset += steps)
            foreach (var (line, symbol, start, length) in notes.Where(note => offset + note.Start < sectionSteps))
                foreach (var key in KeysOf(line, symbol, chordAt(offset + start), lowest))
                    yield return (key, offset + start, length);
    }

    private static int[] KeysOf(ScoreLine line, string symbol, int[] chord, int lowest)
    {
        // The second remainder is needed because % keeps the sign: for C (0) and lowest 40, -40 %
        // 12 is -4, which becomes 8 and gives key 48.
        int Above(int pitchClass) => lowest + ((pitchClass - lowest) % Notes.Octave + Notes.Octave) % Notes.Octave;
        // Only the root is folded into the octave above lowest, and the other tones stay above it.
        // For G (7, 11, 14) and lowest 48, "5" gives 62, while "*" folds each tone by itself and
        // gives 55, 59 and 50.
        int[] Degree(int tone, int octaves) => [Above(chord[0]) + chord[tone] - chord[0] + octaves * Notes.Octave];

        return symbol switch
        {
            "x" => [lowest],
            "*" => [.. chord.Select(Above)],
            "1" => Degree(0, 0),
            "3" => Degree(1, 0),
            "5" => Degree(2, 0),
            "8" => Degree(0, 1),
            "10" => Degree(1, 1),
            "12" => Degree(2, 1),
            _ => [Notes.Parse(symbol) ?? throw line.Fault($"'{symbol}' is no note")],
        };
    }
}
