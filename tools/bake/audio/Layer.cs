namespace FiveBanners.Bake;

/// <summary>One line of a patch: a tone or another patch, struck once or several times.</summary>
internal sealed class Layer
{
    private static readonly string[] Options = ["pitch", "notes", "length", "at", "gain", "times", "every", "fade"];

    public Layer(ScoreLine line)
    {
        Line = line;
        Tone = Tone.Waves.Contains(line.Keyword) ? new Tone(line) : null;
        line.AllowOnly(Tone is null ? Options : [.. Options, .. Tone.Options]);
    }

    public ScoreLine Line { get; }

    /// <summary>Null when the line names another patch.</summary>
    public Tone? Tone { get; }

    /// <summary>The pitch and the length that the patch is played with apply where the line sets none.</summary>
    public IEnumerable<(float Start, Glide Pitch, float Length, float Gain)> Strikes(Glide pitch, float length)
    {
        var pitches = Line.Text("notes")?.Split(',').Select(Line.ParsePitch).Select(hz => new Glide(hz, hz)).ToArray()
            ?? [Line.Glide("pitch") ?? pitch];
        return Enumerable.Range(0, pitches.Length * (int)(Line.Number("times") ?? 1)).Select(i => (
            (Line.Number("at") ?? 0) + i * (Line.Number("every") ?? 0),
            pitches[i % pitches.Length],
            Line.Number("length") ?? length,
            (Line.Number("gain") ?? 1) * MathF.Pow(Line.Number("fade") ?? 1, i)));
    }
}
