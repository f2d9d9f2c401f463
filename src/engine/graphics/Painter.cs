using System.Runtime.InteropServices;

namespace FiveBanners.Engine;

/// <summary>Walks the scene and fills a canvas: the field through the camera, then the screens over it.</summary>
public sealed class Painter
{
    private readonly List<FieldItem> field = [];
    private readonly List<Node> screenRoots = [];

    // One list serves every level of the walk, as a stack of sibling runs.
    private readonly List<Node> siblings = [];

    // While a still node is drawn into its cached layer, the frame's own canvas, which its lively parts go onto.
    private Canvas? frame;

    /// <summary>Children by rising <see cref="Node.Depth"/>, appended to the list: the order of drawing.</summary>
    public static void AppendInDepthOrder(IReadOnlyList<Node> nodes, List<Node> ordered)
    {
        var first = ordered.Count;
        for (var i = 0; i < nodes.Count; i++)
            if (nodes[i].IsRunning) Insert(nodes[i], ordered, first);
    }

    /// <inheritdoc cref="AppendInDepthOrder(IReadOnlyList{Node}, List{Node})"/>
    public static void AppendInDepthOrder(List<Node> nodes, List<Node> ordered)
    {
        var first = ordered.Count;
        foreach (var node in CollectionsMarshal.AsSpan(nodes))
            if (node.IsRunning) Insert(node, ordered, first);
    }

    public void Paint(World world, Canvas canvas)
    {
        world.Host.Glyphs.BeginFrame();
        canvas.Clear();
        var centre = Matrix3x2.CreateTranslation(Canvas.Bounds.Center);
        if (world.Cover is { } cover)
        {
            PaintScreenNode(cover.Node, canvas, centre, 1);
            canvas.CullOccluded();
            return;
        }

        field.Clear();
        screenRoots.Clear();
        var origin = world.Camera?.WorldToCanvas(Vector3.Zero) ?? Canvas.Bounds.Center;
        Gather(world.Root, Matrix3x2.CreateTranslation(origin), 0, 1);
        if (world.Camera is not null)
        {
            field.Sort();
            foreach (var item in field) item.Drawable.Draw(canvas, item.ToCanvas, item.Opacity);
        }

        PaintScreenNodes(screenRoots, canvas, centre, 1);
        canvas.CullOccluded();
    }

    internal static Matrix3x2 LocalMatrix(Vector2 position, Vector2 scale, float degrees)
    {
        var (sin, cos) = degrees == 0 ? (0, 1) : float.SinCos(float.DegreesToRadians(-degrees));
        return new Matrix3x2(cos * scale.X, sin * scale.X, -sin * scale.Y, cos * scale.Y, position.X, -position.Y);
    }

    private void Gather(Node node, in Matrix3x2 parent, float height, float opacity)
    {
        if (node.IsScreenRoot)
        {
            screenRoots.Add(node);
            return;
        }

        // Such as most of a figure's part nodes, which only say whether their parts show.
        if (node.Drawables.IsEmpty && node.ChildList.Count == 0) return;

        var (position, scale) = (node.DrawnPosition, node.LocalScale);
        var offset = new Vector2(position.X, position.Z) * Camera.PixelsPerUnit;
        var toCanvas = LocalMatrix(offset, new Vector2(scale.X, scale.Z), node.LocalAngle) * parent;
        height += position.Y;
        opacity *= node.Opacity;

        foreach (var drawable in node.Drawables)
            if (drawable.IsRunning) field.Add(new FieldItem(drawable, toCanvas, opacity, height, field.Count));
        foreach (var child in CollectionsMarshal.AsSpan(node.ChildList))
            if (child.IsRunning) Gather(child, toCanvas, height, opacity);
    }

    /// <summary>Puts a node after those of its run that are not deeper than it.</summary>
    private static void Insert(Node node, List<Node> ordered, int first)
    {
        var at = ordered.Count;
        while (at > first && ordered[at - 1].Depth > node.Depth) at--;
        ordered.Insert(at, node);
    }

    private void PaintScreenNodes(List<Node> nodes, Canvas canvas, in Matrix3x2 parent, float opacity)
    {
        var first = siblings.Count;
        AppendInDepthOrder(nodes, siblings);
        var end = siblings.Count;
        for (var i = first; i < end; i++) PaintScreenNode(siblings[i], canvas, parent, opacity);
        siblings.RemoveRange(first, end - first);
    }

    private void PaintScreenNode(Node node, Canvas canvas, in Matrix3x2 parent, float opacity)
    {
        opacity *= node.Opacity;
        if (opacity <= 0) return;
        var toCanvas = node.IsScreenRoot ? parent : node.ToParent() * parent;
        if (node.IsMarked && frame is null && node.Get<StillLayer>() is { IsRunning: true })
        {
            PaintStill(node, canvas, toCanvas, opacity);
            return;
        }

        if (node.IsMarked && frame is not null && node.Get<Lively>() is { IsRunning: true })
        {
            PaintLively(node, canvas, toCanvas, opacity);
            return;
        }

        PaintOwnAndChildren(node, canvas, toCanvas, opacity);
    }

    /// <summary>Into a cached layer, which the frame then shows in its place.</summary>
    private void PaintStill(Node node, Canvas canvas, in Matrix3x2 toCanvas, float opacity)
    {
        if (canvas.BeginCachedLayer() is not { } layer)
        {
            PaintOwnAndChildren(node, canvas, toCanvas, opacity);
            return;
        }

        var (quads, batches) = (canvas.Vertices.Length / 4, canvas.Batches.Length);
        frame = canvas;
        try
        {
            PaintOwnAndChildren(node, layer.Recorded, toCanvas, opacity);
        }
        finally
        {
            frame = null;
        }

        if (canvas.EndCachedLayer(layer)) return;
        // Drawn straight onto the frame after all, the lively parts again with the rest.
        canvas.Truncate(quads, batches);
        PaintOwnAndChildren(node, canvas, toCanvas, opacity);
    }

    /// <summary>Straight onto the frame, under the cached layer, clipped as it would have been there.</summary>
    private void PaintLively(Node node, Canvas canvas, in Matrix3x2 toCanvas, float opacity)
    {
        frame!.PushClip(canvas.Clip);
        PaintOwnAndChildren(node, frame, toCanvas, opacity);
        frame.PopClip();
    }

    private void PaintOwnAndChildren(Node node, Canvas canvas, in Matrix3x2 toCanvas, float opacity)
    {
        var drawables = node.Drawables;
        foreach (var drawable in drawables)
            if (drawable.IsRunning) drawable.Draw(canvas, toCanvas, opacity);
        if (node.ChildList.Count > 0) PaintScreenNodes(node.ChildList, canvas, toCanvas, opacity);
        for (var i = drawables.Length - 1; i >= 0; i--)
            if (drawables[i].IsRunning) drawables[i].DrawAfterChildren(canvas, toCanvas, opacity);
    }

    /// <summary>A drawable of the field, waiting to be sorted.</summary>
    private readonly record struct FieldItem(
        Drawable Drawable, Matrix3x2 ToCanvas, float Opacity, float Height, int Index)
        : IComparable<FieldItem>
    {
        public int CompareTo(FieldItem other) =>
            (Drawable.SortingLayer, Height, Index).CompareTo((other.Drawable.SortingLayer, other.Height, other.Index));
    }
}
