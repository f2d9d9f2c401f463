namespace FiveBanners.Engine;

public sealed partial class TouchRouter
{
    // Where a control is tried, in shares of its area, when something else lies over its centre.
    private static readonly Vector2[] Probes =
    [
        new(0.5f, 0.5f), new(0.5f, 0.15f), new(0.5f, 0.85f), new(0.15f, 0.5f), new(0.85f, 0.5f),
        new(0.05f, 0.05f), new(0.95f, 0.05f), new(0.05f, 0.95f), new(0.95f, 0.95f),
    ];

    private readonly List<Region> regions = [];
    private readonly List<Node> screenRoots = [];
    private readonly List<Node> siblings = [];

    /// <summary>The front-most node that takes a touch at that point of the canvas.</summary>
    public Node? HitTest(Vector2 point) => FrontRegionAt(point)?.Node;

    /// <summary>The controls that a tap can reach now, from back to front.</summary>
    public List<Tappable> Tappables()
    {
        Survey();
        List<Tappable> found = [];
        foreach (var region in regions)
            if (IsControl(region.Node) && OpenPointOf(region) is { } point)
                found.Add(new Tappable(region.Node, point, region.Area));
        return found;
    }

    /// <summary>A point of the canvas at which a tap hits the node; null while it is hidden, covered or off.</summary>
    public Vector2? PointOn(Node node)
    {
        Survey();
        foreach (var region in regions)
            if (region.Node == node) return OpenPointOf(region);
        return null;
    }

    private static bool IsControl(Node node) => Handles<IClickHandler>(node) || Handles<IPressHandler>(node);

    // The control's own area is left out of it: that shrinks as the control dips.
    private bool IsCovered(Node node, Vector2 point)
    {
        Survey();
        for (var i = regions.Count - 1; i >= 0 && regions[i].Node != node; i--)
            if (regions[i].Area.Contains(point)) return true;
        return false;
    }

    private Vector2? OpenPointOf(Region region)
    {
        foreach (var probe in Probes)
        {
            var point = region.Area.Min + probe * region.Area.Size;
            if (SurveyedAt(point)?.Node == region.Node) return point;
        }

        return null;
    }

    private Region? FrontRegionAt(Vector2 point)
    {
        Survey();
        return SurveyedAt(point);
    }

    private Region? SurveyedAt(Vector2 point)
    {
        for (var i = regions.Count - 1; i >= 0; i--)
            if (regions[i].Area.Contains(point)) return regions[i];
        return null;
    }

    /// <summary>Lists all that takes touches, in the order of drawing.</summary>
    private void Survey()
    {
        regions.Clear();
        screenRoots.Clear();
        FindScreenRoots(world.Root);
        Survey(screenRoots, Matrix3x2.CreateTranslation(Canvas.Bounds.Center), Canvas.Bounds);
    }

    private void FindScreenRoots(Node node)
    {
        if (node.IsScreenRoot) screenRoots.Add(node);
        else
            for (var i = 0; i < node.Children.Count; i++)
                if (node.Children[i].IsRunning) FindScreenRoots(node.Children[i]);
    }

    private void Survey(IReadOnlyList<Node> nodes, in Matrix3x2 parent, Rect clip)
    {
        var first = siblings.Count;
        Painter.AppendInDepthOrder(nodes, siblings);
        var end = siblings.Count;
        for (var i = first; i < end; i++) Survey(siblings[i], parent, clip);
        siblings.RemoveRange(first, end - first);
    }

    private void Survey(Node node, in Matrix3x2 parent, Rect clip)
    {
        var toCanvas = node.IsScreenRoot ? parent : node.ToParent() * parent;
        if (node.Get<ScrollView>() is { IsRunning: true } view)
        {
            clip = clip.Intersect(view.Window.Transform(toCanvas));
            Add(node, clip);
        }
        else if (node.Get<TouchArea>() is { IsRunning: true } area)
            Add(node, clip.Intersect(area.Box.Transform(toCanvas)));

        Survey(node.Children, toCanvas, clip);
    }

    private void Add(Node node, Rect area)
    {
        if (!area.IsEmpty) regions.Add(new Region(node, area));
    }

    /// <summary>A node that takes touches, and where.</summary>
    private readonly record struct Region(Node Node, Rect Area);
}
