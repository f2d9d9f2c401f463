namespace FiveBanners.Game;

/// <summary>The balance constants and formulas, the save codec, and a few services for the screens.</summary>
public static partial class Helper
{
    /// <summary>Turns ten-thousandths into a fraction.</summary>
    public const float CalculationValue_1 = 0.0001f;

    /// <summary>Turns ten-thousandths into per cent.</summary>
    public const float CalculationValue_100 = 0.01f;

    /// <summary>The highest level of a skill.</summary>
    public const int MaxSkillLevel = 5;

    /// <summary>The highest level of a hero or mercenary.</summary>
    public const int MaxLevel = 15000;

    public const int MaxMerGroupLevel = 50;

    /// <summary>The most characters that can be typed as a group's name.</summary>
    public const int MaxNameLength = 12;

    public const int MaxMerEquipCount = 6;
    public const int MaxMerGachaCount = 4;
    public const int AppearBonusUnitMinCount = 2;
    public const int AppearBonusUnitMaxCount = 3;
    public const int PrestigeMinStageNumber = 25;

    /// <summary>The enchant levels that make one adept level of a hero.</summary>
    public const int EnchantsPerAdept = 100;

    /// <summary>Cleared stages per level of the mercenary group.</summary>
    public const uint MerGroupExp = 50;

    /// <summary>Ten-thousandths of stage and levels that a prestige keeps when the jump is bought.</summary>
    public const float StageJumpValue = 1500;

    // Prices in gems.
    public const int ResetSkillTree = 300;
    public const int ResetFlagTree = 300;
    public const int PrestigeCash = 300;
    public const int PrestigeJumpCash = 150;
    public const int MerGachaResetCost = 100;
    public const int ChangeMerReNameCost = 300;

    // Periods in seconds.
    public const float MerGachaTime = 1800;
    public const float DefaultAutoQuestTime = 60;

    public const int HeroLvUpPrice = 220;
    public const float MonsterAddGoldPer = 0.15f;

    // Indexed by tier - 1.
    public static ReadOnlySpan<int> MerEnchantCost => [100, 250, 400, 500, 700, 1000];

    public static ReadOnlySpan<int> MerLvUpPrice => [50, 80, 100, 130, 160, 200];

    private static uint Stage => GameManager.Instance.StageNumber;

    private static PassiveData? OwnedFlag(PassiveType type) =>
        GameManager.Instance.GetUserFlagForType(PassiveGroupType.PG_MANAGE, type);

    /// <summary>The bonus of a management flag in whole per cent; 0 while it is not owned.</summary>
    private static int FlagPercent(PassiveType type) => (int)(OwnedFlag(type)?.CalValue_100 ?? 0);
}
