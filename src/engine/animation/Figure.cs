namespace FiveBanners.Engine;

/// <summary>Shows one layer of a rig in its animator's pose. It is tinted, faded and flipped as one sprite.</summary>
/// <param name="partNodes">For each part its node, where it has one: an inactive node hides the part.</param>
public sealed class Figure(Rig rig, RigLayer layer, Animator? animator, Node?[] partNodes) : Drawable
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Light added to the picture, as strong as its alpha.</summary>
    public Color Flash { get; set; } = Color.Clear;

    /// <summary>Figures are drawn facing west; a flipped one faces east.</summary>
    public bool FlipX { get; set; }

    public bool IsGrey { get; set; }

    /// <summary>Of the rest pose, in art pixels around the node.</summary>
    public Rect Bounds => rig.Bounds;

    /// <summary>Of the rest pose, in world units before any scaling.</summary>
    public Vector2 Size => Bounds.Size / Camera.PixelsPerUnit;

    public override void Draw(Canvas canvas, in Matrix3x2 toCanvas, float opacity)
    {
        var color = Color.Faded(opacity);
        if (color.A <= 0 || layer.Pieces is []) return;

        Span<Placement> placements = stackalloc Placement[rig.Parts.Length];
        Place(placements, FlipX ? Matrix3x2.CreateScale(-1, 1) * toCanvas : toCanvas);
        var pixelScale = canvas.PixelScale(toCanvas);
        if (color.A >= 1 || layer.Pieces.Length < 2 || !TryFadeAsOne(canvas, placements, pixelScale, color))
            DrawPieces(canvas, placements, pixelScale, color);
    }

    private bool TryFadeAsOne(Canvas canvas, Span<Placement> placements, float pixelScale, Color color)
    {
        Rect? covered = null;
        foreach (var piece in layer.Pieces)
        {
            var (toCanvas, opacity) = placements[piece.Part];
            var area = piece.Area.Transform(toCanvas);
            if (opacity > 0) covered = covered?.Union(area) ?? area;
        }

        if (covered is not { } all || !all.Overlaps(canvas.Clip)) return true;
        if (canvas.DrawOffstage(all, color.A) is not { } toOffstage) return false;
        foreach (ref var placement in placements)
            placement = placement with { ToCanvas = placement.ToCanvas * toOffstage };
        DrawPieces(canvas.Offstage!.Canvas, placements, pixelScale, color with { A = 1 });
        return true;
    }

    private void Place(Span<Placement> placements, in Matrix3x2 toCanvas)
    {
        var parts = rig.Parts;
        Span<PartPose> poses = stackalloc PartPose[parts.Length];
        for (var i = 0; i < parts.Length; i++) poses[i] = new PartPose(parts[i].IsHidden ? 0 : 1);
        animator?.Pose(poses);

        for (var i = 0; i < parts.Length; i++)
        {
            var parent = parts[i].Parent < 0 ? new Placement(toCanvas, 1) : placements[parts[i].Parent];
            var opacity = partNodes[i] is { Active: false } ? 0 : parent.Opacity * poses[i].Opacity;
            placements[i] = new Placement(poses[i].Around(parts[i].Pivot) * parent.ToCanvas, opacity);
        }
    }

    // The whole figure picks one resolution, so that a part that swells does not switch textures.
    private void DrawPieces(Canvas canvas, ReadOnlySpan<Placement> placements, float pixelScale, Color color)
    {
        // All that a piece draws lies inside its area, so one whose area misses the clip would only be dropped by the
        // canvas, after the work of cutting it to its outline. The margin is more than rounding can move an edge.
        var seen = canvas.Clip;
        seen = Rect.Between(seen.Min - Vector2.One, seen.Max + Vector2.One);
        foreach (var piece in layer.Pieces)
        {
            var (toCanvas, opacity) = placements[piece.Part];
            if (opacity <= 0 || !piece.Area.Transform(toCanvas).Overlaps(seen)) continue;
            var sprite = piece.Sprite.For(pixelScale * piece.Area.Width / piece.Sprite.Bounds.Width);
            var tint = (piece.Tint * color).Faded(opacity);
            var blend = IsGrey && piece.Blend == Blend.Normal ? Blend.Grey : piece.Blend;
            var coverage = sprite.Coverage;
            var flash = Flash.Faded(tint.A);
            // A grey picture's light comes from its picture in colour, a texture of its own.
            var isLitApart = blend == Blend.Grey && flash.A > 0;
            canvas.Draw(
                sprite.Texture, piece.Area, sprite.Uv, toCanvas, tint, blend, coverage,
                light: isLitApart ? default : flash);
            if (!isLitApart) continue;
            canvas.Draw(
                sprite.Texture, piece.Area, sprite.Uv, toCanvas, flash, Blend.Additive,
                coverage with { Solid = default });
        }
    }

    /// <summary>Where a part is drawn in this frame, and how solid.</summary>
    private readonly record struct Placement(Matrix3x2 ToCanvas, float Opacity);
}
