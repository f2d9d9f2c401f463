namespace FiveBanners.Engine;

/// <summary>Builders of ready-made objects, by resource path. A builder returns a dormant node.</summary>
public sealed class Templates
{
    private readonly Dictionary<string, Func<Node>> builders = [];
    private readonly List<(string Prefix, Func<string, Node?> Build)> families = [];

    public IEnumerable<string> Paths => builders.Keys;

    public void Register(string path, Func<Node> build) => builders.Add(path, build);

    /// <summary>One builder for all paths with a prefix; it gets the rest of the path and may answer null.</summary>
    public void RegisterFamily(string prefix, Func<string, Node?> build) => families.Add((prefix, build));

    /// <summary>A dormant instance, or null when no template has that path.</summary>
    public Node? Build(string path)
    {
        if (builders.TryGetValue(path, out var builder)) return builder();
        foreach (var (prefix, build) in families)
            if (path.StartsWith(prefix, StringComparison.Ordinal) && build(path[prefix.Length..]) is { } node)
                return node;
        return null;
    }

    /// <summary>A live instance under the parent, or at the top of the scene; null for an unknown path.</summary>
    public Node? TrySpawn(string path, Node? parent = null)
    {
        var node = Build(path);
        node?.SetParent(parent);
        return node;
    }

    public Node Spawn(string path, Node? parent = null) =>
        TrySpawn(path, parent) ?? throw new ArgumentException($"No template '{path}'.", nameof(path));
}
