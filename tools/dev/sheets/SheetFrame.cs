namespace FiveBanners.Dev;

/// <summary>A plain backdrop that clips what stands on it.</summary>
internal sealed class SheetFrame(Rect area, Color color) : Drawable
{
    public override void Draw(Canvas canvas, in Matrix3x2 toCanvas, float opacity)
    {
        canvas.Fill(area, toCanvas, color);
        canvas.PushClip(area.Transform(toCanvas));
    }

    public override void DrawAfterChildren(Canvas canvas, in Matrix3x2 toCanvas, float opacity) => canvas.PopClip();
}
