namespace FiveBanners.Game;

/// <summary>The boxes, in file order.</summary>
public sealed class DatabaseUIDHelper_DataStoreBoxTable : DatabaseUIDHelper<DataStoreBoxTable>
{
    public override void Init() => list = [.. Rows];
}
