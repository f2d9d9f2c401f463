namespace FiveBanners.Engine;

/// <summary>A component that shows. It draws the same way on the field and inside a screen.</summary>
public abstract class Drawable : Component
{
    /// <summary>
    /// On the field, a higher sorting layer is drawn over a lower one; within one, the higher node is on top, and
    /// then the later one in the tree. A screen is drawn in tree order and ignores this.
    /// </summary>
    public int SortingLayer { get; set; }

    /// <param name="toCanvas">From art pixels around the node, y down, to the canvas.</param>
    /// <param name="opacity">That of the node and its ancestors.</param>
    public abstract void Draw(Canvas canvas, in Matrix3x2 toCanvas, float opacity);

    /// <summary>On a screen only: after the node's children, to undo a clip that <see cref="Draw"/> pushed.</summary>
    public virtual void DrawAfterChildren(Canvas canvas, in Matrix3x2 toCanvas, float opacity) { }
}
