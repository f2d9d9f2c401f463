namespace FiveBanners.Engine;

public enum InputKind
{
    PointerDown,
    PointerMove,
    PointerUp,

    /// <summary>The touch ends without a click, as when the window loses the mouse.</summary>
    PointerCancel,
    Wheel,
    KeyDown,

    /// <summary>Finished text.</summary>
    Text,

    /// <summary>The syllable being composed; it replaces the previous one, and is empty when there is none.</summary>
    Composition,
}
