/*
 * Takes false or null as failure and hands a good pointer back for inline use.
 */
namespace FiveBanners.Desktop;

/// <summary>Turns SDL's failures into exceptions.</summary>
internal static unsafe class Sdl
{
    public static void Check(bool succeeded, string attempt)
    {
        if (!succeeded) throw Failure(attempt);
    }

    public static T* Check<T>(T* created, string attempt) where T : unmanaged =>
        created is null ? throw Failure(attempt) : created;

    /// <summary>
    /// SDL keeps only its latest error, so check before calling SDL again.
    /// </summary>
    private static PlatformException Failure(string attempt) => new($"Cannot {attempt}: {SDL_GetError()}");
}
