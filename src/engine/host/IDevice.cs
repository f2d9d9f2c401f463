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

    /// <summary>
    /// Names the textures that are drawn now and then but always again, such as the curtain's, in place of those named
    /// before: the renderer makes room by letting go of them only after every other.
    /// </summary>
    void KeepAtHand(IReadOnlyCollection<Texture> textures);

    /// <summary>
    /// Has the pictures of sprites that will soon be drawn at the scale of their art, such as a map's, decoded and put
    /// on the graphics device a slice at a time, ahead of their need. See <see cref="IsLoadingPictures"/>.
    /// </summary>
    void Prepare(IReadOnlyCollection<Sprite> sprites);

    /// <summary>
    /// Whether pictures are decoded from the frame in which they are painted, hidden or not, and put on the graphics
    /// device ahead of the frame that shows them. False where nothing draws.
    /// </summary>
    bool LoadsPicturesAhead { get; }

    /// <summary>Some of the pictures painted lately are still on their way to the graphics device.</summary>
    bool IsLoadingPictures { get; }
}
