namespace FiveBanners.Bake;

/// <summary>A stretch of a tune: chords, one or two to the bar, and a phrase for each part that plays.</summary>
internal sealed class Section
{
    private readonly int stepsPerBar;
    private readonly List<int[][]> bars = [];

    /// <param name="model">The section that supplies the chords and phrases which this one leaves out.</param>
    public Section(ScoreLine head, List<ScoreLine> body, int stepsPerBar, Section? model)
    {
        this.stepsPerBar = stepsPerBar;
        foreach (var line in body)
        {
            if (line.Keyword == "chords") bars.AddRange(line.Words.Skip(1).Select(bar => ParseBar(line, bar)));
            else
            {
                Phrases.TryAdd(line.Keyword, new Phrase(stepsPerBar));
                Phrases[line.Keyword].Append(line);
            }
        }

        if (bars.Count == 0) bars = model?.bars ?? throw head.Fault("the section has no chords");
        foreach (var (part, phrase) in model?.Phrases ?? []) Phrases.TryAdd(part, phrase);
    }

    public Dictionary<string, Phrase> Phrases { get; } = [];

    public int Steps => bars.Count * stepsPerBar;

    public int[] ChordAt(float step)
    {
        var bar = bars[(int)(step / stepsPerBar)];
        return bar[(int)(step % stepsPerBar / stepsPerBar * bar.Length)];
    }

    private static int[][] ParseBar(ScoreLine line, string bar) =>
        [.. bar.Split(',').Select(name => Notes.ParseChord(name) ?? throw line.Fault($"'{name}' is no chord"))];
}
