namespace FiveBanners.Engine;

/// <summary>A joint that clips move. Its pivot is in art pixels of the whole drawing.</summary>
/// <param name="Parent">An earlier part's index, or -1.</param>
/// <param name="IsHidden">It shows only while a clip gives it opacity.</param>
/// <param name="HasNode">It is also a node, which code can find by name and switch off.</param>
public sealed record RigPart(string Name, int Parent, Vector2 Pivot, bool IsHidden, bool HasNode);
