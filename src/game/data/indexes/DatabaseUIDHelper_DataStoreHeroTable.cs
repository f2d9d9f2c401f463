namespace FiveBanners.Game;

/// <summary>The heroes for sale, in file order.</summary>
public sealed class DatabaseUIDHelper_DataStoreHeroTable : DatabaseUIDHelper<DataStoreHeroTable>
{
    public override void Init() => list = [.. Rows];
}
