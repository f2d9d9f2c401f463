namespace FiveBanners.Services;

/// <summary>Ways in which the local services can be made to fail.</summary>
[Flags]
public enum ServiceFault
{
    None = 0,

    /// <summary>Nothing is reachable, and every request fails.</summary>
    Offline = 1 << 0,
    SignIn = 1 << 1,
    CloudOpen = 1 << 2,
    CloudRead = 1 << 3,
    CloudWrite = 1 << 4,
    Boards = 1 << 5,
    Purchase = 1 << 6,
    NoAdReady = 1 << 7,
    AdPlayback = 1 << 8,
    Web = 1 << 9,

    /// <summary>The store has published another version today.</summary>
    Outdated = 1 << 10,
}
