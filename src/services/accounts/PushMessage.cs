namespace FiveBanners.Services;

/// <summary>A notification sent to the game from outside.</summary>
public sealed record PushMessage(string Sender, string Notification, IReadOnlyDictionary<string, string> Data);
