namespace FiveBanners.Dev;

// Short cuts onto the field, for tests and pictures of the fight itself.
public sealed partial class TestGame
{
    /// <summary>From the title screen or the lobby to the first moment of a fight.</summary>
    public TestGame EnterStage(Party party)
    {
        ReachLobby();
        Muster(party);
        SceneManager.Instance.LoadStage();
        RunUntil(() => InGameInfo.IsGameStart);
        return this;
    }

    public TestGame EnterPreview(string heroId)
    {
        ReachLobby();
        SceneManager.Instance.LoadSkillView(heroId);
        RunUntil(() => InGameInfo.IsGameStart);
        return this;
    }

    /// <summary>Makes the party the player's own. It takes the field when a stage is next built.</summary>
    public void Muster(Party party)
    {
        var game = GameManager.Instance;
        game.StageNumber = party.Stage;
        if (game.GetHeroInfo(party.Hero) is null) game.AddHero(party.Hero);
        game.EquipHero(party.Hero);
        game.GetEquipHeroInfo().Level = party.Level;

        for (var slot = 0; slot < game.Player.MaxMerCount; slot++)
            if (game.EquipMerId(slot) != "") game.UnEquipMerUnit(slot);
        foreach (var (slot, id) in party.Squad.Index())
        {
            if (game.GetMerInfo(id) is null) game.AddMerUnit(Rows.Unit(id), 1);
            game.EquipMerUnit(slot, id);
            game.GetMerInfo(id)!.Level = party.Level;
        }
    }

    private void ReachLobby()
    {
        if (SceneManager.CurGameType == GameType.None) EnterLobby();
        // As for a player who has seen the battle's help before.
        FirstRun.MarkShown(FirstRun.BattleHelp);
    }
}
