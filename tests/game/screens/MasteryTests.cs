/*
 * Drives FlagPopup from the lobby: buying flags and leader skills, moving skills between slots,
 * the reset and the order in which layers close. Cells are tapped by number within their grid, and
 * Popup is looked up on each read. Balances are set close to a price, so that the remainder shows
 * what was charged.
 */
namespace FiveBanners.Tests;

/// <summary>Buying flags and leader skills.</summary>
public sealed class MasteryTests : IDisposable
{
    private readonly TestGame game = TestGame.InLobby();

    private static FlagPopup Popup => UIManager.Instance.GetUiPanel<FlagPopup>()!;

    /// <summary>
    /// Slot numbers in the order of the player's skill list, with 0 for a skill that is not
    /// equipped.
    /// </summary>
    private int[] EquippedSkills => [.. game.Player.LeaderSkillList.Select(skill => skill.SlotNum)];

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_flag_needs_more_than_its_price_and_stays_bought()
    {
        // A flag must leave something over: 25 is refused at a price of 25.
        game.SetBalance(CostType.C_PRESTIGE, 25);
        game.Tap("BtnFlag", "BattleGrid/14", "BtnSkillGet");
        Assert.True(game.SaysText("UI_068"));
        Assert.Equal(("Lv.0", "25"), (Popup.SelectLv.Text, game.TextOf("BtnSkillGet/cost")));
        Assert.Contains(" 2%", Popup.SelectDesc.Text);

        // The two levels cost 25 and 30, so 57 leaves 2.
        game.SetBalance(CostType.C_PRESTIGE, 57);
        game.Tap("BtnSkillGet", "BtnSkillEnchant");
        Assert.Equal(("Lv.2", "2"), (game.TextOf("14/point"), game.TextOf("C_PRESTIGE/value")));
        Assert.Contains(" 4%", Popup.SelectDesc.Text);

        game.CrashAndRestart();
        game.EnterLobby();
        Assert.Equal((2, "2"), (game.Player.BattleList[0].Level, $"{game.Player.Prestige}"));
    }

    [Fact]
    public void A_flag_without_a_cap_is_priced_beyond_32_bits()
    {
        var uncapped = MasteryEntry.Of(new PassiveData(id: 11, lv: 120));
        Assert.True(uncapped.Price > int.MaxValue && !uncapped.CanBuy);
        Assert.Equal("Lv.120", uncapped.LevelText);

        // One above the price, as an equal balance is not enough. The flag bought next costs 20,
        // which leaves Price + 1 - 20.
        game.SetBalance(CostType.C_PRESTIGE, uncapped.Price + 1);
        Assert.True(uncapped.CanBuy);
        game.Tap("BtnFlag", "ManageGrid/20", "BtnSkillGet");
        Assert.Equal(uncapped.Price - 19, game.Player.Prestige);
    }

    [Fact]
    public void A_leader_skill_stops_at_its_last_level()
    {
        game.SetBalance(CostType.C_PRESTIGE, 10_000);
        // No cell is tapped because skill 46 is selected when the popup opens. The four levels
        // cost 3200 together, and the refused fifth tap takes nothing.
        game.Tap("BtnFlag", "BtnSkillEnchant", "BtnSkillEnchant", "BtnSkillEnchant", "BtnSkillEnchant");
        Assert.Equal(("Lv.Max", "Max"), (game.TextOf("46/point"), game.TextOf("BtnSkillEnchant/cost")));

        game.Tap("BtnSkillEnchant");
        Assert.True(game.SaysText("UI_064"));
        Assert.Equal("6800", $"{game.Player.Prestige}");
    }

    [Fact]
    public void A_third_skill_is_equipped_only_into_a_freed_slot_and_only_in_the_lobby()
    {
        game.Tap("BtnFlag", "SkillGrid/48", "BtnSkillGet", "BtnSkillEquip");
        Assert.True(game.SaysText("UI_082"));

        // The first tap on the slot selects the skill in it for removal; the second, after 48 is
        // chosen, picks the freed slot as the target.
        game.Tap("skillicon_1", "BtnSkillUnEquip", "SkillGrid/48", "skillicon_1", "BtnSkillEquip");
        Assert.Equal([0, 2, 1, 0], EquippedSkills);
        Assert.Equal("spell_heal", Popup.EquipSkill[0].SpriteName);

        game.Back();
        game.EnterBattle().Tap("BtnFlag", "skillicon_2");
        Assert.True(game.IsShown("BtnSkillUnEquip"));
        // In a battle the button is shown but does not react.
        Assert.False(game.CanTap("BtnSkillUnEquip"));
    }

    [Fact]
    public void A_reset_needs_something_bought_and_300_gems_and_gives_the_prestige_back()
    {
        // The gems are short from the start, yet the first refusal is UI_281: having nothing to
        // reset is checked before the price.
        game.SetBalance(CostType.C_CASH, 299);
        game.SetBalance(CostType.C_PRESTIGE, 500);
        game.Tap("BtnFlag", "BtnReset");
        Assert.True(game.SaysText("UI_281"));

        game.Tap("SkillGrid/48", "BtnSkillGet", "BtnReset");
        Assert.True(game.SaysText("UI_067"));

        game.SetBalance(CostType.C_CASH, 300);
        game.Tap("BtnReset", "Popup/BtnOk");
        Assert.Equal(("0", "500", "Lv.0"), ($"{game.Player.Cash}", $"{game.Player.Prestige}", game.TextOf("48/point")));
        // The reset also moves the selection from 48 back to 46.
        Assert.Equal("46", Popup.SelectTf.Parent!.Name);
    }

    [Fact]
    public void The_group_level_panel_closes_before_the_popup()
    {
        game.Tap("BtnFlag", "BtnMoreInfo", "MerLevelPop", "BtnMoreInfo");
        // The last BtnMoreInfo has opened the panel again, so this Back must take the panel and
        // leave the popup under it.
        game.Back();
        Assert.True(game.IsShown("FlagPopup") && !game.IsShown("MerLevelPop"));
        game.Back();
        Assert.False(game.IsShown("FlagPopup"));
    }
}
