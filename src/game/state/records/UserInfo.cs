namespace FiveBanners.Game;

/// <summary>
/// Everything one player has. <see cref="GameManager"/> changes and saves it; the screens only read it.
/// </summary>
public sealed partial class UserInfo
{
    public readonly List<GachaMerData> GachaMerList = [];
    public readonly List<QuestData> QuestList = [];
    public readonly List<AchievData> AchieList = [];
    public readonly List<DailyRewardData> DailyRewardList = [];
    public readonly List<PassiveData> BattleList = [];
    public readonly List<PassiveData> ManageList = [];

    /// <summary>Every leader skill, owned or not.</summary>
    public readonly List<LeaderSkill> LeaderSkillList = [];

    public readonly List<ADBuffData> ADBuffDataList = [];
    public List<UnitInfo> OwnHero = [];
    public List<UnitInfo> OwnMerList = [];
    public string EquipHero = "";

    /// <summary>The unit id in each squad slot; empty for a free one.</summary>
    public string[] EquipMerList = [.. Enumerable.Repeat("", Helper.MaxMerEquipCount)];

    /// <summary>Usable squad slots.</summary>
    public int MaxMerCount;

    /// <summary>The level of the mercenary group.</summary>
    public int AccountLevel;

    /// <summary>Stage starts since the bonus unit last appeared.</summary>
    public int AppeaerBonusUnitCount;

    public int PrestigeCount;

    /// <summary>Wooden boxes bought since the last prestige.</summary>
    public int WoodBoxCount;

    public DateTime LastPrestigeTime;

    /// <summary>From when the recruit list may be rolled again for free.</summary>
    public DateTime MerGachaTime;

    /// <summary>Gems.</summary>
    public StdBigNumber Cash { get; set; } = 0;

    public StdBigNumber Gold { get; set; } = 0;

    public StdBigNumber Prestige { get; set; } = 0;

    /// <summary>All prestige ever gained; spending never lowers it.</summary>
    public StdBigNumber TotalPrestige { get; set; } = 0;

    public uint StageNumber { get; set; }

    /// <summary>The highest stage cleared.</summary>
    public uint MaxStageNumber { get; set; }

    /// <summary>The group's name. It only ever holds characters that a save can carry.</summary>
    public string MercenaryName { get; set => field = Helper.CleanName(value); } = "";

    /// <summary>Fills a new account.</summary>
    public void SetUserInfo(
        int level, int maxMerCount, string merName, string cash, string gold, string heroPoint, uint stage,
        string equipHero, string[] equipMerList, List<UnitInfo> ownHero, List<UnitInfo> ownMerList)
    {
        (MercenaryName, AccountLevel, MaxMerCount) = (merName, level, maxMerCount);
        (Cash, Gold, Prestige, TotalPrestige) = (cash, gold, heroPoint, heroPoint);
        StageNumber = MaxStageNumber = stage;
        (EquipHero, EquipMerList, OwnHero, OwnMerList) = (equipHero, equipMerList, ownHero, ownMerList);
        PrestigeCount = 0;
        WoodBoxCount = 0;
        MerGachaTime = DateTime.MinValue;
        AppeaerBonusUnitCount = Helper.AppearBonusUnitMinCount;
        ResetDailyRewardData();
        RefreshGachaMerList(isCash: true);
        ResetFlag();
    }

    /// <summary>Whether this player has come further, by the two measures that nothing in the game lowers.</summary>
    public bool IsAheadOf(UserInfo other) =>
        MaxStageNumber == other.MaxStageNumber
            ? TotalPrestige > other.TotalPrestige
            : MaxStageNumber > other.MaxStageNumber;

    /// <summary>A negative amount spends.</summary>
    public void AddWealth(CostType type, StdBigNumber getValue)
    {
        switch (type)
        {
            case CostType.C_GOLD:
                Gold += getValue;
                break;
            case CostType.C_CASH:
                Cash += getValue;
                break;
            case CostType.C_PRESTIGE:
                Prestige += getValue;
                if (!getValue.IsNegative) TotalPrestige += getValue;
                break;
        }
    }

    /// <summary>Null for what is not a balance, such as real money.</summary>
    public StdBigNumber? GetWealth(CostType type) => type switch
    {
        CostType.C_GOLD => Gold,
        CostType.C_CASH => Cash,
        CostType.C_PRESTIGE => Prestige,
        CostType.C_TOTAL_PRESTIGE => TotalPrestige,
        _ => null,
    };
}
