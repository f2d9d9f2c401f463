namespace FiveBanners.Engine;

/// <summary>One run of a game: its scene tree, its loop and what its host lends it. There is one at a time.</summary>
public sealed partial class World : IDisposable
{
    private static World? current;

    private readonly Dictionary<Type, object> services = [];

    /// <summary>Becomes <see cref="Current"/>, ending the world that was.</summary>
    public World(Host host)
    {
        current?.Dispose();
        current = this;
        Host = host;
        Random = new Random(host.Seed);
        Root = Node.CreateRoot(this);
        Routines = new RoutineRunner(this);
        Clock = new FrameClock(host.Clock);
        Touches = new TouchRouter(this);
    }

    public static World Current => current ?? throw new InvalidOperationException("No world is running.");

    public Host Host { get; }

    /// <summary>The parent of the nodes at the top of the scene.</summary>
    public Node Root { get; }

    public Templates Templates { get; } = new();

    public Input Input { get; } = new();

    public TouchRouter Touches { get; }

    public Physics Physics { get; } = new();

    public Mixer Mixer { get; } = new();

    /// <summary>The draws that rules depend on. What is only seen or heard must not take from it.</summary>
    public Random Random { get; }

    /// <summary>The camera that the field is drawn through; the one enabled last.</summary>
    public Camera? Camera { get; internal set; }

    /// <summary>The screen that hides all else, if one shows.</summary>
    public Cover? Cover { get; internal set; }

    /// <summary>Frames per second that the host keeps to by sleeping.</summary>
    public int TargetFrameRate { get; set; } = 60;

    /// <summary>Set by <see cref="Quit"/>; the host then leaves its loop and disposes of the world.</summary>
    public bool HasQuit { get; private set; }

    internal FrameClock Clock { get; }

    internal RoutineRunner Routines { get; }

    /// <summary>Registers something that lives as long as this world, for <see cref="Get{T}"/>.</summary>
    public void Provide<T>(T service) where T : class => services[typeof(T)] = service;

    public T Get<T>() where T : class =>
        services.TryGetValue(typeof(T), out var service)
            ? (T)service
            : throw new InvalidOperationException($"The world has no {typeof(T).Name}.");

    public T GetOrCreate<T>() where T : class, new()
    {
        if (!services.ContainsKey(typeof(T))) Provide(new T());
        return Get<T>();
    }

    /// <summary>A new node at the top of the scene.</summary>
    public Node CreateNode(string name) => Root.AddChild(name);

    /// <summary>The first active node with that name, or at the end of that path, anywhere in the scene.</summary>
    public Node? Find(string path) =>
        Root.Tree().Select(node => node.Find(path)).FirstOrDefault(found => found is { IsRunning: true });

    public T? Find<T>() where T : class => Root.GetInTree<T>();

    /// <summary>Hands the host a failure that must not stop the loop.</summary>
    public void Report(Exception error) => Host.OnError(error);

    /// <summary>Gives every component its last word and commits what they stored.</summary>
    public void Quit()
    {
        if (HasQuit) return;
        HasQuit = true;
        Broadcast(Callback.Quitting);
        Host.Preferences.Commit();
    }

    /// <summary>Destroys every node. Without an earlier <see cref="Quit"/> it saves no more than a crash.</summary>
    public void Dispose()
    {
        if (current != this) return;
        foreach (var node in Root.Children.ToArray()) node.DestroyNow();
        current = null;
    }

    private void Broadcast(Callback callback)
    {
        foreach (var component in Root.GetAllInTree<Component>())
            if (component.IsRunning) component.Run(callback);
    }
}
