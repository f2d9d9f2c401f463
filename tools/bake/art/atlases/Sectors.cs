using System.Runtime.InteropServices;
using SkiaSharp;

namespace FiveBanners.Bake;

/// <summary>
/// Slices of a round picture around its middle, each from the nearest to the farthest pixel that filtering can see in
/// it, so that a ring, a star of rays or a disc fills little more than it shows however it is turned. Neighbouring
/// slices share their corners exactly, so that no pixel along a cut is drawn twice or missed.
/// </summary>
internal static class Sectors
{
    // Narrow bins of angle, joined into slices of at most so many.
    private const int Bins = 180;
    private const int WidestSlice = 20;

    // The first cut is tried at every so many bins: nearly as good as at each, and that much quicker to bake.
    private const int StartStep = 3;

    // Below this a picture is drawn by its outline; beyond this it is no particle, and the bake would take long.
    private const int LeastArea = 64 * 64;
    private const int GreatestArea = 1024 * 1024;

    // What a software renderer pays for a quad, in pixels; the slices are kept only when they save this much more
    // than the picture's best outline.
    private const double PixelsPerQuad = 400;
    private const double LeastSaving = 0.05;

    // A pixel with anything in it is seen by filtering a pixel around it: the square from one before to two after
    // lies inside this circle about its centre.
    private static readonly double Reach = 1.5 * Math.Sqrt(2);

    /// <summary>
    /// Convex polygons, corners going round in pixels of the picture, none if the picture is better drawn by one of
    /// <paramref name="outlines"/> or whole.
    /// </summary>
    public static List<List<SKPoint>> Of(SKBitmap picture, List<List<SKPoint>> outlines)
    {
        var (width, height) = (picture.Width, picture.Height);
        var area = (double)width * height;
        if (area < LeastArea || area > GreatestArea) return [];
        var pixels = MemoryMarshal.Cast<byte, uint>(picture.GetPixelSpan());
        if (Middle(pixels, width, height) is not { } middle) return [];
        var (near, far) = Reaches(pixels, width, height, middle);

        var best = area;
        foreach (var outline in outlines)
            best = Math.Min(best, Outline.Area(outline) + PixelsPerQuad * ((outline.Count - 1) / 2 - 1));
        var (cuts, cost) = Slices(near, far);
        if (cost > (1 - LeastSaving) * best) return [];
        return Polygons(cuts, near, far, middle, width, height);
    }

    // The middle of all that shows.
    private static (double X, double Y)? Middle(ReadOnlySpan<uint> pixels, int width, int height)
    {
        var (left, top, right, bottom) = (width, height, -1, -1);
        for (var y = 0; y < height; y++)
        {
            var row = pixels.Slice(y * width, width);
            var (first, last) = (row.IndexOfAnyExcept(0u), row.LastIndexOfAnyExcept(0u));
            if (first < 0) continue;
            (left, right) = (Math.Min(left, first), Math.Max(right, last + 1));
            (top, bottom) = (Math.Min(top, y), y + 1);
        }

        return right < 0 ? null : ((left + right) / 2.0, (top + bottom) / 2.0);
    }

    /// <summary>For each bin of angle, the nearest and farthest distance from the middle that filtering sees.</summary>
    private static (double[] Near, double[] Far) Reaches(
        ReadOnlySpan<uint> pixels, int width, int height, (double X, double Y) middle)
    {
        var (near, far) = (new double[Bins], new double[Bins]);
        Array.Fill(near, double.MaxValue);
        Array.Fill(far, -1);
        for (var y = 0; y < height; y++)
            for (var x = 0; x < width; x++)
            {
                if (pixels[y * width + x] == 0) continue;
                var (dx, dy) = (x + 0.5 - middle.X, y + 0.5 - middle.Y);
                var distance = Math.Sqrt(dx * dx + dy * dy);
                if (distance <= Reach)
                {
                    for (var bin = 0; bin < Bins; bin++) See(bin, 0, distance + Reach);
                    continue;
                }

                var (angle, spread) = (Math.Atan2(dy, dx), Math.Asin(Reach / distance));
                var first = (int)Math.Floor((angle - spread) / BinAngle);
                var last = (int)Math.Floor((angle + spread) / BinAngle);
                for (var bin = first; bin <= last; bin++)
                    See(((bin % Bins) + Bins) % Bins, distance - Reach, distance + Reach);
            }

        return (near, far);

        void See(int bin, double from, double to) =>
            (near[bin], far[bin]) = (Math.Min(near[bin], from), Math.Max(far[bin], to));
    }

    private static double BinAngle => 2 * Math.PI / Bins;

    /// <summary>The cuts between slices, as bins, that cost least in pixels and quads, and that cost.</summary>
    private static (List<int> Cuts, double Cost) Slices(double[] near, double[] far)
    {
        var (bestCuts, bestCost) = (new List<int>(), double.MaxValue);
        var cost = new double[Bins + 1];
        var from = new int[Bins + 1];
        for (var start = 0; start < Bins; start += StartStep)
        {
            Array.Fill(cost, double.MaxValue);
            cost[0] = 0;
            for (var end = 1; end <= Bins; end++)
            {
                var (nearest, farthest) = (double.MaxValue, -1.0);
                for (var span = 1; span <= end; span++)
                {
                    var bin = (start + end - span) % Bins;
                    (nearest, farthest) = (Math.Min(nearest, near[bin]), Math.Max(farthest, far[bin]));
                    // Clear bins may be joined without end; a slice that shows anything is kept narrow.
                    if (farthest >= 0 && span > WidestSlice) break;
                    var paid = cost[end - span] + SliceCost(nearest, farthest, span);
                    if (paid < cost[end]) (cost[end], from[end]) = (paid, end - span);
                }
            }

            if (cost[Bins] >= bestCost) continue;
            bestCost = cost[Bins];
            bestCuts = [];
            for (var end = Bins; end > 0; end = from[end]) bestCuts.Add((start + end) % Bins);
            bestCuts.Reverse();
        }

        return (bestCuts, bestCost);
    }

    private static double SliceCost(double nearest, double farthest, int span)
    {
        if (farthest < 0) return 0;
        var half = span * BinAngle / 2;
        var outer = farthest / Math.Cos(half);
        return Math.Sin(2 * half) / 2 * (outer * outer - nearest * nearest) + PixelsPerQuad;
    }

    /// <summary>
    /// Each slice is cut into quads and triangles whose sides along a cut run from one corner on it to the next, and
    /// both slices beside a cut have a corner wherever either of them reaches: so neighbours meet side to side, never
    /// at a corner in the middle of a side, and no pixel on the cut is drawn twice or left out.
    /// </summary>
    private static List<List<SKPoint>> Polygons(
        List<int> cuts, double[] near, double[] far, (double X, double Y) middle, int width, int height)
    {
        var count = cuts.Count;
        var slices = new (double Near, double Far)?[count];
        for (var i = 0; i < count; i++)
        {
            var (first, span) = (cuts[i], (cuts[(i + 1) % count] - cuts[i] + Bins - 1) % Bins + 1);
            var (nearest, farthest) = (double.MaxValue, -1.0);
            for (var bin = first; bin < first + span; bin++)
                (nearest, farthest) = (Math.Min(nearest, near[bin % Bins]), Math.Max(farthest, far[bin % Bins]));
            // The far side is a chord, so its ends reach beyond the arc that it must hold.
            if (farthest >= 0) slices[i] = (Math.Max(nearest, 0), farthest / Math.Cos(span * BinAngle / 2));
        }

        // The distances along each cut at which a slice on either side of it begins or ends.
        var marks = new List<double>[count];
        for (var i = 0; i < count; i++)
        {
            marks[i] = [];
            foreach (var slice in new[] { slices[(i + count - 1) % count], slices[i] })
                if (slice is var (from, to)) marks[i].AddRange([from, to]);
            marks[i] = [.. marks[i].Distinct().Order()];
        }

        List<List<SKPoint>> polygons = [];
        for (var i = 0; i < count; i++)
        {
            if (slices[i] is not var (from, to)) continue;
            var next = (i + 1) % count;
            var (a, b) = (cuts[i] * BinAngle, cuts[next] * BinAngle);
            var left = marks[i].Where(mark => mark >= from && mark <= to).Select(mark => At(a, mark)).ToList();
            var right = marks[next].Where(mark => mark >= from && mark <= to).Select(mark => At(b, mark)).ToList();
            foreach (var piece in Zipped(left, right))
            {
                var kept = ClipToBox(piece, width, height);
                if (kept.Count < 3) continue;
                polygons.Add(kept.ConvertAll(point => new SKPoint((float)point.X, (float)point.Y)));
            }
        }

        return polygons;

        (double X, double Y) At(double angle, double distance) => distance == 0
            ? middle
            : (middle.X + distance * Math.Cos(angle), middle.Y + distance * Math.Sin(angle));
    }

    /// <summary>Quads and triangles between corners along two cuts, going outwards; corners going round.</summary>
    private static IEnumerable<List<(double X, double Y)>> Zipped(
        List<(double X, double Y)> left, List<(double X, double Y)> right)
    {
        var (i, j) = (0, 0);
        while (i + 1 < left.Count || j + 1 < right.Count)
        {
            if (i + 1 < left.Count && j + 1 < right.Count)
            {
                // From the middle, where both cuts begin, the first piece is a triangle.
                yield return left[i] == right[j]
                    ? [left[i], left[i + 1], right[j + 1]]
                    : [left[i], left[i + 1], right[j + 1], right[j]];
                (i, j) = (i + 1, j + 1);
            }
            else if (i + 1 < left.Count) yield return [left[i], left[++i], right[j]];
            else yield return [left[i], right[j + 1], right[j++]];
        }
    }

    /// <summary>
    /// Nothing beyond the picture's rectangle may be drawn. A point where a side is cut is worked out from its ends in
    /// one order whichever way round it is met, so that two slices that share the side cut it at the same point.
    /// </summary>
    private static List<(double X, double Y)> ClipToBox(List<(double X, double Y)> polygon, int width, int height)
    {
        polygon = Cut(polygon, point => point.X);
        polygon = Cut(polygon, point => width - point.X);
        polygon = Cut(polygon, point => point.Y);
        return Cut(polygon, point => height - point.Y);

        static List<(double X, double Y)> Cut(
            List<(double X, double Y)> polygon, Func<(double X, double Y), double> inside)
        {
            List<(double X, double Y)> kept = [];
            for (var i = 0; i < polygon.Count; i++)
            {
                var (p, q) = (polygon[i], polygon[(i + 1) % polygon.Count]);
                if (inside(p) >= 0) kept.Add(p);
                if ((inside(p) >= 0) == (inside(q) >= 0)) continue;
                var (s, e) = p.CompareTo(q) < 0 ? (p, q) : (q, p);
                var share = inside(s) / (inside(s) - inside(e));
                kept.Add((s.X + (e.X - s.X) * share, s.Y + (e.Y - s.Y) * share));
            }

            return kept;
        }
    }
}
