namespace FiveBanners.Dev;

/// <summary>The game failed, or did not do what a scripted player waited for.</summary>
public sealed class PlayException(string message, Exception? cause = null) : Exception(message, cause);
