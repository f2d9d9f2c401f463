using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace FiveBanners.Engine;

/// <summary>
/// A cached layer: a picture of what a node draws that the renderer keeps from frame to frame in a render target, so
/// that a frame shows it with a few quads instead of all of its pictures and letters. The node is drawn onto
/// <see cref="Recorded"/> in every frame, and only the dirty tiles, whose quads differ from those the layer was last
/// drawn with, are drawn into it again.
/// </summary>
public sealed class CachedLayer
{
    /// <summary>The side of a tile, in pixels. The tiles divide the canvas evenly.</summary>
    public const int Tile = 16;

    internal const int Columns = Canvas.Width / Tile;
    internal const int Rows = Canvas.Height / Tile;
    internal const int Tiles = Columns * Rows;

    // A tile that shows nothing.
    private const ulong Empty = 0;

    // No quad of the tile is drawn straight: all of them are cached.
    private const int NoneStraight = int.MaxValue;

    private readonly List<Rect> opaqueAreas = [];
    private readonly List<Rect> cleared = [];
    private readonly List<Rect> shown = [];

    // Dirty tiles redrawn in one frame, at most: a sixteenth of the canvas. The rest wait, drawn straight meanwhile,
    // so that no frame pays for all of them at once.
    private const int MostRedrawn = Tiles / 16;

    // The quads of each tile in this frame and in the frame before.
    private TileHashes now = new(), before = new();

    // Of each tile, the cached quads that the layer's texture holds, and those it will hold once this frame's dirty
    // tiles are drawn into it.
    private readonly ulong[] held = new ulong[Tiles];
    private readonly ulong[] pending = new ulong[Tiles];

    // Of each tile, the first quad drawn straight over the layer, or all of them where the layer does not show it:
    // the first one new in this frame, or the first light over what is not opaque. Whether a texture changed under
    // a cached quad, which makes the tile dirty though its quads are the same.
    private readonly int[] straightFrom = new int[Tiles];
    private readonly bool[] isTextureChanged = new bool[Tiles];

    private readonly TileMasks masks = new();

    // The quads of the frame before and of this one, each as the number that it adds to a tile's.
    private HashedSet quadsBefore = new();
    private HashedSet quadsNow = new();

    private readonly List<Rect> pieces = [];
    private readonly List<int> openPieces = [];
    private readonly List<int> nextPieces = [];
    private readonly Canvas restored = new();
    private bool isRestored;
    private Rect[] bounds = [];
    private bool isTaken;

    // What the node drew in the frame before, once it was measured, with each quad's number and its batch's: a quad
    // the same as the one in its place then has the same number, and is not new, without working either out again.
    private Canvas recorded = new(), recordedBefore = new();
    private ulong[] numbers = [], numbersBefore = [];
    private ulong[] kinds = [], kindsBefore = [];
    private bool isMeasured, isMeasuredBefore;

    /// <summary>The render target that holds the layer.</summary>
    public Texture Texture { get; } = Texture.Target();

    /// <summary>All that the node drew in this frame.</summary>
    public Canvas Recorded => recorded;

    /// <summary>The part of <see cref="Recorded"/> that falls in the tiles to draw again, each clipped to them.</summary>
    public Canvas Redrawn { get; } = new();

    /// <summary>
    /// All that the layer is to hold in this frame, for one that the device lost: of each tile that it shows, the
    /// quads that are not drawn straight over it.
    /// </summary>
    public Canvas Restored
    {
        get
        {
            if (isRestored) return restored;
            restored.Clear();
            Copy(masks.Shown, restored, isCached: true);
            isRestored = true;
            return restored;
        }
    }

    /// <summary>Whether the frame shows any tile of the layer.</summary>
    public bool IsShown { get; private set; }

    /// <summary>
    /// Whether the layer is known to hold any tile yet. One that the device lost while it did is drawn again
    /// whole; a new one needs only the tiles that are drawn into it, which are cleared first.
    /// </summary>
    public bool HoldsAnything { get; private set; }

    /// <summary>The tiles to draw again, to be cleared first.</summary>
    public ReadOnlySpan<Rect> Cleared => CollectionsMarshal.AsSpan(cleared);

    /// <summary>Called by the renderer once the layer holds this frame's tiles.</summary>
    /// <param name="isWhole">
    /// The layer was cleared and <see cref="Restored"/> drawn into it, as when the device had lost it.
    /// </param>
    public void MarkDrawn(bool isWhole = false)
    {
        if (isWhole)
        {
            for (var at = 0; at < Tiles; at++)
                pending[at] = (masks.Shown[at / Columns] >> at % Columns & 1) != 0 ? now.Cached[at] : Empty;
        }

        WasDrawnWhole |= isWhole;
        isTaken = true;
    }

    /// <summary>
    /// This frame drew all that the layer shows into it, not only the dirty tiles, however often the frame
    /// was drawn.
    /// </summary>
    public bool WasDrawnWhole { get; private set; }

    /// <summary>What the layer holds is no longer known, as when it has not been shown for a while.</summary>
    internal void Forget()
    {
        Array.Clear(held);
        Array.Clear(pending);
        isTaken = false;
    }

    internal void Begin(Rect clip)
    {
        (recorded, recordedBefore) = (recordedBefore, recorded);
        (numbers, numbersBefore) = (numbersBefore, numbers);
        (kinds, kindsBefore) = (kindsBefore, kinds);
        (isMeasured, isMeasuredBefore) = (false, isMeasured);
        Recorded.Clear();
        Recorded.PushClip(clip);
    }

    /// <summary>
    /// Works out which tiles are dirty and puts the layer on the canvas in place of what the node drew, opaque where
    /// the node is. False, with nothing drawn, when the node needs the offstage, which a cached layer cannot hold.
    /// </summary>
    internal bool End(Canvas canvas)
    {
        Recorded.PopClip();
        WasDrawnWhole = false;
        isRestored = false;
        foreach (ref readonly var batch in Recorded.Batches)
            if (batch.Texture == Texture.Offstage) return false;
        if (isTaken) pending.CopyTo(held, 0);
        isTaken = false;
        (before, now) = (now, before);

        opaqueAreas.Clear();
        Recorded.AddOccluderAreas(opaqueAreas);
        Recorded.CullOccluded();
        Measure();
        cleared.Clear();
        Redrawn.Clear();
        Sort();
        Copy(masks.Redrawn, Redrawn, isCached: true);

        // What was drawn before is hidden under the node's opaque parts, whether they come from the layer or not.
        var first = canvas.Vertices.Length / 4;
        Show(canvas);
        Copy(masks.Straight, canvas, isCached: false);
        foreach (var area in opaqueAreas) canvas.AddOccluder(area, first);
        return true;
    }

    /// <summary>
    /// Which tiles the layer shows as it is, which are drawn into it first, and which are drawn straight onto the
    /// frame, wholly or from one quad on.
    /// </summary>
    private void Sort()
    {
        held.CopyTo(pending, 0);
        HoldsAnything = held.AsSpan().IndexOfAnyExcept(Empty) >= 0;
        masks.ClearSorted();
        var room = MostRedrawn;
        for (var at = 0; at < Tiles; at++)
        {
            if (now.All[at] == Empty) continue;
            if (straightFrom[at] == NoneStraight) now.Cached[at] = now.All[at];
            var (row, bit) = (at / Columns, 1ul << at % Columns);
            switch (StateOf(at, hasRoom: room > 0))
            {
                case TileState.Clean:
                    masks.Shown[row] |= bit;
                    break;
                case TileState.Redrawn:
                    masks.Shown[row] |= bit;
                    masks.Redrawn[row] |= bit;
                    pending[at] = now.Cached[at];
                    room--;
                    break;
                case TileState.Straight:
                    straightFrom[at] = 0;
                    break;
            }

            if (straightFrom[at] != NoneStraight) masks.Straight[row] |= bit;
        }

        IsShown = masks.Shown.AsSpan().IndexOfAnyExcept(0ul) >= 0;
        Merge(masks.Redrawn, 0, cleared);
    }

    private TileState StateOf(int at, bool hasRoom)
    {
        var cached = now.Cached[at];
        if (cached == Empty) return TileState.Straight;
        if (cached == held[at] && !isTextureChanged[at]) return TileState.Clean;
        // Drawn into the layer once it has shown the same for a frame, whole or under what changed.
        if ((cached == before.All[at] || cached == before.Cached[at]) && hasRoom) return TileState.Redrawn;
        return TileState.Straight;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static int Index(int column, int row) => row * Columns + column;

    // The bits of the columns from left up to right.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static ulong ColumnsBetween(int left, int right) => (1ul << (right - left)) - 1 << left;

    /// <summary>The tiles that each quad reaches, what reaches each tile, and which of it is to be drawn straight.</summary>
    private void Measure()
    {
        // A tile is opaque where it lies wholly inside one of the node's opaque areas.
        Array.Clear(masks.Opaque);
        foreach (var opaque in opaqueAreas)
        {
            var (left, top) = ((int)MathF.Ceiling(opaque.X / Tile), (int)MathF.Ceiling(opaque.Y / Tile));
            var (right, bottom) = ((int)(opaque.Right / Tile), (int)(opaque.Bottom / Tile));
            for (var row = top; row < bottom && right > left; row++) masks.Opaque[row] |= ColumnsBetween(left, right);
        }

        now.Clear();
        Array.Fill(straightFrom, NoneStraight);
        Array.Clear(isTextureChanged);
        (quadsBefore, quadsNow) = (quadsNow, quadsBefore);
        quadsNow.Clear();
        var vertices = Recorded.Vertices;
        if (bounds.Length < vertices.Length / 4) bounds = new Rect[vertices.Length];
        if (numbers.Length < vertices.Length / 4)
            (numbers, kinds) = (new ulong[vertices.Length], new ulong[vertices.Length]);
        var before = isMeasuredBefore ? MemoryMarshal.AsBytes(recordedBefore.Vertices) : default;
        var quadSize = 4 * Unsafe.SizeOf<Vertex>();
        foreach (ref readonly var batch in Recorded.Batches)
        {
            var clip = Canvas.DrawnClip(batch.Clip).Intersect(Canvas.Bounds);
            var flags = (batch.IsGrey ? 1ul : 0) | (batch.IsOpaque ? 2ul : 0);
            var kind = QuadHash.Mix(
                QuadHash.Mix(QuadHash.Mix((ulong)(batch.Texture?.Id ?? 0), flags), QuadHash.Word(clip.X, clip.Y)),
                QuadHash.Word(clip.Right, clip.Bottom));
            for (var quad = batch.FirstQuad; quad < batch.FirstQuad + batch.QuadCount; quad++)
            {
                var corners = vertices.Slice(quad * 4, 4);
                var area = bounds[quad] = Canvas.BoundsOf(corners).Intersect(clip);
                if (area.IsEmpty) continue;

                // Bit for bit, as the number is worked out.
                var isAsBefore = (quad + 1) * quadSize <= before.Length && kindsBefore[quad] == kind &&
                    MemoryMarshal.AsBytes(corners).SequenceEqual(before.Slice(quad * quadSize, quadSize));
                var hash = numbers[quad] =
                    isAsBefore ? numbersBefore[quad] : QuadHash.Hash(kind, MemoryMarshal.Cast<Vertex, ulong>(corners));
                kinds[quad] = kind;
                var isNew = !isAsBefore && !quadsBefore.Contains(hash);
                quadsNow.Add(hash);
                var isChanged = batch.Texture is { Changed: { } changed } texture && Touches(corners, texture, changed);
                var isLight = corners[0].Color.W == 0 && corners[2].Color.W == 0;
                var (left, top, right, bottom) = Reach(area);
                for (var row = top; row < bottom; row++)
                {
                    var run = now.All.AsSpan(Index(left, row), right - left);
                    if (isNew || isChanged || isLight) Note(quad, row, left, right, isNew, isChanged, isLight);
                    // Order counts: the same quads in another order make another number.
                    foreach (ref var tile in run) tile = tile * QuadHash.Prime1 + hash;
                }
            }
        }

        isMeasured = true;
    }

    /// <summary>Of the tiles in a row from left up to right, what a new quad, a changed texture or light means.</summary>
    private void Note(int quad, int row, int left, int right, bool isNew, bool isChanged, bool isLight)
    {
        for (var column = left; column < right; column++)
        {
            var at = Index(column, row);
            if (straightFrom[at] != NoneStraight) continue;
            // Light sums to more than white over some frames: through the layer, it would be cut off at white first.
            if (isNew || isLight && (masks.Opaque[row] >> column & 1) == 0)
            {
                straightFrom[at] = quad;
                now.Cached[at] = now.All[at];
            }
            else isTextureChanged[at] |= isChanged;
        }
    }

    /// <summary>The columns from left up to right and the rows from top up to bottom that an area reaches.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static (int Left, int Top, int Right, int Bottom) Reach(Rect area) =>
        ((int)(area.X / Tile), (int)(area.Y / Tile),
            (int)MathF.Ceiling(area.Right / Tile), (int)MathF.Ceiling(area.Bottom / Tile));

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

    /// <summary>
    /// Of the tiles marked in each row, what was recorded in its order, cut or clipped to their edges: the quads that
    /// the layer caches, or those drawn straight.
    /// </summary>
    private void Copy(ReadOnlySpan<ulong> marked, Canvas onto, bool isCached)
    {
        if (marked.IndexOfAnyExcept(0ul) < 0) return;
        var vertices = Recorded.Vertices;
        foreach (ref readonly var batch in Recorded.Batches)
        {
            var clip = Canvas.DrawnClip(batch.Clip);
            for (var quad = batch.FirstQuad; quad < batch.FirstQuad + batch.QuadCount; quad++)
            {
                if (bounds[quad].IsEmpty) continue;
                var (left, top, right, bottom) = Reach(bounds[quad]);
                var columns = ColumnsBetween(left, right);
                var (isAny, isAll) = (false, true);
                for (var row = top; row < bottom; row++)
                {
                    var picked = marked[row] & columns;
                    for (var rest = picked; rest != 0; rest &= rest - 1)
                    {
                        var column = BitOperations.TrailingZeroCount(rest);
                        if (quad < straightFrom[Index(column, row)] != isCached) picked &= ~(1ul << column);
                    }

                    masks.Picked[row] = picked;
                    isAny |= picked != 0;
                    isAll &= picked == columns;
                }

                if (!isAny) continue;
                var corners = vertices.Slice(quad * 4, 4);
                // Where it lies wholly in those tiles, as it was drawn.
                if (isAll)
                {
                    onto.Append(batch, corners);
                    continue;
                }

                pieces.Clear();
                Merge(masks.Picked.AsSpan(top, bottom - top), top, pieces);
                var upright = UprightQuad.Of(corners);
                foreach (var piece in pieces)
                {
                    // Cut to the tile edges, a quad of this shape fills the same pixels, so that the whole batch
                    // goes in one call. Another is clipped there instead, in a call of its own.
                    if (upright is { } whole) onto.Append(batch, whole.Cut(whole.Area.Intersect(piece)));
                    else onto.Append(batch with { Clip = clip.Intersect(piece) }, corners);
                }
            }
        }
    }

    /// <summary>The layer, opaque where the node is, and blended over the frame elsewhere.</summary>
    private void Show(Canvas canvas)
    {
        var whole = new Rect(0, 0, 1, 1);
        var size = new Vector2(Texture.Width, Texture.Height);
        foreach (var opaque in (ReadOnlySpan<bool>)[true, false])
        {
            for (var row = 0; row < Rows; row++)
                masks.Picked[row] = masks.Shown[row] & (opaque ? masks.Opaque[row] : ~masks.Opaque[row]);
            shown.Clear();
            Merge(masks.Picked, 0, shown);
            foreach (var area in shown)
                canvas.Draw(
                    Texture, area, Rect.Between(area.Min / size, area.Max / size), Matrix3x2.Identity, Color.White,
                    Blend.Normal, opaque ? new SpriteCoverage(Solid: whole) : default);
        }
    }

    /// <summary>
    /// Rectangles that together cover the marked tiles of the rows from that one on, and no others: runs along each
    /// row, each joined to the one above where they are as wide.
    /// </summary>
    private void Merge(ReadOnlySpan<ulong> rows, int firstRow, List<Rect> areas)
    {
        openPieces.Clear();
        for (var i = 0; i < rows.Length; i++)
        {
            var y = (firstRow + i) * Tile;
            nextPieces.Clear();
            var open = 0;
            for (var rest = rows[i]; rest != 0;)
            {
                var column = BitOperations.TrailingZeroCount(rest);
                var length = BitOperations.TrailingZeroCount(~(rest >> column));
                rest &= ~ColumnsBetween(column, column + length);
                var run = new Rect(column * Tile, y, length * Tile, Tile);
                // Those that reached the row above are in order from the left, as the runs are.
                while (open < openPieces.Count && areas[openPieces[open]].X < run.X) open++;
                if (open < openPieces.Count && areas[openPieces[open]] is var above && above.X == run.X &&
                    above.Right == run.Right)
                {
                    areas[openPieces[open]] = above with { Height = above.Height + Tile };
                    nextPieces.Add(openPieces[open++]);
                }
                else
                {
                    nextPieces.Add(areas.Count);
                    areas.Add(run);
                }
            }

            openPieces.Clear();
            openPieces.AddRange(nextPieces);
        }
    }
}
