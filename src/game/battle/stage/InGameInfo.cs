namespace FiveBanners.Game;

/// <summary>
/// Runs the battle scene: builds each stage behind the curtain, starts its waves, pays for the kills, and follows a
/// victory with the next stage and a defeat with the same one again.
/// </summary>
public sealed partial class InGameInfo : Singleton<InGameInfo>
{
    /// <summary>The children of this node are the bonus unit's path.</summary>
    public Node MoveRootTf = null!;

    /// <summary>Tile indices.</summary>
    public Vector2 HeroPos;

    /// <summary>Tile indices, by squad slot.</summary>
    public Vector2[] MercePos = [];

    public Vector3 CamStartPos;

    public float DefaultSpeed = 1;

    private GameManager _GameManager = null!;
    private InGamePanel? _InGamePanel;

    /// <summary>True while a fight runs. Units, skills, spells and battle sounds do nothing without it.</summary>
    public static bool IsGameStart
    {
        get => Shared.IsFighting;
        set
        {
            if (value != Shared.IsFighting) Shared.Period++;
            Shared.IsFighting = value;
        }
    }

    /// <summary>The seconds on the HUD's timer that claims finished quests.</summary>
    public static float DefaultAutoQuest
    {
        get => Shared.AutoQuestTime;
        set => Shared.AutoQuestTime = value;
    }

    public string CurTribeType { get; private set; } = "";

    /// <summary>How often the present stage has been lost.</summary>
    public int RetryCount { get; private set; }

    private static FightState Shared => World.Current.GetOrCreate<FightState>();

    /// <summary>For work that is put off: it is dropped unless the attempt running now is still running then.</summary>
    public static Action WithinThisAttempt(Action action)
    {
        var period = Shared.Period;
        return () =>
        {
            if (IsGameStart && Shared.Period == period) action();
        };
    }

    /// <summary>Adds to the player's wealth and shows it in the top bar.</summary>
    public static void Pay(CostType type, StdBigNumber amount)
    {
        GameManager.Instance.AddWealth(type, amount);
        UIManager.Instance.RefreshUiWealth(type);
    }

    public override void Init()
    {
        base.Init();
        _GameManager = GameManager.Instance;
        ResetDeltaTime();
        DefaultAutoQuest = 0;
        IsGameStart = false;
        StartRoutine(SetUpStage(isFirst: true));
    }

    /// <summary>Advances a quest, and lets the HUD and an open quest list know.</summary>
    public void AddQuestData(QuestGroupType type, int add)
    {
        if (_GameManager.GetQuestDataForType(type) is not { } quest) return;
        if (_GameManager.AddQuestCondition(type, add)) _InGamePanel.OrNull()?.QuestClearAlarm(quest);
        if (UIManager.Instance.GetUiPanel<QuestPopup>() is { IsActive: true } popup)
            popup.RefreshSlot(
                quest._QuestType, quest.IsTodayClear, quest.ID, quest.CurCondition, quest.MaxCondition, type);
    }

    public void ADBuffPop(Vector3 worldPos) => _InGamePanel.OrNull()?.PopADBuff(worldPos);

    public void RefreshBuffList() => _InGamePanel.OrNull()?.RefreshBuff();

    public void PlayBGM() => SceneManager.PlayBGM(Tribe.Named(CurTribeType).Music);
}
