/*
 * Drives the mercenary screen: the squad, the grid of owned units, and MerDetailPopup with its
 * paging. A tap on a grid cell opens the details, where equipping and enchanting happen, and the
 * grid and the squad must then show the result. Tests add units through the game manager to get
 * newcomers and spare cards, and restart the game to see what was saved. The last two open the
 * popup directly, once for a lone unit and once as the compendium.
 */
namespace FiveBanners.Tests;

/// <summary>The squad, the list and a mercenary's details.</summary>
public sealed class MercenaryScreenTests
{
    private static GameManager Game => GameManager.Instance;

    private static MerDetailPopup Detail => UIManager.Instance.GetUiPanel<MerDetailPopup>()!;

    [Fact]
    public void A_full_squad_takes_a_newcomer_only_after_someone_has_left()
    {
        using var game = TestGame.InLobby().Enrich();
        game.Tap("BtnMer");
        game.Tap("grid/h_05");
        game.Tap("BtnEquip");
        // The squad is full, so the equip is refused, and the details close all the same.
        Assert.True(game.SaysText("UI_082"));
        Assert.False(game.IsShown("MerDetailPopup"));

        game.Tap("h_02/BtnUnEquip");
        Assert.False(game.IsShown("h_02/check_box") || game.IsShown("Squad/h_02"));
        game.Tap("grid/h_05");
        game.Tap("BtnEquip");
        Assert.True(game.IsShown("h_05/check_box") && game.IsShown("Squad/h_05"));

        game.Tap("h_01/BtnDetail");
        game.Tap("MerDetailPopup/BtnUnEquip");
        game.Back();
        Assert.True(game.IsShown("LobbyPanel/h_05") && !game.IsShown("LobbyPanel/h_01"));
        game.CrashAndRestart();
        // Slots do not move up: h_05 takes the place that h_02 left, h_03 stays third, and the
        // place of h_01 remains empty.
        Assert.Equal(["", "h_05", "h_03"], game.EnterLobby().Player.EquipMerList[..3]);
    }

    [Fact]
    public void A_mercenary_who_arrives_while_the_screen_is_up_gets_a_cell()
    {
        using var game = TestGame.InLobby();
        // Makes sure the grid has been built and used before the newcomer arrives; the tap on its
        // cell below fails if the grid is not brought up to date.
        game.Tap("BtnMer", "grid/h_01", "MerDetailPopup/BtnClose");

        Game.AddMerUnit(Rows.Unit("e_03"), 1);
        game.Tap("grid/e_03", "BtnEquip");

        Assert.Contains("e_03", game.Player.EquipMerList);
    }

    [Fact]
    public void An_enchant_spends_the_cards_and_shows_everywhere_even_after_paging_on()
    {
        using var game = TestGame.InLobby();
        // The player already owns h_01, so this adds a spare card, the one that the first enchant
        // uses up.
        Game.AddMerUnit(Rows.Unit("h_01"), 1);
        game.Tap("BtnMer");
        Assert.True(game.IsShown("Squad/h_01/new"));

        game.Tap("grid/h_01");
        game.Tap("BtnEnchant");
        Assert.Equal(("1", "0 / 1"), (game.TextOf("enchant_lv"), game.TextOf("MerDetailPopup/card_point")));
        Assert.False(Detail.EnchantAlarm.Active);
        game.Tap("BtnEnchant");
        Assert.True(game.SaysText("UI_069"));

        // Pages away before closing, so the new +1 must reach the cells of h_01 and not those of
        // the unit on show.
        game.Tap("BtnNext");
        game.Back();
        Assert.Equal(("+1", "+1"), (game.TextOf("grid/h_01/enchant"), game.TextOf("Squad/h_01/enchant")));
        Assert.False(game.IsShown("h_01/new"));
        game.CrashAndRestart();
        game.EnterLobby();
        Assert.Equal((1, 0), (Game.GetMerInfo("h_01")!.Enchant, Game.GetMerInfo("h_01")!.Amount));
    }

    [Fact]
    public void A_newcomer_is_marked_until_seen_and_the_back_key_closes_one_layer_at_a_time()
    {
        using var game = TestGame.InLobby();
        foreach (var id in (string[])["o_01", "o_02"]) Game.AddMerUnit(Rows.Unit(id), 1);
        game.Tap("BtnMer");
        game.Tap("grid/o_01");
        game.Tap("BtnTip");

        // The three Back keys close the tip, the details and the screen in turn. Opening the
        // details clears the mark of that unit only; leaving the screen clears the rest.
        game.Back();
        Assert.True(game.CanTap("BtnTip"));
        game.Back();
        Assert.True(game.IsShown("o_02/new") && !game.IsShown("o_01/new"));
        game.Back();
        Assert.True(game.CanTap("BtnBattle"));
        Assert.DoesNotContain(game.Player.OwnMerList, unit => unit.IsNew);
    }

    [Fact]
    public void The_store_and_the_mercenary_screen_return_to_each_other()
    {
        using var game = TestGame.InLobby();
        game.Tap("BtnMer");
        game.Tap("BtnRecruit");
        Assert.False(game.World.Root.GetInTree<TopMenu>()!.FlagEffGo.Active);
        game.Back();
        Assert.True(game.CanTap("BtnRecruit"));

        game.Back();
        game.Tap("BtnStore");
        // Opens the mercenary screen with the store recorded as the panel to return to. Back must
        // then show the store with "mer" as its first parameter.
        UIManager.Instance.OpenMerPanel(false);
        UIManager.Instance.AddNextPanel(ScreenPaths.Store);
        game.Back();
        Assert.Equal("mer", UIManager.Instance.GetUiPanel<StorePanel>()!.ShowParams[0]);
    }

    [Fact]
    public void With_a_single_mercenary_each_arrow_gives_way_to_the_other_and_the_unit_stays()
    {
        using var game = TestGame.InLobby();
        game.Player.OwnMerList.RemoveAll(unit => unit.UnitId != "h_01");
        UIManager.Instance.OpenMerDetailPopup(false, "h_01", null, null, null, null);
        game.Frame();
        // Even with one unit an arrow is shown, and it starts with BtnPrev. Each tap only swaps
        // the arrows, while the index stays at 0.
        Assert.Equal((true, false), (game.IsShown("BtnPrev"), game.IsShown("BtnNext")));

        game.Tap("BtnPrev");
        Assert.Equal((false, true), (game.IsShown("BtnPrev"), game.IsShown("BtnNext")));
        Assert.Equal(("h_01", 0), (Detail.DetailUnitId, Detail.ArrowCount));

        game.Tap("BtnNext");
        Assert.Equal((true, false), (game.IsShown("BtnPrev"), game.IsShown("BtnNext")));
        Assert.Equal(("h_01", 0), (Detail.DetailUnitId, Detail.ArrowCount));
    }

    [Fact]
    public void The_compendium_pages_through_every_mercenary_and_offers_no_action()
    {
        using var game = TestGame.InLobby().Enrich();
        // Paging must follow the order of this table, since each step below is compared with the
        // next id.
        var ids = DatabaseManager.Instance.GetMerUnitTalbeList().ConvertAll(row => row.GetUnitID());
        UIManager.Instance.OpenMerDetailPopup(true, ids[0], null, null, null, null);
        // BtnPrev is missing because this is the first page, the other four because the compendium
        // only shows.
        Assert.DoesNotContain(["BtnPrev", "BtnEquip", "BtnUnEquip", "BtnEnchant", "BtnTip"], game.IsShown);

        foreach (var id in ids.Skip(1))
        {
            game.Tap("BtnNext");
            Assert.Equal(Helper.GetUnitName(id), game.TextOf("unit_name"));
            // Owned and missing units alike show level 1 and no cards, so the player's own
            // progress must not appear here.
            Assert.Equal(("1", "0 / 1"), (game.TextOf("stat/lv"), game.TextOf("card_point")));
            Assert.Equal(Game.GetMerInfo(id) is null, game.IsShown("not_owned"));
        }

        // The last page does not wrap round to the first.
        Assert.False(game.IsShown("BtnNext"));
    }
}
