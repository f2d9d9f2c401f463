namespace FiveBanners.Engine;

/// <summary>An event trigger whose node dips while it is pressed.</summary>
public class Button : EventTrigger, IPressHandler
{
    private const float DipSeconds = 0.05f;
    private const float RiseSeconds = 0.12f;

    private bool isDown;
    private float dip;
    private Vector3 restScale;
    private Vector3? dippedScale;

    /// <summary>The share of its size that the node has while it is held.</summary>
    public float PressedScale { get; set; } = 0.93f;

    public virtual void OnPress(bool isPressed)
    {
        isDown = isPressed && IsRunning;

        // A tap that ends within its frame still shows.
        if (isDown) SetDip(Math.Max(dip, 0.5f));
    }

    protected override void OnLateFrame()
    {
        if (isDown) SetDip(dip + Time.UnscaledDelta / DipSeconds);
        else if (dip > 0) SetDip(dip - Time.UnscaledDelta / RiseSeconds);
    }

    protected override void OnDisabled()
    {
        isDown = false;
        if (dip > 0) SetDip(0);
    }

    private void SetDip(float value)
    {
        // Whatever else scales the node, such as a tween, sets the size to dip from.
        if (Node.LocalScale != dippedScale) restScale = Node.LocalScale;
        dip = Math.Clamp(value, 0, 1);
        dippedScale = Node.LocalScale = restScale * float.Lerp(1, PressedScale, dip);
    }
}
