namespace FiveBanners.Game;

/// <summary>What screens do with the nodes of their templates.</summary>
public static class ScreenNodes
{
    /// <summary>The descendant at a path that the template guarantees.</summary>
    public static Node Child(this Node node, string path) =>
        node.Find(path) ?? throw new InvalidOperationException($"'{node.Path}' has no child '{path}'.");

    public static T Child<T>(this Node node, string path) where T : class => node.Child(path).Require<T>();

    /// <summary>Shows an effect from its start, whether it was playing or not.</summary>
    public static void Replay(this Node effect)
    {
        effect.Active = false;
        effect.Active = true;
    }

    /// <summary>Shows the node at that index, if there is one, and hides the others.</summary>
    public static void ShowOnly(this IReadOnlyList<Node> nodes, int index)
    {
        for (var i = 0; i < nodes.Count; i++) nodes[i].Active = i == index;
    }

    /// <summary>Puts the mark of a selection on what is now selected, where it plays from its start.</summary>
    public static void MoveOnto(this Node marker, Node selected)
    {
        marker.SetParent(selected);
        (marker.LocalPosition, marker.LocalScale) = (Vector3.Zero, Vector3.One);
        marker.Replay();
    }

    /// <summary>Draws the eye to a changed label. Its template has made it <see cref="Kit.Jolting"/>.</summary>
    public static void Jolt(this Label label) => label.Node.Require<ScaleTween>().Restart();

    /// <summary>The grid's child at that index, or a new copy of its first child when it has no more.</summary>
    public static Node CellAt(this Node grid, int index)
    {
        while (grid.Children.Count <= index) Helper.CreateTransform(grid.Children[0], grid);
        return grid.Children[index];
    }
}
