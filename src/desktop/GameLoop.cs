namespace FiveBanners.Desktop;

/// <summary>Runs a world in a window until the game quits, the window closes or the process is asked to end.</summary>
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
    private double nextCoverPicture;
    private volatile bool isAskedToEnd;

    public GameLoop(World world, GameWindow window)
    {
        (this.world, this.window) = (world, window);
        PosixSignal[] endings = [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP];
        signals = Array.ConvertAll(endings, signal => PosixSignalRegistration.Create(signal, AskToEnd));
        window.Show();
    }

    /// <summary>The frame that was drawn last.</summary>
    public Canvas Canvas { get; private set; } = new();

    /// <summary>The pace to keep now. Frames beyond what the display can show would only warm the room.</summary>
    public int FrameRate => Math.Min(world.TargetFrameRate, window.IsSeen ? window.RefreshRate : UnseenFrameRate);

    public void Run() => Run(null);

    /// <param name="first">The first frame, ticked and painted already, which is only drawn.</param>
    internal void Run(FirstFrame? first)
    {
        // The first frame was due when it began, and the next is due one frame after it.
        var pacer = new FramePacer(world.Host.Clock);
        if (first is null) Frame();
        else
        {
            using var pictures = first.Pictures;
            // Painted for a density that the window did not get, it is painted again, unticked.
            if (first.Canvas.Density != window.Renderer.Density) Draw();
            else
            {
                Canvas = first.Canvas;
                Draw(pictures);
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

    /// <summary>One frame, with no rest: events, the world's tick and, if anyone can see it, the picture.</summary>
    public void Frame()
    {
        var hadEvents = window.PumpEvents(world.Input);
        if (window.IsClosed || isAskedToEnd)
        {
            world.Quit();
            return;
        }

        world.Tick();
        if (window.IsSeen && (hadEvents || world.Cover is null || Time.SinceStartUp >= nextCoverPicture)) Draw();
    }

    public void Dispose()
    {
        foreach (var signal in signals) signal.Dispose();
    }

    private void AskToEnd(PosixSignalContext signal) => signal.Cancel = isAskedToEnd = true;

    /// <param name="painted">The pictures decoded for a canvas that is painted already.</param>
    private void Draw(EarlyPictures? painted = null)
    {
        nextCoverPicture = world.Cover is null ? 0 : Time.SinceStartUp + SecondsBetweenCoverPictures;
        try
        {
            if (painted is null)
            {
                Canvas.Density = window.Renderer.Density;
                painter.Paint(world, Canvas);
                window.Renderer.Draw(Canvas);
            }
            else window.Renderer.Draw(Canvas, painted);

            window.Renderer.Present();
        }
        catch (Exception error)
        {
            world.Report(error);
            // Both were left in the middle of a walk.
            (painter, Canvas) = (new Painter(), new Canvas());
        }
    }
}
