namespace FiveBanners.Engine;

public sealed partial class Canvas
{
    /// <summary>
    /// Whether a picture's slices cost less than its cheapest outline, its cells where it is upright, or its whole
    /// quad, counting each added quad as so many pixels.
    /// </summary>
    private bool SectorsPay(
        Vector2[][] sectors, Rect area, Rect uv, in Matrix3x2 toCanvas, Rect[]? shown, Vector2[][]? outlines)
    {
        var drawn = PixelsOf(area, toCanvas);
        var (share, quads) = (0f, 0);
        foreach (var sector in sectors) (share, quads) = (share + AreaOf(sector), quads + QuadsOf(sector));
        var cost = drawn * share + PixelsPerQuad * (quads - 1);
        if (cost >= drawn) return false;
        foreach (var outline in outlines ?? [])
            if (CostOf(outline, drawn) <= cost) return false;
        if (shown is not { Length: > 0 } || !UprightQuad.IsUpright(toCanvas) || uv.Width * uv.Height <= 0)
            return true;
        var cells = 0f;
        foreach (var part in shown)
            cells += part.Intersect(uv) is { IsEmpty: false } seen ? seen.Width * seen.Height : 0;
        return drawn * cells / (uv.Width * uv.Height) + PixelsPerQuad * (shown.Length - 1) > cost;
    }
}
