namespace FiveBanners.Game;

public sealed partial class GameManager
{
    // The exact ten-thousandth that the balance constant stands for.
    private const decimal KeptUnit = 0.0001m;

    public int PrestigeCount => Player.PrestigeCount;

    public DateTime LastPrestigeTime => Player.LastPrestigeTime;

    /// <summary>
    /// Trades the run for prestige and gives the gain. The caller makes sure of the gems for the options.
    /// </summary>
    /// <param name="isCash">Pay to double the gain.</param>
    /// <param name="isJump">Pay to keep more of the stage and the levels.</param>
    public StdBigNumber Prestige(bool isCash, bool isJump)
    {
        var gain = Helper.GetPrestige() + Helper.GetAddPrestige(isCash);
        var gems = (isCash ? Helper.PrestigeCash : 0) + (isJump ? Helper.PrestigeJumpCash : 0);

        RestartRun(KeptShare(isJump));
        Player.AddWealth(CostType.C_CASH, -gems);
        Player.AddWealth(CostType.C_PRESTIGE, gain);
        Player.AccountLevel = Helper.CalculatorMerGroupLv();
        Player.LastPrestigeTime = App.KorRealTime;
        Player.PrestigeCount++;
        CheckAchievement(QuestGroupType.QG_ACHI_PRESTIGE, 1);
        SaveUserData(SaveType.ALL);

        AnnouncePrestige();
        return gain;
    }

    /// <summary>
    /// What survives of a level or a stage number, for a share in ten-thousandths. Halves round to even, and nothing
    /// falls below 1 or grows past the largest value.
    /// </summary>
    // In decimals, so that 0.15 of 10 is 1.5 and gives 2: in single precision 0.0001 × 1500 × 10 falls short of it.
    internal static long Keep(float share, long value, long largest)
    {
        var kept = Math.Round((decimal)share * KeptUnit * value, MidpointRounding.ToEven);
        return (long)Math.Clamp(kept, 1, largest);
    }

    /// <summary>The share of the stage number and of every level that survives, in ten-thousandths.</summary>
    private float KeptShare(bool isJump)
    {
        var flag = GetUserFlagForType(PassiveGroupType.PG_MANAGE, PassiveType.PT_SUMP_STAGE);
        var share = flag is null ? 0 : flag.Level * flag.Value;
        return isJump ? share + Helper.StageJumpValue : share;
    }

    private void RestartRun(float keptShare)
    {
        foreach (var unit in Player.OwnHero.Concat(Player.OwnMerList))
            unit.Level = (int)Keep(keptShare, unit.Level, int.MaxValue);
        foreach (var skill in Player.LeaderSkillList.Where(skill => skill.IsOwn)) skill.CoolTime = 0;
        Player.StageNumber = (uint)Keep(keptShare, Player.StageNumber, uint.MaxValue);
        Player.InitQuests(QuestType.QT_QUEST);
        Player.Gold = 0;
        Player.WoodBoxCount = 0;
        Player.AppeaerBonusUnitCount = 1;
    }

    private void AnnouncePrestige()
    {
        UIManager.Instance.RefreshMerGroupLv();
        App.GoogleLeaderboard(LeaderboardType.PRESTIGE, Player.PrestigeCount);
        App.GoogleLeaderboard(LeaderboardType.GROUP_LEVEL, Player.AccountLevel);
        if (SceneManager.CurGameType != GameType.Lobby) return;
        App.CreateNewWorld();
        UIManager.Instance.GetUiPanel<LobbyPanel>()?.OnRefreshStageNumber();
    }
}
