namespace FiveBanners.Desktop;

/// <summary>The resizable portrait window. It stays hidden until <see cref="Show"/>.</summary>
public sealed unsafe class GameWindow : IDevice, IDisposable
{
    public const string Title = "Five Banners";

    private const string IconResource = "WindowIcon";
    private const int TitleBarHeight = 48;
    private const int SmallestDivisor = 4;
    private const int UsualRefreshRate = 60;
    private const ulong LateTextMilliseconds = 250;

    private const SDL_WindowFlags Unseen =
        SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_OCCLUDED;

    private readonly SDL_Window* window;
    private ulong? textInputEnd;
    private bool isCloseAsked;

    /// <param name="whenOpen">
    /// Called once the window exists, before its renderer, which takes longer, is made: with the scale that the window
    /// is made for, its pixels for each of the canvas's across and down.
    /// </param>
    public GameWindow(Action<Vector2>? whenOpen = null)
    {
        NativeHeap.ReturnLargeBlocks();
        StartVideo();
        var scale = FittingScale();
        const SDL_WindowFlags flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        window = Sdl.Check(
            SDL_CreateWindow(Title, (int)(Canvas.Width * scale), (int)(Canvas.Height * scale), flags), "open a window");
        whenOpen?.Invoke(LetterboxScaleOf(window));
        Renderer = new CanvasRenderer(Sdl.Check(SDL_CreateRenderer(window, (byte*)null), "draw in the window"));
        // Read once the renderer is made, which may have made the X window anew.
        DisplayWatch.Window = (ulong)SDL_GetNumberProperty(
            SDL_GetWindowProperties(window), SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        SDL_SetWindowMinimumSize(window, Canvas.Width / SmallestDivisor, Canvas.Height / SmallestDivisor);
        SetIcon();
    }

    public CanvasRenderer Renderer { get; }

    /// <summary>True once the player has asked to close the window, or another program has destroyed it.</summary>
    public bool IsClosed => isCloseAsked || DisplayWatch.IsWindowLost;

    /// <summary>False while the window is minimised or wholly covered.</summary>
    public bool IsSeen => (SDL_GetWindowFlags(window) & Unseen) == 0;

    public int RefreshRate
    {
        get
        {
            var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(window));
            return mode is not null && mode->refresh_rate > 0 ? (int)MathF.Round(mode->refresh_rate) : UsualRefreshRate;
        }
    }

    private static bool UsesIBusOnX11 =>
        SDL_GetCurrentVideoDriver() is "x11" && Environment.GetEnvironmentVariable("XMODIFIERS") is "@im=ibus";

    public void Show() => SDL_ShowWindow(window);

    public void Hide() => SDL_HideWindow(window);

    /// <summary>Asks the window manager, where there is one; the window is unseen once it has done so.</summary>
    public void Minimise() => SDL_MinimizeWindow(window);

    /// <summary>False when nothing at all has happened.</summary>
    public bool PumpEvents(Input input)
    {
        SDL_Event next;
        var hadEvents = false;
        while (SDL_PollEvent(&next))
        {
            hadEvents = true;
            if (next.Type is SDL_EventType.SDL_EVENT_QUIT) isCloseAsked = true;
            if (next.Type is SDL_EventType.SDL_EVENT_RENDER_DEVICE_RESET) Renderer.UnloadTextures();
            SDL_ConvertEventToRenderCoordinates(Renderer.Handle, &next);
            if (InputTranslator.Translate(next) is { } translated) input.Push(translated);
        }

        if (SDL_GetTicks() >= textInputEnd)
        {
            textInputEnd = null;
            SDL_StopTextInput(window);
        }

        return hadEvents;
    }

    public void KeepAwake() => SDL_DisableScreenSaver();

    public void LetGoOf(IReadOnlyCollection<Texture> textures) => Renderer.LetGoOf(textures);

    public void KeepAtHand(IReadOnlyCollection<Texture> textures) => Renderer.KeepAtHand(textures);

    public void Prepare(IReadOnlyCollection<Sprite> sprites) => Renderer.Prepare(sprites);

    /// <summary>The game's loop has the renderer foresee what it paints.</summary>
    public bool LoadsPicturesAhead => true;

    public bool IsLoadingPictures => Renderer.IsLoadingAhead;

    public bool OpenUrl(Uri address) => SDL_OpenURL(address.AbsoluteUri);

    public void StartTextInput(Rect field)
    {
        // The input method puts its list of candidates beside this area.
        float left, top, right, bottom;
        SDL_RenderCoordinatesToWindow(Renderer.Handle, field.X, field.Y, &left, &top);
        SDL_RenderCoordinatesToWindow(Renderer.Handle, field.Right, field.Bottom, &right, &bottom);
        var area = new SDL_Rect { x = (int)left, y = (int)top, w = (int)(right - left), h = (int)(bottom - top) };
        SDL_SetTextInputArea(window, &area, 0);
        SDL_StartTextInput(window);
        textInputEnd = null;
    }

    public void StopTextInput()
    {
        SDL_StopTextInput(window);
        if (!UsesIBusOnX11) return;

        // IBus answers a stop by sending its open syllable. Unless text input is on to receive that, the first key of
        // the next field comes out as a Latin letter. Under Fcitx the same restart can hang inside Xlib.
        SDL_StartTextInput(window);
        textInputEnd = SDL_GetTicks() + LateTextMilliseconds;
    }

    public void Dispose()
    {
        Renderer.Dispose();
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    private static void StartVideo()
    {
        SDL_SetAppMetadata(Title, (string?)null, "FiveBanners");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");

        // Through XInput 2, a very short click arrives twice under a window manager that grabs the buttons.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");

        // Left to itself, SDL falls back to a driver that shows nothing, and the game would run unseen.
        if (OperatingSystem.IsLinux())
        {
            var hasWayland = !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, hasWayland ? "wayland,x11" : "x11");
        }

        Sdl.Check(SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO), "find a display");
        DisplayWatch.Start();
        CanvasRenderer.AskForNoDepthBuffer();
    }

    // As the renderer's letterbox will fit the canvas into the window's pixels: as large as fits, in whole pixels.
    private static Vector2 LetterboxScaleOf(SDL_Window* window)
    {
        int width, height;
        if (!SDL_GetWindowSizeInPixels(window, &width, &height)) return Vector2.One;
        var fit = Math.Min((float)width / Canvas.Width, (float)height / Canvas.Height);
        var size = new Vector2(MathF.Floor(Canvas.Width * fit), MathF.Floor(Canvas.Height * fit));
        return size / new Vector2(Canvas.Width, Canvas.Height);
    }

    private static float FittingScale()
    {
        var display = SDL_GetPrimaryDisplay();
        var scale = Math.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect room;
        if (!SDL_GetDisplayUsableBounds(display, &room)) return scale;
        var fit = Math.Min((float)room.w / Canvas.Width, (room.h - TitleBarHeight * scale) / Canvas.Height);
        return Math.Min(scale, fit);
    }

    private void SetIcon()
    {
        var icon = SDL_LoadPNG(Installation.Assets.FileOf(IconResource, ".png"));
        if (icon is null) return;
        SDL_SetWindowIcon(window, icon);
        SDL_DestroySurface(icon);
    }
}
