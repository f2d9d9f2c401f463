namespace FiveBanners.Game;

// What the current stage pays. As with the prices, the bases are floats on purpose.
public static partial class Helper
{
    /// <summary>Gold grows fast up to this stage and slowly after it.</summary>
    private const uint LastEarlyStage = 85;

    private const float EarlyGoldGrowth = 1.04f;
    private const float LateGoldGrowth = 1.02f;

    public static StdBigNumber GetMonsterKillGold(UNIT_TYPE type, int tier)
    {
        var factor = (type, tier) switch
        {
            (UNIT_TYPE.U_Boss, _) => 350,
            (UNIT_TYPE.U_MiddleBoss, _) => 100,
            (_, 1) => 10,
            (_, 2) => 11,
            (_, 3) => 12,
            _ => 0,
        };
        return RaiseByFlag(GetStageBaseGold() * factor, PassiveType.PT_STAGE_GET_GOLD_UP);
    }

    public static StdBigNumber GetQuestRewardGold(float rewardValue) =>
        RaiseByFlag(GetStageBaseGold() * (int)rewardValue, PassiveType.PT_QUEST_GOLD_REWARD);

    public static StdBigNumber GetStoreGold(float rewardValue) => GetStageBaseGold() * Amount.Of(rewardValue);

    public static StdBigNumber GetBonusUnitTouchGold(float rewardValue) => GetStoreGold(rewardValue);

    /// <summary>What a prestige at the current stage gains before bonuses.</summary>
    public static StdBigNumber GetPrestige() =>
        Stage < PrestigeMinStageNumber ? 0 : Amount.Of(Math.Pow(Stage * 0.38f, 1.74f));

    /// <summary>What the paid bonus and the prestige flag add to <see cref="GetPrestige"/>.</summary>
    public static StdBigNumber GetAddPrestige(bool isCash)
    {
        var percent = (isCash ? 100 : 0) + FlagPercent(PassiveType.PT_GET_PRESTIGE_UP);
        return percent > 0 ? GetPrestige() * percent / 100 : 0;
    }

    /// <summary>The group level that the highest cleared stage has earned; a prestige grants it.</summary>
    public static int CalculatorMerGroupLv() =>
        (int)Math.Min(GameManager.Instance.MaxClearStageNumber / MerGroupExp + 1, MaxMerGroupLevel);

    private static StdBigNumber GetStageBaseGold()
    {
        var earlyStages = Math.Min(Stage, LastEarlyStage);
        var lateStages = Stage - earlyStages;
        var early = Math.Pow(EarlyGoldGrowth, earlyStages) * 0.34f;
        var gold = early * Math.Pow(LateGoldGrowth, lateStages) + 1;

        // A double ends at stage 35814; the same curve goes on in logarithms.
        return double.IsFinite(gold)
            ? Amount.Of(gold)
            : Amount.OfLog10(Math.Log10(early) + lateStages * Math.Log10(LateGoldGrowth));
    }

    private static StdBigNumber RaiseByFlag(StdBigNumber gold, PassiveType type) =>
        FlagPercent(type) is var percent and not 0 ? gold * (percent + 100) / 100 : gold;
}
