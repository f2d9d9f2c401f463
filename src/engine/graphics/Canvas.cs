using System.Runtime.InteropServices;

namespace FiveBanners.Engine;

/// <summary>One frame's quads in drawing order, in logical pixels from the top left corner with y down.</summary>
public sealed class Canvas
{
    public const int Width = 720;
    public const int Height = 1280;

    public static readonly Rect Bounds = new(0, 0, Width, Height);

    private readonly List<Vertex> vertices = [];
    private readonly List<Batch> batches = [];
    private readonly Stack<Rect> outerClips = [];

    /// <summary>Four for each quad, going round it.</summary>
    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(batches);

    /// <summary>Null until something has needed it.</summary>
    public Offstage? Offstage { get; private set; }

    public Rect Clip { get; private set; } = Bounds;

    /// <summary>Pixels of the window for each logical pixel, so that text can be rasterised sharp.</summary>
    public float Density { get; set; } = 1;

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
        Offstage?.Clear();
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
        Draw(copy.Texture, copy.Bounds, copy.Uv, toCanvas, color, blend);
    }

    public void Fill(Rect area, in Matrix3x2 toCanvas, Color color) => Draw(null, area, default, toCanvas, color);

    public void Draw(
        Texture? texture, Rect area, Rect uv, in Matrix3x2 toCanvas, Color color, Blend blend = Blend.Normal)
    {
        if (color.A <= 0) return;
        var tint = Premultiply(color, blend);
        Draw(
            texture,
            new Vertex(Vector2.Transform(area.Min, toCanvas), tint, uv.Min),
            new Vertex(Vector2.Transform(new Vector2(area.Right, area.Y), toCanvas), tint, new Vector2(uv.Right, uv.Y)),
            new Vertex(Vector2.Transform(area.Max, toCanvas), tint, uv.Max),
            new Vertex(
                Vector2.Transform(new Vector2(area.X, area.Bottom), toCanvas), tint, new Vector2(uv.X, uv.Bottom)),
            blend == Blend.Grey);
    }

    /// <summary>Any quad; give the last corner twice for a triangle. One wholly outside the clip is dropped.</summary>
    public void Draw(Texture? texture, in Vertex a, in Vertex b, in Vertex c, in Vertex d, bool isGrey = false)
    {
        var min = Vector2.Min(Vector2.Min(a.Position, b.Position), Vector2.Min(c.Position, d.Position));
        var max = Vector2.Max(Vector2.Max(a.Position, b.Position), Vector2.Max(c.Position, d.Position));
        if (Clip.IsEmpty || !Rect.Between(min, max).Overlaps(Clip)) return;

        var open = CollectionsMarshal.AsSpan(batches);
        if (open is [.., var last] && last.Texture == texture && last.IsGrey == isGrey && last.Clip == Clip)
            open[^1] = last with { QuadCount = last.QuadCount + 1 };
        else batches.Add(new Batch(texture, isGrey, Clip, vertices.Count / 4, 1));

        // Named as a span: given to the list directly, the corners would be put in a new array for each quad.
        ReadOnlySpan<Vertex> corners = [a, b, c, d];
        vertices.AddRange(corners);
    }
}
