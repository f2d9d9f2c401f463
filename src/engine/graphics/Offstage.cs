namespace FiveBanners.Engine;

/// <summary>
/// A second canvas, in window pixels, that the renderer draws into <see cref="Texture.Offstage"/> before the frame.
/// What is put together here can then be faded as one picture, without its parts showing through each other.
/// </summary>
public sealed class Offstage
{
    private Vector2 cursor;
    private float rowBottom;

    public Canvas Canvas { get; } = new();

    /// <summary>Room for a picture of whole pixels; null when this frame has none left.</summary>
    internal Rect? Reserve(Vector2 size)
    {
        var corner = cursor.X + size.X <= Canvas.Width ? cursor : new Vector2(0, rowBottom);
        var cell = Rect.Between(corner, corner + size);
        if (cell.Right > Canvas.Width || cell.Bottom > Canvas.Height) return null;
        (cursor, rowBottom) = (new Vector2(cell.Right, cell.Y), Math.Max(rowBottom, cell.Bottom));
        return cell;
    }

    internal void Clear()
    {
        Canvas.Clear();
        (cursor, rowBottom) = (Vector2.Zero, 0);
    }
}
