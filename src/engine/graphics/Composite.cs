using System.Runtime.InteropServices;

namespace FiveBanners.Engine;

/// <summary>
/// A picture of what a node draws that the renderer keeps from frame to frame, so that a frame shows it with a few
/// quads instead of all of its pictures and letters. The node is drawn onto <see cref="Recorded"/> in every frame, and
/// only the tiles whose quads differ from those the picture was last drawn with are drawn into it again.
/// </summary>
public sealed class Composite
{
    /// <summary>The side of a tile, in pixels. The tiles divide the canvas evenly.</summary>
    public const int Tile = 16;

    private const int Columns = Canvas.Width / Tile;
    private const int Rows = Canvas.Height / Tile;

    // A tile that shows nothing.
    private const ulong Empty = 0;

    // Those of a well-known 64-bit hash, which mixes every bit of a word into all of its own.
    private const ulong Prime1 = 0x9E3779B185EBCA87, Prime2 = 0xC2B2AE3D27D4EB4F, Prime3 = 0x165667B19E3779F9;

    private readonly List<Rect> opaqueAreas = [];
    private readonly List<Rect> cleared = [];
    private readonly List<Rect> shown = [];

    // Tiles drawn into the picture in one frame, at most: a sixteenth of the canvas. The rest of those that changed
    // wait, drawn straight meanwhile, so that no frame pays for all of them at once.
    private const int MostRedrawn = Columns * Rows / 16;

    // Of each tile, the quads that reach it in order, as one number: those of this frame, those of the frame before,
    // those that the picture holds, and those that it will hold once this frame's tiles are drawn into it.
    private readonly ulong[] tiles = new ulong[Columns * Rows];
    private readonly ulong[] previous = new ulong[Columns * Rows];
    private readonly ulong[] drawn = new ulong[Columns * Rows];
    private readonly ulong[] pending = new ulong[Columns * Rows];
    private readonly bool[] isStraight = new bool[Columns * Rows];
    private readonly bool[] isOpaque = new bool[Columns * Rows];
    private readonly bool[] isForced = new bool[Columns * Rows];
    private readonly bool[] isMarked = new bool[Columns * Rows];
    private readonly bool[] isLit = new bool[Columns * Rows];
    private readonly List<Rect> straight = [];
    private Rect[] bounds = [];
    private bool isTaken;

    /// <summary>Where the picture is kept.</summary>
    public Texture Texture { get; } = Texture.Target();

    /// <summary>All that the node drew in this frame.</summary>
    public Canvas Recorded { get; } = new();

    /// <summary>The part of <see cref="Recorded"/> that falls in the tiles to draw again, each clipped to them.</summary>
    public Canvas Redrawn { get; } = new();

    /// <summary>Whether the frame shows any tile of the picture.</summary>
    public bool IsShown { get; private set; }

    /// <summary>
    /// Whether the picture is known to hold any tile yet. One that the device lost while it did is drawn again
    /// whole; a new one needs only the tiles that are drawn into it, which are cleared first.
    /// </summary>
    public bool HoldsAnything { get; private set; }

    /// <summary>The tiles to draw again, to be cleared first.</summary>
    public ReadOnlySpan<Rect> Cleared => CollectionsMarshal.AsSpan(cleared);

    /// <summary>Called by the renderer once the picture holds this frame's tiles.</summary>
    /// <param name="isWhole">All that was recorded was drawn into it, as when the device had lost it.</param>
    public void MarkDrawn(bool isWhole = false)
    {
        if (isWhole) tiles.CopyTo(pending, 0);
        WasDrawnWhole |= isWhole;
        isTaken = true;
    }

    /// <summary>
    /// This frame drew all that was recorded into the picture, not only the tiles that changed, however often the frame
    /// was drawn.
    /// </summary>
    public bool WasDrawnWhole { get; private set; }

    /// <summary>What the picture holds is no longer known, as when it has not been shown for a while.</summary>
    internal void Forget()
    {
        Array.Clear(drawn);
        Array.Clear(pending);
        isTaken = false;
    }

    internal void Begin(Rect clip)
    {
        Recorded.Clear();
        Recorded.PushClip(clip);
    }

    /// <summary>
    /// Works out which tiles changed and puts the picture on the canvas in place of what the node drew, opaque where
    /// the node is. False, with nothing drawn, when the node needs the offstage, which a kept picture cannot hold.
    /// </summary>
    internal bool End(Canvas canvas)
    {
        Recorded.PopClip();
        WasDrawnWhole = false;
        foreach (ref readonly var batch in Recorded.Batches)
            if (batch.Texture == Texture.Offstage) return false;
        if (isTaken) pending.CopyTo(drawn, 0);
        isTaken = false;
        tiles.CopyTo(previous, 0);

        opaqueAreas.Clear();
        Recorded.AddOpaqueAreas(opaqueAreas);
        Recorded.HideCovered();
        Measure();
        cleared.Clear();
        Redrawn.Clear();
        Sort();
        Copy(cleared, Redrawn);

        // What was drawn before is hidden under the node's opaque parts, whether they come from the picture or not.
        var first = canvas.Vertices.Length / 4;
        Show(canvas);
        Copy(straight, canvas);
        foreach (var area in opaqueAreas) canvas.Hide(area, first);
        return true;
    }

    /// <summary>
    /// Which tiles the picture shows as it is, which are drawn into it first, and which are drawn straight onto the
    /// frame: those that changed since the last frame and may well change again, and light over the frame.
    /// </summary>
    private void Sort()
    {
        drawn.CopyTo(pending, 0);
        HoldsAnything = drawn.AsSpan().IndexOfAnyExcept(Empty) >= 0;
        IsShown = false;
        var room = MostRedrawn;
        for (var at = 0; at < tiles.Length; at++)
        {
            isMarked[at] = false;
            isStraight[at] = false;
            if (tiles[at] == Empty) continue;
            if (isLit[at] && !isOpaque[at]) isStraight[at] = true;
            else if (tiles[at] == drawn[at] && !isForced[at]) continue;
            else if (tiles[at] == previous[at] && room > 0)
            {
                isMarked[at] = true;
                pending[at] = tiles[at];
                room--;
            }
            else isStraight[at] = true;
        }

        for (var at = 0; at < tiles.Length && !IsShown; at++) IsShown = tiles[at] != Empty && !isStraight[at];

        Merge(isMarked, cleared);
        straight.Clear();
        Merge(isStraight, straight);
    }

    private static int Index(int column, int row) => row * Columns + column;

    private static ulong Mix(ulong hash, ulong word) =>
        BitOperations.RotateLeft(hash ^ BitOperations.RotateLeft(word * Prime2, 31) * Prime1, 27) * Prime1 + Prime3;

    private static ulong Word(float a, float b) =>
        (ulong)BitConverter.SingleToUInt32Bits(a) << 32 | BitConverter.SingleToUInt32Bits(b);

    /// <summary>The tiles that each quad reaches, and what reaches each tile.</summary>
    private void Measure()
    {
        Array.Clear(tiles);
        Array.Clear(isForced);
        Array.Clear(isLit);
        var vertices = Recorded.Vertices;
        if (bounds.Length < vertices.Length / 4) bounds = new Rect[vertices.Length];
        foreach (ref readonly var batch in Recorded.Batches)
        {
            var clip = Canvas.DrawnClip(batch.Clip).Intersect(Canvas.Bounds);
            var flags = (batch.IsGrey ? 1ul : 0) | (batch.IsOpaque ? 2ul : 0);
            var kind = Mix(Mix(Mix((ulong)(batch.Texture?.Id ?? 0), flags), Word(clip.X, clip.Y)), Word(clip.Right, clip.Bottom));
            for (var quad = batch.FirstQuad; quad < batch.FirstQuad + batch.QuadCount; quad++)
            {
                var corners = vertices.Slice(quad * 4, 4);
                var area = bounds[quad] = Canvas.BoundsOf(corners).Intersect(clip);
                if (area.IsEmpty) continue;

                var hash = kind;
                foreach (var word in MemoryMarshal.Cast<Vertex, ulong>(corners)) hash = Mix(hash, word);
                var isChanged = batch.Texture is { Changed: { } changed } texture && Touches(corners, texture, changed);
                var isLight = corners[0].Color.W == 0 && corners[2].Color.W == 0;
                var (left, top) = ((int)(area.X / Tile), (int)(area.Y / Tile));
                var (right, bottom) = ((int)MathF.Ceiling(area.Right / Tile), (int)MathF.Ceiling(area.Bottom / Tile));
                for (var row = top; row < bottom; row++)
                    for (var column = left; column < right; column++)
                    {
                        var at = Index(column, row);
                        // Never Empty, but for one chance in 2^64.
                        tiles[at] = Mix(tiles[at] == Empty ? Prime3 : tiles[at], hash);
                        isForced[at] |= isChanged;
                        isLit[at] |= isLight;
                    }
            }
        }

        // A tile is opaque where it lies wholly inside one of the node's opaque areas.
        Array.Clear(isOpaque);
        foreach (var opaque in opaqueAreas)
        {
            var (left, top) = ((int)MathF.Ceiling(opaque.X / Tile), (int)MathF.Ceiling(opaque.Y / Tile));
            var (right, bottom) = ((int)(opaque.Right / Tile), (int)(opaque.Bottom / Tile));
            for (var row = top; row < bottom; row++)
                for (var column = left; column < right; column++)
                    isOpaque[Index(column, row)] = true;
        }

    }

    /// <summary>Whether a texture's fresh pixels fall under the quad, which then shows them though it is the same.</summary>
    private static bool Touches(ReadOnlySpan<Vertex> corners, Texture texture, Rect changed)
    {
        var (a, b, c, d) = (corners[0].Uv, corners[1].Uv, corners[2].Uv, corners[3].Uv);
        var size = new Vector2(texture.Width, texture.Height);
        var uv = Rect.Between(Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)) * size,
            Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)) * size);
        // Filtering reads a texel beyond the edge.
        return Rect.Between(uv.Min - Vector2.One, uv.Max + Vector2.One).Overlaps(changed);
    }

    /// <summary>What was recorded in those areas, in its order, cut or clipped to their edges.</summary>
    private void Copy(List<Rect> areas, Canvas onto)
    {
        if (areas.Count == 0) return;
        var vertices = Recorded.Vertices;
        foreach (ref readonly var batch in Recorded.Batches)
        {
            var clip = Canvas.DrawnClip(batch.Clip);
            for (var quad = batch.FirstQuad; quad < batch.FirstQuad + batch.QuadCount; quad++)
            {
                var corners = vertices.Slice(quad * 4, 4);
                var upright = UprightQuad.Of(corners);
                foreach (var area in areas)
                {
                    if (!bounds[quad].Overlaps(area)) continue;
                    // Cut to the tile edges, a quad of this shape fills the same pixels, so that the whole batch
                    // goes in one call. Another is clipped there instead, in a call of its own.
                    if (upright is { } whole) onto.Append(batch, whole.Cut(whole.Area.Intersect(area)));
                    else onto.Append(batch with { Clip = clip.Intersect(area) }, corners);
                }
            }
        }
    }

    /// <summary>The picture, opaque where the node is, and blended over the frame elsewhere.</summary>
    private void Show(Canvas canvas)
    {
        var whole = new Rect(0, 0, 1, 1);
        var size = new Vector2(Texture.Width, Texture.Height);
        foreach (var opaque in (ReadOnlySpan<bool>)[true, false])
        {
            for (var at = 0; at < tiles.Length; at++)
                isMarked[at] = tiles[at] != Empty && !isStraight[at] && isOpaque[at] == opaque;
            shown.Clear();
            Merge(isMarked, shown);
            foreach (var area in shown)
                canvas.Draw(
                    Texture, area, Rect.Between(area.Min / size, area.Max / size), Matrix3x2.Identity, Color.White,
                    solid: opaque ? whole : default);
        }
    }

    /// <summary>
    /// Rectangles that together cover the marked tiles and no others: runs along each row, each joined to the one
    /// above where they are as wide.
    /// </summary>
    private static void Merge(bool[] marked, List<Rect> areas)
    {
        var first = areas.Count;
        var aboveFirst = first;
        for (var row = 0; row < Rows; row++)
        {
            var rowFirst = areas.Count;
            for (var column = 0; column < Columns; column++)
            {
                if (!marked[Index(column, row)]) continue;
                var end = column;
                while (end < Columns && marked[Index(end, row)]) end++;
                var run = new Rect(column * Tile, row * Tile, (end - column) * Tile, Tile);
                var above = rowFirst - 1;
                while (above >= aboveFirst &&
                       (areas[above].X != run.X || areas[above].Right != run.Right || areas[above].Bottom != run.Y))
                    above--;
                if (above >= aboveFirst) areas[above] = areas[above] with { Height = areas[above].Height + run.Height };
                else areas.Add(run);
                column = end;
            }

            // Rectangles that reached the row above may still grow; older ones cannot.
            aboveFirst = first;
            for (var i = first; i < areas.Count; i++)
                if (areas[i].Bottom < (row + 1) * Tile)
                {
                    // Keep those that ended above out of the search, by moving them to the front.
                    (areas[i], areas[aboveFirst]) = (areas[aboveFirst], areas[i]);
                    aboveFirst++;
                }
        }
    }
}
