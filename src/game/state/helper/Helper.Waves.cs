namespace FiveBanners.Game;

// The stage table repeats without end, and its waves grow harder with the laps.
public static partial class Helper
{
    private const uint StageTableLength = 125;

    /// <summary>Which pass through the stage table the current stage belongs to, from 1.</summary>
    private static long Lap => (Stage - 1L) / DatabaseManager.Instance.GetStageLastNum + 1;

    public static uint GetStageTableId(uint stageNum) =>
        stageNum <= StageTableLength ? stageNum : (stageNum - 1) % StageTableLength + 1;

    /// <summary>Rescales a wave's monster counts for the current stage.</summary>
    public static void GetMonsterCount(ref int tier_1, ref int tier_2, ref int tier_3) =>
        (tier_1, tier_2, tier_3) = Lap switch
        {
            <= 1 => (tier_1 / 2, tier_2 / 2, tier_3 / 2),
            2 => (tier_1 * 3 / 4, tier_2 * 3 / 4, tier_3 * 3 / 4),
            <= 5 => (tier_1, tier_2, tier_3),
            _ => (tier_1 / 2, tier_2 + tier_1 / 2, tier_3 + tier_2 - tier_2 / 2),
        };

    /// <summary>Places a wave's middle bosses into tiers; a tier that gets none keeps the caller's value.</summary>
    public static void GetMiddleBoss(int count, ref int tier_1, ref int tier_2, ref int tier_3) =>
        (tier_1, tier_2, tier_3) = Lap switch
        {
            <= 1 => (1, tier_2, tier_3),
            2 => (tier_1, 1, tier_3),
            <= 5 => (tier_1, 1, count >= 2 ? count - 1 : tier_3),
            _ => (tier_1, tier_2, count),
        };
}
