namespace FiveBanners.Game;

/// <summary>The kinds of floating text that a fight raises over a unit.</summary>
public static class CombatText
{
    public const byte None = 0;
    public const byte Critical = 1;
    public const byte Reflect = 2;
    public const byte Bleed = 3;
    public const byte Heal = 4;
    public const byte Slow = 5;
    public const byte Stun = 6;
    public const byte Weak = 7;
    public const byte LevelUp = 8;
    public const byte Vampiric = 9;
}
