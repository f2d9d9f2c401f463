namespace FiveBanners.Dev;

/// <summary>Holds the rig on its node at one moment of a clip.</summary>
internal sealed class Still(string? clip, float time) : Component
{
    /// <summary>Small enough that nothing falls off the canvas it is measured on.</summary>
    private const float MeasuringScale = 0.25f;

    public static Node Of(Rig rig, float scale = 1, string? clip = null, float time = 0)
    {
        var node = rig.Build("rig");
        node.LocalScale = new Vector3(scale);
        foreach (var drawable in node.GetAllInTree<Drawable>().Where(drawable => drawable.Node != node))
            drawable.Node.Depth = drawable.SortingLayer;

        // On a node of its own after the layers, which rewind when they are enabled.
        node.AddChild("still").Add(new Still(clip ?? rig.Clips.FirstOrDefault()?.Name, time));
        return node;
    }

    /// <summary>All that the rig covers at those moments, and its origin, in art pixels.</summary>
    public static Rect Measure(Rig rig, IEnumerable<(string? Clip, float Time)> moments)
    {
        var canvas = new Canvas();
        var toCanvas = Matrix3x2.CreateScale(MeasuringScale) * Matrix3x2.CreateTranslation(Canvas.Bounds.Center);
        foreach (var (clip, time) in moments)
        {
            var node = Of(rig, 1, clip, time);
            node.SetParent(null);
            foreach (var drawable in node.GetAllInTree<Drawable>()) drawable.Draw(canvas, toCanvas, 1);
            node.DestroyNow();
        }

        var area = default(Rect);
        foreach (var vertex in canvas.Vertices)
            area = area.Union(Rect.Around((vertex.Position - Canvas.Bounds.Center) / MeasuringScale, Vector2.Zero));
        return area;
    }

    protected override void OnEnabled()
    {
        var rig = Node.Parent!;
        if (clip is not null && rig.Get<Animator>() is { } animator) animator.Seek(clip, time);
        foreach (var particles in rig.GetAllInTree<ParticleSystem>()) particles.Seek(time);
    }
}
