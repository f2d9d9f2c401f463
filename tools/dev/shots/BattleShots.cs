namespace FiveBanners.Dev;

/// <summary>The fight itself: a common stage, a boss, each land, and the skill preview.</summary>
internal sealed class BattleShots : IShotArea
{
    public IEnumerable<Shot> Shots =>
    [
        Clash("battle", new Party(27)),
        new("battle-boss", BossFight),
        Clash("battle-orc", Tribal(102, "hero_02", "h_05 h_04 h_02 h_03 h_06 h_01")),
        Clash("battle-elf", Tribal(107, "hero_03", "o_05 o_01 o_03 o_04 o_06 o_02")),
        Clash("battle-dwarf", Tribal(112, "hero_05", "u_05 u_04 u_01 u_03 u_06 u_02")),
        Clash("battle-human", Tribal(117, "hero_04", "d_05 d_01 d_02 d_03 d_04 d_06")),
        Clash("battle-undead", Tribal(122, "hero_01", "e_05 e_01 e_02 e_03 e_04 e_06")),
    ];

    private static Unit Hero => UnitManager.Instance.GetHeroUnit()!;

    private static Party Tribal(uint stage, string hero, string squad) => new(stage) { Hero = hero, Squad = squad.Split() };

    private static Shot Clash(string name, Party party) => new(name, game =>
    {
        game.EnterStage(party);
        game.RunUntil(() => Hero.CurState == State.Attack_01);
        game.Run(1.6);
    });

    private static void BossFight(TestGame game)
    {
        game.EnterStage(new Party(30) { Level = 40 });
        game.RunUntil(() => UnitManager.Instance.MonsterUnit.Exists(unit => unit.IsBoss && unit.IsSkillMotion), 90);
        game.Run(0.8);
    }
}
