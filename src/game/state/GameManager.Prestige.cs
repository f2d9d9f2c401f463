namespace FiveBanners.Game;

public sealed partial class GameManager
{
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

    /// <summary>Halves round to even, and nothing falls below 1.</summary>
    private static int Keep(float share, float value) => Math.Max(1, (int)MathF.Round(share * value));

    /// <summary>The fraction of the stage number and of every level that survives.</summary>
    private float KeptShare(bool isJump)
    {
        var flag = GetUserFlagForType(PassiveGroupType.PG_MANAGE, PassiveType.PT_SUMP_STAGE);
        var share = flag is null ? 0 : flag.Level * flag.Value;
        if (isJump) share += Helper.StageJumpValue;
        return share * Helper.CalculationValue_1;
    }

    private void RestartRun(float keptShare)
    {
        foreach (var unit in Player.OwnHero.Concat(Player.OwnMerList)) unit.Level = Keep(keptShare, unit.Level);
        foreach (var skill in Player.LeaderSkillList.Where(skill => skill.IsOwn)) skill.CoolTime = 0;
        Player.StageNumber = (uint)Keep(keptShare, Player.StageNumber);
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
