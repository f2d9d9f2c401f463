using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace FiveBanners.Engine;

/// <summary>One frame's quads in drawing order, in logical pixels from the top left corner with y down.</summary>
public sealed partial class Canvas
{
    public const int Width = 720;
    public const int Height = 1280;

    public static readonly Rect Bounds = new(0, 0, Width, Height);

    private List<Vertex> vertices = [];
    private List<Batch> batches = [];
    private readonly Stack<Rect> outerClips = [];
    private readonly OcclusionCuller occlusion = new();

    private int layersShown;

    /// <summary>Four for each quad, going round it.</summary>
    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(batches);

    /// <summary>Null until something has needed it.</summary>
    public Offstage? Offstage { get; private set; }

    public Rect Clip { get; private set; } = Bounds;

    /// <summary>The cached layers that this frame shows, each to be brought up to date before it is drawn.</summary>
    public ReadOnlySpan<CachedLayer> CachedLayers => CollectionsMarshal.AsSpan(Layers.All)[..layersShown];

    /// <summary>Where this canvas's cached layers are kept from frame to frame, maybe with another canvas's.</summary>
    public LayerCache Layers { get; }

    /// <summary>
    /// Set by <see cref="CullOccluded"/> when occluders drawn under no clip take every pixel, so that the frame does
    /// not depend on what the window held before it.
    /// </summary>
    public bool OccludesEveryPixel { get; private set; }

    /// <summary>Pixels of the window for each logical pixel, so that text can be rasterised sharp.</summary>
    public float Density { get; set; } = 1;

    /// <summary>
    /// Pixels of the window for each logical pixel across and down. The letterbox is a whole number of pixels each way,
    /// so the two may differ a little from each other and from <see cref="Density"/>.
    /// </summary>
    public Vector2 WindowScale { get; set; } = Vector2.One;

    /// <summary>Told of the texture of each quad drawn, and whether it is grey, so that it can load meanwhile.</summary>
    public Action<Texture, bool>? Drawing { get; set; }

    public Canvas()
        : this(new LayerCache())
    {
    }

    /// <summary>
    /// A canvas whose frames show the cached layers of that cache. Given the cache of another canvas, it is a back
    /// buffer: the next frame is painted on it while the other's is still being drawn. Each layer follows the frames
    /// painted on either, in turn, so each frame is to be drawn before the next is painted; one that is not drawn at
    /// all leaves the layers as they were.
    /// </summary>
    public Canvas(LayerCache layers) => Layers = layers;

    /// <summary>A point of a screen (from the centre, y up) on the canvas.</summary>
    public static Vector2 FromScreen(Vector3 point) => new(Width / 2f + point.X, Height / 2f - point.Y);

    public static Vector3 ToScreen(Vector2 point) => new(point.X - Width / 2f, Height / 2f - point.Y, 0);

    /// <summary>The colour of a <see cref="Vertex"/>.</summary>
    public static Vector4 Premultiply(Color color, Blend blend = Blend.Normal) =>
        new(color.R * color.A, color.G * color.A, color.B * color.A, blend == Blend.Additive ? 0 : color.A);

    /// <summary>Forgets all that was drawn so far.</summary>
    public void Clear()
    {
        vertices.Clear();
        batches.Clear();
        occlusion.Clear();
        OccludesEveryPixel = false;
        Offstage?.Clear();
        // One that the last frame did not show may have been dropped by the renderer, or drawn over by another node.
        foreach (var unshown in CollectionsMarshal.AsSpan(Layers.All)[Layers.LastShown..]) unshown.Forget();
        layersShown = Layers.LastShown = 0;
    }

    /// <summary>
    /// Opens a cached layer, onto whose <see cref="CachedLayer.Recorded"/> canvas a node is then drawn, and closed with
    /// <see cref="EndCachedLayer"/>. Null where a cached layer would not be drawn pixel for pixel.
    /// </summary>
    public CachedLayer? BeginCachedLayer()
    {
        if (Density != 1) return null;
        if (layersShown == Layers.All.Count) Layers.All.Add(new CachedLayer());
        var layer = Layers.All[layersShown];
        layer.Begin(Clip);
        return layer;
    }

    /// <summary>
    /// Draws the picture where the node would have been drawn. False when the node cannot be kept in one: then
    /// nothing is drawn, and the node is to be drawn onto this canvas as usual.
    /// </summary>
    public bool EndCachedLayer(CachedLayer layer)
    {
        if (!layer.End(this)) return false;
        Layers.LastShown = ++layersShown;
        return true;
    }

    /// <summary>Forgets what was drawn after the canvas held that many quads in that many batches.</summary>
    public void Truncate(int quads, int batchCount)
    {
        vertices.RemoveRange(quads * 4, vertices.Count - quads * 4);
        batches.RemoveRange(batchCount, batches.Count - batchCount);
        // Quads drawn later may have joined the last batch.
        if (batches is [.., var last] && last.FirstQuad + last.QuadCount > quads)
            batches[^1] = last with { QuadCount = quads - last.FirstQuad };
        occlusion.Truncate(quads);
    }

    /// <summary>A piece of a quad of another canvas, in a batch like its own there.</summary>
    internal void Append(in Batch like, in UprightQuad piece)
    {
        Append(batches, like with { FirstQuad = vertices.Count / 4, QuadCount = 1 });
        piece.AddTo(vertices);
    }

    /// <summary>
    /// Hides what was drawn before the quad of that number in an area that is opaque from there on: an occluder that
    /// does not count towards hiding the whole frame, since it may be drawn in pieces, some of them clipped.
    /// </summary>
    internal void AddOccluder(Rect area, int fromQuad)
    {
        if (OcclusionCuller.Size(area) >= OcclusionCuller.LeastOccluder)
            occlusion.Add(new Occluder(area, fromQuad, IsUnclipped: false));
    }

    /// <summary>Where this frame's occluders so far lie; they hide what was drawn before them.</summary>
    internal void AddOccluderAreas(List<Rect> areas) => occlusion.AddAreas(areas);

    /// <summary>A quad taken as it is from another canvas, in a batch like its own there.</summary>
    internal void Append(in Batch like, ReadOnlySpan<Vertex> corners)
    {
        Append(batches, like with { FirstQuad = vertices.Count / 4, QuadCount = 1 });
        vertices.AddRange(corners);
    }

    /// <summary>
    /// Shows a piece of the offstage over an area, at that opacity. The caller then fills the piece by drawing on the
    /// offstage canvas through the transform returned. Null, with nothing drawn, when there is no room.
    /// </summary>
    public Matrix3x2? DrawOffstage(Rect area, float opacity)
    {
        var corner = Vector2.Round(area.Min * Density) - Vector2.One;
        var size = Vector2.Round(area.Max * Density) + Vector2.One - corner;
        if ((Offstage ??= new Offstage()).Reserve(size) is not { } cell) return null;

        var uv = Rect.Between(cell.Min / Bounds.Size, cell.Max / Bounds.Size);
        var shown = Rect.Between(corner / Density, (corner + size) / Density);
        Draw(Texture.Offstage, shown, uv, Matrix3x2.Identity, Color.White.Faded(opacity));
        return Matrix3x2.CreateScale(Density) * Matrix3x2.CreateTranslation(cell.Min - corner);
    }

    public void PushClip(Rect area)
    {
        outerClips.Push(Clip);
        Clip = Clip.Intersect(area);
    }

    public void PopClip() => Clip = outerClips.Pop();

    /// <summary>Window pixels for each pixel that goes through the transform.</summary>
    public float PixelScale(in Matrix3x2 toCanvas) => Density * float.Sqrt(float.Abs(toCanvas.GetDeterminant()));

    public void Draw(Sprite sprite, in Matrix3x2 toCanvas, Color color, Blend blend = Blend.Normal)
    {
        var copy = sprite.For(PixelScale(toCanvas));
        Draw(copy.Texture, copy.Bounds, copy.Uv, toCanvas, color, blend, copy.Coverage);
    }

    public void Fill(Rect area, in Matrix3x2 toCanvas, Color color) => Draw(null, area, default, toCanvas, color);

    /// <summary>Any quad; give the last corner twice for a triangle. One wholly outside the clip is dropped.</summary>
    /// <param name="solid">Where the texture is opaque; a quad without one is opaque where it has no texture.</param>
    public void Draw(
        Texture? texture, in Vertex a, in Vertex b, in Vertex c, in Vertex d, bool isGrey = false, Rect solid = default)
    {
        // Named as a span: given to the list directly, the corners would be put in a new array for each quad.
        ReadOnlySpan<Vertex> corners = [a, b, c, d];
        Draw(texture, corners, isGrey, solid, isOpaque: false);
    }

    /// <param name="isOpaque">The whole quad is opaque, however small, so it is drawn without blending.</param>
    private void Draw(Texture? texture, ReadOnlySpan<Vertex> corners, bool isGrey, Rect solid, bool isOpaque)
    {
        if (Clip.IsEmpty || !BoundsOf(corners).Overlaps(Clip)) return;
        if (texture is not null) Drawing?.Invoke(texture, isGrey);

        // The cheap tests first: most quads are blended, or have no opaque part to hide with.
        if ((texture is null || !solid.IsEmpty) && corners[0].Color.W >= 1 &&
            UprightQuad.Of(corners) is { IsOpaque: true } quad)
        {
            var shown = quad.Area.Intersect(DrawnClip(Clip, WindowScale));
            var occluded = texture is null || isOpaque ? shown : quad.AreaOf(solid).Intersect(shown);
            if (isOpaque && OcclusionCuller.Size(occluded) is > 0 and < OcclusionCuller.LeastOccluder)
            {
                // Too small to hide much, but not worth blending.
                Append(batches, new Batch(texture, isGrey, Clip, vertices.Count / 4, 1, IsOpaque: true));
                quad.Cut(occluded).AddTo(vertices);
                return;
            }

            if (OcclusionCuller.Size(occluded) >= OcclusionCuller.LeastOccluder)
            {
                // The opaque part needs no blending, which takes a software renderer much less time.
                occlusion.Add(new Occluder(occluded, vertices.Count / 4, Clip == Bounds));
                Append(batches, new Batch(texture, isGrey, Clip, vertices.Count / 4, 1, IsOpaque: true));
                quad.Cut(occluded).AddTo(vertices);
                Span<UprightQuad> around = stackalloc UprightQuad[4];
                foreach (var piece in around[..quad.Cut(shown).CutAround(occluded, around)])
                {
                    Append(batches, new Batch(texture, isGrey, Clip, vertices.Count / 4, 1));
                    piece.AddTo(vertices);
                }

                return;
            }
        }

        Append(batches, new Batch(texture, isGrey, Clip, vertices.Count / 4, 1));
        vertices.AddRange(corners);
    }

    /// <summary>
    /// Occlusion culling: leaves out what an occluder drawn later hides, wholly hidden quads and the hidden parts of
    /// upright ones. The pixels shown stay the same.
    /// </summary>
    public void CullOccluded()
    {
        OccludesEveryPixel = occlusion.OccludeEveryPixel();
        occlusion.Cull(ref vertices, ref batches, WindowScale);
    }

    /// <summary>Quads that follow the last batch's and share its texture and clip join it.</summary>
    internal static void Append(List<Batch> list, in Batch batch)
    {
        var open = CollectionsMarshal.AsSpan(list);
        if (open is [.., var last] && last.Texture == batch.Texture && last.IsGrey == batch.IsGrey &&
            last.Clip == batch.Clip && last.IsOpaque == batch.IsOpaque)
            open[^1] = last with { QuadCount = last.QuadCount + batch.QuadCount };
        else list.Add(batch);
    }

    // The clip as the renderer applies it, in whole pixels.
    internal static Rect DrawnClip(Rect clip) => DrawnClip(clip, Vector2.One);

    /// <summary>
    /// The clip as the renderer's scissor applies it: rounded to whole logical pixels, which the scissor then takes to
    /// the window pixels from the one its corner falls in, as many as its size reaches into. An opaque quad cut to this
    /// fills each window pixel that the scissor lets a blended quad reach.
    /// </summary>
    public static Rect DrawnClip(Rect clip, Vector2 windowScale)
    {
        if (clip == Bounds) return clip;
        var (min, max) = (Vector2.Round(clip.Min), Vector2.Round(clip.Max));
        var (left, right) = Scissored(min.X, max.X, windowScale.X);
        var (top, bottom) = Scissored(min.Y, max.Y, windowScale.Y);
        return Rect.Between(new Vector2(left, top), new Vector2(right, bottom));

        static (float Min, float Max) Scissored(float min, float max, float scale)
        {
            var first = MathF.Floor(min * scale);
            return (first / scale, (first + MathF.Ceiling((max - min) * scale)) / scale);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal static Rect BoundsOf(ReadOnlySpan<Vertex> corners)
    {
        var (a, b, c, d) = (corners[0].Position, corners[1].Position, corners[2].Position, corners[3].Position);
        return Rect.Between(
            Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
    }
}
