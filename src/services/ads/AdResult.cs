namespace FiveBanners.Services;

/// <summary>How the showing of a rewarded video ended.</summary>
public enum AdResult
{
    Failed,
    Skipped,
    Finished,
}
