namespace FiveBanners.Game;

/// <summary>One rung of the daily-reward ladder.</summary>
public sealed class DailyRewardData(int id, bool isClear)
{
    public readonly int TableId = id;

    /// <summary>The day has been reached.</summary>
    public bool IsClear = isClear;
}
