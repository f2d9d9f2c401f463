namespace FiveBanners.Engine;

public sealed partial class Canvas
{
    // Far less than the room the outline leaves for filtering.
    private const float EdgeRoom = 1e-4f;

    // An upright opaque picture with an opaque area is drawn as a quad, so that it can hide what lies under it.
    private static bool CanHide(in Matrix3x2 toCanvas, Vector4 tint, Rect solid) =>
        !solid.IsEmpty && tint.W >= 1 && toCanvas is { M12: 0, M21: 0 };

    private static float OnEdge(float along) => along < EdgeRoom ? 0 : along > 1 - EdgeRoom ? 1 : along;

    /// <summary>
    /// Fills only the convex polygon of the texture that holds all it shows, as a fan of quads that share its first
    /// corner. The pixels drawn are those of the whole quad, less ones that would have stayed clear.
    /// </summary>
    private void DrawOutline(
        Texture? texture, Rect area, Rect uv, in Matrix3x2 toCanvas, Vector4 tint, bool isGrey, Vector2[] outline)
    {
        Span<Vertex> corners = stackalloc Vertex[outline.Length];
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var i = 0; i < outline.Length; i++)
        {
            // A corner on the quad's edge lands exactly where the quad's own would, so that no pixel on it changes.
            var along = (outline[i] - uv.Min) / uv.Size;
            along = new Vector2(OnEdge(along.X), OnEdge(along.Y));
            var position = Vector2.Transform(area.Min + along * area.Size, toCanvas);
            (min, max) = (Vector2.Min(min, position), Vector2.Max(max, position));
            corners[i] = new Vertex(position, tint, uv.Min + along * uv.Size);
        }

        if (Clip.IsEmpty || !Rect.Between(min, max).Overlaps(Clip)) return;
        var quads = (outline.Length - 1) / 2;
        Append(batches, new Batch(texture, isGrey, Clip, vertices.Count / 4, quads));
        for (var i = 1; i + 1 < corners.Length; i += 2)
        {
            var last = corners[Math.Min(i + 2, corners.Length - 1)];
            ReadOnlySpan<Vertex> quad = [corners[0], corners[i], corners[i + 1], last];
            vertices.AddRange(quad);
        }
    }
}
