/*
 * Settles the deaths of units and empties the field in three degrees. RemoveUnit queues a fallen
 * unit, and OnFrame passes one at a time to Settle, which credits a monster to the stage or
 * reports a loss on the player's side. AllDeadUnits settles the whole queue and hides the units,
 * ResetUnits also destroys the monsters, projectiles and bonus unit, and RemoveUnits destroys the
 * player's units as well.
 */
namespace FiveBanners.Game;

// Deaths, and clearing the field between attempts.
public sealed partial class UnitManager
{
    /// <summary>Deaths that are yet to be settled, one each frame.</summary>
    public Queue<Unit> DeadUnitList { get; } = [];

    /// <summary>
    /// It reads the live lists on each use, so a loop over it must not add or remove units.
    /// </summary>
    private IEnumerable<Unit> Everyone => PlayerUnit.Concat(MonsterUnit);

    public void RemoveUnit(Unit? unit)
    {
        // Each entry is settled and counted, so a caller queues a unit once for each death.
        if (unit is { UID: not 0 }) DeadUnitList.Enqueue(unit);
    }

    /// <summary>Every living unit drops its target and stands idle, even in the middle of a skill.</summary>
    public void UnitAllStop()
    {
        foreach (var unit in Everyone.Where(unit => !unit.IsDead))
        {
            unit.SetTarget(null);
            unit.ChangeState(State.Idle);
            unit.PlayAni(State.Idle, unit.IsFilpX);
        }
    }

    /// <summary>Hides everyone, ready for reuse.</summary>
    public void AllDeadUnits()
    {
        // Settled now, while no fight runs, they cannot count in the next one.
        while (DeadUnitList.TryDequeue(out var dead)) Settle(dead);
        foreach (var unit in Everyone) unit.Retire();
        if (_BonusUnit is null) return;
        // This turns IsLiveBonusUnit false, while the unit itself is kept for the next
        // CreateBonusUnit.
        _BonusUnit.IsDead = true;
        _BonusUnit.Node.Active = false;
    }

    /// <summary>For a change of tribe: only the player's units are kept.</summary>
    public void ResetUnits()
    {
        // This comes first, because settling a queued death still reads the unit that is destroyed
        // below.
        AllDeadUnits();
        DestroyAll(MonsterUnit);
        foreach (var projectile in ProjectileDic.Values.SelectMany(pool => pool)) projectile.Node.DestroyNow();
        // Otherwise GetProjectile could hand out a projectile whose node is gone.
        ProjectileDic.Clear();
        _BonusUnit?.Node.DestroyNow();
        _BonusUnit = null;
    }

    public void RemoveUnits()
    {
        ResetUnits();
        DestroyAll(PlayerUnit);
    }

    protected override void OnFrame()
    {
        if (DeadUnitList.TryDequeue(out var dead)) Settle(dead);
    }

    private static void DestroyAll(List<Unit> units)
    {
        foreach (var unit in units)
        {
            NaviTileInfo.Vacate(unit);
            unit.Node.DestroyNow();
        }

        units.Clear();
    }

    private static void CountKill(Unit monster)
    {
        // Summons earn nothing, nor does a death outside a stage. The class decides, so a middle
        // boss, created as a Boss, counts as a boss kill.
        if (monster is not (Boss or AI { IsSpawnUnit: false }) || InGameInfo.Existing is not { } stage) return;
        var (quest, achievement) = monster is Boss
            ? (QuestGroupType.QG_QUEST_BOSS_KILL, QuestGroupType.QG_ACHI_BOSS_KILL)
            : (QuestGroupType.QG_QUEST_KILL, QuestGroupType.QG_ACHI_MONSTER_KILL);
        stage.OnDeadMonster(monster.GetGold);
        stage.AddQuestData(quest, 1);
        GameManager.Instance.CheckAchievement(achievement, 1);
    }

    private void Settle(Unit dead)
    {
        if (dead.IsMonsterTeam) CountKill(dead);
        else CountLoss(dead);
    }

    private void CountLoss(Unit fallen)
    {
        var hud = UIManager.Instance.GetUiPanel<InGamePanel>();
        if (fallen.UnitType == UNIT_TYPE.U_Mercenary) hud?.OnDeadMercenarys(fallen);
        else if (fallen.UnitType == UNIT_TYPE.U_Hero) hud?.OnDeadHero();

        // This runs for any loss on the player's side, a summon's included. With no live fighter
        // left the game ends; otherwise the camera moves only if its target is dead.
        if (FindLeadingSurvivor() is not { } survivor) InGameInfo.Existing?.EndGame(false);
        else if (InputManager.Instance.IsDeadTarget) InputManager.Instance.SetCamTarget(survivor);
    }

    private Unit? FindLeadingSurvivor()
    {
        Unit? leader = null;
        foreach (var unit in PlayerUnit)
        {
            if (!unit.IsLiveFighter) continue;
            var info = unit._UnitInfo;
            if (leader is null || info.Grade > leader._UnitInfo.Grade || info.Level > leader._UnitInfo.Level)
                leader = unit;
        }

        return leader;
    }
}
