namespace FiveBanners.Game;

/// <summary>The colour of a button, by what it does.</summary>
public enum Tone
{
    /// <summary>Confirms.</summary>
    Green,

    /// <summary>Closes or gives up.</summary>
    Red,

    /// <summary>Costs gems.</summary>
    Violet,

    /// <summary>Leads somewhere else.</summary>
    Blue,

    /// <summary>The main action of a screen, or a reward.</summary>
    Gold,

    /// <summary>Keeps in the background.</summary>
    Plum,
}
