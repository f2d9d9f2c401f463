namespace FiveBanners.Bake;

/// <summary>One finished texture, and what the art index says about it and its sprites.</summary>
internal sealed record AtlasPage(string Name, byte[] Png, byte[] IndexEntry);
