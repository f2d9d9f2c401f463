namespace FiveBanners.Engine;

/// <summary>A progress bar that the player sets by pressing or dragging its node's <see cref="TouchArea"/>.</summary>
public sealed class Slider : ProgressBar, IPressHandler, IDragHandler
{
    /// <summary>A child that rides on the value.</summary>
    public Node? Thumb { get; set; }

    /// <summary>Pixels between the values 0 and 1, centred on the node.</summary>
    public float Travel { get; set; } = 1;

    public void OnPress(bool isPressed)
    {
        if (isPressed) FollowTouch();
    }

    public void OnDrag(Vector2 delta) => FollowTouch();

    protected override void Show()
    {
        base.Show();
        Thumb?.LocalPosition = Thumb.LocalPosition with { X = (Value - 0.5f) * Travel };
    }

    private void FollowTouch()
    {
        var point = Node.PointFromSpace(Canvas.ToScreen(Node.World!.Touches.Current.Position));
        Value = point.X / Travel + 0.5f;
    }
}
