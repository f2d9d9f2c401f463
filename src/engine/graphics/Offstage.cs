namespace FiveBanners.Engine;

/// <summary>
/// A second canvas, in window pixels, that the renderer draws into <see cref="Texture.Offstage"/> before the frame.
/// What is put together here can then be faded as one picture, without its parts showing through each other.
/// </summary>
public sealed class Offstage
{
    private Vector2 cursor;
    private float rowBottom;
    private float right;

    public Canvas Canvas { get; } = new();

    /// <summary>The corner of the offstage that this frame's pictures lie in.</summary>
    public Rect Used => new(0, 0, right, rowBottom);

    /// <summary>Room for a picture of whole pixels; null when this frame has none left.</summary>
    internal Rect? Reserve(Vector2 size)
    {
        var corner = cursor.X + size.X <= Canvas.Width ? cursor : new Vector2(0, rowBottom);
        var cell = Rect.Between(corner, corner + size);
        if (cell.Right > Canvas.Width || cell.Bottom > Canvas.Height) return null;
        (cursor, rowBottom) = (new Vector2(cell.Right, cell.Y), Math.Max(rowBottom, cell.Bottom));
        right = Math.Max(right, cell.Right);
        return cell;
    }

    internal void Clear()
    {
        Canvas.Clear();
        (cursor, rowBottom, right) = (Vector2.Zero, 0, 0);
    }
}
