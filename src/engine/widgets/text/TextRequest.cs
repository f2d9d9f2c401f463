namespace FiveBanners.Engine;

/// <summary>All that the layout of a text depends on. A side of the box that is zero sets no limit.</summary>
internal readonly record struct TextRequest(
    string Text,
    Vector2 Box,
    float FontSize,
    float MinFontSize,
    float LineSpacing,
    bool Wraps);
