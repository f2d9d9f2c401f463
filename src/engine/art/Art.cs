namespace FiveBanners.Engine;

/// <summary>The art of the running world, by name. A lookup gives null when there is no such thing.</summary>
public static class Art
{
    public static Sprite? Sprite(string name) => null;
}
