namespace FiveBanners.Game;

/// <summary>TEMPORARY, until the whole cast is drawn: goes together with content/art/figures/stand_in.svg.</summary>
public static class StandIn
{
    /// <summary>The figure of that name, or else one that has every clip and event.</summary>
    public static Rig Figure(string name) => Art.Figure(name) ?? Art.Figure("stand_in")!;
}
