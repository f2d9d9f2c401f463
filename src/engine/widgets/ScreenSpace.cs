namespace FiveBanners.Engine;

/// <summary>Between a node's own pixels (y down, as it is drawn) and the spaces around it.</summary>
public static class ScreenSpace
{
    /// <summary>From the node's pixels to those of its parent.</summary>
    public static Matrix3x2 ToParent(this Node node) =>
        Painter.LocalMatrix(node.LocalPosition.AsVector2(), node.LocalScale.AsVector2(), node.LocalAngle);

    /// <summary>From the pixels of a node on a screen to the canvas.</summary>
    public static Matrix3x2 ToCanvas(this Node node) => node.IsScreenRoot || node.Parent is null
        ? Matrix3x2.CreateTranslation(Canvas.Bounds.Center)
        : node.ToParent() * node.Parent.ToCanvas();

    /// <summary>Hands every component of that kind on a running screen node to the receiver.</summary>
    public static void BroadcastToScreens<T>(this World world, Action<T> receive) where T : Component
    {
        foreach (var component in world.Root.GetAllInTree<T>())
            if (component.Node is { IsRunning: true, IsOnScreen: true }) receive(component);
    }
}
