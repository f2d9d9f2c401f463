/*
 * Poses the battle HUD, the quest list and the overlays for their pictures. Most shots first bring
 * the game to a state, often through Veteran, and then pass it to After, which taps and waits half
 * a second. Veteran and ShowCrowded set managers and HUD panels directly, so that many indicators
 * show at once without a long game being played.
 */
using static EnumTable.ADBuffType;
using static EnumTable.QuestGroupType;

namespace FiveBanners.Dev;

/// <summary>The battle HUD, the quest list and the overlays.</summary>
internal static class HudShots
{
    public static Shot[] All =>
    [
        new("hud-first", game => game.EnterBattle().Run(0.3)),
        new("hud", game => Veteran(game).Run(0.8)),
        new("hud-details", game => After(Veteran(game), "BtnDetail")),
        new("hud-offer", game => After(Veteran(game), "BtnAD")),
        new("hud-crowded", ShowCrowded),
        new("hud-texts", ShowCombatTexts),
        Quests,
        // In a window whose size does not divide evenly, the list's clip ends inside a row of the window's pixels.
        Quests.In(733, 1301),
        new("achievements", game => After(game.EnterLobby().Enrich(), "BtnTrophy")),
        new("help-lobby", game => After(game.EnterLobby(), "BtnHelp")),
        new("help-battle", game =>
        {
            game.EnterBattle().Run(3);
            After(game, "BtnHelp");
        }),
        new("power-saving", game =>
        {
            game.EnterStage(new Party(27));
            UIManager.Instance.OpenEconomyPopup(retryCount: 2);
            game.Run(0.2);
        }),
        new("skill-preview", game =>
        {
            // Three seconds of preview come before the tap, and 0.8 after it: the half second
            // inside After and the 0.3 here.
            game.EnterPreview("hero_01").Run(3);
            After(game, "BtnSkill_2");
            game.Run(0.3);
        }),
    ];

    /// <summary>
    /// All lists this twice, once plain and once through In, which names its copy quests-733x1301.
    /// The names must differ, as the catalogue uses them as keys.
    /// </summary>
    private static Shot Quests => new("quests", game => After(Veteran(game), "BtnQuest"));

    /// <summary>
    /// The game argument is evaluated before the call, so a preparation such as Veteran(game) has
    /// fully played by the time the first button is tapped.
    /// </summary>
    private static void After(TestGame game, params string[] taps)
    {
        game.Tap(taps);
        game.Run(0.5);
    }

    /// <summary>In the thick of a fight, with something of everything on the HUD.</summary>
    private static TestGame Veteran(TestGame game)
    {
        // The level is repeated as the 34 in the level-up cost further down; change both together.
        game.EnterStage(new Party(27) { Level = 34 });
        foreach (var buff in (ADBuffType[])[AB_AD_ALL_STAT, AB_AD_ATT_SPEED, AB_AD_AUTO_HUNTER]) game.GrantBuff(buff);
        game.Tap("BtnSpell_0");
        game.Tap("BtnSkill_1");
        game.CompleteQuest(QG_QUEST_KILL);
        game.CompleteQuest(QG_QUEST_HERO_LV_UP);
        GameManager.Instance._ADTable = DatabaseManager.Instance.GetADTableList()[0];
        InGameInfo.DefaultAutoQuest = 35;
        game.Hud.PopADBuff(Vector3.Zero);
        game.Run(6);
        // Passes the cost less the gold in hand. The gold is read only now because the six seconds
        // of fighting may have changed it; the amount is negative if the player holds more than
        // the cost.
        InGameInfo.Pay(CostType.C_GOLD, Helper.GetLevelupCost(2, 34, 1) - game.Player.Gold);
        game.Run(0.5);
        game.Tap("BtnSkill_2");
        return game;
    }

    /// <summary>The longest numbers, every buff, a retry and a fallen hero.</summary>
    private static void ShowCrowded(TestGame game)
    {
        game.EnterStage(new Party(1247) { Hero = "hero_03", Level = 12_345 });
        // Steps through the enum by number and stops short of AB_AD_RESET_LEADER_SKILL, so a buff
        // inserted between the two ends is granted here as well.
        for (var buff = AB_AD_ALL_STAT; buff < AB_AD_RESET_LEADER_SKILL; buff++) game.GrantBuff(buff);
        game.Hud.RefreshPanel(retryCount: 12);
        game.Hud.OnDeadHero();
        // Index 1 needs a squad of at least two mercenaries.
        game.Hud.OnDeadMercenarys(UnitManager.Instance.GetMercenaryList()[1]);
        game.Run(3);
    }

    private static void ShowCombatTexts(TestGame game)
    {
        game.EnterStage(new Party(27)).Run(5);
        var units = UnitManager.Instance.PlayerUnit.Concat(UnitManager.Instance.MonsterUnit)
            .Where(unit => unit.IsLiveFighter);
        // Pairs the living units, the player's first, with text numbers from 1: the first unit
        // gets 1, the second 2. With fewer units than names, the last texts do not appear, which
        // is why the fight runs five seconds beforehand to bring units onto the field.
        foreach (var (i, unit) in units.Take(UIBoardPanel.TextNames.Count).Index())
            UIManager.Instance.SetDamageText(unit, (byte)(i + 1));
        game.Run(0.3);
    }
}
