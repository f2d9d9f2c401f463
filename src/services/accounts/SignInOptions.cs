namespace FiveBanners.Services;

/// <summary>What a sign-in is to grant besides the player id.</summary>
[Flags]
public enum SignInOptions
{
    None = 0,
    SavedGames = 1 << 0,
    IdToken = 1 << 1,
    ServerAuthCode = 1 << 2,
}
