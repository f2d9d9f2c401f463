namespace FiveBanners.Engine;

internal enum FrameKind
{
    Ordinary,
    AfterSleep,
}
