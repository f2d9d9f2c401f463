/*
 * Visits the store's tabs, its boxes and the daily rewards. Store shots go through InStore, which
 * optionally enriches the account, opens the tab, waits for it and then plays the shot's own
 * steps. Daily rewards use OnDay instead, since they need a sign-up followed by returns on later
 * days. Both end with the same settling time.
 */
namespace FiveBanners.Dev;

/// <summary>The store's tabs and layers, and the daily rewards.</summary>
internal static class StoreShots
{
    public static Shot[] All =>
    [
        .. NewAndRich("store-heroes", "ToggleHero", game => game.Tap("HeroInfo/hero_03")),
        .. NewAndRich("store-recruits", "ToggleMer"),
        .. NewAndRich("store-boxes", "ToggleBox"),
        .. NewAndRich("store-packages", "ToggleCash"),
        Rich("store-packages-gems", "ToggleCash", game => ShowShelf(game, "Cash", banner: 2)),
        Rich("store-packages-items", "ToggleCash", game => ShowShelf(game, "Item", banner: 3)),
        Rich("store-packages-buffs", "ToggleCash", game => game.Tap("TapBtn/Item", "ItemGrid/0")),
        Rich("store-packages-confirm", "ToggleCash", game => game.Tap("off_1", "banner_1")),
        Rich("store-packages-heroes", "ToggleCash", game => ShowShelf(game, "Unit", banner: 1)),
        Rich("store-recruits-sold-out", "ToggleMer", BuyOutFirstOffer),
        Rich("store-recruits-renewal", "ToggleMer", game => game.Tap("BtnUpdateList")),
        Rich("store-box-shaking", "ToggleBox", game => OpenBox(game, "BoxSilver", seconds: 0.5)),
        Rich("store-box-open", "ToggleBox", game => OpenBox(game, "BoxCash", seconds: 1)),
        InStore("unit-reveal", isRich: false, "ToggleBox", game => OpenBox(game, "BoxWood", seconds: 2.4)),
        Rich("unit-reveal-rich", "ToggleBox", game => OpenBox(game, "BoxCash", seconds: 4)),
        Rich("unit-reveal-package", "ToggleCash", game => game.Tap("UnitGrid/3", "BtnBuy", "BtnConfirm")),
        OnDay("daily-reward", 1, game => game.Back()),
        OnDay("daily-reward-item", 1, _ => { }),
        OnDay("daily-reward-unit", 3, _ => { }),
        OnDay("daily-reward-rich", 5, game => game.Back()),
    ];

    /// <summary>
    /// Makes a pair from one description: store-boxes for the new account and store-boxes-rich for
    /// the enriched one. The caller spreads it into the list.
    /// </summary>
    private static Shot[] NewAndRich(string name, string tab, Action<TestGame>? play = null) =>
        [InStore(name, isRich: false, tab, play), Rich($"{name}-rich", tab, play)];

    private static Shot Rich(string name, string tab, Action<TestGame>? play) => InStore(name, isRich: true, tab, play);

    private static Shot InStore(string name, bool isRich, string tab, Action<TestGame>? play) =>
        Shot.InLobby(name, game =>
        {
            // Enriched before the store opens, so that the tab is first shown with the full purse.
            if (isRich) game.Enrich();
            game.Tap("BtnStore", tab);
            game.Run(1.5);
            // InLobby still adds 0.8 seconds after this, so a box run for 0.5 is pictured 1.3
            // seconds after its tap.
            play?.Invoke(game);
        });

    private static Shot OnDay(string name, int day, Action<TestGame> play) => new(name, game =>
    {
        game.SignUp();
        // Day 1 skips the loop and keeps the bare new account. Day 3 goes round twice: close the
        // popups, stay away for a day, sign in again. The last sign-in leaves its popups open for
        // the picture.
        for (var today = 1; today < day; today++)
        {
            game.ClosePopups();
            // Once is enough, as the later rounds carry on with the same game.
            if (today == 1) game.Enrich();
            game.Restart(away: TimeSpan.FromDays(1));
            game.SignIn();
        }

        play(game);
        game.Run(Shot.SettleSeconds);
    });

    /// <summary>
    /// The shelf and the banner become two taps: Cash with banner 2 gives TapBtn/Cash and then
    /// off_2.
    /// </summary>
    private static void ShowShelf(TestGame game, string shelf, int banner) =>
        game.Tap($"TapBtn/{shelf}", $"off_{banner}");

    private static void OpenBox(TestGame game, string box, double seconds)
    {
        game.Tap(box);
        game.Run(seconds);
    }

    private static void BuyOutFirstOffer(TestGame game)
    {
        var button = game.FindAll("Mercenary/BtnBuy").First();
        // The amount is read once, before the first purchase, so the count of taps stays right
        // even as buying lowers it. An amount of 3 means three taps on the button found above, and
        // 0 means none.
        for (var left = game.Player.GachaMerList[0].Amount; left > 0; left--) game.Tap(button);
    }
}
