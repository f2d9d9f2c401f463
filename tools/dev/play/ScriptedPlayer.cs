namespace FiveBanners.Dev;

/// <summary>
/// Plays as an attentive person who pays no money would. It reads the game's state to decide, but acts by taps alone,
/// and throws a <see cref="PlayException"/> when the game does not let it go on.
/// </summary>
public sealed partial class ScriptedPlayer(TestGame game, Chronicle chronicle)
{
    // So many defeats on one stage make it a wall, and the player prestiges.
    private const int DefeatsAtAWall = 5;
    private const int DefeatsBeforeShopping = 2;
    private const double SecondsBetweenTrips = 600;

    // The player taps about three times a second at most.
    private const double GlanceSeconds = 0.3;

    // From this gain on, doubling it is a better use of gems than a box.
    private const int GainWorthDoubling = 400;

    private double lastTrip;

    private static GameManager Manager => GameManager.Instance;

    private static bool IsInLobby => SceneManager.CurGameType == GameType.Lobby;

    private static bool IsDailyRewardShown => UIManager.Instance.GetUiPanel<DailyRewardPopup>() is { IsActive: true };

    // A stage that the last run reached is not given up as easily.
    private bool IsAtAWall =>
        chronicle.Defeats >= DefeatsAtAWall * (chronicle.Stage > chronicle.Walls.LastOrDefault() ? 1 : 2) &&
        Helper.GetPrestige() > 0;

    private bool NeedsHelp =>
        chronicle.Defeats >= DefeatsBeforeShopping && game.SecondsPlayed - lastTrip > SecondsBetweenTrips;

    /// <summary>From the title screen to the lobby.</summary>
    public void SignIn()
    {
        game.EnterLobby();
        chronicle.Observe();
    }

    /// <summary>
    /// Starts the account with another hero in the lead, as a gift, to see whether that hero can carry a run. The
    /// heroes bought later stay on the bench.
    /// </summary>
    public void LeadWith(string heroId)
    {
        if (DatabaseManager.Instance.GetStoreHeroList().All(row => row.GetHeroId() != heroId))
            throw new UsageException($"No hero '{heroId}' is for sale.");
        if (Manager.GetEquipHeroInfo().UnitId == heroId) return;
        if (Manager.GetHeroInfo(heroId) is null) Manager.AddHero(heroId);
        Tap("BtnHero", $"grid/{heroId}", "HeroPanel/BtnEquip", "HeroPanel/BtnClose");
        if (Manager.GetEquipHeroInfo().UnitId != heroId) throw new PlayException($"{heroId} did not take the lead.");
    }

    /// <summary>From the lobby or a stage. A round of the lobby's screens is never cut short.</summary>
    public void PlayUntil(Func<bool> isDone)
    {
        while (!isDone())
        {
            Act();
            game.Run(GlanceSeconds);
            chronicle.Observe();
        }
    }

    private void Act()
    {
        if (IsInLobby) GetReady();
        else if (!InGameInfo.IsGameStart) game.RunUntil(() => InGameInfo.IsGameStart);
        else if (UIManager.Instance.PanelList[0] is DailyRewardPopup or HelpPopup) game.Back();
        else if (IsAtAWall) Prestige();
        else if (NeedsHelp) LeaveStage();
        else Fight();
    }

    private void GetReady()
    {
        game.ClosePopups();
        ClaimAchievements();
        VisitStore();
        ArrangeSquad();
        TrainHero();
        RaiseMastery();
        lastTrip = game.SecondsPlayed;
        Tap("BtnBattle");
        game.FinishSceneChange();
    }

    private void Prestige()
    {
        Tap("BtnPrestige");
        var wantsDouble =
            Helper.GetPrestige() >= GainWorthDoubling && Manager.CanAfford(CostType.C_CASH, Helper.PrestigeCash);
        var popup = UIManager.Instance.GetUiPanel<FlagPopup>()!;
        if (popup.CheckBoxAddPrestige.IsOn != wantsDouble) Tap("CheckBoxAddPrestige");

        // The fight behind the popup may have ended meanwhile, and the game takes no prestige between two.
        Tap("Prestige/BtnOk");
        if (!popup.IsPrestiging)
        {
            Tap("FlagPopup/BtnClose");
            return;
        }

        Tap("PrestigeDescPopup/BtnClose");
        game.FinishSceneChange();
    }

    private void LeaveStage()
    {
        Tap("BtnLobby");
        game.RunUntil(() => InGameInfo.IsGameStart);
        if (UIManager.Instance.IsActivePopup) Tap("Popup/BtnOk");
        game.FinishSceneChange();
    }

    private void ClaimAchievements()
    {
        if (Manager.HasAchievementToClaim) Tap("BtnTrophy", "QuestPopup/BtnAll", "QuestPopup/BtnClose");
    }

    /// <summary>Taps each in turn at a person's pace. Midnight may bring its reward in between.</summary>
    private void Tap(params string[] controls)
    {
        foreach (var control in controls) Tap(() => game.Tap(control));
    }

    private void Tap(Node control) => Tap(() => game.Tap(control));

    private void Tap(Action tap)
    {
        try
        {
            tap();
        }
        catch (PlayException) when (IsDailyRewardShown)
        {
            while (IsDailyRewardShown) game.Back();
            tap();
        }

        game.Run(GlanceSeconds);
    }
}
