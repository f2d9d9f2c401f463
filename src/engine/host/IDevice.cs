namespace FiveBanners.Engine;

/// <summary>What the game may ask of the machine and its window.</summary>
public interface IDevice
{
    /// <summary>Keeps the display from going to sleep.</summary>
    void KeepAwake();

    /// <summary>Opens an address in the player's browser; false when that failed.</summary>
    bool OpenUrl(Uri address);

    /// <summary>Starts text and composition events for a field at that place on the canvas.</summary>
    void StartTextInput(Rect field);

    void StopTextInput();

    /// <summary>
    /// Names the textures that will not be drawn again soon, such as the map of a land that has been left, in place of
    /// those named before: the renderer drops its copies before it loads another picture, rather than hold both.
    /// Drawing one again takes it back.
    /// </summary>
    void LetGoOf(IReadOnlyCollection<Texture> textures);
}
