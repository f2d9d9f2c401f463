/*
 * Indexes the stages by StageID and remembers the last row's number.
 */
namespace FiveBanners.Game;

/// <summary>Stages by number.</summary>
public sealed class DatabaseUIDHelper_StageTable : DatabaseUIDHelper<DataStageTable>
{
    public override void Init()
    {
        dict = IndexBy(row => row.GetStageID(), "StageID");
        // An empty table gives 0.
        LastID = Rows is [.., var last] ? last.GetStageID() : 0;
    }
}
