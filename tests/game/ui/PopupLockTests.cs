namespace FiveBanners.Tests;

/// <summary>When a confirmation takes no answer.</summary>
public sealed class PopupLockTests
{
    [Fact]
    public void A_confirmation_takes_no_answer_behind_the_curtain_or_between_two_battles()
    {
        using var game = TestGame.InLobby();
        var answers = 0;
        SceneManager.Instance.ShowLoading(LoadingState.Lobby);
        UIManager.Instance.SetPopup("sure?", () => answers++, () => answers++);
        var ok = game.Find("PopupPanel/BtnOk");

        game.Back();
        game.RunUntil(() => SceneManager.Instance.Loading!.IsStop);
        ok.Require<Button>().Click();
        game.Back();
        SceneManager.Instance.EndLoading();
        game.FinishSceneChange();

        SceneManager.Instance.LoadStage();
        game.RunUntil(() => InGameInfo.IsGameStart && !SceneManager.Instance.IsChangingScene);
        InGameInfo.IsGameStart = false;
        game.Tap(ok);
        game.Back();
        Assert.Equal((0, true), (answers, UIManager.Instance.IsActivePopup));

        InGameInfo.IsGameStart = true;
        game.Tap(ok);
        Assert.Equal((1, false), (answers, UIManager.Instance.IsActivePopup));
    }
}
