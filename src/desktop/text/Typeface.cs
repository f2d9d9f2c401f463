using SkiaSharp;

namespace FiveBanners.Desktop;

/// <summary>The shapes of characters, each from the first font that really draws it.</summary>
internal sealed class Typeface : IDisposable
{
    /// <summary>The font size that the paths are kept at.</summary>
    public const float PathSize = 256;

    private readonly List<SKFont> fonts = [];
    private readonly Dictionary<int, Shape> shapes = [];

    public Typeface(FontFiles files)
    {
        fonts.Add(Open(files.Main));
        if (files.Fallback is { } fallback && fallback != files.Main) fonts.Add(Open(fallback));
    }

    public Shape ShapeOf(int codePoint)
    {
        if (!shapes.TryGetValue(codePoint, out var shape)) shapes[codePoint] = shape = Read(codePoint);
        return shape;
    }

    public void Dispose()
    {
        foreach (var shape in shapes.Values) shape.Path?.Dispose();
        foreach (var font in fonts) font.Dispose();
    }

    private static SKFont Open(string file)
    {
        using var face = SKTypeface.FromFile(file) ?? throw new PlatformException($"The font '{file}' is unreadable.");
        return new SKFont(face, PathSize) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
    }

    private static float AdvanceOf(SKFont font, ushort glyph) => font.MeasureText([glyph]) / PathSize;

    // The game's face maps every syllable but has an empty outline for most of the rare ones.
    private Shape Read(int codePoint)
    {
        if (codePoint <= char.MaxValue && char.IsWhiteSpace((char)codePoint))
            return new Shape(null, AdvanceOf(fonts[0], fonts[0].GetGlyph(' ')));

        foreach (var font in fonts)
        {
            var glyph = font.GetGlyph(codePoint);
            var path = glyph == 0 ? null : font.GetGlyphPath(glyph);
            if (path is { IsEmpty: false }) return new Shape(path, AdvanceOf(font, glyph));
            path?.Dispose();
        }

        return codePoint == '?' ? default : Read('?') with { IsStandIn = true };
    }

    /// <param name="Path">The outline; null for a blank.</param>
    /// <param name="Advance">In font sizes.</param>
    /// <param name="IsStandIn">No font draws the character, so this is the shape of another.</param>
    public readonly record struct Shape(SKPath? Path, float Advance, bool IsStandIn = false);
}
