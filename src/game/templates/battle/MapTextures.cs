namespace FiveBanners.Game;

/// <summary>
/// The lobby, the stage and the skill preview show the map of one land each, and never two at once, and a land's map
/// holds the largest pictures of all: when one is made, the device may let go of every other land's.
/// </summary>
internal static class MapTextures
{
    /// <summary>Lets go of the own pictures of every map read so far but this one, and takes this one's back.</summary>
    public static void KeepOnly(string name)
    {
        var kept = ArtLibrary.Maps + name;
        var others = Art.RigsRead
            .Where(path => path.StartsWith(ArtLibrary.Maps, StringComparison.Ordinal) && path != kept)
            .SelectMany(Art.OwnTexturesOf)
            .ToHashSet();
        World.Current.Host.Device.LetGoOf(others);
    }
}
