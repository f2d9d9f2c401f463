namespace FiveBanners.Engine;

// How each picture is drawn: by its slices where they cost least, by its cells where it is upright, by its cheapest
// outline where it would hide nothing, or else as its whole quad. The pixels shown stay the same.
public sealed partial class Canvas
{
    /// <param name="coverage">Where the texture is opaque and where it shows anything, from its sprite.</param>
    /// <param name="light">
    /// Light added to the picture, as strong as its alpha: what the same quad drawn again additive would add, in one
    /// fill. Not for grey pictures, whose light comes from the picture in colour.
    /// </param>
    public void Draw(
        Texture? texture,
        Rect area,
        Rect uv,
        in Matrix3x2 toCanvas,
        Color color,
        Blend blend = Blend.Normal,
        in SpriteCoverage coverage = default,
        Color light = default)
    {
        if (color.A <= 0) return;
        var (solid, shown, opaque, outlines, sectors) = coverage;
        // Blending adds the colour in full and takes away only as much as alpha says, so light rides along in the
        // colour. The renderer caps each channel at white after the one blend as it would after the second.
        var tint = Premultiply(color, blend) + Premultiply(light, Blend.Additive);
        if (sectors is { Length: > 0 } && opaque is not { Length: > 0 } && !CanOcclude(toCanvas, tint, solid) &&
            SectorsPay(sectors, area, uv, toCanvas, shown, outlines))
        {
            foreach (var sector in sectors) DrawOutline(texture, area, uv, toCanvas, tint, blend == Blend.Grey, sector);
            return;
        }

        // Only upright, so that the parts meet edge to edge however they are rounded.
        if ((shown is { Length: > 0 } || opaque is { Length: > 0 }) && UprightQuad.IsUpright(toCanvas) &&
            uv is { Width: > 0, Height: > 0 })
        {
            // The opaque cells first, so that they share a batch.
            foreach (var part in opaque ?? []) DrawPart(part, isOpaque: true, toCanvas);
            foreach (var part in shown ?? []) DrawPart(part, isOpaque: false, toCanvas);
            return;
        }

        if (outlines is { Length: > 0 } && !CanOcclude(toCanvas, tint, solid) &&
            Cheapest(outlines, area, toCanvas) is { } outline)
        {
            DrawOutline(texture, area, uv, toCanvas, tint, blend == Blend.Grey, outline);
            return;
        }

        DrawWhole(texture, area, uv, toCanvas, tint, blend == Blend.Grey, solid, isOpaque: false);

        void DrawPart(Rect part, bool isOpaque, in Matrix3x2 toCanvas)
        {
            var seen = part.Intersect(uv);
            if (seen.IsEmpty) return;
            var perUv = area.Size / uv.Size;
            var drawn = Rect.Between(area.Min + (seen.Min - uv.Min) * perUv, area.Min + (seen.Max - uv.Min) * perUv);
            DrawWhole(
                texture, drawn, seen, toCanvas, tint, blend == Blend.Grey, isOpaque ? seen : solid,
                isOpaque);
        }
    }

    private void DrawWhole(
        Texture? texture,
        Rect area,
        Rect uv,
        in Matrix3x2 toCanvas,
        Vector4 tint,
        bool isGrey,
        Rect solid,
        bool isOpaque)
    {
        ReadOnlySpan<Vertex> corners =
        [
            new(Vector2.Transform(area.Min, toCanvas), tint, uv.Min),
            new(Vector2.Transform(new Vector2(area.Right, area.Y), toCanvas), tint, new Vector2(uv.Right, uv.Y)),
            new(Vector2.Transform(area.Max, toCanvas), tint, uv.Max),
            new(Vector2.Transform(new Vector2(area.X, area.Bottom), toCanvas), tint, new Vector2(uv.X, uv.Bottom)),
        ];
        Draw(texture, corners, isGrey, solid, isOpaque);
    }
}
