/*
 * Plays fights up to a chosen moment for their pictures. March equips the player and enters the
 * stage, a wait on the state of the units finds the moment, and a fixed run afterwards lets the
 * motion develop. Waiting on state ties the picture to what happens in the fight, not to how long
 * the march takes. Hero and Boss look their unit up anew on each read, so a wait notices units
 * that appear or vanish meanwhile.
 */
namespace FiveBanners.Dev;

/// <summary>The fight itself: a common stage, each land, a crowd and a boss.</summary>
internal static class BattleShots
{
    /// <summary>
    /// Given to the wait for the boss, which begins as soon as the stage is entered; the other
    /// waits do without it.
    /// </summary>
    private const double LongestFight = 300;
    private const int Crowd = 20;

    public static Shot[] All =>
    [
        Cast("battle", new Party(42), "BtnSkill_0", seconds: 0.55),
        Cast("battle-orc", Tribal(77, "hero_03", "h_05 h_04 h_02 h_03 h_06 h_01"), "BtnSkill_2", seconds: 0.7),
        Cast("battle-elf", Tribal(32, "hero_02", "h_01 h_04 h_02 h_03 e_06 u_06"), "BtnSkill_2", seconds: 1),
        Cast("battle-dwarf", Tribal(62, "hero_05", "u_05 u_04 u_01 u_03 u_06 u_02"), "BtnSkill_0", seconds: 1.3),
        Cast("battle-human", Tribal(67, "hero_04", "d_05 d_01 d_02 d_03 d_04 d_06"), "BtnSkill_2", seconds: 1),
        Cast("battle-undead", Tribal(72, "hero_01", "e_05 e_01 e_02 e_03 e_04 e_06"), "BtnSpell_1", seconds: 0.55),
        // A full first wave of a late stage: the squad of seven against over twenty.
        new("battle-crowd", game =>
        {
            March(game, new Party(634) { Hero = "hero_02" }).RunUntil(() => Hero.CurState == State.Attack_01);
            game.RunUntil(() => UnitManager.Instance.MonsterUnit.Count(unit => unit.IsLiveFighter) >= Crowd);
            game.Run(1.5);
        }),
        new("battle-boss", game =>
        {
            ReachBoss(game).RunUntil(() => UnitManager.Instance.MonsterUnit.Count(unit => unit.IsLiveFighter) <= 2);
            // Two waits, so that the picture falls 0.4 seconds into a skill that has just begun; a
            // single wait could end in the middle of a motion already running. While there is no
            // boss, neither pattern matches.
            game.RunUntil(() => Boss is { IsSkillMotion: false });
            game.RunUntil(() => Boss is { IsSkillMotion: true });
            game.Run(0.4);
        }),
    ];

    private static Unit Hero => UnitManager.Instance.GetHeroUnit()!;

    private static Unit? Boss => UnitManager.Instance.MonsterUnit.Find(unit => unit.IsBoss);

    private static Party Tribal(uint stage, string hero, string squad) =>
        new(stage) { Hero = hero, Squad = squad.Split() };

    /// <summary>Takes the field with the purse and the rank of a player who has come that far.</summary>
    private static TestGame March(TestGame game, Party party)
    {
        // Stage 72 gives account level 2 and adds 36,288 gold, 1,080 cash and 350 prestige,
        // because both divisions drop the remainder: 72 / 50 is 1 and 72 / 5 is 14.
        var stage = (int)party.Stage;
        game.EnterLobby().Player.AccountLevel = 1 + stage / 50;
        GameManager.Instance.AddWealth(CostType.C_GOLD, stage * stage * 7);
        GameManager.Instance.AddWealth(CostType.C_CASH, stage * 15);
        GameManager.Instance.AddWealth(CostType.C_PRESTIGE, stage / 5 * 25);
        UIManager.Instance.RefreshMerGroupLv();
        return game.EnterStage(party);
    }

    // The first clash, before the ranks have mingled.
    private static Shot Cast(string name, Party party, string button, double seconds) => new(name, game =>
    {
        March(game, party).RunUntil(() => Hero.CurState == State.Attack_01);
        game.Run(0.5);
        game.Tap(button);
        game.Run(seconds);
    });

    private static TestGame ReachBoss(TestGame game)
    {
        March(game, new Party(5) { Level = 7 }).RunUntil(() => Boss is not null, LongestFight);
        return game;
    }
}
