namespace FiveBanners.Engine;

/// <summary>The art of the running world, by name. A lookup gives null when there is no such thing.</summary>
public static class Art
{
    private static ArtLibrary Library => ArtLibrary.Of(World.Current.Host.Assets);

    public static Sprite? Sprite(string name) => Library.Sprite(name);

    /// <inheritdoc cref="ArtLibrary.Figure"/>
    public static Rig? Figure(string name) => Library.Figure(name);

    public static Rig? Effect(string path) => Library.Effect(path);

    public static Rig? Map(string name) => Library.Map(name);
}
