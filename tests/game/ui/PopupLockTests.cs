/*
 * Answers a confirmation at moments when the scene is changing and checks that the answer is kept
 * until it can act. One test holds the loading curtain open by hand; the other loses a stage and
 * answers at four points of its restart. Both drive a whole TestGame and read the singleton
 * managers, so the game is disposed at the end of each test.
 */
namespace FiveBanners.Tests;

/// <summary>A confirmation answered while it cannot act: behind the curtain or between two battles.</summary>
public sealed class PopupLockTests
{
    private static SceneManager Scenes => SceneManager.Instance;

    [Fact]
    public void An_answer_behind_the_curtain_waits_in_sight_and_acts_once_the_curtain_is_gone()
    {
        using var game = TestGame.InLobby();
        List<string> answers = [];
        Scenes.ShowLoading(LoadingState.Lobby);
        UIManager.Instance.SetPopup("sure?", () => answers.Add("ok"), () => answers.Add("cancel"));
        var ok = game.Find("PopupPanel/BtnOk");

        game.RunUntil(() => Scenes.Loading!.IsStop);
        ok.Require<Button>().Click();
        game.Run(0.5);
        // The answer is neither run nor lost: no action yet, and the popup is still up.
        Assert.Equal((0, true), (answers.Count, UIManager.Instance.IsActivePopup));
        Assert.True(game.Find("PopupPanel/Popup/answers").Opacity < 1);

        Scenes.EndLoading();
        game.FinishSceneChange();
        game.Frame();
        Assert.Equal(["ok"], answers);
        Assert.False(UIManager.Instance.IsActivePopup);
    }

    [Theory]
    [InlineData("the squad stands")]
    [InlineData("the curtain covers")]
    [InlineData("the curtain holds")]
    [InlineData("the curtain opens")]
    public void Leaving_a_stage_agreed_to_while_a_lost_fight_starts_over_leaves_it(string moment)
    {
        using var game = new TestGame().EnterStage(new Party());
        game.Back();
        InGameInfo.Instance.EndGame(isVictory: false);
        // IsStop is false both while the curtain closes and while it opens, so the last case also
        // needs a RetryCount above zero to tell the two apart.
        game.RunUntil(moment switch
        {
            "the squad stands" => () => true,
            "the curtain covers" => () => Scenes.IsShowLoading,
            "the curtain holds" => () => Scenes.Loading!.IsStop,
            _ => () => Scenes.IsShowLoading && !Scenes.Loading!.IsStop && InGameInfo.Instance.RetryCount > 0,
        });
        game.Tap("BtnOk");

        game.RunUntil(() => game.World.SceneName == SceneNames.Lobby && !Scenes.IsChangingScene, withinSeconds: 20);
        Assert.Equal(GameType.Lobby, SceneManager.CurGameType);
    }
}
