namespace FiveBanners.Engine;

public sealed partial class World
{
    private readonly Dictionary<string, Action<Node>> scenes = [];

    /// <summary>The name of the scene loaded last; empty before the first.</summary>
    public string SceneName { get; private set; } = "";

    /// <summary>The builder adds the scene's top nodes to the dormant node it is given.</summary>
    public void RegisterScene(string name, Action<Node> build) => scenes[name] = build;

    /// <summary>
    /// Destroys every node that is not kept across scenes and builds the named scene. All of it is in place before
    /// the first <c>OnCreated</c> runs.
    /// </summary>
    public void LoadScene(string name)
    {
        if (!scenes.TryGetValue(name, out var build)) throw new ArgumentException($"No scene '{name}'.", nameof(name));
        foreach (var node in Root.Children.ToArray())
            if (!node.SurvivesSceneLoads) node.DestroyNow();

        var hadScene = SceneName.Length > 0;
        SceneName = name;
        var scene = new Node(name);
        build(scene);
        Root.AdoptChildrenOf(scene);
        if (hadScene) GiveBackMemory();
    }

    /// <summary>
    /// Has the collector go through the whole heap, without moving it, at the start of the next frame: for a moment
    /// that a curtain hides, such as a change of stage, so that what a fight leaves behind does not pile up for as long
    /// as the player stays on the field.
    /// </summary>
    public void CollectNextFrame() =>
        Post(static () => GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: false));

    // The scene that was left is all garbage now, and a curtain hides the frame that builds the next one: the heap is
    // compacted and what it no longer needs goes back to the system, or it would keep the room of the largest scene.
    // It is done at once, before the next scene's pictures are loaded beside the garbage.
    private static void GiveBackMemory() =>
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);

    /// <summary>Loads the scene at the start of the next frame, outside every component's callback.</summary>
    public SceneLoad LoadSceneAsync(string name)
    {
        var load = new SceneLoad();
        Post(() =>
        {
            LoadScene(name);
            load.IsDone = true;
        });
        return load;
    }
}
