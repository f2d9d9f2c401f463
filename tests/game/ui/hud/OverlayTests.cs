/*
 * Checks three overlays that lie over a battle or the lobby: the help with its shortcuts, the
 * skill preview, and power saving. Each test runs its own TestGame from start to end, since these
 * overlays reach across scene changes and restarts. Power saving changes the sound volumes and the
 * frame rate for the whole game, so its tests note the values beforehand and compare them once it
 * has ended.
 */
namespace FiveBanners.Tests;

/// <summary>The help, the skill preview and power saving.</summary>
public sealed class OverlayTests
{
    private static (float, float) Volumes =>
        (SceneManager.GetVolume(isBGM: true), SceneManager.GetVolume(isBGM: false));

    [Fact]
    public void Help_opens_by_itself_in_the_first_battle_only()
    {
        using var game = TestGame.InLobby();
        game.Tap("BtnBattle");
        game.FinishSceneChange();
        Assert.True(game.IsShown("InGameHelp"));
        // Back closes the help; only then can the lobby button be reached, and leaving needs a
        // confirmation.
        game.Back();
        game.Tap("BtnLobby");
        game.Tap("BtnOk");

        game.Tap("BtnBattle");
        game.FinishSceneChange();
        Assert.False(game.IsShown("HelpPopup"));
    }

    [Theory]
    [InlineData("BtnHero", "HeroPanel")]
    [InlineData("BtnMer", "StorePanel")]
    public void A_shortcut_leads_to_its_screen_from_the_lobby_and_after_a_question_from_the_battle(
        string shortcut, string screen)
    {
        using var game = TestGame.InBattle();
        game.Tap("BtnHelp");
        game.Tap($"HelpPopup/{shortcut}");
        // From a battle the shortcut asks first, because it means leaving the stage. From the
        // lobby, further down, it goes straight there.
        Assert.True(game.SaysText("UI_264"));
        game.Tap("BtnOk");
        game.FinishSceneChange();
        Assert.True(game.IsShown(screen));

        game.Back();
        game.Tap("BtnHelp");
        Assert.True(game.IsShown("LobbyHelp"));
        game.Tap($"HelpPopup/{shortcut}");
        Assert.True(game.IsShown(screen));
        Assert.DoesNotContain(["HelpPopup", "LobbyPanel"], game.IsShown);
    }

    [Fact]
    public void The_preview_describes_the_skill_tried_and_sells_nothing()
    {
        using var game = new TestGame().EnterPreview("hero_01");
        var (hero, gold) = (UnitManager.Instance.GetHeroUnit()!, game.Player.Gold);

        game.Tap("BtnSkill_2");
        // Tapped to show that it has no effect: the gold must be the same afterwards.
        game.Tap("BtnHeroLv");

        var description = Helper.GetHeroSkillDesc(hero._UnitInfo, hero.SkillDatas[2].SkillTable);
        Assert.Equal(description, game.Hud.SkillPreViewDesc.Text);
        Assert.True(gold == game.Player.Gold);
        Assert.DoesNotContain(["BtnSpell_0", "BtnAllLv", "BtnLobby", "BtnDetail", "BtnQuest"], game.IsShown);
        game.Tap("BtnSkillViewClose");
        // Closing the preview leads back to where a battle can be started.
        game.RunUntil(() => game.CanTap("BtnBattle"));
    }

    [Fact]
    public void Power_saving_draws_only_itself_follows_the_stages_and_gives_everything_back()
    {
        using var game = new TestGame().EnterStage(new Party { Level = 50 });
        SceneManager.SetBGMVolume(0.4f);
        SceneManager.SetSFXVolume(0.7f);
        UIManager.Instance.OpenEconomyPopup(0);
        // Taken with power saving alone on the screen. The same count after a new stage and with
        // the quest list open shows that nothing else is drawn.
        var drawn = game.Paint().Vertices.Length;

        game.RunUntil(() => game.TextOf("EconomyPopup/stage") == LocManager.FormatUI("UI_127", 2), withinSeconds: 120);
        game.FinishSceneChange();
        UIManager.Instance.OpenQuestPopup(QuestPopup.QuestTab);
        game.Run(3);
        Assert.Equal(drawn, game.Paint().Vertices.Length);
        Assert.Equal(((0, 0), 20), (Volumes, game.World.TargetFrameRate));

        game.Back();
        Assert.Equal(((0.4f, 0.7f), 120), (Volumes, game.World.TargetFrameRate));
        // The quest list opened under power saving is still there and can be used.
        Assert.True(game.CanTap("BtnAll"));
    }

    [Fact]
    public void Closing_the_window_under_power_saving_loses_neither_volume_nor_progress()
    {
        using var game = TestGame.InBattle();
        var volumes = Volumes;
        game.Tap("BtnHeroLv");
        game.Tap("BtnOption");
        game.Tap("BtnEconomy");
        game.Run(10);
        var gold = game.Player.Gold;

        // The restart comes while the volumes are muted, so what is loaded must be the player's
        // own settings and not zero.
        game.Restart();
        game.EnterLobby();

        Assert.Equal(volumes, Volumes);
        Assert.True(game.Player.Gold == gold);
        // Level 2 comes from the one level bought before power saving began.
        Assert.Equal(2, GameManager.Instance.GetEquipHeroInfo().Level);
    }
}
