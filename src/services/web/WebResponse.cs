namespace FiveBanners.Services;

/// <summary>An HTTP response. Header names are in upper case.</summary>
public sealed record WebResponse(bool IsSuccess, IReadOnlyDictionary<string, string> Headers, string Text);
