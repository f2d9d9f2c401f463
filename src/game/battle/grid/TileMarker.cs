namespace FiveBanners.Game;

/// <summary>A tile's square on the ground, for debugging. It shows only while it is not white.</summary>
public sealed class TileMarker : Drawable
{
    private const float Opacity = 0.5f;

    public TileMarker() => Enabled = false;

    public Color Color
    {
        get;
        set
        {
            field = value;
            Enabled = value != Color.White;
        }
    } = Color.White;

    public override void Draw(Canvas canvas, in Matrix3x2 toCanvas, float opacity)
    {
        var square = Rect.Around(Vector2.Zero, new Vector2(NaviTileInfo.TileSize * Camera.PixelsPerUnit));
        canvas.Fill(square, toCanvas, Color.Faded(Opacity * opacity));
    }
}
