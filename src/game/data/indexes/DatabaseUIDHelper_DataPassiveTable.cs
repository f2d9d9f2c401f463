namespace FiveBanners.Game;

/// <summary>The passives, in file order.</summary>
public sealed class DatabaseUIDHelper_DataPassiveTable : DatabaseUIDHelper<DataPassiveTable>
{
    public override void Init() => list = [.. Rows];
}
