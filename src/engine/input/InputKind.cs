namespace FiveBanners.Engine;

/// <summary>What an <see cref="InputEvent"/> tells.</summary>
public enum InputKind
{
    PointerDown,
    PointerMove,
    PointerUp,
    Wheel,
    KeyDown,

    /// <summary>Finished text.</summary>
    Text,

    /// <summary>The syllable being composed; it replaces the previous one, and is empty when there is none.</summary>
    Composition,

    /// <summary>The player turned to another window. A touch in progress ends without a click.</summary>
    FocusLost,
    FocusGained,
}
