namespace FiveBanners.Game;

// Every change of scene runs behind the curtain: it covers, the scene loads and is set up, and it uncovers.
public sealed partial class SceneManager
{
    public static readonly Vector3 LobbyCameraPosition = new(-11, 0, 0);

    private GameType gameType;
    private Node? LobbyMapObj;

    public static GameType CurGameType => Existing?.gameType ?? GameType.None;

    /// <summary>The curtain; there is none before the first entry into the lobby.</summary>
    public LoadingPanel? Loading { get; private set; }

    /// <summary>True while the curtain covers or uncovers, but not while it holds.</summary>
    public bool IsShowLoading => Loading.OrNull() is { IsPlay: true };

    /// <summary>True from the request for a change until the curtain is gone. Further requests are ignored.</summary>
    public bool IsChangingScene => Loading.OrNull() is { IsActive: true } and ({ IsPlay: true } or { IsStop: true });

    private LoadingPanel Curtain => Loading = Loading.OrNull() ?? UI.OpenLoadingPanel(LoadingState.Lobby)!;

    public void ShowLoading(LoadingState state) => Curtain.ShowFuc([state]);

    /// <summary>Covers the screen and then runs the work, which must lead to <see cref="EndLoading"/>.</summary>
    public void LoadingFuc(LoadingState state, Action? work)
    {
        if (IsChangingScene) return;
        ShowLoading(state);
        StartRoutine(_LoadingFuc(work));
    }

    public void EndLoading(Action? onUncovered = null) => Curtain.EndCallbackLoading(onUncovered);

    public void LoadScene(string name, Action? onLoaded) => StartRoutine(_LoadScene(name, onLoaded));

    public void LoadEntryScene(bool isFirstUser)
    {
        if (IsChangingScene) return;
        StartPurchases();
        if (isFirstUser)
        {
            GameManager.Instance.SaveUserData(SaveType.ALL);
            SaveToCloud(isAuto: true);
        }

        gameType = GameType.Lobby;
        ChangeScene(LoadingState.Lobby, SceneNames.Lobby, () =>
        {
            UI.OpenLobbyPanel();
            CreateNewWorld();
            EndLoading(OfferDailyReward);
        });
    }

    /// <summary>The stage controller uncovers, once it has built the stage.</summary>
    public void LoadStage()
    {
        if (IsChangingScene) return;
        gameType = GameType.Stage;
        ChangeScene(LoadingState.LoadStage, SceneNames.Battle, () => EnterField(SceneNames.Battle));
    }

    public void LoadSkillView(string unitID)
    {
        if (IsChangingScene) return;
        gameType = GameType.SkillView;
        ChangeScene(LoadingState.Stage, SceneNames.SkillPreview, () =>
        {
            EnterField(SceneNames.SkillPreview);
            PreViewSkillInfo.Instance.PreViewInit(unitID);
        });
    }

    public void EndInGame()
    {
        if (IsChangingScene) return;
        InGameInfo.Existing?.SetGamePlaySpeed(1);
        LeaveField(() => GameManager.Instance.SaveUserData(SaveType.IN_GAME));
    }

    public void EndSkillPreView()
    {
        if (!IsChangingScene) LeaveField(null);
    }

    /// <summary>Gives the lobby the map of the current stage.</summary>
    public void CreateNewWorld()
    {
        LobbyMapObj?.DestroyNow();
        var stage = Rows.Stage(GameManager.Instance.StageNumber);
        LobbyMapObj = World.Current.Templates.TrySpawn($"Map/{stage.GetMap()}");
    }

    /// <param name="isLoadCloud">True when the stored save is a restored one, which must not be stored over.</param>
    public void LogOut(bool isLoadCloud)
    {
        if (IsChangingScene) return;

        // Only the lobby can do without a player while the curtain closes.
        foreach (var panel in UI.PanelList.Where(panel => panel is not (LobbyPanel or { IsNotClear: true })).ToList())
            UI.UIRemove(panel);
        if (CheckLogin) Platform.SignIn.SignOut();
        GameManager.Instance.Logout(isLoadCloud);
        UI.RemoveTopMenu();
        ChangeScene(LoadingState.Lobby, SceneNames.Intro, () =>
        {
            StartIntroPanel();
            EndLoading(() => StartRoutine(ReLoadIntroScene()));
        });
    }

    protected override void OnPaused(bool isPaused)
    {
        if (gameType != GameType.Stage) return;
        if (isPaused) InGameInfo.Existing?.StopDeltaTime();
        else InGameInfo.Existing?.ResetDeltaTime();
    }

    private static void OfferDailyReward()
    {
        if (GameManager.Instance.IsTodayFirstLogin) UI.OpenDailyRewardPopup(true);
    }

    private void ChangeScene(LoadingState state, string name, Action setUp) =>
        LoadingFuc(state, () => LoadScene(name, setUp));

    private void EnterField(string sceneName)
    {
        NaviTileInfo.Instance.LoadTile(sceneName);
        LobbyMapObj?.Destroy();
        UI.UiAllRemove(false);
    }

    private void LeaveField(Action? onLobbyBuilt)
    {
        gameType = GameType.Lobby;
        UnitManager.Existing?.UnitAllStop();
        InGameInfo.Existing?.PayQueuedGold();
        InGameInfo.IsGameStart = false;
        LoadingFuc(LoadingState.Lobby, () =>
        {
            NaviTileInfo.InitTileData();
            LoadScene(SceneNames.Lobby, () =>
            {
                World.Current.Camera?.Node.Position = LobbyCameraPosition;
                UI.UiAllRemove(false);
                UI.OpenLobbyPanel();
                CreateNewWorld();
                onLobbyBuilt?.Invoke();
                EndLoading();
            });
        });
    }

    private IEnumerator<Wait> _LoadingFuc(Action? work)
    {
        while (!Curtain.IsStop) yield return Wait.NextFrame;
        work?.Invoke();
    }

    private static IEnumerator<Wait> _LoadScene(string name, Action? onLoaded)
    {
        UI.UiAllRemove(false);
        var load = World.Current.LoadSceneAsync(name);
        while (!load.IsDone) yield return Wait.NextFrame;
        onLoaded?.Invoke();
    }

    private IEnumerator<Wait> ReLoadIntroScene()
    {
        if (!IsOnline) ShowNotice(ShellText.Offline);
        while (!IsOnline) yield return Wait.NextFrame;
        Intro?.EndDataLoad();
    }
}
