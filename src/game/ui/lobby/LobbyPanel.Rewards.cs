namespace FiveBanners.Game;

// The gifts that wait in the lobby. Each is paid and saved before its popup shows, however that is closed.
public sealed partial class LobbyPanel
{
    private const int UpdateGems = 200;
    private const int LunchGems = 150;
    private const int DinnerGems = 200;

    /// <summary>Presents what a new account starts with; it pays nothing.</summary>
    public void OpenFirstEventPopup()
    {
        ShowInFront(OpenEventPop);
        Fill(OpenEventPop, "cash/value", "UI_188", 500);
        Fill(OpenEventPop, "gold/value", "UI_313", UIManager.TransitionAlphabet(5000));
        Fill(OpenEventPop, "prestige/value", "UI_308", 300);
        SceneManager.PlayUI(SFXUIType.DAILY_REWARD);
        OpenEventPop.Child("BtnOk").OnClick(() => OpenEventPop.Active = false);
        FirstRun.MarkShown(FirstRun.Welcome);
    }

    // The gift of the meal can still be up when the welcome comes; the one shown last is the one to answer first.
    private static void ShowInFront(Node popup)
    {
        popup.MoveToFront();
        popup.Active = true;
    }

    private static void Fill(Node popup, string label, string key, params object[] values) =>
        popup.Child<Label>(label).Text = LocManager.FormatUI(key, values);

    private void PayEntryReward()
    {
        var scenes = SceneManager.Instance;
        if (scenes.UpdateVersuin != AppVersion.Text || _GM.IsUpdateVersion() == AppVersion.Text)
        {
            PayMealReward();
            return;
        }

        scenes.GoogleLeaderboard(LeaderboardType.ADEPT, _GM.GetEquipHeroInfo()!.PassAdept!.Level);
        _GM.SaveUpdateVersion();
        PayReward("UI_317", UpdateGems);
    }

    private void PayMealReward()
    {
        var meal = SceneManager.Instance.IsEventTime();
        if (meal > 0) PayReward("UI_325", meal == 1 ? LunchGems : DinnerGems);
    }

    private void PayReward(string titleKey, int gems)
    {
        _GM.AddWealth(CostType.C_CASH, gems);
        _GM.SaveUserData(SaveType.WEALTH, CostType.C_CASH);

        Fill(UpdateRewardPop, "title_lbl", titleKey);
        Fill(UpdateRewardPop, "slot/value", "UI_188", gems);
        ShowInFront(UpdateRewardPop);
        UpdateRewardPop.Child("BtnOk").OnClick(() =>
        {
            UpdateRewardPop.Active = false;
            uiMgr.RefreshUiWealth(CostType.C_CASH);
            PayMealReward();
        });
    }
}
