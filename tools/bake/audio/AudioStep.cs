/*
 * Reads the patches and sounds into one Orchestra, then renders each sound and tune into a clip
 * file of its own. Definitions are read in sequence, and only the rendering and writing run in
 * parallel, when the set of patches is complete.
 */
namespace FiveBanners.Bake;

/// <summary>Synthesises the sounds and tunes of content/audio into "Audio/…" clips.</summary>
public sealed class AudioStep : IBakeStep
{
    private const float DefaultDecibels = -18;
    private const double LoudnessStretch = 0.12;
    private const float DefaultLength = 0.3f;

    private static readonly Glide DefaultPitch = new(440, 440);

    public string Name => "audio";

    public IEnumerable<string> Inputs => ["content/audio", "tools/bake/audio", "src/engine/audio/AudioClip.cs"];

    public void Run(BakeContext context)
    {
        var orchestra = new Orchestra();
        List<(string Name, Func<AudioClip> Render)> clips = [];
        // Patches come first because Orchestra.Add refuses a layer that names a patch not yet
        // defined.
        var files = context.Sources("audio", "*.patches").Concat(context.Sources("audio", "*.sounds"));
        foreach (var (head, body) in files.SelectMany(ScoreLine.ReadBlocks))
        {
            if (head.Keyword is not ("patch" or "sound")) throw head.Fault($"unknown heading '{head.Keyword}'");
            head.AllowOnly("level", "room", "loop");
            orchestra.Add(head, body);
            if (head.Keyword == "sound") clips.Add((head.Name, () => RenderSound(orchestra, head)));
        }

        var tunes = context.Sources("audio", "*.tune").Select(file => new Tune(file, orchestra));
        clips.InsertRange(0, tunes.Select(tune => (tune.Name, (Func<AudioClip>)tune.Render)));
        Parallel.ForEach(clips, clip =>
        {
            var rendered = clip.Render();
            using var file = context.Create($"Audio/{clip.Name}{AudioClip.Extension}");
            rendered.Write(file);
        });
    }

    private static AudioClip RenderSound(Orchestra orchestra, ScoreLine head)
    {
        // This array is shared through the Orchestra's cache, so the room and the level are
        // applied to a copy.
        var dry = orchestra.Play(head.Name, DefaultPitch, DefaultLength);
        var loop = head.Number("loop");
        // A loop has exactly the length it asks for, and Signal.Add wraps any excess round to its
        // start. Other sounds get two seconds of silence at the end: the echo dies away there, and
        // Room.Apply, which carries the end over to the start, finds only silence to carry.
        var samples = new float[loop is { } seconds ? Signal.Frames(seconds) : dry.Length + Signal.Frames(Room.Tail)];
        Signal.Add(samples, dry, 0, 1);
        if (head.Number("room") is { } room) Room.Apply(samples, room);
        // A loop keeps its silence, since trimming would change its period.
        if (loop is null) samples = Signal.WithoutSilentTail(samples);
        return Signal.ToClip([samples], head.Number("level") ?? DefaultDecibels, LoudnessStretch);
    }
}
