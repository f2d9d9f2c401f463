namespace FiveBanners.Desktop;

/// <summary>
/// Takes the X server's complaints from Xlib, whose own handlers end the process with status 1 and without a save
/// when another program destroys the window or cuts the connection to the display.
/// </summary>
internal static unsafe class DisplayWatch
{
    private const string Xlib = "libX11.so.6";

    // What the server answers for a window, or a picture drawn into one, that is no more.
    private const byte BadWindow = 3;
    private const byte BadDrawable = 9;

    private static delegate* unmanaged<nint, ErrorEvent*, int> earlierHandler;
    private static volatile bool isWindowLost;

    /// <summary>True once the window has been destroyed by anyone but the game.</summary>
    public static bool IsWindowLost => isWindowLost;

    /// <summary>The X window of the game's own; an error about any other is none of the watch's business.</summary>
    public static ulong Window { get; set; }

    /// <summary>
    /// Called, on whichever thread spoke to the display, once the connection is lost: the game has to end within
    /// it, and with the status it returns, since Xlib would end the process if it came back.
    /// </summary>
    public static Func<int>? DisplayLost { get; set; }

    /// <summary>Once the display is open. Only X11 has handlers to replace.</summary>
    public static void Start()
    {
        if (SDL_GetCurrentVideoDriver() != "x11" || !NativeLibrary.TryLoad(Xlib, out var library)) return;
        var setErrorHandler = (delegate* unmanaged<nint, nint>)NativeLibrary.GetExport(library, "XSetErrorHandler");
        var setIoErrorHandler = (delegate* unmanaged<nint, nint>)NativeLibrary.GetExport(library, "XSetIOErrorHandler");
        earlierHandler = (delegate* unmanaged<nint, ErrorEvent*, int>)setErrorHandler(
            (nint)(delegate* unmanaged<nint, ErrorEvent*, int>)&OnError);
        setIoErrorHandler((nint)(delegate* unmanaged<nint, int>)&OnConnectionLost);
    }

    [UnmanagedCallersOnly]
    private static int OnError(nint display, ErrorEvent* error)
    {
        if (error->Code is BadWindow or BadDrawable && error->ResourceId == Window && Window != 0)
        {
            isWindowLost = true;
            return 0;
        }

        return earlierHandler is null ? 0 : earlierHandler(display, error);
    }

    [UnmanagedCallersOnly]
    private static int OnConnectionLost(nint display)
    {
        var status = 1;
        try
        {
            status = DisplayLost?.Invoke() ?? status;
        }
        catch (Exception error)
        {
            Console.Error.WriteLine(error);
        }

        Environment.Exit(status);
        return 0;
    }

    /// <summary>Xlib's XErrorEvent.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct ErrorEvent
    {
        public int Type;
        public nint Display;
        public nuint ResourceId;
        public nuint Serial;
        public byte Code;
        public byte RequestCode;
        public byte MinorCode;
    }
}
