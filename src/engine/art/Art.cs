namespace FiveBanners.Engine;

/// <summary>The art of the running world, by name. A lookup gives null when there is no such thing.</summary>
public static class Art
{
    private static ArtLibrary Library => ArtLibrary.Of(World.Current.Host.Assets);

    /// <summary>A missing sprite would leave a gap that nobody traces, so it is reported to the host too.</summary>
    public static Sprite? Sprite(string name)
    {
        var sprite = Library.Sprite(name);
        if (sprite is null) World.Current.Report(new MissingArtException("sprite", name));
        return sprite;
    }

    /// <inheritdoc cref="ArtLibrary.Figure"/>
    public static Rig? Figure(string name) => Library.Figure(name);

    public static Rig? Effect(string path) => Library.Effect(path);

    public static Rig? Map(string name) => Library.Map(name);

    /// <inheritdoc cref="ArtLibrary.RigsRead"/>
    public static IEnumerable<string> RigsRead => Library.RigsRead;

    /// <inheritdoc cref="ArtLibrary.OwnTexturesOf"/>
    public static IEnumerable<Texture> OwnTexturesOf(string path) => Library.OwnTexturesOf(path);
}
