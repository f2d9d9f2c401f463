namespace FiveBanners.Desktop;

/// <summary>Puts the game into an empty world, the same way for the window and for the windowless host.</summary>
public static class Launcher
{
    public static void Boot(World world, string dataFolder)
    {
    }
}
