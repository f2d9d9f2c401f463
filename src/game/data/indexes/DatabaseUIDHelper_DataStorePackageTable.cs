/*
 * Groups the package rows by GetGroup into dictList, keeping file order within a group.
 */
namespace FiveBanners.Game;

/// <summary>Packages by store page.</summary>
public sealed class DatabaseUIDHelper_DataStorePackageTable : DatabaseUIDHelper<DataStorePackageTable>
{
    public override void Init() => dictList = GroupBy(row => row.GetGroup());
}
