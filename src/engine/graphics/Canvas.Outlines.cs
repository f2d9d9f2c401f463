namespace FiveBanners.Engine;

public sealed partial class Canvas
{
    // What the two triangles of a further quad of an outline are counted as, in pixels. In processor time, a software
    // renderer takes as long over them as over 240 to 310 pixels for a picture 24 pixels across, and 400 to 460 for
    // one 48 across: counted high, an outline is taken only where it surely saves.
    private const float PixelsPerQuad = 400;

    // An upright opaque picture with an opaque area is drawn as a quad, so that it can occlude what lies under it.
    private static bool CanOcclude(in Matrix3x2 toCanvas, Vector4 tint, Rect solid) =>
        !solid.IsEmpty && tint.W >= 1 && UprightQuad.IsUpright(toCanvas);

    /// <summary>
    /// The outline that costs least, counting each quad it adds as so many pixels; null when that is the whole quad.
    /// </summary>
    private Vector2[]? Cheapest(Vector2[][] outlines, Rect area, in Matrix3x2 toCanvas)
    {
        var drawn = PixelsOf(area, toCanvas);
        var (cheapest, least) = (default(Vector2[]), drawn);
        foreach (var outline in outlines)
        {
            var cost = CostOf(outline, drawn);
            if (cost < least) (cheapest, least) = (outline, cost);
        }

        return cheapest;
    }

    /// <summary>The window pixels that an area takes through a transform.</summary>
    private float PixelsOf(Rect area, in Matrix3x2 toCanvas) =>
        float.Abs(area.Width * area.Height * toCanvas.GetDeterminant()) * Density * Density;

    /// <summary>What an outline costs over a quad of so many pixels, counting each quad it adds as so many pixels.</summary>
    private static float CostOf(Vector2[] outline, float drawn) =>
        drawn * AreaOf(outline) + PixelsPerQuad * (QuadsOf(outline) - 1);

    /// <summary>The quads of the fan that fills a polygon.</summary>
    private static int QuadsOf(Vector2[] polygon) => (polygon.Length - 1) / 2;

    /// <summary>The share of its rectangle that a polygon given from 0 to 1 across it takes.</summary>
    private static float AreaOf(Vector2[] polygon)
    {
        var twice = 0f;
        for (var (i, last) = (0, polygon.Length - 1); i < polygon.Length; last = i++)
            twice += polygon[last].X * polygon[i].Y - polygon[i].X * polygon[last].Y;
        return float.Abs(twice) / 2;
    }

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
            var along = outline[i];
            var position = Vector2.Transform(area.Min + along * area.Size, toCanvas);
            (min, max) = (Vector2.Min(min, position), Vector2.Max(max, position));
            corners[i] = new Vertex(position, tint, uv.Min + along * uv.Size);
        }

        if (Clip.IsEmpty || !Rect.Between(min, max).Overlaps(Clip)) return;
        var quads = QuadsOf(outline);
        Append(batches, new Batch(texture, isGrey, Clip, vertices.Count / 4, quads));
        for (var i = 1; i + 1 < corners.Length; i += 2)
        {
            var last = corners[Math.Min(i + 2, corners.Length - 1)];
            ReadOnlySpan<Vertex> quad = [corners[0], corners[i], corners[i + 1], last];
            vertices.AddRange(quad);
        }
    }
}
