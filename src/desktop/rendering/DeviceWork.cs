namespace FiveBanners.Desktop;

/// <summary>
/// Hands the device what it was given, and waits for it to finish where need be. Mesa's software renderer keeps each
/// batch of work it was handed, with the textures drawn from and the memory its binning took, until it hands that batch
/// out again, and it always hands out the first finished one. Work for a target, not waited for, makes the window's
/// work go to a second batch while the first is drawn; once a screen without cached layers follows, that second batch
/// holds the last such frame's textures, those since dropped too, and its tens of megabytes of work, for as long as
/// that screen shows. Waiting for a target's work before the window's keeps every frame to the first batch.
/// </summary>
internal sealed unsafe class DeviceWork(SDL_Renderer* renderer)
{
    // Only OpenGL hands out its own ways to start and to wait; other devices free their work as they finish it.
    private readonly delegate* unmanaged<void> finish = Find(renderer, "glFinish");
    private readonly delegate* unmanaged<void> start = Find(renderer, "glFlush");

    /// <summary>
    /// Sends what the renderer has queued and has the device start on it, without waiting: SDL only passes its calls on
    /// to the driver, which keeps them till told.
    /// </summary>
    public void Send()
    {
        SDL_FlushRenderer(renderer);
        if (start != null) start();
    }

    /// <summary>Sends what the renderer has queued and waits until the device has drawn it.</summary>
    public void WaitForAll()
    {
        if (finish == null) return;
        SDL_FlushRenderer(renderer);
        finish();
    }

    private static delegate* unmanaged<void> Find(SDL_Renderer* renderer, string name) =>
        SDL_GetRendererName(renderer) == "opengl" ? (delegate* unmanaged<void>)SDL_GL_GetProcAddress(name) : null;
}
