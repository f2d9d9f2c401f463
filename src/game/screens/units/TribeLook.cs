namespace FiveBanners.Game;

/// <summary>How screens present one of the five tribes.</summary>
/// <param name="Name">Names its crest and its banner.</param>
/// <param name="Prefix">What the ids of its mercenaries begin with.</param>
public sealed record TribeLook(string Name, string Prefix, string Hero, string NameKey, Color Color)
{
    private static readonly TribeLook
        Undead = new("undead", "u_", "hero_05", "UI_620", Color.Hex(0xb48cf5)),
        Dwarf = new("dwarf", "d_", "hero_04", "UI_621", Color.Hex(0xffb070)),
        Elf = new("elf", "e_", "hero_02", "UI_622", Color.Hex(0x6fe0cc)),
        Human = new("human", "h_", "hero_01", "UI_623", Color.Hex(0x86bcff)),
        Orc = new("orc", "o_", "hero_03", "UI_624", Color.Hex(0xa8dc6e));

    /// <summary>By tribe number.</summary>
    public static readonly IReadOnlyList<TribeLook> All = [Undead, Dwarf, Elf, Human, Orc];

    /// <summary>As their banners and heroes stand, from left to right.</summary>
    public static readonly IReadOnlyList<TribeLook> Parade = [Orc, Elf, Human, Dwarf, Undead];

    public string Crest => $"tribe_{Name}";

    public static TribeLook Of(string unitId) => All[NumberOf(unitId)];

    /// <summary>0 for a unit of no tribe.</summary>
    public static int NumberOf(string unitId) => All.Index().FirstOrDefault(tribe => tribe.Item.Has(unitId)).Index;

    private bool Has(string unitId) => unitId.StartsWith(Prefix, StringComparison.Ordinal) || unitId.Contains(Hero);
}
