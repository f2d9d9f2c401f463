namespace FiveBanners.Desktop;

/// <summary>Runs a world in a window until the game quits, the window closes or the process is asked to end.</summary>
/// <remarks>
/// At the display's pace, a frame's picture is handed to the renderer at the start of the next frame and shown at its
/// end, so that a software renderer's threads fill its pixels while that frame's events, tick and painting go on. The
/// picture on the screen is then one frame behind the world, as long as a frame is at the display's pace. At a slower
/// pace that would be longer, so each frame's picture is shown in that frame.
/// </remarks>
public sealed class GameLoop : IDisposable
{
    // The game plays on unseen, at the pace of its own power-saving mode.
    private const int UnseenFrameRate = 20;

    // A cover is there to save power, and drawing is most of what a frame costs: on a software renderer each of its
    // pictures takes nearly as much processor time as a second of the fight behind it.
    private const double SecondsBetweenCoverPictures = 0.4;

    private readonly World world;
    private readonly GameWindow window;
    private readonly PosixSignalRegistration[] signals;
    private Painter painter = new();

    // Painted, and still to be handed to the renderer: the back buffer, given the cached layers of the one drawn.
    private Canvas painted;
    private bool isPainted;
    private double nextCoverPicture;
    private volatile bool isAskedToEnd;

    public GameLoop(World world, GameWindow window)
    {
        (this.world, this.window) = (world, window);
        painted = new Canvas(Canvas.Layers);
        PosixSignal[] endings = [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP];
        signals = Array.ConvertAll(endings, signal => PosixSignalRegistration.Create(signal, AskToEnd));
        window.Show();
    }

    /// <summary>The frame that was handed to the renderer last.</summary>
    public Canvas Canvas { get; private set; } = new();

    /// <summary>The pace to keep now. Frames beyond what the display can show would only warm the room.</summary>
    public int FrameRate => Math.Min(world.TargetFrameRate, window.IsSeen ? window.RefreshRate : UnseenFrameRate);

    // Ahead of the screen, by a frame at the display's pace.
    private bool IsAhead => FrameRate >= window.RefreshRate;

    public void Run() => Run(null);

    /// <param name="first">The first frame, ticked and painted already, which is only drawn.</param>
    internal void Run(FirstFrame? first)
    {
        // The first frame was due when it began, and the next is due one frame after it.
        var pacer = new FramePacer(world.Host.Clock);
        // The first picture is shown at once: nothing is on the screen yet.
        if (first is null) Frame(isFirst: true);
        else
        {
            using var pictures = first.Pictures;
            // Painted for a scale that the window did not get, it is painted again, unticked.
            if (!IsPaintedForWindow(first.Canvas))
            {
                Paint();
                if (HandOver()) Show();
            }
            else
            {
                Canvas = first.Canvas;
                painted = new Canvas(Canvas.Layers);
                try
                {
                    window.Renderer.Draw(Canvas, pictures);
                    window.Renderer.Present();
                }
                catch (Exception error)
                {
                    Fail(error);
                }
            }
        }

        // Opening a sound device can take a while, so the first picture does not wait for it.
        using var sound = SoundDevice.TryOpen(world.Mixer);
        while (!world.HasQuit)
        {
            SDL_DelayNS((ulong)pacer.RestBeforeNextFrame(FrameRate).TotalNanoseconds);
            Frame();
        }
    }

    /// <summary>
    /// One frame, with no rest: the picture painted in the frame before handed to the renderer, then events, the world's
    /// tick and, if anyone can see it, the next picture, and last the picture handed over shown.
    /// </summary>
    public void Frame() => Frame(isFirst: false);

    public void Dispose()
    {
        foreach (var signal in signals) signal.Dispose();
    }

    /// <param name="isFirst">Nothing is on the screen yet, so the frame's picture is shown at once.</param>
    private void Frame(bool isFirst)
    {
        var isHanded = HandOver();
        var hadEvents = window.PumpEvents(world.Input);
        if (window.IsClosed || isAskedToEnd)
        {
            world.Quit();
            if (isHanded) Show();
            return;
        }

        world.Tick();
        if (window.IsSeen && (hadEvents || world.Cover is null || Time.SinceStartUp >= nextCoverPicture))
        {
            if (isFirst || !IsAhead)
            {
                if (isHanded) Show();
                Paint();
                isHanded = HandOver();
            }
            else Paint();
        }

        if (isHanded) Show();
    }

    private void AskToEnd(PosixSignalContext signal) => signal.Cancel = isAskedToEnd = true;

    private void Paint()
    {
        nextCoverPicture = world.Cover is null ? 0 : Time.SinceStartUp + SecondsBetweenCoverPictures;
        try
        {
            painted.Density = window.Renderer.Density;
            painted.WindowScale = window.Renderer.WindowScale;
            painted.Drawing ??= window.Renderer.Foresee;
            painter.Paint(world, painted);
            window.Renderer.Foresee(painted);
            isPainted = true;
        }
        catch (Exception error)
        {
            Fail(error);
        }
    }

    // Text is rasterised for the density, and opaque pictures are cut to the clip in the window's pixels.
    private bool IsPaintedForWindow(Canvas canvas) =>
        canvas.Density == window.Renderer.Density && canvas.WindowScale == window.Renderer.WindowScale;

    /// <summary>False where there was no picture to hand over, or it is not to be shown.</summary>
    private bool HandOver()
    {
        if (!isPainted) return false;
        isPainted = false;
        // One painted for another scale would not be drawn as painted.
        if (!IsPaintedForWindow(painted)) return false;
        (Canvas, painted) = (painted, Canvas);
        try
        {
            window.Renderer.Draw(Canvas);
            window.Renderer.Flush();
            return true;
        }
        catch (Exception error)
        {
            Fail(error);
            return false;
        }
    }

    private void Show()
    {
        try
        {
            window.Renderer.Present();
        }
        catch (Exception error)
        {
            Fail(error);
        }
    }

    private void Fail(Exception error)
    {
        world.Report(error);
        // The painter and both canvases may have been left in the middle of a walk.
        (painter, Canvas, isPainted) = (new Painter(), new Canvas(), false);
        painted = new Canvas(Canvas.Layers);
    }
}
