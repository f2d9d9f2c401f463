namespace FiveBanners.Dev;

// The way from the title screen to a lobby with nothing in front of it, by a player's taps.
public sealed partial class TestGame
{
    public const string GroupName = "새벽별 용병단";

    private const int MostPopups = 12;

    public UserInfo Player => GameManager.Instance.Player;

    /// <summary>A new account, its first day's gifts taken.</summary>
    public static TestGame InLobby(TestGameOptions? options = null) => new TestGame(options).EnterLobby();

    /// <summary>Whether a label shows the UI text of that key.</summary>
    public bool SaysText(string key) => Says(LocManager.GetUIGroup(key));

    /// <summary>Taps the sign-in button and awaits what follows: a message, the name prompt or the lobby.</summary>
    public void SignIn()
    {
        Tap("BtnSignIn");
        RunUntil(() =>
            UIManager.Instance.IsActivePopup || IsShown("MerGroupPop") || SceneManager.Instance.IsChangingScene);
        FinishSceneChange();
    }

    public void FinishSceneChange() => RunUntil(() => !SceneManager.Instance.IsChangingScene);

    /// <summary>From the title screen: signs in, names the group when asked to, and closes every popup.</summary>
    public TestGame EnterLobby()
    {
        SignUp();
        ClosePopups();
        return this;
    }

    /// <summary>Signs in and names the group when asked to; the day's popups stay up.</summary>
    public void SignUp()
    {
        SignIn();
        if (UIManager.Instance.IsActivePopup && IsShown("BtnSignIn") is false)
        {
            // A word about the save, read and closed before the way goes on.
            Back();
            RunUntil(() => IsShown("MerGroupPop") || SceneManager.Instance.IsChangingScene);
            FinishSceneChange();
        }

        if (!IsShown("MerGroupPop")) return;
        Type("NameInput", GroupName);
        Tap("BtnCreate");
        FinishSceneChange();
    }

    /// <summary>Closes what lies over the lobby.</summary>
    public void ClosePopups()
    {
        for (var left = MostPopups; left > 0 && !TryRunUntil(() => CanTap("BtnBattle"), withinSeconds: 0.1); left--)
        {
            if (CanTap("UpdateRewardPop/BtnOk")) Tap("UpdateRewardPop/BtnOk");
            else if (UIManager.Instance.PanelList[0] is not LobbyPanel || IsShown("OpenEventPop")) Back();
        }

        if (!CanTap("BtnBattle"))
            throw new PlayException($"The lobby stays covered by {UIManager.Instance.PanelList[0].Node}.");
    }

    /// <summary>In the lobby: makes a veteran's account, with wealth, heroes, a full squad and spare cards.</summary>
    /// <param name="stage">The current stage, and the highest reached.</param>
    public TestGame Enrich(uint stage = 57)
    {
        var game = GameManager.Instance;
        game.AddWealth(CostType.C_GOLD, "84500000000");
        game.AddWealth(CostType.C_CASH, 24_000);
        game.AddWealth(CostType.C_PRESTIGE, 61_500);
        game.StageNumber = stage;
        game.RefreshMaxClearState();
        game.AddHero("hero_02");
        game.AddHero("hero_03");

        // Every fifth kind stays unowned, for the screens that show the difference.
        foreach (var (index, row) in DatabaseManager.Instance.GetMerUnitTalbeList().Index())
            if (index % 5 != 3) game.AddMerUnit(row, 1 + index * 7 % 23);
        foreach (var unitId in (string[])["o_05", "e_05", "u_06"])
        {
            game.AddMerUnit(Rows.Unit(unitId), 1);
            game.EquipMerUnit(game.FindEmptySlot(), unitId);
        }

        foreach (var unit in Player.OwnHero.Concat(Player.OwnMerList.Where(unit => unit.SlotNum != UnitInfo.NoSlot)))
            unit.Level = 4 * (int)stage;
        game.SaveUserData(SaveType.ALL);

        SceneManager.Instance.CreateNewWorld();
        UIManager.Instance.IsChangeMer = true;
        UIManager.Instance.OpenLobbyPanel();
        UIManager.Instance.RefreshUiWealth(CostType.NONE);
        Frame();
        return this;
    }
}
