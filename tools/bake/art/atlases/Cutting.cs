using SkiaSharp;
using Svg.Skia;

namespace FiveBanners.Bake;

/// <summary>One picture cut from a drawing. It is parsed and measured only when an atlas needs its pixels.</summary>
internal sealed class Cutting
{
    /// <summary>How far from the origin a drawing may go, in art pixels.</summary>
    public const int Reach = 4096;

    private readonly Lazy<SKSvg> svg;
    private readonly Lazy<Silhouette> silhouette;

    public Cutting(string name, Place place, string markup)
    {
        (Name, Place, Markup) = (name, place, markup);
        svg = new Lazy<SKSvg>(Parse);
        silhouette = new Lazy<Silhouette>(Measure);
    }

    public string Name { get; }

    public Place Place { get; }

    public string Markup { get; }

    /// <summary>The bounds, when they are authored and not measured.</summary>
    public Rect? Box { get; init; }

    /// <summary>What lies outside is cut off.</summary>
    public Rect? Limit { get; init; }

    public Vector4 Border { get; init; }

    /// <summary>Pictures in front of this one: rows at its foot that one of them hides entirely are left out.</summary>
    public Cutting[] Covers { get; set; } = [];

    /// <summary>All that decides its pixels.</summary>
    public string Fingerprint =>
        $"{Name} {Box?.Min} {Box?.Size} {Limit?.Size} {Border} {string.Join(' ', Covers.Select(c => c.Name))} {Markup}";

    public Rect Bounds => Box ?? silhouette.Value.BoundsBehind([.. Covers.Select(cover => cover.silhouette.Value)]);

    /// <summary>Premultiplied, with the area stretched to whole pixels.</summary>
    public SKBitmap Render(Rect area, float resolution)
    {
        var (width, height) = (float.Ceiling(area.Width * resolution), float.Ceiling(area.Height * resolution));
        var bitmap = new SKBitmap((int)width, (int)height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(bitmap.Width / area.Width, bitmap.Height / area.Height);
        canvas.Translate(-area.X - Reach, -area.Y - Reach);
        canvas.DrawPicture(svg.Value.Picture);
        return bitmap;
    }

    private SKSvg Parse()
    {
        try
        {
            return SKSvg.CreateFromSvg(Markup);
        }
        catch (Exception error)
        {
            throw Place.Error($"cannot be drawn: {error.Message}");
        }
    }

    private Silhouette Measure()
    {
        // Recording with a bounding hierarchy gives generous bounds; the pixels inside them give tight ones.
        using var recorder = new SKPictureRecorder();
        svg.Value.Picture!.Playback(recorder.BeginRecording(SKRect.Create(Reach * 2, Reach * 2), useRTree: true));
        using var recorded = recorder.EndRecording();
        var rough = SKRectI.Ceiling(SKRect.Inflate(recorded.CullRect, 2, 2), outwards: true);

        var area = new Rect(rough.Left - Reach, rough.Top - Reach, rough.Width, rough.Height);
        area = area.Intersect(Limit ?? area);
        using var bitmap = area.IsEmpty ? null : Render(area, 1);
        return (bitmap is null ? null : Silhouette.Of(bitmap, area, Limit)) ?? throw Place.Error("this draws nothing");
    }
}
