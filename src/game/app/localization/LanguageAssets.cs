namespace FiveBanners.Game;

/// <summary>The string files of one language, by group; null where one is not loaded.</summary>
public sealed class LanguageAssets
{
    public byte[]?[] TextGroup { get; } = new byte[LocManager.NUM_STRING_GROUP][];
}
