/*
 * Changes the player's state while a screen is open or covered, then checks that the screen has
 * caught up when the player sees it again. The changes come from a prestige made in a popup over
 * the screen or from direct calls to the game manager. Other cases follow a button or a stored
 * request to the screen it should open. Each case has its own game, started in the lobby.
 */
namespace FiveBanners.Tests;

/// <summary>The ways from one screen to another, and what a screen shows once the player is back on it.</summary>
public sealed class ScreenJumpTests : IDisposable
{
    private readonly TestGame game = TestGame.InLobby();

    private static GameManager State => GameManager.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_hero_who_came_with_a_package_is_no_longer_for_sale()
    {
        game.Tap("BtnStore", "HeroBottom/hero_02", "ToggleCash");
        // The package is granted behind the hero tab, which had already shown hero_02 as for sale.
        // After the reveal is skipped, the tab must no longer offer the hero or grey its icon.
        State.BuyProduction(PackageType.PT_ELF_PACK);
        game.Tap("BtnSkip", "ToggleHero");

        Assert.False(game.IsShown("BtnBuyCash") || game.Find("hero_02/icon").Require<Picture>().IsGrey);
    }

    [Fact]
    public void The_wooden_box_shows_its_first_price_again_after_a_prestige_over_the_store()
    {
        game.Enrich().Player.WoodBoxCount = 5;
        game.Tap("BtnStore", "ToggleBox");
        var raised = game.TextOf("BoxWood/value");

        game.Tap("BtnFlag", "Tap/BtnPrestige", "Prestige/BtnOk", "BtnResultFlag", "FlagPopup/BtnClose");

        // Two checks are needed: the text has to differ from the raised price, and it has to equal
        // the price the manager now asks.
        Assert.NotEqual(raised, game.TextOf("BoxWood/value"));
        Assert.Equal($"{State.GetBoxPrice(Rows.Box(BoxType.BOX_WOOD))}", game.TextOf("BoxWood/value"));
    }

    [Fact]
    public void The_quest_list_offers_no_reward_that_a_prestige_over_it_has_taken_away()
    {
        game.Enrich().CompleteQuest(QuestGroupType.QG_QUEST_KILL);
        game.Tap("BtnQuest");
        Assert.True(game.IsShown("BtnReward"));

        game.Tap("BtnPrestige", "Prestige/BtnOk", "PrestigeDescPopup/BtnClose");

        Assert.True(game.IsShown("QuestPopup") && !game.IsShown("BtnReward"));
    }

    [Fact]
    public void The_lobby_shows_its_dot_for_an_achievement_won_over_it()
    {
        game.Player.StageNumber = 25;
        var step = State.GetAchievDataForType(QuestGroupType.QG_ACHI_PRESTIGE)!;
        // One short of the goal, so the single prestige below completes the step and the alarm
        // must light in the lobby underneath.
        step.CurCondition = step.MaxCondition - 1;

        game.Tap("BtnPrestige", "Prestige/BtnOk", "PrestigeDescPopup/BtnClose");

        Assert.True(game.IsShown("BtnTrophy/alarm"));
    }

    [Fact]
    public void The_quest_button_opens_the_achievements_only_when_they_alone_have_something_to_claim()
    {
        // Three states in turn: nothing to claim opens the quests, an achievement alone opens the
        // achievements, and a quest reward beside it brings the quests back.
        Assert.True(OpensTheQuests());
        State.CheckAchievement(QuestGroupType.QG_ACHI_MONSTER_KILL, 100_000);
        Assert.False(OpensTheQuests());
        game.CompleteQuest(QuestGroupType.QG_QUEST_KILL);
        Assert.True(OpensTheQuests());

        bool OpensTheQuests()
        {
            // The alarm state is refreshed first, because the achievement was changed by a direct
            // call. Going back at the end leaves the lobby ready for the next call.
            UIManager.Instance.CheckTopMenuAlarm(true);
            game.Tap("BtnQuest");
            var isOnQuests = game.IsShown("TabQuestOn");
            game.Back();
            return isOnQuests;
        }
    }

    [Fact]
    public void The_flag_opens_nothing_over_a_reveal_or_in_the_preview()
    {
        // Over the reveal the tap on the flag is simply lost, while in the skill preview it is
        // answered with a message.
        game.Tap("BtnStore", "ToggleBox", "BoxWood", "BtnFlag");
        Assert.True(game.IsShown("UnitPopup") && !game.IsShown("FlagPopup"));

        game.Tap("UnitPopup/BtnOk", "ToggleHero", "BtnSkillView");
        game.FinishSceneChange();
        game.Tap("BtnFlag");
        Assert.True(game.SaysText("UI_117") && !game.IsShown("FlagPopup"));
    }

    [Theory]
    [InlineData(LobbyRequest.Prestige, "FlagPopup/Prestige", true)]
    [InlineData(LobbyRequest.Mercenaries, "MercenaryPanel", false)]
    [InlineData(LobbyRequest.Recruits, "BtnUpdateList", false)]
    [InlineData(7, "BtnBattle", true)]
    public void The_lobby_opens_what_it_was_asked_for_once(byte request, string shown, bool staysShown)
    {
        // The request is left in a shared field that opening the lobby reads and resets to None,
        // so it cannot fire a second time. The unknown value 7 opens nothing and leaves the plain
        // lobby, but it is cleared as well.
        UIManager.Instance.OpenUIId = request;
        UIManager.Instance.OpenLobbyPanel();

        Assert.Equal((true, staysShown), (game.IsShown(shown), game.IsShown("LobbyPanel")));
        Assert.Equal(LobbyRequest.None, UIManager.Instance.OpenUIId);
    }
}
