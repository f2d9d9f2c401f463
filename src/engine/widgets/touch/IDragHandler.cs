namespace FiveBanners.Engine;

/// <summary>
/// A component that hears of drags that began on its node. Inside a scroll view it keeps them for itself.
/// </summary>
public interface IDragHandler
{
    /// <param name="delta">Pixels since the last call, y up.</param>
    void OnDrag(Vector2 delta);
}
