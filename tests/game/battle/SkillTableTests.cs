/*
 * Casts skills and spells in a real battle and compares what happens with what their table rows
 * promise. Heroes cast through their own UseSkill, bosses and mercenaries through CastAndCheck;
 * both paths first wait in TakeUpPosition and end in AssertEffect. That method watches the fight
 * frame by frame, gathers hits, buffs and summons, and holds them against HitsOf, BuffsOf and the
 * row. Arena.Clear comes before each of these casts, so that nothing left by the last one is
 * counted.
 */
namespace FiveBanners.Tests;

/// <summary>Every skill and spell, cast in a battle through its real clips and effects, against its row.</summary>
public sealed class SkillTableTests : IDisposable
{
    /// <summary>
    /// AssertEffect runs this span in full. The blows of a skill have to fall within it, and its
    /// motion has to be over by the end.
    /// </summary>
    private const double WatchSeconds = 6.5;
    private const int ElectricBalls = 6;

    private readonly Arena arena = new();

    [Theory]
    [InlineData("hero_01"), InlineData("hero_02"), InlineData("hero_03"), InlineData("hero_04"), InlineData("hero_05")]
    public void A_hero_skill_does_what_its_row_says_and_comes_back(string id)
    {
        for (var slot = 0; slot < Unit.SkillSlots; slot++)
        {
            Arena.Clear();
            var (hero, dummy) = (Arena.Hero(id), Arena.Dummy());
            TakeUpPosition(hero);
            var skill = hero.SkillDatas[slot];

            Assert.True(hero.UseSkill(slot));
            AssertEffect(skill, dummy);

            // The watch has already taken 6.5 seconds, so this also demands that a hero's
            // cool-down lasts longer than that.
            Assert.False(skill.IsUsed);
            arena.Game.RunUntil(() => skill is { IsUsed: true, IsDuringSkill: false }, skill.OriCoolTime + 10);
            Assert.False(hero.IsSkillMotion);
        }
    }

    [Theory]
    [InlineData("o_b_01"), InlineData("h_b_01"), InlineData("d_b_01"), InlineData("e_b_01"), InlineData("u_b_01")]
    public void A_boss_skill_does_what_its_row_says(string id)
    {
        for (var slot = 0; slot < Unit.SkillSlots; slot++)
        {
            Arena.Clear();
            var victim = Arena.Pinned(Arena.Hero(level: 1));
            CastAndCheck(Arena.Monster(id, 6, 3, level: 100, UNIT_TYPE.U_Boss), slot, victim);
        }
    }

    [Fact]
    public void A_mercenary_skill_does_what_its_row_says()
    {
        foreach (var row in DatabaseManager.Instance.GetMerUnitTalbeList())
        {
            Arena.Clear();
            CastAndCheck(Arena.Mercenary(row.GetUnitID(), 4, 3), 0, Arena.Dummy());
        }
    }

    [Theory]
    [InlineData(46), InlineData(47), InlineData(48), InlineData(49)]
    public void A_spell_reaches_every_living_unit_of_its_side(int id)
    {
        var spell = DatabaseManager.Instance.GetSkillTable(id, 1)!;
        var hero = Arena.Pinned(Arena.Hero());
        Unit[] allies = [hero, Arena.Pinned(Arena.Mercenary("h_01", 1, 1, level: 1000))];
        Unit[] enemies = [Arena.Dummy(20, 1), Arena.Dummy(25, 5)];
        // With 1 hit point left the allies have room for a heal to show in full.
        foreach (var ally in allies) ally.CurHp = 1;
        var amount = (long)(hero.StatInfo.TotalDamage * spell.GetMultiValue());
        var (reached, spared) = spell.Aim == SkillTargetType.T_Player ? (allies, enemies) : (enemies, allies);
        // The first unit of a side stands for the rest of it, so the units of one side must start
        // out with equal hit points.
        var (expected, untouched) = (reached[0].CurHp + (reached == allies ? amount : -amount), spared[0].CurHp);

        new SpellSkill().PlaySpell(id, 1);
        arena.Game.Run(2);

        Assert.All(reached, unit => Assert.Equal(expected, unit.CurHp));
        Assert.All(reached, unit => Assert.Equal(BuffsOf(spell), BuffsFrom(spell, unit).Order()));
        Assert.All(spared, unit => Assert.Equal((untouched, 0), (unit.CurHp, BuffsFrom(spell, unit).Count())));
    }

    public void Dispose() => arena.Dispose();

    /// <summary>
    /// B_Vampiric is left out because AssertEffect judges it by the caster's healing. Except also
    /// drops duplicates, so a type that a row names twice is expected once.
    /// </summary>
    private static IEnumerable<BuffType> BuffsOf(DataSkillTable row) =>
        row.Buffs().Select(buff => buff.Type).Except([BuffType.B_Vampiric]).Order();

    /// <summary>
    /// Looks through buffs and debuffs alike, but takes just the entries that carry this row's id,
    /// so that effects from elsewhere, such as the pinning of a unit, do not count.
    /// </summary>
    private static IEnumerable<BuffType> BuffsFrom(DataSkillTable row, Unit unit) =>
        from kind in unit.StatInfo.BuffDic.Concat(unit.StatInfo.DeBuffDic)
        where kind.Value.Exists(entry => entry.SkillId == row.GetTableID())
        select kind.Key;

    /// <summary>How often a lone enemy beside the caster is hit: the least and the most.</summary>
    private static (int Least, int Most) HitsOf(Skill skill) => skill.SkillTable switch
    {
        var row when row.Kind == SkillType.S_Heal || !skill.IsMultiSkill => (0, 0),
        { Control: SkillControlType.C_Default, Aim: SkillTargetType.T_CasterCenter } => (ElectricBalls, ElectricBalls),
        { Control: SkillControlType.C_Missile } row => (row.GetSpawnCount() + 1, row.GetSpawnCount() + 1),
        { Aim: SkillTargetType.T_Random } row => (row.GetSpawnCount(), row.GetSpawnCount()),
        { Aim: SkillTargetType.T_RandomTarget } row =>
            Around(row.GetConTime() / skill.Owner.Anim.Clips.First(clip => clip.Name == "ult_01").Length),
        var row when row.GetConDelay() > 0 => Around(row.GetConTime() / row.GetConDelay()),
        _ => (1, 1),
    };

    /// <summary>
    /// Allows one hit either way, since the first and last may fall just inside or outside the
    /// time: 3 seconds at a delay of 0.5 give 6, so 5 to 7 will do. HitsOf divides by the delay
    /// only where it is above 0.
    /// </summary>
    private static (int, int) Around(float count) => ((int)count - 1, (int)count + 1);

    private void TakeUpPosition(Unit unit)
    {
        Arena.Peaceful(unit);
        arena.Game.RunUntil(() => unit.CurState == State.AttackDelay_01);
    }

    private void CastAndCheck(Unit caster, int slot, Unit victim)
    {
        TakeUpPosition(caster);
        var skill = caster.SkillDatas[slot];
        Assert.True(skill.UseSkill(false));
        // The cast alone does not start the motion for these units, so the state is set by hand.
        // The hero test needs no such step after hero.UseSkill.
        caster.ChangeState(skill.State);

        AssertEffect(skill, victim);
        Assert.False(caster.IsSkillMotion, $"Skill {skill.SkillTable.GetTableID()} never ends.");
    }

    private void AssertEffect(Skill skill, Unit victim)
    {
        var (row, caster) = (skill.SkillTable, skill.Owner);
        var isHelpful = row.Kind == SkillType.S_Heal
            || row.Control is SkillControlType.C_Buff or SkillControlType.C_OverEngine;
        var damage = caster.GetSkillDamage(skill.State);
        // A blow is either plain or critical, and the critical one is cut to a whole number.
        long[] blows = [damage, (int)(damage * caster.StatInfo.TotalCriDam)];
        var heals = row.Kind == SkillType.S_Heal || row.Buffs().Any(buff => buff.Type == BuffType.B_Vampiric);
        // The caster must have lost something to heal. hpBefore is read after this, so a later
        // rise shows the healing.
        if (heals) caster.CurHp /= 2;

        var (hits, hpBefore) = (0, caster.CurHp);
        HashSet<BuffType> buffs = [];
        HashSet<string> summons = [];
        for (var end = Time.Game + WatchSeconds; Time.Game < end;)
        {
            var hp = victim.CurHp;
            arena.Game.Frame();
            // Defence is taken off a blow, so it is added back before comparing: with 100 damage
            // and a defence of 10 the victim loses 90, and 90 + 10 matches. The check for a real
            // loss keeps a quiet frame from matching when the defence equals the damage.
            if (blows.Contains(hp - victim.CurHp + victim.StatInfo.TotalDefence) && hp > victim.CurHp) hits++;
            // Gathered over the whole watch, because a buff may run out before its end.
            buffs.UnionWith(BuffsFrom(row, isHelpful ? caster : victim));
            summons.UnionWith(Arena.Units.PlayerUnit.Concat(Arena.Units.MonsterUnit)
                .Where(unit => unit.UnitType == UNIT_TYPE.U_Spawn && unit.Team == caster.Team)
                .Select(unit => unit._UnitInfo.UnitId));
            // A push would free the victim to walk out of the test.
            if (victim.CurState is not (State.Stun or State.Push)) Arena.Pinned(victim);
        }

        var name = $"Skill {row.GetTableID()}";
        var (least, most) = HitsOf(skill);
        Assert.True(hits >= least && hits <= most, $"{name} hit {hits} times, not {least} to {most}.");
        Assert.True(buffs.SetEquals(BuffsOf(row)), $"{name} gave other buffs.");
        // With nothing summoned FirstOrDefault gives null, which is then what the row's spawn id
        // must be.
        Assert.True(summons.FirstOrDefault() == row.GetSpawnId(), $"{name} summoned something else.");
        Assert.True(!heals || caster.CurHp > hpBefore, $"{name} healed nobody.");
    }
}
