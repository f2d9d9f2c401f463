namespace FiveBanners.Game;

/// <summary>The recruit rows, in file order.</summary>
public sealed class DatabaseUIDHelper_DataStoreUnitTable : DatabaseUIDHelper<DataStoreUnitTable>
{
    public override void Init() => list = [.. Rows];
}
