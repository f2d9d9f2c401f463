namespace FiveBanners.Game;

/// <summary>The timed buffs, in file order.</summary>
public sealed class DatabaseUIDHelper_DataADTable : DatabaseUIDHelper<DataADTable>
{
    public override void Init() => list = [.. Rows];
}
