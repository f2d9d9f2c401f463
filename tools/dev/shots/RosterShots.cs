/*
 * Walks through the hero and mercenary screens by lists of taps. Novice starts from a new account
 * and Veteran from an enriched one; both hand over to Play, which taps in order and then runs for
 * the given time. That time decides whether the picture catches a celebration or a screen at rest.
 * Nothing here goes through Shot.InLobby, so no further settling time is added.
 */
namespace FiveBanners.Dev;

/// <summary>The hero screen, the mercenary screen and a mercenary's details.</summary>
internal static class RosterShots
{
    /// <summary>
    /// This is the whole wait after the last tap, and is therefore longer than Shot.SettleSeconds.
    /// </summary>
    private const double Settled = 1.2;

    // Long enough into a celebration for it to be at its height.
    private const double Celebrating = 0.3;

    public static Shot[] All =>
    [
        Novice("hero", "BtnHero"),
        Novice("hero-unowned", "BtnHero", "grid/hero_05"),
        Novice("hero-innate", "BtnHero", "Skill_3"),
        Novice("hero-adept", "BtnHero", "Skill_4"),
        Veteran("hero-rich", Settled, "BtnHero", "grid/hero_03", "Skill_1", "BtnEnchant", "BtnEnchant"),
        Veteran("hero-top-level", Settled,
            ["BtnHero", "grid/hero_02", "Skill_2", .. Enumerable.Repeat("BtnEnchant", 4)]),
        Veteran("hero-enchant", Celebrating, "BtnHero", "Skill_5", "BtnGetSkill", "BtnEnchant"),
        Veteran("hero-equip", Celebrating, "BtnHero", "grid/hero_02", "BtnEquip"),
        Veteran("hero-reset", Settled, "BtnHero", "BtnEnchant", "BtnReset"),
        Novice("mercenaries", "BtnMer"),
        new("mercenaries-rich", game => Play(WithCardsSpent(game.EnterLobby().Enrich()), ["BtnMer"], Settled)),
        Veteran("mercenaries-swap", Celebrating, "BtnMer", "h_01/BtnUnEquip", "grid/h_05", "BtnEquip"),
        Novice("mercenary-detail", "BtnMer", "h_01/BtnDetail"),
        Novice("mercenary-detail-tip", "BtnMer", "h_01/BtnDetail", "BtnTip"),
        Veteran("mercenary-detail-rich", Settled, "BtnMer", "e_05/BtnDetail"),
        Veteran("mercenary-detail-enchant", Celebrating, "BtnMer", "grid/o_03", "BtnEnchant"),
        new("mercenary-detail-compendium", game =>
        {
            game.EnterLobby();
            // Opened directly by unit id, with no tap on a roster entry, so it does not depend on
            // what the account owns.
            UIManager.Instance.OpenMerDetailPopup(true, "u_05", null, null, null, null);
            game.Run(Settled);
        }),
    ];

    private static Shot Novice(string name, params string[] taps) =>
        new(name, game => Play(game.EnterLobby(), taps, Settled));

    /// <summary>
    /// The seconds stand before the taps because a params array has to come last.
    /// </summary>
    private static Shot Veteran(string name, double seconds, params string[] taps) =>
        new(name, game => Play(game.EnterLobby().Enrich(), taps, seconds));

    // Every fourth mercenary is left waiting for its enchantment.
    private static TestGame WithCardsSpent(TestGame game)
    {
        // Goes over a copy, so that the loop holds even if enchanting alters OwnMerList. Indices
        // 2, 6, 10 and so on skip the enchanting.
        foreach (var (index, unit) in game.Player.OwnMerList.ToList().Index())
        {
            // Cleared for the skipped mercenaries too. The loop below spends cards until
            // CanEnchant turns false, so it relies on each enchantment bringing that nearer.
            unit.IsNew = false;
            while (index % 4 != 2 && unit.CanEnchant) GameManager.Instance.EnchantMercenary(unit.UnitId);
        }

        return game;
    }

    private static void Play(TestGame game, string[] taps, double seconds)
    {
        game.Tap(taps);
        game.Run(seconds);
    }
}
