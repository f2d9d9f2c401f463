namespace FiveBanners.Game;

/// <summary>Owns the signed-in player, carries out every change to them, and keeps their save.</summary>
public sealed partial class GameManager : Singleton<GameManager>
{
    /// <summary>Null before the sign-in and after the logout.</summary>
    public UserInfo? _UserInfo { get; private set; }

    public UserInfo Player => _UserInfo ?? throw new InvalidOperationException("No player is signed in.");

    /// <summary>1 while nobody is signed in.</summary>
    public uint StageNumber
    {
        get => _UserInfo?.StageNumber ?? 1;
        set => _UserInfo?.StageNumber = value;
    }

    public uint MaxClearStageNumber => Player.MaxStageNumber;

    public int MerGroupLevel => Player.AccountLevel;

    /// <summary>Whoever sets it saves it.</summary>
    public string MerGroupName
    {
        get => Player.MercenaryName;
        set => Player.MercenaryName = value;
    }

    private static SceneManager App => SceneManager.Instance;

    private static bool IsInStage => SceneManager.CurGameType == GameType.Stage;

    /// <summary>Runs an action after so many seconds of game time, whatever scene is loaded by then.</summary>
    public static void Delay(Action call, float delay) => Instance.StartRoutine(CallAfter(Wait.Seconds(delay), call));

    public static void EndOfFrame(Action call) => Instance.StartRoutine(CallAfter(Wait.EndOfFrame, call));

    /// <summary>Records the current stage as the highest cleared, when it is.</summary>
    public void RefreshMaxClearState()
    {
        if (Player.MaxStageNumber >= StageNumber) return;
        Player.MaxStageNumber = StageNumber;
        App.GoogleLeaderboard(LeaderboardType.STAGE, (int)StageNumber);
        CheckAchievement(QuestGroupType.QG_ACHI_STAGE_CLEAR, (int)StageNumber);
        SaveUserData(SaveType.ACCOUNT, SaveAccountType.CLEAR_MAX_STAGE);
    }

    private static IEnumerator<Wait> CallAfter(Wait wait, Action call)
    {
        yield return wait;
        call();
    }
}
