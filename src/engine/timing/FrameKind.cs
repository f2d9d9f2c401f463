namespace FiveBanners.Engine;

/// <summary>Whether the system slept just before a frame.</summary>
internal enum FrameKind
{
    Ordinary,
    AfterSleep,
}
