namespace FiveBanners.Desktop;

/// <summary>What lies beside the executable, wherever it is started from.</summary>
public static class Installation
{
    public static Assets Assets { get; } = new(Path.Combine(AppContext.BaseDirectory, "content"));
}
