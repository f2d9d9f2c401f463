namespace FiveBanners.Dev;

/// <summary>A machine with no window, which only remembers what it was asked.</summary>
public sealed class FakeDevice : IDevice
{
    public bool IsKeptAwake { get; private set; }

    public bool IsTakingText { get; private set; }

    public bool HasBrowser { get; set; } = true;

    public List<Uri> OpenedUrls { get; } = [];

    public void KeepAwake() => IsKeptAwake = true;

    public bool OpenUrl(Uri address)
    {
        if (HasBrowser) OpenedUrls.Add(address);
        return HasBrowser;
    }

    public void StartTextInput(Rect field) => IsTakingText = true;

    public void StopTextInput() => IsTakingText = false;

    /// <summary>Those named last.</summary>
    public IReadOnlyCollection<Texture> LetGo { get; private set; } = [];

    /// <summary>A window's renderer that draws the game, and is told what it may let go of; none by default.</summary>
    public CanvasRenderer? Renderer { get; set; }

    /// <summary>Those named last.</summary>
    public IReadOnlyCollection<Texture> AtHand { get; private set; } = [];

    public bool LoadsPicturesAhead => Renderer is not null;

    public void KeepAtHand(IReadOnlyCollection<Texture> textures)
    {
        AtHand = textures;
        Renderer?.KeepAtHand(textures);
    }

    public void Prepare(IReadOnlyCollection<Sprite> sprites) => Renderer?.Prepare(sprites);

    public bool IsLoadingPictures => Renderer?.IsLoadingAhead ?? false;

    public void LetGoOf(IReadOnlyCollection<Texture> textures)
    {
        LetGo = textures;
        Renderer?.LetGoOf(textures);
    }
}
