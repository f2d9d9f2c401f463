/*
 * Checks the unit table row by row, then as a whole. CheckLinks follows a unit's references to
 * skills and passives, and CheckStats tests the numbers of heroes, mercenaries and bosses. Check
 * then counts mercenaries for each tribe and tier, and looks for projectile types that no unit
 * uses.
 */
namespace FiveBanners.Dev;

/// <summary>The cast is complete, and each unit can fight at level 1.</summary>
internal static class UnitRules
{
    /// <summary>
    /// A minimum; more are allowed.
    /// </summary>
    private const int MercenariesPerTribeAndTier = 2;

    // A monster on stage 1 has these shares of its row; the player's units have more.
    private const float LeastDamageShare = 0.008f;
    /// <summary>
    /// An HP of 150 comes to 1.5 and fails CheckStats, which asks for 2; 250 comes to 2.5 and
    /// passes.
    /// </summary>
    private const float LeastHpShare = 0.01f;

    public static void Check(Inspection check)
    {
        var units = check.Rows<DataUnitTable>();
        foreach (var unit in units)
        {
            CheckLinks(check, unit);
            if (unit.IsHero || unit.IsMercenary || unit.IsBoss) CheckStats(check, unit);
        }

        foreach (var tribe in Cast.Tribes)
            foreach (var tier in Cast.Tiers)
            {
                var count = units.Count(unit => unit.IsMercenary && unit.IsOfTribe(tribe) && unit.GetTier() == tier);
                check.Require(count >= MercenariesPerTribeAndTier, check.AtTable<DataUnitTable>(),
                    $"{count} {tribe} mercenaries of tier {tier} where {MercenariesPerTribeAndTier} are needed");
            }

        // Taken from all units, including those whose stats are not checked. A member added to
        // ProjectileType fails the check until some unit's row uses it.
        var fired = units.Select(unit => (ProjectileType)unit.GetProjectileType());
        var projectiles = Enum.GetValues<ProjectileType>().Except([ProjectileType.P_None, ProjectileType.Max]);
        foreach (var unused in projectiles.Except(fired))
            check.Fail(check.AtTable<DataUnitTable>(), $"no unit fires {unused}");
    }

    private static void CheckLinks(Inspection check, DataUnitTable unit)
    {
        // A hero's skills are learned from level 1; everybody else's stay at level 0.
        var level = unit.IsHero ? 1 : 0;
        // An id of 0 or less is passed over for other units, but a hero's is still looked up, so
        // each of a hero's skill ids must lead to a row at level 1.
        foreach (var id in unit.SkillIds.Where(id => id > 0 || unit.IsHero))
        {
            var levels = check.LevelsOf(id);
            check.Require(levels.Exists(skill => skill.GetLevel() == level), unit,
                $"skill {id} has no row at level {level}");
            // Looks at all levels of the skill, so a tornado at a level the unit does not use
            // fails too.
            check.Require(unit.IsHero || !levels.Exists(skill => skill.Control == SkillControlType.C_Tornado), unit,
                $"only heroes cast tornadoes, and skill {id} is one");
        }

        // 0 or less passes without a row.
        var passive = unit.GetPassiveID();
        check.Require(passive <= 0 || check.Rows<DataPassiveTable>().Exists(row => row.GetTableID() == passive), unit,
            $"passive {passive} has no row");
        check.Require(unit.GetProjectileType() == (uint)ProjectileType.P_None || unit.GetProjectileSpeed() > 0, unit,
            "a projectile needs a ProjectileSpeed");
    }

    private static void CheckStats(Inspection check, DataUnitTable unit)
    {
        // A damage of 100 comes to 0.8 and fails; 150 comes to 1.2 and passes.
        check.Require(unit.GetAttackDamage_01() * LeastDamageShare >= 1, unit,
            "AttackDamage_01 comes to less than 1 at level 1");
        check.Require(unit.GetHP() * LeastHpShare >= 2, unit, "HP comes to less than 2 at level 1");
        check.Require(unit.GetAttackDelay_01() > 0 && unit.GetAttackRange_01() > 0 && unit.GetWalkSpeed() > 0, unit,
            "a fighter needs an AttackDelay_01, an AttackRange_01 and a WalkSpeed");
    }
}
