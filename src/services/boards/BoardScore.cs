namespace FiveBanners.Services;

/// <summary>A best score and the local time at which it was reached.</summary>
public sealed record BoardScore(long Value, DateTime Date);
