namespace FiveBanners.Services;

/// <summary>The version of the running build.</summary>
public static class AppVersion
{
    public static string Text { get; } = typeof(AppVersion).Assembly.GetName().Version!.ToString(3);
}
