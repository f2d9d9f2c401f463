namespace FiveBanners.Dev;

/// <summary>The fight itself: a common stage, a boss, each land, and the skill preview.</summary>
internal sealed class BattleShots : IShotArea
{
    public IEnumerable<Shot> Shots =>
    [
        Clash("battle", new Party(27)),
        new("battle-boss", BossFight),
        Clash("battle-orc", new Party(102) { Hero = "hero_02", Squad = ["h_05", "h_04", "h_02", "h_03", "h_06", "h_01"] }),
        Clash("battle-elf", new Party(107) { Hero = "hero_03", Squad = ["o_05", "o_01", "o_03", "o_04", "o_06", "o_02"] }),
        Clash("battle-dwarf", new Party(112) { Hero = "hero_05", Squad = ["u_05", "u_04", "u_01", "u_03", "u_06", "u_02"] }),
        Clash("battle-human", new Party(117) { Hero = "hero_04", Squad = ["d_05", "d_01", "d_02", "d_03", "d_04", "d_06"] }),
        Clash("battle-undead", new Party(122) { Squad = ["e_05", "e_01", "e_02", "e_03", "e_04", "e_06"] }),
    ];

    private static Unit Hero => UnitManager.Instance.GetHeroUnit()!;

    private static Shot Clash(string name, Party party) => new(name, game =>
    {
        game.EnterStage(party);
        game.RunUntil(() => Hero.CurState == State.Attack_01);
        game.Run(1.6);
    });

    private static void BossFight(TestGame game)
    {
        game.EnterStage(new Party(30) { Level = 40 });
        game.RunUntil(() => UnitManager.Instance.MonsterUnit.Exists(unit => unit is { IsBoss: true, IsSkillMotion: true }), 90);
        game.Run(0.8);
    }
}
