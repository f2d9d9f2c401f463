namespace FiveBanners.Engine;

/// <summary>The keys that the engine knows; letters arrive as text.</summary>
public enum Key
{
    None,

    /// <summary>Escape on a keyboard.</summary>
    Back,
    Enter,
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
}
