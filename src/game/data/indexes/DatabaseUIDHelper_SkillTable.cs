namespace FiveBanners.Game;

/// <summary>Every level of every skill, in file order.</summary>
public sealed class DatabaseUIDHelper_SkillTable : DatabaseUIDHelper<DataSkillTable>
{
    public override void Init() => list = [.. Rows];
}
