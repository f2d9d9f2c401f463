namespace FiveBanners.Engine;

/// <summary>Something that shows inside a box around its node.</summary>
public abstract class Widget : Drawable
{
    /// <summary>In pixels. Where it is zero, the widget is as large as its content.</summary>
    public Vector2 Size { get; set; }

    /// <summary>The box's point that lies on the node, from (0, 0) at bottom left to (1, 1) at top right.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    public Color Color { get; set; } = Color.White;

    /// <summary>The box around the node, y down.</summary>
    public Rect Box => BoxOf(new Vector2(Size.X > 0 ? Size.X : ContentSize.X, Size.Y > 0 ? Size.Y : ContentSize.Y));

    /// <summary>The room that the sprite or the text takes.</summary>
    protected abstract Vector2 ContentSize { get; }

    /// <summary>Gives the widget the size that its content has by itself.</summary>
    public abstract void FitToContent();

    protected Rect BoxOf(Vector2 size) => new(-Pivot.X * size.X, (Pivot.Y - 1) * size.Y, size.X, size.Y);
}
