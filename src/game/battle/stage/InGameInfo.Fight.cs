namespace FiveBanners.Game;

// One attempt, from its first wave to its victory or defeat.
public sealed partial class InGameInfo
{
    private const int BossStagePrestige = 25;

    // The next wave comes once fewer monsters than this are left.
    private const int Stragglers = 3;

    private const double SecondsBeforeCurtain = 1;

    /// <summary>The waves started in this attempt.</summary>
    public int CurrentWave { get; private set; }

    /// <summary>The kills paid for in this attempt.</summary>
    public int MonsterKillCount { get; private set; }

    /// <summary>Paid one per frame, so a burst of kills ticks the counter up instead of jumping it.</summary>
    public Queue<StdBigNumber> GetGoldList { get; } = [];

    public void StartWave()
    {
        if (!Wave.StartWave(CurrentWave)) return;
        CurrentWave++;
        if (CurrentWave == 1 && !UnitManager.Instance.IsLiveBonusUnit && _GameManager.CheckAppeaerBonusUnit())
            SendBonusUnit();
    }

    public void OnDeadMonster(StdBigNumber gold)
    {
        if (IsGameStart) GetGoldList.Enqueue(gold);
    }

    /// <summary>Ends the running attempt; a second call does nothing.</summary>
    public void EndGame(bool isVictory)
    {
        if (!IsGameStart) return;
        IsGameStart = false;
        PayQueuedGold();
        if (!isVictory)
        {
            StartRoutine(ReplayGame());
            return;
        }

        _GameManager.StageNumber++;
        StartRoutine(NextGame());
        AddQuestData(QuestGroupType.QG_QUEST_STAGE_CLEAR, 1);
        _GameManager.RefreshMaxClearState();
        UIManager.Instance.RefreshMerGroupLv();
    }

    /// <summary>The gold was earned, but must not count as kills of the next attempt.</summary>
    public void PayQueuedGold()
    {
        while (GetGoldList.TryDequeue(out var gold)) Pay(CostType.C_GOLD, gold);
    }

    protected override void OnFrame()
    {
        if (!IsGameStart) return;
        _GameManager.ADBuffUpdate(DeltaTime);
        if (!GetGoldList.TryDequeue(out var gold)) return;

        MonsterKillCount++;
        Pay(CostType.C_GOLD, gold);
        var left = MonCountList.Take(CurrentWave).Sum() - MonsterKillCount;
        if (CurrentWave < MonCountList.Count)
        {
            if (left < Stragglers) StartWave();
        }
        else if (left <= 0) Win();
    }

    private void Win()
    {
        if (Wave.IsBossStage) Pay(CostType.C_PRESTIGE, BossStagePrestige);
        EndGame(true);
    }

    private IEnumerator<Wait> CloseCurtain(Action behindIt)
    {
        Time.Scale = DefaultSpeed;
        UnitManager.Instance.UnitAllStop();
        yield return Wait.Seconds(SecondsBeforeCurtain);
        // The player may have left for the lobby meanwhile, behind a curtain of its own.
        if (SceneManager.CurGameType == GameType.Stage) SceneManager.Instance.LoadingFuc(LoadingState.Stage, behindIt);
    }

    private IEnumerator<Wait> NextGame() => CloseCurtain(() =>
    {
        ClearInGame();
        SaveProgress();
        StartRoutine(SetUpStage(isFirst: false));
        World.Current.CollectNextFrame();
    });

    private IEnumerator<Wait> ReplayGame() => CloseCurtain(() =>
    {
        Wave.Reset();
        ClearField(keepsPools: true);
        SaveProgress();
        StartRoutine(_ReplayGame());
        World.Current.CollectNextFrame();
    });

    private IEnumerator<Wait> _ReplayGame()
    {
        RetryCount++;
        return OpenAttempt();
    }

    private void SaveProgress()
    {
        _GameManager.SaveUserData(SaveType.IN_GAME);
        SceneManager.Instance.SaveToCloud(true);
    }
}
