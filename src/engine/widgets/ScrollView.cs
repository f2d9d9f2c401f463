namespace FiveBanners.Engine;

/// <summary>
/// Shows its node's children through a window and lets the player drag or wheel them along one axis. The node moves
/// with the content while the window stays where the node was placed; that placing is the start of the scroll.
/// </summary>
public sealed class ScrollView : Drawable
{
    private const float WheelStep = 120;
    private const float WheelStrength = 18;
    private const float ReturnStrength = 14;
    private const float GlideStrength = 4;
    private const float OverdragShare = 0.35f;
    private const float SpeedSmoothing = 20;
    private const float RestDistance = 0.25f;
    private const float ThumbWidth = 6;
    private const float ShortestThumb = 48;

    private bool isHeld;
    private float speed;
    private float scrolledLastFrame;
    private float? goal;
    private float springStrength;

    /// <summary>The size of the window.</summary>
    public Vector2 Size { get; set; }

    public bool IsHorizontal { get; set; }

    /// <summary>Room left behind the content at the end of the scroll.</summary>
    public float EndPadding { get; set; }

    /// <summary>A nine-sliced sprite that marks the place in a vertical list too long for its window.</summary>
    public Sprite? Thumb { get; set; }

    /// <summary>Pixels from the start, towards the right or the bottom of the content.</summary>
    public float Scrolled
    {
        get;
        private set
        {
            Node.LocalPosition += new Vector3(Direction * (value - field), 0);
            field = value;
        }
    }

    /// <summary>The window around the node, y down.</summary>
    public Rect Window => Rect.Around(IsHorizontal ? new Vector2(Scrolled, 0) : new Vector2(0, Scrolled), Size);

    /// <summary>How far the present content can be scrolled.</summary>
    public float Range => Math.Max(0, FarEdgeOf(Node, Matrix3x2.Identity) + EndPadding - Along(Size) / 2);

    // The way the content moves on the screen as the scroll advances.
    private Vector2 Direction => IsHorizontal ? -Vector2.UnitX : Vector2.UnitY;

    public void ResetPosition() => (goal, Scrolled) = (null, 0);

    /// <summary>Eases the content to an offset from its start (y up); a greater strength is quicker.</summary>
    public void SpringTo(Vector2 offset, float strength) => Spring(Vector2.Dot(offset, Direction), strength);

    public override void Draw(Canvas canvas, in Matrix3x2 toCanvas, float opacity) =>
        canvas.PushClip(Window.Transform(toCanvas));

    public override void DrawAfterChildren(Canvas canvas, in Matrix3x2 toCanvas, float opacity)
    {
        if (!IsHorizontal) DrawThumb(canvas, toCanvas, opacity);
        canvas.PopClip();
    }

    internal void Grab() => (isHeld, goal, speed, scrolledLastFrame) = (true, null, 0, Scrolled);

    internal void Drag(Vector2 delta)
    {
        var step = Vector2.Dot(delta, Direction);
        var range = Range;
        var inside = Math.Clamp(Scrolled + step, Math.Min(0, Scrolled), Math.Max(range, Scrolled)) - Scrolled;
        Scrolled += inside + (step - inside) * OverdragShare;
    }

    internal void Release()
    {
        isHeld = false;
        var range = Range;
        var coast = speed / GlideStrength;
        var rest = Math.Clamp(Scrolled + coast, 0, range);
        var isInside = Scrolled >= 0 && Scrolled <= range;

        // A glide that the end cuts short keeps its speed and brakes harder.
        var glide = rest == Scrolled ? GlideStrength : Math.Abs(speed / (rest - Scrolled));
        Spring(rest, isInside ? Math.Clamp(glide, GlideStrength, ReturnStrength) : ReturnStrength);
    }

    internal void Wheel(float notches) =>
        Spring(Math.Clamp(goal ?? Scrolled, 0, Range) - notches * WheelStep, WheelStrength);

    protected override void OnDisabled() => isHeld = false;

    protected override void OnLateFrame()
    {
        var seconds = Time.UnscaledDelta;
        if (seconds <= 0) return;
        if (isHeld)
        {
            speed = float.Lerp(speed, (Scrolled - scrolledLastFrame) / seconds, Approach(SpeedSmoothing, seconds));
            scrolledLastFrame = Scrolled;
        }
        else if (goal is { } wanted)
        {
            // Clamped only now: a screen may ask for a place before it has filled the list.
            var target = Math.Clamp(wanted, 0, Range);
            Scrolled = float.Lerp(Scrolled, target, Approach(springStrength, seconds));
            if (Math.Abs(Scrolled - target) < RestDistance) (Scrolled, goal) = (target, null);
        }
    }

    private static float Approach(float strength, float seconds) => 1 - MathF.Exp(-strength * seconds);

    private void Spring(float to, float strength) => (goal, springStrength) = (to, strength);

    private float Along(Vector2 vector) => IsHorizontal ? vector.X : vector.Y;

    // Goes no deeper than a cell's own box, so that a glow or a pulsing badge inside it cannot change the range.
    private float FarEdgeOf(Node parent, in Matrix3x2 toContent)
    {
        var edge = 0f;
        for (var i = 0; i < parent.Children.Count; i++)
        {
            var child = parent.Children[i];
            if (!child.Active) continue;
            var place = Matrix3x2.CreateTranslation(child.LocalPosition.X, -child.LocalPosition.Y) * toContent;
            var box = child.Get<Widget>()?.Box ?? child.Get<TouchArea>()?.Box;
            edge = Math.Max(edge, box is { } own ? Along(own.Transform(place).Max) : FarEdgeOf(child, place));
        }

        return edge;
    }

    private void DrawThumb(Canvas canvas, in Matrix3x2 toCanvas, float opacity)
    {
        var range = Range;
        if (range <= 0 || Thumb is null) return;
        var length = Math.Max(ShortestThumb, Size.Y * Size.Y / (Size.Y + range));
        var top = Window.Y + (Size.Y - length) * Math.Clamp(Scrolled / range, 0, 1);
        var area = new Rect(Window.Right - ThumbWidth, top, ThumbWidth, length);
        canvas.DrawSliced(Thumb, area, toCanvas, Color.White.Faded(opacity));
    }
}
