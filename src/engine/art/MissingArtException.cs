namespace FiveBanners.Engine;

/// <summary>The code names a piece of art that was not baked.</summary>
/// <param name="kind">Such as "sprite".</param>
public sealed class MissingArtException(string kind, string name) : Exception($"no {kind} '{name}'")
{
    public string Name { get; } = name;
}
