using System.Collections.Concurrent;

namespace FiveBanners.Bake;

/// <summary>The named patches (instruments, noises and whole sounds), played into mono samples.</summary>
internal sealed class Orchestra
{
    private readonly Dictionary<string, Layer[]> patches = [];
    private readonly ConcurrentDictionary<(string, Glide, float), float[]> played = [];

    public void Add(ScoreLine head, IEnumerable<ScoreLine> body)
    {
        Layer[] layers = [.. body.Select(line => new Layer(line))];
        // A patch may use only those defined before it, so none can contain itself.
        foreach (var layer in layers.Where(layer => layer.Tone is null)) Require(layer.Line.Keyword, layer.Line);
        if (layers.Length == 0) throw head.Fault($"'{head.Name}' has no layer");
        if (!patches.TryAdd(head.Name, layers)) throw head.Fault($"'{head.Name}' is defined twice");
    }

    public void Require(string patch, ScoreLine user)
    {
        if (!patches.ContainsKey(patch)) throw user.Fault($"no patch '{patch}' is defined before this line");
    }

    /// <summary>The result is shared between callers; do not change it.</summary>
    public float[] Play(string patch, Glide pitch, float length) =>
        played.GetOrAdd((patch, pitch, length), _ => Render(patch, pitch, length));

    private float[] Render(string patch, Glide playedPitch, float playedLength)
    {
        float[] mix = [];
        var seed = patch.Sum(letter => letter);
        foreach (var layer in patches[patch])
            foreach (var (start, pitch, length, gain) in layer.Strikes(playedPitch, playedLength))
            {
                var samples = layer.Tone?.Render(pitch, length, seed++) ?? Play(layer.Line.Keyword, pitch, length);
                var offset = Signal.Frames(start);
                Array.Resize(ref mix, Math.Max(mix.Length, offset + samples.Length));
                Signal.Add(mix, samples, offset, gain);
            }

        return mix;
    }
}
