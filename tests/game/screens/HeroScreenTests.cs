/*
 * Drives the hero screen from the lobby: raising skills and passives, the reset, choosing and
 * equipping a hero, and the ways in and out. The static properties look up the live manager, panel
 * and hero on each read, so they stay right after a restart. Several tests set a balance to an
 * exact price or one below it, so that what remains shows what was charged. The tests reach the
 * screen through OnHeroScreen or open the panel themselves when they need a special start.
 */
namespace FiveBanners.Tests;

/// <summary>Raising, resetting and equipping heroes.</summary>
public sealed class HeroScreenTests
{
    private static GameManager Game => GameManager.Instance;

    private static HeroPanel Screen => UIManager.Instance.GetUiPanel<HeroPanel>()!;

    /// <summary>
    /// The equipped hero, which need not be the one on show: Screen.SelectHeroId follows the
    /// selection.
    /// </summary>
    private static UnitInfo Hero => Game.GetEquipHeroInfo();

    private static StdBigNumber Prestige => Game.GetWealth(CostType.C_PRESTIGE);

    [Fact]
    public void A_skill_sells_for_exactly_its_price_and_stops_at_its_last_level()
    {
        using var game = OnHeroScreen();
        // One short of the first price, 50. Paying exactly 50 then leaves 0 and shows 150 for the
        // next level.
        game.SetBalance(CostType.C_PRESTIGE, 49);
        game.Tap("BtnEnchant");
        Assert.True(game.SaysText("UI_068"));

        game.SetBalance(CostType.C_PRESTIGE, 50);
        game.Tap("BtnEnchant");
        Assert.Equal((2, "0", "150"), (Hero.SkillLevel_01, $"{Prestige}", Screen.EnchantCost.Text));

        game.SetBalance(CostType.C_PRESTIGE, 1_000_000);
        // Holding repeats the purchase until level 5 and goes on asking there. The balance must be
        // down by the price from level 2 to 5 and no more.
        game.Hold("BtnEnchant", 3);
        Assert.True(game.SaysText("UI_064"));
        Assert.Equal(1_000_000 - Helper.GetSkillUpgradeCost(31, 2, 5), Prestige);

        game.CrashAndRestart();
        game.EnterLobby();
        Assert.Equal((5, 1, 1), (Hero.SkillLevel_01, Hero.SkillLevel_02, Hero.SkillLevel_03));
    }

    [Fact]
    public void A_batch_of_enchants_is_cut_to_the_balance_and_to_the_cap()
    {
        using var game = OnHeroScreen();
        var enchant = Hero.PassEnchant!;
        (enchant.Level, Hero.PassAdept!.Level) = (92, 2);
        game.Tap("Skill_5");
        // Exactly the price of three levels from 92 with the adept passive at 2.
        game.SetBalance(CostType.C_PRESTIGE, Helper.GetHeroCost(enchant.Row.GetCostValue(), 92, 3, 2));
        // A count of 0 buys nothing, even with the money there.
        Screen.OnClickEnchantRelease(0);
        Assert.Equal(92, enchant.Level);

        // Ten are asked for, three can be paid: 92 becomes 95.
        Screen.OnClickEnchantRelease(10);
        Assert.Equal((95, "0"), (enchant.Level, $"{Prestige}"));

        // Now the cap of 100 is the limit, so the first call buys five of ten. The second buys
        // none and shows one message naming 3, one above the adept level.
        game.SetBalance(CostType.C_PRESTIGE, 1000);
        Screen.OnClickEnchantRelease(10);
        Screen.OnClickEnchantRelease(10);
        Assert.Equal(100, enchant.Level);
        Assert.Equal(1000 - Helper.GetHeroCost(enchant.Row.GetCostValue(), 95, 5, 2), Prestige);
        Assert.Equal(1, Toasts(game, LocManager.FormatUI("UI_280", 3)));
    }

    [Fact]
    public void The_adept_passive_takes_a_full_round_of_enchants_for_each_level()
    {
        using var game = OnHeroScreen();
        game.SetBalance(CostType.C_PRESTIGE, "90000000000");
        var damage = Screen.Stats[0].Text;
        game.Tap("Skill_4");
        // Refused, because no round of 100 enchants has been completed yet.
        game.Tap("BtnGetSkill");
        Assert.Equal(0, Hero.PassAdept!.Level);

        game.Tap("Skill_5");
        game.Tap("BtnGetSkill");
        game.Hold("BtnEnchant", 6);
        game.Tap("Skill_4");
        // Now the round is full: the adept passive goes to 1 and the enchant level falls back to
        // 0.
        game.Tap("BtnGetSkill");
        // Lets earlier messages fade, so that the refusals of the next hold are the only visible
        // ones.
        game.Run(5);
        game.Hold("BtnEnchant", 1);

        Assert.Equal(("1", "0"), (Screen.SkillLv[3].Text, Screen.SkillLv[4].Text));
        Assert.NotEqual(damage, Screen.Stats[0].Text);
        Assert.Equal(game.Find("UpLabels").Children.Count, Toasts(game, LocManager.FormatUI("UI_279", 100)));
    }

    [Fact]
    public void A_held_buy_button_that_is_refused_asks_again_in_every_frame()
    {
        using var game = OnHeroScreen();
        game.SetBalance(CostType.C_PRESTIGE, 0);
        var button = game.PointOf("BtnEnchant");
        // The pointer is sent by hand instead of through Hold, because the test has to look
        // between frames while the button stays down.
        game.Send(new InputEvent(InputKind.PointerDown, button));
        game.Run(1);

        List<Node> newest = [];
        for (var frame = 0; frame < 8; frame++)
        {
            game.Frame();
            // The newest message is the visible one still at height 0; Single also fails if there
            // are none or two.
            newest.Add(game.Find("UpLabels").Children.Single(toast => toast.LocalPosition.Y == 0 && toast.Opacity > 0));
        }

        game.Send(new InputEvent(InputKind.PointerUp, button));
        // Pairs each frame with the next, so eight frames give seven pairs, each of which must
        // hold two different toasts.
        Assert.All(newest.Zip(newest.Skip(1)), pair => Assert.NotSame(pair.First, pair.Second));
        Assert.True(game.SaysText("UI_068"));
        Assert.Equal(1, Hero.SkillLevel_01);
    }

    [Fact]
    public void A_reset_needs_something_to_take_back_and_the_gems_and_a_yes()
    {
        using var game = OnHeroScreen();
        game.Tap("BtnReset");
        Assert.True(game.SaysText("UI_281"));

        // Taken before the enchant, so the equal balance at the end proves that the reset refunds
        // the whole price.
        var prestige = Prestige;
        game.Tap("BtnEnchant");
        Game.AddWealth(CostType.C_CASH, 299 - game.Player.Cash);
        game.Tap("BtnReset");
        Assert.True(game.SaysText("UI_067"));

        // Brings the gems from 299 to the 300 that a reset costs.
        Game.AddWealth(CostType.C_CASH, 1);
        game.Tap("BtnReset");
        // Back answers the question with no, so the level stays at 2.
        game.Back();
        Assert.Equal(2, Hero.SkillLevel_01);

        game.Tap("BtnReset");
        game.Tap("PopupPanel/BtnOk");
        Assert.Equal(("1", "0", prestige), (Screen.SkillLv[0].Text, $"{game.Player.Cash}", Prestige));
    }

    [Fact]
    public void Only_an_owned_hero_can_be_raised_and_equipped()
    {
        using var game = OnHeroScreen();
        // Left has no effect at the first hero. If it wrapped to the last one, the step right
        // would return to hero_01 instead of reaching hero_02.
        game.Tap("BtnScrollLeft");
        game.Tap("BtnScrollRight");
        Assert.Equal("hero_02", Screen.SelectHeroId);
        Assert.True(game.IsShown("hero_01/equip") && game.CanTap("HeroPanel/BtnBuy") && Screen.HeroFace.IsGrey);
        Assert.False(game.IsShown("BtnEnchant") || game.IsShown("BtnEquip"));

        Game.AddHero("hero_02");
        // The cell is tapped again so that the screen shows the hero as owned, with BtnEquip in
        // place of the buy button.
        game.Tap("grid/hero_02");
        game.Tap("BtnEquip");
        Assert.True(game.IsShown("hero_02/equip") && !game.IsShown("hero_01/equip"));

        game.Back();
        Assert.True(game.IsShown("LobbyPanel/hero_02"));
        game.CrashAndRestart();
        game.EnterLobby().Tap("BtnHero");
        Assert.Equal("hero_02", Screen.SelectHeroId);
    }

    [Fact]
    public void A_hero_that_the_list_lacks_is_not_shown_and_leaves_the_choice_as_it_was()
    {
        using var game = TestGame.InLobby();
        UIManager.Instance.OpenHeroPanel("d_01");
        game.Frame();
        Assert.Equal("", Screen.SelectHeroId);
        Assert.False(game.IsShown("BtnEquip") || game.IsShown("HeroPanel/BtnBuy") || game.IsShown("BtnEnchant"));
        // With no hero selected these taps must do nothing; above all, BtnSkillView must not leave
        // the lobby.
        game.Tap("Skill_1", "Skill_5", "BtnSkillView");
        Assert.Equal(SceneNames.Lobby, game.World.SceneName);

        game.Tap("grid/hero_03");
        // An unknown id keeps the earlier selection, hero_03 at index 2, counted from zero.
        UIManager.Instance.OpenHeroPanel("nobody");
        game.Frame();
        Assert.Equal(("hero_03", 2), (Screen.SelectHeroId, Screen.HeroArr));
    }

    [Fact]
    public void What_was_spent_in_the_mastery_popup_shows_in_the_price_afterwards()
    {
        using var game = OnHeroScreen();
        Assert.Equal(Theme.Cream, Screen.EnchantCost.Color);
        game.Tap("BtnFlag");
        // Stands in for spending inside the popup. Closing it has to refresh the price behind it,
        // which turns red once it cannot be paid.
        game.SetBalance(CostType.C_PRESTIGE, 0);
        game.Run(0.3);
        game.Back();
        game.Frame();
        Assert.Equal(Theme.Red, Screen.EnchantCost.Color);
    }

    [Fact]
    public void A_prestige_over_a_hero_screen_reached_from_the_store_ends_in_the_lobby()
    {
        using var game = TestGame.InLobby().Enrich();
        game.Tap("BtnHero");
        // Makes the store the panel to return to. The prestige must drop that entry, or its end
        // would show the store instead of the lobby.
        UIManager.Instance.AddNextPanel(ScreenPaths.Store);
        game.Tap("BtnFlag", "Tap/BtnPrestige", "Prestige/BtnOk", "PrestigeDescPopup/BtnClose");
        Assert.True(game.CanTap("BtnBattle"));
    }

    [Fact]
    public void The_preview_comes_back_to_the_hero_screen()
    {
        using var game = OnHeroScreen();
        game.Tap("grid/hero_04");
        game.Tap("BtnSkillView");
        // The scene change takes frames, so it has to finish before the game type is read or the
        // next key is sent.
        game.FinishSceneChange();
        Assert.Equal(GameType.SkillView, SceneManager.CurGameType);

        game.Back();
        game.FinishSceneChange();
        Assert.True(game.CanTap("BtnSkillView"));
    }

    /// <summary>
    /// The caller owns the game and must dispose it.
    /// </summary>
    private static TestGame OnHeroScreen()
    {
        var game = TestGame.InLobby();
        game.Tap("BtnHero");
        return game;
    }

    /// <summary>
    /// Faded toasts stay among the children, so the opacity decides which ones count.
    /// </summary>
    private static int Toasts(TestGame game, string text) =>
        game.Find("UpLabels").Children.Count(toast => toast.Opacity > 0 && toast.GetInTree<Label>()?.Text == text);
}
