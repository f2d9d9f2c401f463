namespace FiveBanners.Game;

/// <summary>What the back key and the close button do to a screen.</summary>
public enum ShoutType
{
    None,
    Close,
    Hide,

    /// <summary>Asks whether to quit the game.</summary>
    Quit,

    /// <summary>Asks whether to leave the battle.</summary>
    OutGame,
}
