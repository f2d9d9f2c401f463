namespace FiveBanners.Engine;

/// <param name="Position">Canvas pixels: from the top left corner, y down.</param>
/// <param name="Wheel">Notches; positive away from the player.</param>
public readonly record struct InputEvent(
    InputKind Kind,
    Vector2 Position = default,
    float Wheel = 0,
    Key Key = Key.None,
    string Text = "");
