namespace FiveBanners.Engine;

/// <summary>Shows one sprite at its own size, with the sprite's origin on the node.</summary>
public sealed class SpriteRenderer : Drawable
{
    public Sprite? Sprite { get; set; }

    public Color Color { get; set; } = Color.White;

    public Blend Blend { get; set; }

    public bool FlipX { get; set; }

    public override void Draw(Canvas canvas, in Matrix3x2 toCanvas, float opacity)
    {
        if (Sprite is null) return;
        canvas.Draw(Sprite, FlipX ? Matrix3x2.CreateScale(-1, 1) * toCanvas : toCanvas, Color.Faded(opacity), Blend);
    }
}
