namespace FiveBanners.Game;

/// <summary>The monsters and the music of one of the five lands.</summary>
/// <param name="Prefix">What the ids of the tribe's units contain.</param>
public sealed record Tribe(string Prefix, BGMType Music)
{
    /// <summary>The units that its waves are drawn from, in table order.</summary>
    public IEnumerable<DataUnitTable> Monsters =>
        DatabaseManager.Instance.GetMerUnitTalbeList().Where(row => row.GetUnitID().Contains(Prefix));

    public static Tribe Named(string? name) => name switch
    {
        "orc" => new("o_", BGMType.BGM_ORC),
        "human" => new("h_", BGMType.BGM_HUMAN),
        "elf" => new("e_", BGMType.BGM_ELF),
        "dwarf" => new("d_", BGMType.BGM_DWARF),
        "undead" => new("u_", BGMType.BGM_UNDEAD),
        _ => new("", BGMType.NONE),
    };
}
