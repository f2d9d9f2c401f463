namespace FiveBanners.Engine;

/// <summary>Shows one sprite at its own size, with the sprite's origin on the node.</summary>
public sealed class SpriteRenderer : Drawable
{
    public Sprite? Sprite { get; set; }

    public Color Color { get; set; } = Color.White;

    public override void Draw(Canvas canvas, in Matrix3x2 toCanvas, float opacity)
    {
        if (Sprite is not null) canvas.Draw(Sprite, toCanvas, Color.Faded(opacity));
    }
}
