namespace FiveBanners.Engine;

/// <summary>
/// A sprite by name. One with a border is nine-sliced to the box; any other is fitted into it, keeping its shape.
/// </summary>
public sealed class Picture : Widget
{
    /// <summary>Empty shows nothing, unless the picture <see cref="IsSolid"/>.</summary>
    public string SpriteName
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            Sprite = value is "" ? null : Art.Sprite(value);
        }
    } = "";

    /// <summary>Null when the name is empty or unknown.</summary>
    public Sprite? Sprite { get; private set; }

    /// <summary>Fills the box with plain colour instead of a sprite.</summary>
    public bool IsSolid { get; set; }

    /// <summary>Covers the whole box even where that distorts the sprite.</summary>
    public bool Stretches { get; set; }

    public bool IsGrey { get; set; }

    public bool IsAdditive { get; set; }

    public bool FlipX { get; set; }

    public FillMode Fill { get; set; }

    /// <summary>The share that shows, from 0 to 1.</summary>
    public float FillAmount
    {
        get;
        set => field = value > 0 ? Math.Min(value, 1) : 0;
    } = 1;

    protected override Vector2 ContentSize => Sprite?.Bounds.Size ?? default;

    private Blend Blend => IsGrey ? Blend.Grey : IsAdditive ? Blend.Additive : Blend.Normal;

    public override void FitToContent() => Size = Sprite?.Bounds.Size ?? Size;

    public override void Draw(Canvas canvas, in Matrix3x2 toCanvas, float opacity)
    {
        var color = Color.Faded(opacity);
        if (FillAmount <= 0 || color.A <= 0) return;
        if (IsSolid) canvas.Fill(Filled(Box), toCanvas, color);
        else if (Sprite is { } shown) Draw(canvas, shown, toCanvas, color);
    }

    private void Draw(Canvas canvas, Sprite shown, Matrix3x2 toCanvas, Color color)
    {
        var area = AreaOf(shown);
        if (FlipX) toCanvas = Matrix3x2.CreateScale(-1, 1, area.Center) * toCanvas;

        var copy = shown.For(canvas.PixelScale(toCanvas) * area.Width / shown.Bounds.Width);
        if (Fill == FillMode.Radial && FillAmount < 1)
            canvas.DrawSector(copy, area, FillAmount, toCanvas, color, Blend);
        else if (shown.Border != default) canvas.DrawSliced(shown, Filled(area), toCanvas, color, Blend);
        else
            canvas.Draw(
                copy.Texture, Filled(area), Filled(copy.Uv), toCanvas, color, Blend,
                copy.Coverage with { Outlines = null, Sectors = null });
    }

    private Rect AreaOf(Sprite shown)
    {
        var (box, own) = (Box, shown.Bounds.Size);
        return Stretches || shown.Border != default
            ? box
            : BoxOf(own * Math.Min(box.Width / own.X, box.Height / own.Y));
    }

    private Rect Filled(Rect whole) => Fill == FillMode.Vertical
        ? whole with { Y = whole.Bottom - whole.Height * FillAmount, Height = whole.Height * FillAmount }
        : whole with { Width = whole.Width * FillAmount };
}
