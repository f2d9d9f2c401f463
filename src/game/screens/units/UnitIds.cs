namespace FiveBanners.Game;

/// <summary>What the id of a hero or a mercenary tells about it.</summary>
public static class UnitIds
{
    /// <summary>By tribe number.</summary>
    public static readonly IReadOnlyList<string> Tribes = ["undead", "dwarf", "elf", "human", "orc"];

    public static bool IsHero(string id) => id.Contains("hero");

    public static int TribeOf(string id) => id.Split('_')[0] switch
    {
        "u" => 0,
        "d" => 1,
        "e" => 2,
        "h" => 3,
        "o" => 4,
        _ when id.Contains("hero_01") => 3,
        _ when id.Contains("hero_02") => 2,
        _ when id.Contains("hero_03") => 4,
        _ when id.Contains("hero_04") => 1,
        _ => 0,
    };

    public static string TribeIconOf(string id) => $"tribe_{Tribes[TribeOf(id)]}";
}
