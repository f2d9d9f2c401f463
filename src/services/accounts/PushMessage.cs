namespace FiveBanners.Services;

public sealed record PushMessage(string Sender, string Notification, IReadOnlyDictionary<string, string> Data);
