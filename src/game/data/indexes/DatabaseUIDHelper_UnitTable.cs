namespace FiveBanners.Game;

/// <summary>Units by id, and in file order.</summary>
public sealed class DatabaseUIDHelper_UnitTable : DatabaseUIDHelper<DataUnitTable>
{
    public override void Init()
    {
        dictS = IndexBy(row => row.GetUnitID(), "UnitID");
        list = [.. Rows];
    }
}
