namespace FiveBanners.Game;

/// <summary>
/// The drawing order of what hangs under the UI root. Within one depth, the screen opened last is on top.
/// </summary>
public static class Depths
{
    public const int Screen = 0;

    /// <summary>A popup that leaves the top bar lit and usable.</summary>
    public const int Sheet = 10;

    public const int TopBar = 20;
    public const int Popup = 30;
    public const int Service = 35;
    public const int Confirmation = 40;
    public const int Curtain = 50;
    public const int PowerSaving = 60;
}
