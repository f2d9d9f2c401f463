/*
 * Turns a score file of headed blocks into a stereo clip. The constructor keeps the 'tune' block
 * as the head and passes the other blocks to Read in file order, so a name must be declared above
 * its use. Render then walks the ordered sections, lets Play add each phrase's notes to two shared
 * channels, and only afterwards applies the room and makes the clip.
 */
namespace FiveBanners.Bake;

/// <summary>A piece of music: parts, sections and their order, played into one seamless stereo loop.</summary>
internal sealed class Tune
{
    private const float Decibels = -21;
    private const double LoudnessStretch = 10;
    private const int StepsPerBeat = 2;
    private const float NoteGap = 0.92f;

    // No two notes of a player are quite alike.
    private const float Unevenness = 0.2f;

    private readonly Orchestra orchestra;
    private readonly ScoreLine head;
    private readonly Dictionary<string, ScoreLine> parts = [];
    private readonly Dictionary<string, Section> sections = [];
    private readonly List<Section> order = [];

    public Tune(string file, Orchestra orchestra)
    {
        this.orchestra = orchestra;
        var blocks = ScoreLine.ReadBlocks(file);
        if (blocks is not [{ Head.Keyword: "tune" }, ..])
            throw new ContentException(file, 1, "a tune starts with 'tune'");
        head = blocks[0].Head;
        head.AllowOnly("tempo", "bar", "swing", "room");
        foreach (var (line, body) in blocks.Skip(1)) Read(line, body);
        if (order.Count == 0) throw head.Fault("the tune has no 'order'");
    }

    public string Name => head.Name;

    /// <summary>
    /// Length of one step. Without a tempo it is 60 / 100 / 2 = 0.3 seconds.
    /// </summary>
    private double StepSeconds => 60.0 / (head.Number("tempo") ?? 100) / StepsPerBeat;

    public AudioClip Render()
    {
        var frames = Signal.Frames(order.Sum(section => section.Steps) * StepSeconds);
        float[][] channels = [new float[frames], new float[frames]];
        // Seeded with the length, so the same tune gets the same run of random gains at each bake.
        var touch = new Random(frames);
        var firstStep = 0;
        foreach (var section in order)
        {
            foreach (var (part, phrase) in section.Phrases)
                Play(channels, section, firstStep, parts[part], phrase, touch);
            firstStep += section.Steps;
        }

        for (var side = 0; side < channels.Length; side++) Room.Apply(channels[side], head.Number("room") ?? 0, side);
        return Signal.ToClip(channels, Decibels, LoudnessStretch);
    }

    private void Read(ScoreLine line, List<ScoreLine> body)
    {
        switch (line.Keyword)
        {
            case "part":
                line.AllowOnly("patch", "gain", "pan", "from", "shift");
                orchestra.Require(PatchOf(line), line);
                parts[line.Name] = line;
                break;
            case "section":
                line.AllowOnly("like");
                if (body.Find(row => row.Keyword != "chords" && !parts.ContainsKey(row.Keyword)) is { } stray)
                    throw stray.Fault($"no part '{stray.Keyword}'");
                // The model is looked up before this section is stored, so a new section cannot be
                // like itself or like one further down.
                var model = line.Text("like") is { } name ? SectionNamed(name, line) : null;
                sections[line.Name] = new Section(line, body, (int)(head.Number("bar") ?? 8), model);
                break;
            case "order":
                // Further 'order' blocks append to the list. It holds the sections themselves, so
                // naming a section again later does not change what is already ordered.
                order.AddRange(line.Words.Skip(1).Select(word => SectionNamed(word, line)));
                break;
            default:
                throw line.Fault($"unknown heading '{line.Keyword}'");
        }
    }

    private static string PatchOf(ScoreLine part) => part.Text("patch") ?? part.Name;

    private Section SectionNamed(string name, ScoreLine user) =>
        sections.GetValueOrDefault(name) ?? throw user.Fault($"no section '{name}'");

    private void Play(float[][] channels, Section section, int firstStep, ScoreLine part, Phrase phrase, Random touch)
    {
        var lowest = Notes.Parse(part.Text("from") ?? "C4") ?? throw part.Fault("'from' needs a note");
        // Pan runs from -1 to 1 and becomes an angle from 0 to a quarter turn: -1 gives left 1 and
        // right 0, and 0 gives both about 0.71. The squares add up to 1, which keeps the power
        // even.
        var (right, left) = float.SinCos(((part.Number("pan") ?? 0) + 1) * MathF.PI / 4);
        foreach (var (key, start, steps) in phrase.Play(section.Steps, section.ChordAt, lowest))
        {
            var hertz = Notes.Hertz(key + (int)(part.Number("shift") ?? 0));
            var seconds = (float)(steps * StepSeconds * NoteGap);
            var samples = orchestra.Play(PatchOf(part), new Glide(hertz, hertz), seconds);
            // Only the second step of a beat is delayed, by a fraction of a step: with swing 0.2
            // at tempo 100, step 1 starts at 0.36 seconds, not 0.3.
            var swing = start % StepsPerBeat == 1 ? head.Number("swing") ?? 0 : 0;
            var offset = Signal.Frames((firstStep + start + swing) * StepSeconds);
            var gain = (part.Number("gain") ?? 1) * (1 - Unevenness * touch.NextSingle());
            Signal.Add(channels[0], samples, offset, gain * left);
            Signal.Add(channels[1], samples, offset, gain * right);
        }
    }
}
