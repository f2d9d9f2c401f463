/*
 * Indexes the experience curves into dict, where a repeated Id throws a TableException.
 */
namespace FiveBanners.Game;

/// <summary>Experience curves by id.</summary>
public sealed class DatabaseUIDHelper_ExpTable : DatabaseUIDHelper<DataExpTable>
{
    public override void Init() => dict = IndexBy(row => row.GetId(), "Id");
}
