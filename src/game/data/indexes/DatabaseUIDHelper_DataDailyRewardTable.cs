namespace FiveBanners.Game;

/// <summary>The daily rewards, in file order.</summary>
public sealed class DatabaseUIDHelper_DataDailyRewardTable : DatabaseUIDHelper<DataDailyRewardTable>
{
    public override void Init() => list = [.. Rows];
}
