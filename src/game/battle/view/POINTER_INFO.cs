namespace FiveBanners.Game;

/// <summary>The last touch on the field, and what it met.</summary>
public struct POINTER_INFO
{
    public Touch? mouseOrTouch;
    public INPUT_EVENT evt;
    public Ray ray;
    public RayHit hitInfo;

    /// <summary>What the pointer has just done.</summary>
    public enum INPUT_EVENT
    {
        NO_CHANGE,
        PRESS,
        RELEASE,
        CLICK,
        DOUBLECLICK,
        DRAG,
    }
}
