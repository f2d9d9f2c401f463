namespace FiveBanners.Dev;

/// <summary>Who goes into which stage.</summary>
public sealed record Party(uint Stage = 1)
{
    public string Hero { get; init; } = "hero_01";

    /// <summary>By slot, the front rank first.</summary>
    public string[] Squad { get; init; } = ["h_01", "o_05", "e_02", "h_03", "d_04", "u_06"];

    /// <summary>Of the hero and of every mercenary; by default about a match for the stage.</summary>
    public int Level { get; init; } = (int)Stage;
}
