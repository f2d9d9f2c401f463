namespace FiveBanners.Game;

/// <summary>How far the way from start-up to a loaded player has come.</summary>
public enum VersionCheckState : byte
{
    /// <summary>The check is running, or a sign-in has taken over from it.</summary>
    Idle = 0,
    UpToDate = 1,
    OtherVersionInStore = 2,
    Offline = 3,
    ReadingCloudAtSignIn = 5,
}
