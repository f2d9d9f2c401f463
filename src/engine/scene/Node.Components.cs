namespace FiveBanners.Engine;

public sealed partial class Node
{
    private readonly List<Component> components = [];

    // Components are never taken off a node, so these are kept as they are added: the painter asks for them in every
    // frame, of every node it walks. Exactly as long as needed, since most nodes draw nothing, and most others with one.
    private Drawable[] drawables = [];

    public IReadOnlyList<Component> Components => components;

    /// <summary>The components that draw, in the order they were attached.</summary>
    internal ReadOnlySpan<Drawable> Drawables => drawables;

    /// <summary>Whether a <see cref="StillLayer"/> or a <see cref="Lively"/> was attached.</summary>
    internal bool IsMarked { get; private set; }

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Attaches a component. On a running node its <c>OnCreated</c> runs before this returns.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.Node = this;
        components.Add(component);
        if (component is Drawable drawable) drawables = [.. drawables, drawable];
        IsMarked |= component is StillLayer or Lively;
        component.Sync();
        return component;
    }

    public T? Get<T>() where T : class
    {
        foreach (var component in components)
            if (component is T match) return match;
        return null;
    }

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>For a component that the template guarantees.</summary>
    public T Require<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"'{Path}' has no {typeof(T).Name}.");

    /// <summary>The first match on this node or below it, parents first.</summary>
    public T? GetInTree<T>(bool includeInactive = false) where T : class
    {
        if (Get<T>() is { } own) return own;
        foreach (var child in children)
            if ((includeInactive || child.Active) && child.GetInTree<T>(includeInactive) is { } found) return found;
        return null;
    }

    public List<T> GetAllInTree<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>The nearest match on this node or above it.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    private void Collect<T>(List<T> found, bool includeInactive) where T : class
    {
        foreach (var component in components)
            if (component is T match) found.Add(match);
        foreach (var child in children)
            if (includeInactive || child.Active) child.Collect(found, includeInactive);
    }
}
