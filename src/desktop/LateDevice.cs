namespace FiveBanners.Desktop;

/// <summary>
/// Stands for the window while the world is built on another thread and the window is still being made. What the game
/// asks of it meanwhile is done, in the order asked, when the window is attached on its own thread; after that each
/// request goes straight to the window.
/// </summary>
public sealed class LateDevice : IDevice
{
    private readonly Queue<Action<IDevice>> asked = new();
    private IDevice? window;

    public void Attach(IDevice device)
    {
        window = device;
        while (asked.TryDequeue(out var request)) request(device);
    }

    public void KeepAwake() => Ask(device => device.KeepAwake());

    /// <exception cref="InvalidOperationException">Nothing can be opened before there is a window.</exception>
    public bool OpenUrl(Uri address) =>
        (window ?? throw new InvalidOperationException("There is no window to open a page from yet.")).OpenUrl(address);

    public void StartTextInput(Rect field) => Ask(device => device.StartTextInput(field));

    public void StopTextInput() => Ask(device => device.StopTextInput());

    public void LetGoOf(IReadOnlyCollection<Texture> textures) => Ask(device => device.LetGoOf(textures));

    public void KeepAtHand(IReadOnlyCollection<Texture> textures) => Ask(device => device.KeepAtHand(textures));

    public void Prepare(IReadOnlyCollection<Sprite> sprites) => Ask(device => device.Prepare(sprites));

    public bool LoadsPicturesAhead => window?.LoadsPicturesAhead ?? false;

    public bool IsLoadingPictures => window?.IsLoadingPictures ?? false;

    private void Ask(Action<IDevice> request)
    {
        if (window is null) asked.Enqueue(request);
        else request(window);
    }
}
