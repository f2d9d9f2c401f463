namespace FiveBanners.Dev;

/// <summary>How much of the window a frame's quads cover, each counted again where they overlap.</summary>
internal static class Fill
{
    /// <summary>The area filled, clipped as it is drawn, in canvases; what is put together offstage counts too.</summary>
    public static double Screens(Canvas canvas)
    {
        double area = 0;
        foreach (ref readonly var batch in canvas.Batches) area += Area(canvas, batch);
        // The cached layers' dirty tiles, cleared and drawn again before the frame, or all of one the device lost.
        foreach (var layer in canvas.CachedLayers)
        {
            if (layer.WasDrawnWhole)
            {
                area += Canvas.Width * Canvas.Height;
                foreach (ref readonly var batch in layer.Restored.Batches) area += Area(layer.Restored, batch);
                continue;
            }

            foreach (var cleared in layer.Cleared) area += cleared.Width * cleared.Height;
            foreach (ref readonly var batch in layer.Redrawn.Batches) area += Area(layer.Redrawn, batch);
        }

        if (canvas.Offstage is { Canvas: var offstage })
        {
            // Drawn in the window's pixels.
            double offstageArea = 0;
            foreach (ref readonly var batch in offstage.Batches) offstageArea += Area(offstage, batch);
            area += offstageArea / (canvas.Density * canvas.Density);
        }

        return area / (Canvas.Width * Canvas.Height);
    }

    /// <summary>In logical pixels, each quad clipped as the renderer's scissor clips it.</summary>
    public static double Area(Canvas canvas, in Batch batch)
    {
        var clip = Canvas.DrawnClip(batch.Clip, canvas.WindowScale).Intersect(Canvas.Bounds);
        double area = 0;
        var vertices = canvas.Vertices.Slice(batch.FirstQuad * 4, batch.QuadCount * 4);
        for (var quad = 0; quad < vertices.Length; quad += 4) area += ClippedArea(vertices.Slice(quad, 4), clip);
        return area;
    }

    /// <summary>A quad's two triangles, as the renderer cuts it, each clipped to the rectangle.</summary>
    private static double ClippedArea(ReadOnlySpan<Vertex> quad, Rect clip)
    {
        Span<Vector2> triangle = [quad[0].Position, quad[1].Position, quad[2].Position];
        var area = ClippedArea(triangle, clip);
        triangle[1] = quad[2].Position;
        triangle[2] = quad[3].Position;
        return area + ClippedArea(triangle, clip);
    }

    private static double ClippedArea(ReadOnlySpan<Vector2> polygon, Rect clip)
    {
        Span<Vector2> a = stackalloc Vector2[16];
        Span<Vector2> b = stackalloc Vector2[16];
        polygon.CopyTo(a);
        var count = polygon.Length;
        count = Cut(a[..count], b, point => point.X - clip.X);
        count = Cut(b[..count], a, point => clip.Right - point.X);
        count = Cut(a[..count], b, point => point.Y - clip.Y);
        count = Cut(b[..count], a, point => clip.Bottom - point.Y);

        double twice = 0;
        for (var i = 0; i < count; i++)
        {
            var (p, q) = (a[i], a[(i + 1) % count]);
            twice += (double)p.X * q.Y - (double)q.X * p.Y;
        }

        return Math.Abs(twice) / 2;
    }

    /// <summary>Keeps the part of a convex polygon where the distance is not negative.</summary>
    private static int Cut(ReadOnlySpan<Vector2> polygon, Span<Vector2> kept, Func<Vector2, float> inside)
    {
        var count = 0;
        for (var i = 0; i < polygon.Length; i++)
        {
            var (p, q) = (polygon[i], polygon[(i + 1) % polygon.Length]);
            var (dp, dq) = (inside(p), inside(q));
            if (dp >= 0) kept[count++] = p;
            if ((dp >= 0) != (dq >= 0)) kept[count++] = p + (q - p) * (dp / (dp - dq));
        }

        return count;
    }
}
