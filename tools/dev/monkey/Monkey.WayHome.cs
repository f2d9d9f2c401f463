namespace FiveBanners.Dev;

// From wherever it has got to, a sensible player must get back to a free lobby, and without restarting the game.
public sealed partial class Monkey
{
    private const double WayHomeSeconds = 40;
    private const double SecondsPerTry = 0.3;
    private const string LeaveBattleQuestion = "UI_095";

    private static readonly string[] WaysOn = ["BtnSignIn", "UpdateRewardPop/BtnOk"];

    private bool IsHome => !SceneManager.Instance.IsChangingScene && game.CanTap("BtnBattle");

    private void GoHome()
    {
        MendServices();
        log.Note("head for the lobby");
        game.LookAway();
        for (var spent = 0.0; !IsHome; spent += SecondsPerTry)
        {
            if (spent > WayHomeSeconds)
            {
                GiveUp("the lobby cannot be reached");
                return;
            }

            // The way may lead through a restart, which can break them again.
            if (game.Services.Faults != ServiceFault.None) MendServices();
            if (!SceneManager.Instance.IsChangingScene) StepHomewards();
            Pass(SecondsPerTry);
            Look();
        }

        inspector.CheckLobby();
    }

    private void StepHomewards()
    {
        if (UIManager.Instance.IsActivePopup && game.SaysText(LeaveBattleQuestion) && game.CanTap("Popup/BtnOk"))
            game.Tap("Popup/BtnOk");
        else if (game.CanTap("BtnCreate"))
        {
            game.Type("NameInput", TestGame.GroupName);
            game.Press(Key.Enter);
        }
        else if (Array.Find(WaysOn, game.CanTap) is { } control) game.Tap(control);
        else game.Back();
    }
}
