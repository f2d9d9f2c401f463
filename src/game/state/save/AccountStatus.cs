namespace FiveBanners.Game;

/// <summary>How the player in memory relates to the local save. Only a stored account may write over it.</summary>
internal enum AccountStatus
{
    /// <summary>Nobody is signed in.</summary>
    None,

    /// <summary>
    /// A new account before its first full save. It may yet give way to a cloud copy, or be abandoned.
    /// </summary>
    Draft,

    Stored,

    /// <summary>A restored save has taken its place and waits for the next sign-in.</summary>
    Replaced,
}
