using System.Runtime.InteropServices;

namespace FiveBanners.Engine;

/// <summary>
/// Occlusion culling of one canvas's quads: once the frame is painted, what an occluder (a large opaque quad) drawn
/// later hides is left out, wholly hidden quads dropped and the hidden parts of upright ones cut off. The pixels shown
/// stay the same.
/// </summary>
internal sealed class OcclusionCuller
{
    /// <summary>
    /// Only large opaque pictures hide enough to pay for the time it takes to look under them.
    /// </summary>
    public const float LeastOccluder = 4096;

    // Parts of a quad smaller than this are drawn over again rather than cut off.
    private const float LeastCut = 1024;
    private const int MostPieces = 16;
    private const int MostOccludersOfAQuad = 8;

    // Each occluder is a bit of the masks that say which of them reach into each band of rows.
    private const int MostOccluders = 64;
    private const int Bands = 32;
    private const float BandHeight = (float)Canvas.Height / Bands;

    // In the order drawn, and the lists that the quads they hide are left out of.
    private readonly List<Occluder> occluders = [];
    private readonly ulong[] occludersInBand = new ulong[Bands];
    private List<Vertex> shownVertices = [];
    private List<Batch> shownBatches = [];

    // What two rectangles that do not meet have in common is empty, not of a negative size.
    public static float Size(Rect area) => area.IsEmpty ? 0 : area.Width * area.Height;

    public void Clear() => occluders.Clear();

    /// <summary>Forgets the occluders drawn from the quad of that number on.</summary>
    public void Truncate(int quads) => occluders.RemoveAll(occluder => occluder.Quad >= quads);

    public void AddAreas(List<Rect> areas)
    {
        foreach (var occluder in occluders) areas.Add(occluder.Area);
    }

    /// <summary>The largest occluders are kept, as many as the masks can tell apart.</summary>
    public void Add(in Occluder occluder)
    {
        if (occluders.Count < MostOccluders)
        {
            occluders.Add(occluder);
            return;
        }

        var smallest = 0;
        for (var i = 1; i < occluders.Count; i++)
            if (Size(occluders[i].Area) < Size(occluders[smallest].Area)) smallest = i;
        if (Size(occluders[smallest].Area) < Size(occluder.Area)) occluders[smallest] = occluder;
    }

    /// <summary>
    /// Whether the unclipped occluders together take every pixel of the canvas. Only the whole pixels inside each
    /// count, so that no pixel between two of them is taken for hidden.
    /// </summary>
    public bool OccludeEveryPixel()
    {
        Span<float> edges = stackalloc float[MostOccluders * 2];
        Span<(float Left, float Right)> runs = stackalloc (float, float)[MostOccluders];
        var count = 0;
        foreach (var occluder in occluders)
        {
            if (!occluder.IsUnclipped) continue;
            edges[count++] = MathF.Ceiling(occluder.Area.Y);
            edges[count++] = MathF.Floor(occluder.Area.Bottom);
        }

        edges = edges[..count];
        edges.Sort();
        var top = 0f;
        foreach (var edge in edges)
        {
            if (edge <= top) continue;
            // No area begins or ends between the rows top and edge, so each holds those rows wholly or not at all.
            var found = 0;
            foreach (var occluder in occluders)
            {
                if (occluder.IsUnclipped && MathF.Ceiling(occluder.Area.Y) <= top &&
                    MathF.Floor(occluder.Area.Bottom) >= edge)
                    runs[found++] = (MathF.Ceiling(occluder.Area.X), MathF.Floor(occluder.Area.Right));
            }

            runs[..found].Sort();
            var reached = 0f;
            foreach (var (left, right) in runs[..found])
                if (left <= reached) reached = float.Max(reached, right);
            if (reached < Canvas.Width) return false;
            if ((top = edge) >= Canvas.Height) return true;
        }

        return false;
    }

    /// <summary>Leaves out of the quads and batches what the occluders hide, and forgets the occluders.</summary>
    /// <param name="windowScale">Window pixels for each logical pixel across and down, which the scissor clips in.</param>
    public void Cull(ref List<Vertex> vertices, ref List<Batch> batches, Vector2 windowScale)
    {
        if (occluders.Count == 0) return;
        occluders.Sort(static (a, b) => a.Quad.CompareTo(b.Quad));
        shownVertices.Clear();
        shownBatches.Clear();
        Span<UprightQuad> pieces = stackalloc UprightQuad[MostPieces];
        Span<Rect> found = stackalloc Rect[MostOccludersOfAQuad];
        Array.Clear(occludersInBand);
        for (var i = 0; i < occluders.Count; i++)
            for (var band = BandOf(occluders[i].Area.Y); band <= BandOf(occluders[i].Area.Bottom); band++)
                occludersInBand[band] |= 1ul << i;
        var firstLater = 0;
        foreach (var batch in batches)
        {
            var first = shownVertices.Count / 4;
            // Quads shown whole are copied a run at a time.
            var (run, end) = (batch.FirstQuad, batch.FirstQuad + batch.QuadCount);
            for (var quad = batch.FirstQuad; quad < end; quad++)
            {
                while (firstLater < occluders.Count && occluders[firstLater].Quad <= quad) firstLater++;
                if (firstLater == occluders.Count) break;
                var corners = CollectionsMarshal.AsSpan(vertices).Slice(quad * 4, 4);
                if (IsShownWhole(corners, firstLater, found, out var count)) continue;
                shownVertices.AddRange(CollectionsMarshal.AsSpan(vertices)[(run * 4)..(quad * 4)]);
                ShowPart(corners, Canvas.DrawnClip(batch.Clip, windowScale), found[..count], pieces);
                run = quad + 1;
            }

            shownVertices.AddRange(CollectionsMarshal.AsSpan(vertices)[(run * 4)..(end * 4)]);
            var shown = shownVertices.Count / 4 - first;
            if (shown > 0) Canvas.Append(shownBatches, batch with { FirstQuad = first, QuadCount = shown });
        }

        (vertices, shownVertices) = (shownVertices, vertices);
        (batches, shownBatches) = (shownBatches, batches);
        occluders.Clear();
    }

    private static int BandOf(float y) => Math.Clamp((int)(y / BandHeight), 0, Bands - 1);

    /// <summary>Whether no later occluder hides any of the quad; if one may, the occluders to cut it by.</summary>
    private bool IsShownWhole(ReadOnlySpan<Vertex> corners, int firstLater, Span<Rect> found, out int count)
    {
        // The largest first, so that small ones do not break the quad up before a large one hides it.
        var bounds = Canvas.BoundsOf(corners);
        count = 0;
        var nearby = 0ul;
        for (var band = BandOf(bounds.Y); band <= BandOf(bounds.Bottom); band++) nearby |= occludersInBand[band];
        if (firstLater < MostOccluders) nearby &= ulong.MaxValue << firstLater;
        else nearby = 0;
        for (; nearby != 0; nearby &= nearby - 1)
        {
            var occluder = occluders[BitOperations.TrailingZeroCount(nearby)].Area;
            if (!occluder.Overlaps(bounds)) continue;
            var hidden = occluder.Intersect(bounds);
            if (Size(hidden) < LeastCut && hidden != bounds) continue;
            if (count == found.Length && Size(found[^1]) >= Size(occluder)) continue;
            var at = count < found.Length ? count++ : count - 1;
            for (; at > 0 && Size(found[at - 1]) < Size(occluder); at--) found[at] = found[at - 1];
            found[at] = occluder;
        }

        if (count == 0) return true;
        if (UprightQuad.Of(corners) is not null) return false;
        foreach (var occluder in found[..count])
            if (Holds(occluder, bounds)) return false;
        return true;
    }

    /// <summary>What occluders leave of a quad: nothing of one that is not upright, else the pieces around.</summary>
    private void ShowPart(
        ReadOnlySpan<Vertex> corners, Rect clip, ReadOnlySpan<Rect> found, Span<UprightQuad> pieces)
    {
        if (UprightQuad.Of(corners) is not { } upright) return;

        var count = 0;
        if (upright.Area.Intersect(clip) is { IsEmpty: false } inside) pieces[count++] = upright.Cut(inside);
        foreach (var occluder in found)
        {
            for (var piece = count - 1; piece >= 0; piece--)
            {
                var area = pieces[piece].Area;
                var hidden = area.Intersect(occluder);
                if (hidden.IsEmpty) continue;
                if (hidden != area && (Size(hidden) < LeastCut || count + 3 > pieces.Length))
                    continue;
                var whole = pieces[piece];
                pieces[piece] = pieces[--count];
                count += whole.CutAround(occluder, pieces[count..]);
            }
        }

        foreach (var piece in pieces[..count]) piece.AddTo(shownVertices);
    }

    private static bool Holds(Rect outer, Rect inner) =>
        outer.X <= inner.X && outer.Y <= inner.Y && outer.Right >= inner.Right && outer.Bottom >= inner.Bottom;
}
