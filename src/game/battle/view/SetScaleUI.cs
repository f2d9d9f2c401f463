namespace FiveBanners.Game;

/// <summary>Rescales its node by how much wider the screen is than the shape it was laid out for.</summary>
public sealed class SetScaleUI : Component
{
    public float AspectWidth = Canvas.Width;
    public float AspectHeight = Canvas.Height;

    private float m_ScreenWidth, m_ScreenHeight;
    private bool m_bSaveOriginalScale;
    private Vector3 m_OriginalScale;

    public void UpdateCameraAspect(float width, float height)
    {
        if (width == m_ScreenWidth && height == m_ScreenHeight) return;
        (m_ScreenWidth, m_ScreenHeight) = (width, height);
        if (!m_bSaveOriginalScale) (m_OriginalScale, m_bSaveOriginalScale) = (Node.LocalScale, true);
        Node.LocalScale = m_OriginalScale * (width / height / (AspectWidth / AspectHeight));
    }

    // The window letterboxes the canvas, so the canvas is the screen.
    protected override void OnFrame() => UpdateCameraAspect(Canvas.Width, Canvas.Height);
}
