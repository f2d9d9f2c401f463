namespace FiveBanners.Game;

/// <summary>The values of <see cref="UIManager.OpenUIId"/>: what the lobby opens when it next shows.</summary>
public static class LobbyRequest
{
    public const byte None = 0;
    public const byte Prestige = 1;
    public const byte Mastery = 2;
    public const byte Hero = 3;
    public const byte Mercenaries = 4;
    public const byte HeroShop = 5;
    public const byte Recruits = 6;
}
