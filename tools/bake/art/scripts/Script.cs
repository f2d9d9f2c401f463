/*
 * Runs the statements of a script in order as it is constructed, and gathers what they define.
 * Each statement takes the lines below it up to the next statement word, and clips and emitters
 * pass these to their parsers. ClipParser comes back to Find for the model of a clip, so a model
 * must be defined further up, while use and dotted names reach into ClipSets.
 */
namespace FiveBanners.Bake;

/// <summary>The clips, emitters and values of a clip set or a drawing. A statement runs on until the next.</summary>
internal sealed class Script
{
    private static readonly string[] Statements = ["use", "clip", "drop", "emit", "value"];

    private readonly ClipSets sets;

    public Script(IEnumerable<ScriptLine> lines, ClipSets sets)
    {
        this.sets = sets;
        Queue<ScriptLine> left = new(lines);
        while (left.TryDequeue(out var head))
        {
            // A line before the first statement becomes a head itself, and Run then refuses it.
            List<ScriptLine> body = [];
            while (left.TryPeek(out var line) && !Statements.Contains(line.Words[0])) body.Add(left.Dequeue());
            Run(head, body);
        }

        // This waits until all statements have run, so a clip may name a later one in then=. It
        // also catches a follower that was dropped.
        foreach (var clip in Clips)
            if (clip.Next is not null) Find(clip.Next, clip.Place);
    }

    /// <summary>The first is the one that plays from the start.</summary>
    public List<ClipDraft> Clips { get; } = [];

    public List<EmitterDraft> Emitters { get; } = [];

    public Dictionary<string, float> Values { get; } = [];

    /// <summary>A clip as defined so far, or "set.clip".</summary>
    public ClipDraft Find(string name, Place user) => name.Split('.') is [var set, var inSet]
        ? sets.Get(set, user).Find(inSet, user)
        : Clips.Find(clip => clip.Name == name) ?? throw user.Error($"there is no clip '{name}'");

    private void Run(ScriptLine head, List<ScriptLine> body)
    {
        var place = head.Place;
        switch (head.Words)
        {
            case ["clip", _, ..]:
                Define(ClipParser.Parse(head, body, this));
                return;
            case ["emit", _, ..]:
                Emitters.Add(EmitterParser.Parse(head, body));
                return;
            case ["use", _, ..]:
                // Only clips are taken over from a set, not its emitters or values.
                foreach (var clip in head.Words[1..].SelectMany(set => sets.Get(set, place).Clips)) Define(clip);
                break;
            case ["drop", _, ..]:
                foreach (var name in head.Words[1..]) Clips.Remove(Find(name, place));
                break;
            case ["value", _, ..]:
                foreach (var (key, value) in head.Words[1..].Select(ScriptLine.Option))
                    Values[key] = place.Number(value);
                break;
            default:
                throw place.Error($"expected one of {string.Join(", ", Statements)}, and a name");
        }

        // Clips and emitters have returned by now; the other statements take no lines below them.
        if (body is [var stray, ..]) throw stray.Place.Error($"'{stray.Words[0]}' stands outside a clip or an emitter");
    }

    private void Define(ClipDraft clip)
    {
        // A clip that is defined again keeps its position, so the one that plays from the start
        // stays first. It also keeps the earlier trigger unless it names its own.
        var index = Clips.FindIndex(other => other.Name == clip.Name);
        if (index < 0) Clips.Add(clip);
        else Clips[index] = clip with { Trigger = clip.Trigger ?? Clips[index].Trigger };
    }
}
