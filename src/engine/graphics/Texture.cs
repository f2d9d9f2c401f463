namespace FiveBanners.Engine;

/// <summary>
/// A picture that quads are cut from: a baked file, read when it is first drawn, or pixels written at run time.
/// Colours are premultiplied by the time they are drawn.
/// </summary>
public sealed class Texture
{
    public const int BytesPerPixel = 4;

    private static long lastId;

    public Texture(string file, int width, int height) => (File, Width, Height) = (file, width, height);

    public Texture(int width, int height) => (Width, Height, Coverage) = (width, height, new byte[width * height]);

    private Texture() => (Width, Height, IsTarget) = (Canvas.Width, Canvas.Height, true);

    /// <summary>Stands for the picture that the renderer makes of the frame's <see cref="Engine.Offstage"/>.</summary>
    public static Texture Offstage { get; } = new();

    /// <summary>Told apart from every other texture of the process, however alike.</summary>
    public long Id { get; } = Interlocked.Increment(ref lastId);

    /// <summary>A picture of the canvas's size that the renderer draws into, and keeps.</summary>
    public bool IsTarget { get; }

    public int Width { get; }

    public int Height { get; }

    /// <summary>A PNG file; null for a run-time texture.</summary>
    public string? File { get; }

    /// <summary>
    /// The rows of a run-time texture, a byte for each pixel: how much of it white covers. Glyphs need no more, and a
    /// quarter of the memory is all that a copy beside the device's takes.
    /// </summary>
    public byte[]? Coverage { get; }

    /// <summary>The pixels written since the renderer last took them.</summary>
    public Rect? Changed { get; set; }

    public void MarkChanged(Rect area) => Changed = Changed?.Union(area) ?? area;

    /// <summary>A new picture for the renderer to draw into.</summary>
    public static Texture Target() => new();
}
