namespace FiveBanners.Engine;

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
