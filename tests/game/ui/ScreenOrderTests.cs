/*
 * Checks the order of the listed screens, what the back key and a scene change remove, and how a
 * screen finds its way back. PanelList and Order run from front to back, so the screen opened last
 * is at index 0. Log tells whether a screen was set up ("init") or merely shown again ("show").
 */
using static FiveBanners.Game.ScreenPaths;

namespace FiveBanners.Tests;

/// <summary>The list of screens and the back key.</summary>
public sealed class ScreenOrderTests : BareFramework
{
    [Fact]
    public void A_listed_screen_is_shown_again_in_front_instead_of_being_set_up_twice()
    {
        UI.OpenStorePanel("hero", "");
        UI.OpenHeroPanel("hero_01");
        // The hero screen was opened last, so index 1 is the store.
        UI.PanelList[1].Hide();

        UI.OpenStorePanel("box", "");

        Assert.Equal(["init hero", "init hero_01", "show box"], Log);
        Assert.Equal([Store, Hero], Order);
        Assert.Equal((Store, true), (UI.Root!.Children[^1].Name, UI.PanelList[0].IsActive));
    }

    [Fact]
    public void The_back_key_passes_hidden_screens_and_toasts_and_closes_the_front_one()
    {
        UI.OpenHeroPanel("");
        UI.OpenLobbyPanel();
        // Index 0 is the lobby, which leaves the hero screen as the front one in sight.
        UI.PanelList[0].Hide();
        UI.AddLabelPop("toast");

        Game.Back();

        Assert.Equal([Lobby, Confirmation], Order);
        Assert.Null(UI.Root!.Find(Hero));
    }

    [Fact]
    public void A_scene_change_spares_only_the_screens_that_are_marked()
    {
        UI.OpenLoadingPanel(LoadingState.Lobby);
        UI.OpenLobbyPanel();
        UI.SetPopup("still to be read");

        UI.UiAllRemove(false);
        Assert.Equal([Confirmation, Loading], Order);
        UI.UiAllRemove(true);
        Assert.Empty(Order);

        UI.SetPopup("again");
        Game.Frame();
        Assert.True(UI.IsActivePopup);
    }

    [Theory]
    [InlineData(Store, Mercenary, "StorePanel", true, "init mer")]
    [InlineData(Store, Hero, "StorePanel", true, "init hero")]
    [InlineData(Hero, Store, "HeroPanel", true, "init ")]
    [InlineData(Hero, Store, "MercenaryPanel", false, "init False")]
    public void A_screen_returns_to_the_one_that_jumped_to_it_or_else_to_the_lobby(
        string from, string to, string asked, bool returns, string opening)
    {
        UI.OpenPanel(to, false);
        UI.AddNextPanel(from);
        // The second, equal entry must not outlive the return, which has to empty OpenStack.
        UI.AddNextPanel(from);

        // In the last case the name asked for does not match the screen on the stack, so the
        // default opens the lobby.
        Assert.Equal(returns, UI.CheckNextPanel(asked, isDefaultOpen: true));

        Assert.Equal((returns ? from : Lobby, opening), (Order.First(), Log[^1]));
        Assert.Empty(UI.OpenStack);
    }
}
