namespace FiveBanners.Desktop;

/// <summary>
/// A start in two halves. This thread makes the window, which takes the longest and must be done on the main thread,
/// while a thread of the start's own checks the installation, takes the data folder, builds the world, and ticks and
/// paints its first frame. The steps keep the order of a start on one thread: whatever can refuse a start comes before
/// the data folder is touched, which waits for the window to exist, and a refusal of the checks is reported before a
/// failure of the window. Until <see cref="Take"/> hands the world over, no other thread touches it.
/// </summary>
internal sealed class Opening
{
    private const TaskCreationOptions Handing = TaskCreationOptions.RunContinuationsAsynchronously;

    private readonly TaskCompletionSource checks = new(Handing);

    // The scale that the window is made for, null when it could not be opened; then whether its renderer was made.
    private readonly TaskCompletionSource<Vector2?> windowOpened = new(Handing);
    private readonly TaskCompletionSource<bool> windowMade = new(Handing);
    private readonly EarlyPictures pictures = new();

    // Read on a thread of its own while the installation is checked, and done before the world reads any art.
    private readonly Task introArt;
    private readonly Task<Opened?> built;

    public Opening(string dataPath, int seed)
    {
        introArt = Task.Run(() => ShellTemplates.ReadIntroArt(Installation.Assets));
        built = Task.Factory.StartNew(
            () => Build(dataPath, seed), CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);
    }

    /// <summary>On the main thread. A failure leaves the data folder as it was, unless the window was already open.</summary>
    public GameWindow MakeWindow()
    {
        try
        {
            return new GameWindow(scale => windowOpened.SetResult(scale));
        }
        catch
        {
            windowOpened.TrySetResult(null);
            windowMade.TrySetResult(false);
            try
            {
                built.Wait();
            }
            catch (AggregateException)
            {
                // Only a refusal of the checks is older than the window's own failure.
            }

            if (checks.Task.IsFaulted) checks.Task.GetAwaiter().GetResult();
            throw;
        }
    }

    /// <summary>
    /// On the main thread: the world, built, with its first frame painted at the scale that the window was made for,
    /// which the loop checks against its renderer's. Meanwhile the textures of the pictures that the frame draws are
    /// made as they turn up, while those pictures are decoded.
    /// </summary>
    public Opened Take(GameWindow window)
    {
        windowMade.SetResult(true);
        try
        {
            window.Renderer.WarmUp();
            foreach (var picture in pictures.AsFound()) window.Renderer.MakeAhead(picture);
        }
        catch
        {
            if (built.GetAwaiter().GetResult() is { } abandoned) Dispose(abandoned);
            throw;
        }

        var opened = built.GetAwaiter().GetResult()!;
        opened.Device.Attach(window);
        return opened;
    }

    private static void Dispose(Opened opened)
    {
        opened.FirstFrame?.Pictures.Dispose();
        opened.World.Dispose();
        opened.Worker.Dispose();
        opened.Data.Dispose();
    }

    private FirstFrame? Paint(World world, Vector2 scale)
    {
        var canvas = new Canvas { Density = scale.Y, WindowScale = scale, Drawing = pictures.Add };
        try
        {
            new Painter().Paint(world, canvas);
        }
        catch (Exception error)
        {
            // As in the loop: the picture is not shown, and the game goes on.
            world.Report(error);
            pictures.Dispose();
            return null;
        }
        finally
        {
            canvas.Drawing = null;
        }

        pictures.Seal(canvas);
        return new FirstFrame(canvas, pictures);
    }

    private Opened? Build(string dataPath, int seed)
    {
        try
        {
            return BuildWorld(dataPath, seed);
        }
        finally
        {
            pictures.EndFinding();
        }
    }

    private Opened? BuildWorld(string dataPath, int seed)
    {
        Settings settings;
        IGlyphSource glyphs;
        try
        {
            settings = Settings.FromEnvironment();
            Installation.Check();
            glyphs = Installation.Glyphs;
            checks.SetResult();
        }
        catch (Exception error)
        {
            checks.SetException(error);
            throw;
        }

        if (windowOpened.Task.GetAwaiter().GetResult() is not { } scale) return null;
        var data = new DataFolder(dataPath, StoredSaveCheck.For(settings));
        Worker? worker = null;
        World? world = null;
        try
        {
            worker = new Worker();
            introArt.Wait();
            var device = new LateDevice();
            world = new World(new Host
            {
                Clock = new SystemClock(),
                Seed = seed,
                Assets = Installation.Assets,
                Preferences = new Preferences(data.Store),
                Device = device,
                Glyphs = glyphs,
                Worker = worker,
                OnError = error => Console.Error.WriteLine(error),
            });
            GameBoot.Start(world, settings, data.Path);
            world.Tick();
            var firstFrame = Paint(world, scale);
            if (windowMade.Task.GetAwaiter().GetResult()) return new Opened(data, worker, world, device, firstFrame);
        }
        catch
        {
            LetGo();
            throw;
        }

        LetGo();
        return null;

        void LetGo()
        {
            pictures.Dispose();
            world?.Dispose();
            worker?.Dispose();
            data.Dispose();
        }
    }
}

/// <summary>What the start hands to the main thread, which disposes of it.</summary>
internal sealed record Opened(DataFolder Data, Worker Worker, World World, LateDevice Device, FirstFrame? FirstFrame);

/// <summary>A frame that the world has ticked and painted, and the pictures that it loads, being decoded.</summary>
internal sealed record FirstFrame(Canvas Canvas, EarlyPictures Pictures);
