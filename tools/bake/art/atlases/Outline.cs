using System.Runtime.InteropServices;
using SkiaSharp;

namespace FiveBanners.Bake;

/// <summary>
/// Small convex polygons inside a picture's rectangle that hold every pixel filtering can see, so that a picture drawn
/// turned or scaled fills little more than it shows. A software renderer pays for each triangle too, so there is one
/// for each number of quads: four corners cost what the rectangle does, six one quad more and eight two more.
/// </summary>
internal static class Outline
{
    // Fewer each time, so that each outline is cut down from the one before.
    private static readonly int[] Corners = [8, 6, 4];

    // Below this a picture is drawn whole, and an outline is kept only when it saves this much more than the one
    // with fewer corners, or the rectangle.
    private const int LeastArea = 24 * 24;
    private const float LeastSaving = 0.05f;

    // Filtering reaches half a pixel beyond a pixel; the rest is room for rounding.
    private const float Reach = 1;

    /// <summary>Corners going round, in pixels of the picture, the fewest first; none if best drawn whole.</summary>
    public static List<List<SKPoint>> Of(SKBitmap picture)
    {
        var (width, height) = (picture.Width, picture.Height);
        if (width * height < LeastArea) return [];
        var pixels = MemoryMarshal.Cast<byte, uint>(picture.GetPixelSpan());
        List<SKPoint> ends = [];
        for (var y = 0; y < height; y++)
        {
            var row = pixels.Slice(y * width, width);
            var (first, last) = (row.IndexOfAnyExcept(0u), row.LastIndexOfAnyExcept(0u));
            if (first < 0) continue;
            ends.Add(new SKPoint(first - Reach, y - Reach));
            ends.Add(new SKPoint(first - Reach, y + 1 + Reach));
            ends.Add(new SKPoint(last + 1 + Reach, y - Reach));
            ends.Add(new SKPoint(last + 1 + Reach, y + 1 + Reach));
        }

        List<List<SKPoint>> kept = [];
        if (ends.Count == 0) return kept;
        var hull = WithoutStraightCorners(ClipToBox(Hull(ends), width, height));
        var polygon = hull;
        var largest = (1 - LeastSaving) * width * height;
        foreach (var most in Corners)
        {
            polygon = Simplified(polygon, most, width, height);
            if (polygon.Count > most || !Holds(polygon, hull)) break;
            var area = Area(polygon);
            if (area > largest) break;
            // One with more corners is kept only if it saves enough over this one.
            if (kept is [.., var more] && Area(more) > area - LeastSaving * width * height)
                kept.RemoveAt(kept.Count - 1);
            kept.Add([.. polygon]);
        }

        kept.Reverse();
        return kept;
    }

    // Rounding must not have turned a corner inwards anywhere.
    private static bool Holds(List<SKPoint> outline, List<SKPoint> inner)
    {
        for (var i = 0; i < outline.Count; i++)
        {
            var (a, b) = (outline[i], outline[(i + 1) % outline.Count]);
            var length = Math.Max(1, SKPoint.Distance(a, b));
            foreach (var point in inner)
                if (Cross(a, b, point) / length < -1e-3) return false;
        }

        return true;
    }

    /// <summary>The area of a polygon whose corners go round.</summary>
    public static float Area(IReadOnlyList<SKPoint> corners)
    {
        double twice = 0;
        for (var i = 0; i < corners.Count; i++)
        {
            var (p, q) = (corners[i], corners[(i + 1) % corners.Count]);
            twice += (double)p.X * q.Y - (double)q.X * p.Y;
        }

        return (float)Math.Abs(twice / 2);
    }

    // Andrew's monotone chain, going clockwise on screen (y down).
    private static List<SKPoint> Hull(List<SKPoint> points)
    {
        points.Sort(static (a, b) => a.X != b.X ? a.X.CompareTo(b.X) : a.Y.CompareTo(b.Y));
        var hull = new List<SKPoint>(points.Count + 1);
        for (var pass = 0; pass < 2; pass++)
        {
            var start = hull.Count;
            for (var i = 0; i < points.Count; i++)
            {
                var point = points[pass == 0 ? i : points.Count - 1 - i];
                while (hull.Count >= start + 2 && Cross(hull[^2], hull[^1], point) <= 0)
                    hull.RemoveAt(hull.Count - 1);
                hull.Add(point);
            }

            hull.RemoveAt(hull.Count - 1);
        }

        return hull;
    }

    private static double Cross(SKPoint o, SKPoint a, SKPoint b) =>
        ((double)a.X - o.X) * ((double)b.Y - o.Y) - ((double)a.Y - o.Y) * ((double)b.X - o.X);

    // The picture's rectangle is all that a quad would fill; nothing beyond it may be drawn.
    private static List<SKPoint> ClipToBox(List<SKPoint> polygon, int width, int height)
    {
        polygon = Cut(polygon, point => point.X);
        polygon = Cut(polygon, point => width - point.X);
        polygon = Cut(polygon, point => point.Y);
        return Cut(polygon, point => height - point.Y);

        static List<SKPoint> Cut(List<SKPoint> polygon, Func<SKPoint, float> inside)
        {
            List<SKPoint> kept = [];
            for (var i = 0; i < polygon.Count; i++)
            {
                var (p, q) = (polygon[i], polygon[(i + 1) % polygon.Count]);
                var (dp, dq) = (inside(p), inside(q));
                if (dp >= 0) kept.Add(p);
                var share = dp / (dp - dq);
                if ((dp >= 0) != (dq >= 0)) kept.Add(new SKPoint(p.X + (q.X - p.X) * share, p.Y + (q.Y - p.Y) * share));
            }

            return kept;
        }
    }

    /// <summary>
    /// No more than so many corners that hold the same polygon: each step drops the side whose neighbours, drawn on
    /// until they meet, add the least area. It stops short when no side can go without leaving the rectangle.
    /// </summary>
    private static List<SKPoint> Simplified(List<SKPoint> corners, int most, int width, int height)
    {
        corners = [.. corners];
        while (corners.Count > most)
        {
            var (best, bestAdded, bestPoint) = (-1, double.MaxValue, default(SKPoint));
            for (var i = 0; i < corners.Count; i++)
            {
                var n = corners.Count;
                var (before, a) = (corners[(i + n - 1) % n], corners[i]);
                var (b, after) = (corners[(i + 1) % n], corners[(i + 2) % n]);
                if (Meeting(before, a, b, after) is not { } meeting) continue;
                if (meeting.X < -0.001f || meeting.Y < -0.001f || meeting.X > width + 0.001f ||
                    meeting.Y > height + 0.001f) continue;
                var added = Math.Abs(Cross(a, meeting, b)) / 2;
                if (added < bestAdded) (best, bestAdded, bestPoint) = (i, added, meeting);
            }

            if (best < 0) break;
            var next = (best + 1) % corners.Count;
            corners[best] = bestPoint;
            corners.RemoveAt(next);
            corners = WithoutStraightCorners(corners);
        }

        return corners;
    }

    // Where the side before a and the side after b meet, beyond the side from a to b; null if they do not.
    private static SKPoint? Meeting(SKPoint before, SKPoint a, SKPoint b, SKPoint after)
    {
        var (d1, d2) = (a - before, after - b);
        var denominator = (double)d1.X * d2.Y - (double)d1.Y * d2.X;
        if (Math.Abs(denominator) < 1e-9) return null;
        var t = (((double)b.X - a.X) * d2.Y - ((double)b.Y - a.Y) * d2.X) / denominator;
        var back = ((double)d1.X * ((double)b.Y - a.Y) - (double)d1.Y * ((double)b.X - a.X)) / denominator;
        if (t < 0 || back < 0) return null;
        var meeting = new SKPoint((float)(a.X + d1.X * t), (float)(a.Y + d1.Y * t));
        // It must lie on the far side of the dropped one, so that the polygon only grows.
        return Cross(a, b, meeting) <= 0 ? meeting : null;
    }

    // A cut through a corner gives it twice; once alone, a corner on a straight side is dropped too.
    private static List<SKPoint> WithoutStraightCorners(List<SKPoint> corners)
    {
        List<SKPoint> distinct = [];
        foreach (var point in corners)
            if (distinct is [] || point != distinct[^1]) distinct.Add(point);
        while (distinct.Count > 1 && distinct[^1] == distinct[0]) distinct.RemoveAt(distinct.Count - 1);

        List<SKPoint> kept = [];
        for (var i = 0; i < distinct.Count; i++)
        {
            var before = distinct[(i + distinct.Count - 1) % distinct.Count];
            var after = distinct[(i + 1) % distinct.Count];
            if (Math.Abs(Cross(before, distinct[i], after)) > 1e-6) kept.Add(distinct[i]);
        }

        return kept;
    }
}
