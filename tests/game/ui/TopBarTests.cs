/*
 * Checks that the top bar follows the player's state: balances, alarm dots, the gold purchase and
 * the flag button. Every test starts in the lobby with a new TestGame, changes state through the
 * managers, and looks at the TopMenu found in the world. The bar is looked up again at each use,
 * so it is still the right one after a restart.
 */
namespace FiveBanners.Tests;

/// <summary>The balances, dots and buttons of the top bar.</summary>
public sealed class TopBarTests : IDisposable
{
    private readonly TestGame game = TestGame.InLobby();

    private static UIManager UI => UIManager.Instance;

    private static GameManager State => GameManager.Instance;

    private TopMenu Bar => game.World.Find<TopMenu>()!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Gold_is_abbreviated_and_gems_show_in_full()
    {
        game.SetBalance(CostType.C_GOLD, 1234567);
        game.SetBalance(CostType.C_CASH, 1234567);

        UI.RefreshUiWealth(CostType.C_TOTAL_PRESTIGE);
        // A refresh for another currency leaves the gold text as it was; NONE brings gold and gems
        // up to date together.
        Assert.Equal("5.0K", Bar.Gold.Text);
        UI.RefreshUiWealth(CostType.NONE);

        Assert.Equal(("1.2M", "1234567"), (Bar.Gold.Text, Bar.Cash.Text));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(-1, false)]
    public void The_gold_pack_pays_what_it_offered_and_only_to_those_who_can_afford_it(int spareGems, bool isBought)
    {
        var pack = DatabaseManager.Instance.GetStorePackForPackType(3, (int)PackageType.PT_GOLD_1)!;
        // With -1 the player is one gem short of the price.
        var gems = pack.GetCostValue() + spareGems;
        // Worked out before the stage number changes below, so a payment recalculated at stage 40
        // would not match.
        var offered = Helper.GetStoreGold(pack.GetGold());
        game.SetBalance(CostType.C_CASH, gems);
        game.SetBalance(CostType.C_GOLD, 0);

        game.Tap("BtnAdd");
        State.StageNumber = 40;
        game.Tap("PopupPanel/BtnBuy");
        Assert.Equal(!isBought, game.SaysText("UI_067"));
        // Reading the balances after a crash shows that the purchase had already been stored.
        game.CrashAndRestart();
        game.EnterLobby();

        Assert.Equal<StdBigNumber>(isBought ? offered : 0, State.GetWealth(CostType.C_GOLD));
        Assert.Equal<StdBigNumber>(isBought ? 0 : gems, State.GetWealth(CostType.C_CASH));
    }

    [Fact]
    public void The_dots_follow_what_can_be_claimed_and_what_a_prestige_would_bring()
    {
        Assert.Equal((false, false), (Bar.QuestAlarm.Active, Bar.PrestigeAlarm.Active));
        State.Player.MaxStageNumber = 500;

        // With false the quest dot lights and the prestige dot is left alone, although stage 500
        // already earns it. With true both are worked out, and the quest dot goes out because
        // nothing can be claimed.
        UI.CheckTopMenuAlarm(false);
        Assert.Equal((true, false), (Bar.QuestAlarm.Active, Bar.PrestigeAlarm.Active));
        UI.CheckTopMenuAlarm(true);
        Assert.Equal((false, true), (Bar.QuestAlarm.Active, Bar.PrestigeAlarm.Active));

        State.CheckAchievement(QuestGroupType.QG_ACHI_MONSTER_KILL, 100000);
        UI.CheckTopMenuAlarm(true);
        Assert.True(Bar.QuestAlarm.Active);
    }

    [Fact]
    public void Only_the_screen_that_greyed_the_flag_restores_it_also_when_a_scene_change_removes_it()
    {
        foreach (var path in new[] { "First", "Second" })
        {
            game.World.Templates.RegisterScreen(
                path, () => Kit.Screen().Add(new UIBasePanel { IsHideFlag = true }).Node);
            UI.OpenPanel(path);
        }

        // This closes the second screen, which found the flag already grey and so must leave it
        // grey for the first.
        game.Back();
        Assert.Equal((Theme.Greyed, false), (Bar.FlagIcon.Color, Bar.FlagEffGo.Active));
        UI.UiAllRemove(false);

        Assert.Equal((Color.White, true), (Bar.FlagIcon.Color, Bar.FlagEffGo.Active));
    }
}
