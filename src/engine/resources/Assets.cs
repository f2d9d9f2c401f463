namespace FiveBanners.Engine;

/// <summary>
/// The folder of baked resources. A resource path has no extension; the kind of resource supplies it. What is loaded
/// is immutable, so several worlds in a row can share one instance.
/// </summary>
public sealed class Assets(string folder)
{
    public const string BinaryExtension = ".bin";
    public const string TextExtension = ".txt";

    private readonly Dictionary<(Type, string), object?> loaded = [];

    public string Folder { get; } = folder;

    public string FileOf(string path, string extension) => Path.Combine(Folder, path + extension);

    public bool Has(string path, string extension) => File.Exists(FileOf(path, extension));

    public byte[]? ReadBytes(string path, string extension = BinaryExtension) =>
        Has(path, extension) ? File.ReadAllBytes(FileOf(path, extension)) : null;

    public string? ReadText(string path, string extension = TextExtension) =>
        Has(path, extension) ? File.ReadAllText(FileOf(path, extension)) : null;

    /// <summary>The resource at that path, read once and kept; null when there is none.</summary>
    public T? Load<T>(string path) where T : class, IAsset<T>
    {
        if (!loaded.TryGetValue((typeof(T), path), out var asset))
            loaded[(typeof(T), path)] = asset = T.Read(this, path);
        return (T?)asset;
    }
}
