namespace FiveBanners.Engine;

/// <summary>
/// A scene object: a named place in the tree that carries components. A new node is dormant, so a template can be
/// built and wired in peace; its components get their callbacks once it hangs under a node of a <see cref="World"/>.
/// </summary>
public sealed partial class Node(string name)
{
    private readonly List<Node> children = [];

    public string Name { get; set; } = name;

    /// <summary>The layer that raycasts filter by; see <see cref="Layers"/>.</summary>
    public int Layer { get; set; }

    public Node? Parent { get; private set; }

    /// <summary>In the order they were attached. Loop by index: enumerating the interface allocates.</summary>
    public IReadOnlyList<Node> Children => children;

    /// <summary>The same list as <see cref="Children"/>, for a walk in every frame without interface calls.</summary>
    internal List<Node> ChildList => children;

    /// <summary>The world this node lives in; null while it is dormant.</summary>
    public World? World { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>The node's own switch. An inactive node hides and stops everything below it.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>True when the node is in a world and it and all its ancestors are active.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>The names from the top of the scene down to this node, joined by "/".</summary>
    public string Path => Parent is null || Parent == World?.Root ? Name : $"{Parent.Path}/{Name}";

    internal bool SurvivesSceneLoads { get; private set; }

    internal static Node CreateRoot(World world) => new("") { World = world, IsRunning = true };

    public Node AddChild(string name)
    {
        var child = new Node(name);
        child.SetParent(this);
        return child;
    }

    /// <summary>
    /// Makes this the last child of <paramref name="parent"/>, or of the scene when that is null. The local
    /// transform is kept, so the node moves with its new parent.
    /// </summary>
    public void SetParent(Node? parent)
    {
        parent ??= World.Current.Root;
        if (parent == Parent || IsDestroyed) return;
        if (parent.IsUnder(this)) throw new InvalidOperationException($"'{Path}' cannot hang under itself.");

        Parent?.children.Remove(this);
        Parent = parent;
        parent.children.Add(this);
        if (World is null && parent.World is not null) Enter(parent.World);
        Refresh();
    }

    /// <summary>Moves the node among its siblings; on a screen, later siblings are drawn on top.</summary>
    public void MoveToIndex(int index)
    {
        if (Parent is null) return;
        Parent.children.Remove(this);
        Parent.children.Insert(Math.Clamp(index, 0, Parent.children.Count), this);
    }

    public void MoveToFront() => MoveToIndex(int.MaxValue);

    /// <summary>True for <paramref name="ancestor"/> itself too.</summary>
    public bool IsUnder(Node ancestor)
    {
        for (var node = this; node is not null; node = node.Parent)
            if (node == ancestor) return true;
        return false;
    }

    /// <summary>The child of that name, or the descendant at a path such as "Top/BtnClose", active or not.</summary>
    public Node? Find(ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        foreach (var child in children)
        {
            // A name may itself hold a slash: screens are named after their resource paths.
            if (path.SequenceEqual(child.Name)) return child;
            if (slash < 0 || path.Length <= child.Name.Length || path[child.Name.Length] != '/') continue;
            if (path.StartsWith(child.Name) && child.Find(path[(child.Name.Length + 1)..]) is { } found) return found;
        }

        return null;
    }

    /// <summary>This node and everything below it, parents first.</summary>
    public IEnumerable<Node> Tree() => children.ToArray().SelectMany(child => child.Tree()).Prepend(this);

    /// <summary>Lets a node at the top of the scene outlive scene loads.</summary>
    public void KeepAcrossScenes() => SurvivesSceneLoads = true;

    /// <summary>Destroys the node at the end of this frame; until then it still exists.</summary>
    public void Destroy()
    {
        if (World is null) DestroyNow();
        else World.DestroyAtEndOfFrame(this);
    }

    public void DestroyNow()
    {
        if (IsDestroyed) return;
        MarkDestroyed();
        Refresh();
        NotifyDestroyed();
        Parent?.children.Remove(this);
        Parent = null;
    }

    /// <summary>
    /// A deep copy under <paramref name="parent"/>. Links between nodes and components inside the copy point into
    /// the copy; see <see cref="NodeCopier"/> for what else is carried over.
    /// </summary>
    public Node Copy(Node? parent)
    {
        var copy = NodeCopier.Copy(this);
        copy.SetParent(parent);
        return copy;
    }

    public override string ToString() => Path;

    /// <summary>Takes over a dormant node's children as one: none is created before all have arrived.</summary>
    internal void AdoptChildrenOf(Node holder)
    {
        foreach (var child in holder.children)
        {
            child.Parent = this;
            children.Add(child);
            child.Enter(World!);
            child.UpdateRunning();
        }

        foreach (var child in holder.children) child.SyncComponents();
        holder.children.Clear();
    }

    private void Enter(World world)
    {
        World = world;
        foreach (var child in children) child.Enter(world);
    }

    private void MarkDestroyed()
    {
        IsDestroyed = true;
        foreach (var child in children) child.MarkDestroyed();
    }

    private void NotifyDestroyed()
    {
        foreach (var component in components.ToArray()) component.NotifyDestroyed();
        foreach (var child in children.ToArray()) child.NotifyDestroyed();
    }

    // Two passes, so that every callback already sees the whole tree in its new state.
    private void Refresh()
    {
        if (UpdateRunning()) SyncComponents();
    }

    private bool UpdateRunning()
    {
        var running = Active && !IsDestroyed && Parent is { IsRunning: true };
        if (running == IsRunning) return false;
        IsRunning = running;
        foreach (var child in children) child.UpdateRunning();
        return true;
    }

    private void SyncComponents()
    {
        for (var i = 0; i < components.Count; i++) components[i].Sync();
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            child.SyncComponents();
            // The callback took a sibling out of the list. Syncing is idempotent, so start over.
            if (i >= children.Count || children[i] != child) i = -1;
        }
    }
}
