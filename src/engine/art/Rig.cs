namespace FiveBanners.Engine;

/// <summary>A baked drawing with all that moves it: a figure, an effect or a map.</summary>
public sealed class Rig
{
    /// <summary>Of the rest pose, in art pixels around the origin.</summary>
    public required Rect Bounds { get; init; }

    /// <summary>Parents before their children.</summary>
    public required RigPart[] Parts { get; init; }

    /// <summary>The first is shown by the built node itself, each other one by a child of its name.</summary>
    public required RigLayer[] Layers { get; init; }

    public required Clip[] Clips { get; init; }

    /// <summary>Numbers that the drawing carries for the game, such as a carrier's speed.</summary>
    public required IReadOnlyDictionary<string, float> Values { get; init; }

    /// <summary>Seconds that an effect takes, or one round of a looping one.</summary>
    public float Duration { get; init; }

    public bool IsLooping { get; init; }

    public bool HasValue(string key) => Values.ContainsKey(key);

    public float Value(string key, float fallback = 0) => Values.GetValueOrDefault(key, fallback);

    public Clip? FindClip(string name)
    {
        foreach (var clip in Clips)
            if (clip.Name == name) return clip;
        return null;
    }

    /// <summary>A dormant node that shows the rig, on the field or inside a screen.</summary>
    public Node Build(string name)
    {
        var root = new Node(name);
        var animator = Clips.Length > 0 ? root.Add(new Animator(this)) : null;
        var partNodes = BuildPartNodes(root);
        root.Add(new Figure(this, Layers[0], animator, partNodes) { SortingLayer = Layers[0].SortingLayer });

        // Whoever times an effect asks the system on its root, so that one stands for all layers.
        if (IsLooping || Layers.Any(layer => layer.Emitters.Length > 0)) AddParticles(root, Layers[0]);
        foreach (var layer in Layers.Skip(1))
        {
            var node = root.AddChild(layer.Name);
            node.Add(new Figure(this, layer, animator, partNodes) { SortingLayer = layer.SortingLayer });
            if (layer.Emitters.Length > 0) AddParticles(node, layer);
        }

        return root;
    }

    private void AddParticles(Node node, RigLayer layer) => node.Add(new ParticleSystem(layer.Emitters)
    {
        Duration = Duration,
        IsLooping = IsLooping,
        SortingLayer = layer.SortingLayer,
    });

    private Node?[] BuildPartNodes(Node root)
    {
        var nodes = new Node?[Parts.Length];
        for (var i = 0; i < Parts.Length; i++)
        {
            if (!Parts[i].HasNode) continue;
            var holder = Parts[i].Parent;
            while (holder >= 0 && !Parts[holder].HasNode) holder = Parts[holder].Parent;

            var offset = (Parts[i].Pivot - (holder < 0 ? Vector2.Zero : Parts[holder].Pivot)) / Camera.PixelsPerUnit;
            var node = nodes[i] = (holder < 0 ? root : nodes[holder]!).AddChild(Parts[i].Name);
            node.LocalPosition = new Vector3(offset.X, 0, -offset.Y);
        }

        return nodes;
    }
}
