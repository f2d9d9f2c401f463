namespace FiveBanners.Dev;

// The way into a running fight by a player's taps.
public sealed partial class TestGame
{
    public InGamePanel Hud =>
        UIManager.Instance.GetUiPanel<InGamePanel>() ?? throw new PlayException("No battle is on.");

    /// <summary>A new account in its first stage.</summary>
    public static TestGame InBattle(TestGameOptions? options = null) => InLobby(options).EnterBattle();

    /// <summary>From the title screen or the lobby; closes the help that the first battle opens.</summary>
    public TestGame EnterBattle()
    {
        if (SceneManager.CurGameType == GameType.None) EnterLobby();
        Tap("BtnBattle");
        RunUntil(() => InGameInfo.IsGameStart);
        if (IsShown("HelpPopup")) Tap("HelpPopup/BtnClose");
        return this;
    }

    /// <summary>Brings a quest to its goal, as the events of a stage would.</summary>
    public void CompleteQuest(QuestGroupType group)
    {
        if (InGameInfo.Existing is { } stage) stage.AddQuestData(group, int.MaxValue);
        else GameManager.Instance.AddQuestCondition(group, int.MaxValue);
    }

    /// <summary>Grants a buff as its ad or its purchase would.</summary>
    public void GrantBuff(ADBuffType type) => GameManager.Instance.RewardADBuff(Rows.Buff(type));
}
