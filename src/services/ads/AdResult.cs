namespace FiveBanners.Services;

public enum AdResult
{
    Failed,
    Skipped,
    Finished,
}
