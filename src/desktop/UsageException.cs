namespace FiveBanners.Desktop;

/// <summary>The command line makes no sense. The message is one sentence.</summary>
public sealed class UsageException(string message) : Exception(message);
