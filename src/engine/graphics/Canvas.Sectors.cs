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
        var drawn = float.Abs(area.Width * area.Height * toCanvas.GetDeterminant()) * Density * Density;
        var (share, quads) = (0f, 0);
        foreach (var sector in sectors) (share, quads) = (share + AreaOf(sector), quads + (sector.Length - 1) / 2);
        var cost = drawn * share + PixelsPerQuad * (quads - 1);
        if (cost >= drawn) return false;
        foreach (var outline in outlines ?? [])
            if (drawn * AreaOf(outline) + PixelsPerQuad * ((outline.Length - 1) / 2 - 1) <= cost) return false;
        if (shown is not { Length: > 0 } || toCanvas is not { M12: 0, M21: 0 } || uv.Width * uv.Height <= 0)
            return true;
        var cells = 0f;
        foreach (var part in shown)
            cells += part.Intersect(uv) is { IsEmpty: false } seen ? seen.Width * seen.Height : 0;
        return drawn * cells / (uv.Width * uv.Height) + PixelsPerQuad * (shown.Length - 1) > cost;
    }

    /// <summary>The share of its rectangle that a polygon given from 0 to 1 across it takes.</summary>
    private static float AreaOf(Vector2[] polygon)
    {
        var twice = 0f;
        for (var (i, last) = (0, polygon.Length - 1); i < polygon.Length; last = i++)
            twice += polygon[last].X * polygon[i].Y - polygon[i].X * polygon[last].Y;
        return float.Abs(twice) / 2;
    }
}
