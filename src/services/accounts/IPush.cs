namespace FiveBanners.Services;

/// <summary>Messages sent to this installation.</summary>
public interface IPush
{
    event Action<string>? TokenReceived;

    event Action<PushMessage>? MessageReceived;
}
