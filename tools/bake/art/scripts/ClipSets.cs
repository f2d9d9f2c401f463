/*
 * Reads every clip set once and hands out the finished Script by name. All file names are
 * registered before the first set is read, so a set may use another whatever their order: its
 * Script calls back into Get.
 */
namespace FiveBanners.Bake;

/// <summary>The scripts that figures share, each named after its file.</summary>
internal sealed class ClipSets
{
    private readonly Dictionary<string, string> files = [];

    // Null while a set is being read.
    private readonly Dictionary<string, Script?> scripts = [];

    public ClipSets(IEnumerable<string> setFiles)
    {
        foreach (var file in setFiles)
            if (!files.TryAdd(Path.GetFileNameWithoutExtension(file), file))
                throw new ContentException(file, 1, "another clip set has the same name");
        foreach (var (name, file) in files) Get(name, new Place(file, 1));
    }

    public Script Get(string name, Place user)
    {
        if (!files.TryGetValue(name, out var file)) throw user.Error($"there is no clip set '{name}'");
        // TryAdd fails for a set that is finished or still being read; the null of the latter
        // reveals a circle, such as a using b and b using a.
        if (!scripts.TryAdd(name, null)) return scripts[name] ?? throw user.Error($"the clip set '{name}' uses itself");
        return scripts[name] = new Script(ScriptLine.Split(File.ReadAllText(file), new Place(file, 1)), this);
    }
}
