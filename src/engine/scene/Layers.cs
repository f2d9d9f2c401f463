namespace FiveBanners.Engine;

/// <summary>Layers by name. A name gets its number on first use; a mask has one bit for each number.</summary>
public static class Layers
{
    public const int Everything = ~0;

    private const int Capacity = 32;
    private static readonly List<string> Names = ["Default"];

    public static int Named(string name)
    {
        var layer = Names.IndexOf(name);
        if (layer >= 0) return layer;
        if (Names.Count == Capacity) throw new InvalidOperationException($"No layer is left for '{name}'.");
        Names.Add(name);
        return Names.Count - 1;
    }

    public static int Mask(params ReadOnlySpan<string> names)
    {
        var mask = 0;
        foreach (var name in names) mask |= 1 << Named(name);
        return mask;
    }
}
