namespace FiveBanners.Bake;

/// <summary>A <see cref="Clip"/> that is not yet bound to the parts of one rig.</summary>
internal sealed record ClipDraft(Place Place, string Name)
{
    /// <summary>Null for a trigger of the clip's own name.</summary>
    public string? Trigger { get; init; }

    public float Length { get; init; }

    public bool IsLooping { get; init; }

    public string? Next { get; init; }

    public TrackDraft[] Tracks { get; init; } = [];

    public ClipEvent[] Events { get; init; } = [];

    /// <summary>The same motion, faster or slower.</summary>
    public ClipDraft Lasting(float length)
    {
        return this with
        {
            Length = length,
            Tracks = [.. Tracks.Select(track => track with { Keys = [.. track.Keys.Select(Retimed)] })],
            Events = [.. Events.Select(e => e with { Time = At(e.Time) })],
        };

        Keyframe Retimed(Keyframe key) => key with { Time = At(key.Time) };

        // Dividing first keeps what was on the end exactly on the end.
        float At(float time) => time / Length * length;
    }

    /// <summary>A shared clip may move parts that the rig lacks; one written in the rig's own file may not.</summary>
    public Clip Bind(List<RigPart> parts, string rigFile)
    {
        List<Track> bound = [];
        foreach (var track in Tracks)
        {
            var index = parts.FindIndex(part => part.Name == track.Part);
            if (index >= 0) bound.Add(track.Bind(index, parts[index]));
            else if (track.Place.File == rigFile) throw track.Place.Error($"there is no part '{track.Part}'");
        }

        return new Clip(Name, Trigger ?? Name, Length, IsLooping, Next, [.. bound], Events);
    }
}
