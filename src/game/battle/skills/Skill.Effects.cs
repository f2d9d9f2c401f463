/*
 * Carries out the effect stage of a cast that UseSkill began. PlaySkillData marks the cast as in
 * effect and picks a branch by ControlType; several branches pick again by Aim, and an aim they do
 * not list does nothing. The branch also settles how the cast ends: by a SkillDuraion that
 * SkillUpdate runs down, by a callback to EndSkill, or by the owner leaving the skill's state
 * unless IsHeldOpen is set.
 */
namespace FiveBanners.Game;

// What a skill does when it takes effect, by its control type.
public sealed partial class Skill
{
    // Just enough for a carrier to be drawn over the unit it is placed on.
    private static readonly Vector3 CarrierLift = new(0, 0.1f, 0);

    /// <summary>Takes effect. A continuous skill is called again on every turn of its clip.</summary>
    public void PlaySkillData()
    {
        // Must be read before _IsDuration is set below, or no turn would count as the first.
        // EndSkill clears the flag and the timer for the next cast.
        var isFirst = !IsDuringSkill;
        if (isFirst) Announce();
        _IsDuration = true;

        switch (ControlType)
        {
            case SkillControlType.C_Default:
                PlayDefault();
                break;
            case SkillControlType.C_Tile:
                StrikeTiles(isFirst);
                break;
            case SkillControlType.C_Spawn or SkillControlType.C_FixedSpawn:
                Summon();
                break;
            case SkillControlType.C_Tornado:
                RaiseTornado();
                break;
            case SkillControlType.C_Freeze:
                FreezeEnemies();
                break;
            case SkillControlType.C_OverEngine:
                (SkillDuraion, ChangeColorTime) = (SkillTable.GetConTime(), BlinkSeconds);
                SetBuff(Owner);
                break;
            case SkillControlType.C_Pass or SkillControlType.C_ContinuePass or SkillControlType.C_ContinueMovePass:
                SendCarrier(isFirst);
                break;
            case SkillControlType.C_Buff:
                GiveBuffs();
                break;
            case SkillControlType.C_Heal:
                SetBuffAbility();
                break;
        }
    }

    /// <summary>A living enemy of the skill's area, drawn at random; the owner's target when there is none.</summary>
    public Unit? DrawVictim()
    {
        var enemies = LiveEnemiesInArea();
        return enemies.Count > 0 ? enemies[Dice.Range(0, enemies.Count)] : Owner.Target;
    }

    /// <summary>
    /// Searches around the owner, not its target. A UID for which FindEnemy gives null is dropped
    /// along with the dead, so the list can be empty.
    /// </summary>
    private List<Unit> LiveEnemiesInArea()
    {
        List<Unit> enemies = [];
        foreach (var uid in NaviTileInfo.FindUnitsForTileScale(Owner, SkillTable.Area))
            if (Owner.FindEnemy(uid) is { IsDead: false } enemy) enemies.Add(enemy);
        return enemies;
    }

    private void Announce()
    {
        if (Owner.UnitType == UNIT_TYPE.U_Hero) UIManager.Instance.SetSkillName(Owner, SkillTable.GetTableID());
        SceneManager.PlaySfx(SkillTable.AttSound);
    }

    private void PlayDefault()
    {
        if (Aim == SkillTargetType.T_CasterCenter)
        {
            WearLastingEffect();
            SetBuff(Owner);
        }
        else if (Aim == SkillTargetType.T_TargetCenter && Owner.Target is { } target)
        {
            // The tile is read when the effect calls back, so the strike lands where the target
            // stands by then.
            EffectManager.PlaySkillEffect(
                SkillTable.GetEff_01(), Owner.GetSortingOrder, 0, true, target.UnitTf, Vector3.Zero,
                () => Strike(target.MyTileData));
        }
    }

    /// <summary>The effect is shown but not started, so it lasts until the cast ends.</summary>
    private void WearLastingEffect()
    {
        // Overwriting _Effector without this would lose the reference through which EndSkill ends
        // the earlier effect.
        EndLastingEffect();
        _Effector = EffectManager.PlaySkillEffect(
            SkillTable.GetEff_01(), 0, SkillTable.GetConTime(), false, Owner.UnitTf, Vector3.Zero, EndSkill);
    }

    private void RaiseTornado()
    {
        // No SkillDuraion is set here, so without this flag SkillUpdate would end the cast as soon
        // as the owner left the skill's state.
        IsHeldOpen = true;
        UnitManager.Instance.CreateSpawnTornado(
            Owner, (byte)SkillNum, SkillTable.GetConTime(), SkillTable.GetConDelay(), SkillTable.SummonId);
    }

    private void FreezeEnemies()
    {
        var count = SkillTable.GetSpawnCount();
        // A count of 1 takes the owner's target without searching the area. Other counts take
        // living enemies in the order found: with 3 and five enemies, the first three; with 0,
        // none.
        var victims = count != 1 ? LiveEnemiesInArea() : Owner.Target is { } target ? [target] : [];
        foreach (var victim in victims.Take(count))
        {
            UnitManager.Instance.CreateSpawnFreeze(Owner, victim, SkillTable.SummonId, SkillNum);
            SetBuff(victim);
        }
    }

    private void SendCarrier(bool isFirst)
    {
        switch (Aim)
        {
            case SkillTargetType.T_RandomTarget:
                // Later turns must not set this again, or they would keep restarting the countdown
                // that ends the cast.
                if (isFirst) SkillDuraion = SkillTable.GetConTime();
                if (DrawVictim() is not { } victim) return;
                SetBuff(victim);
                PlaceCarrier(victim.UnitTf.Position + CarrierLift, null);
                break;
            case SkillTargetType.T_Targeting or SkillTargetType.T_TargetCenter:
                if (Owner.Target is { } target) PlaceCarrier(target.UnitTf.Position + CarrierLift, null);
                break;
            default:
                // This carrier ends the cast through its callback; those placed over a unit pass
                // null and leave the ending to SkillUpdate.
                PlaceCarrier((Owner.FireTf ?? Owner.UnitTf).Position, EndSkill);
                break;
        }
    }

    private void PlaceCarrier(Vector3 position, Action? onEnd) =>
        EffectManager.PlaySkillEffect2(Owner, this, position, State, SkillTable.GetEff_01(), onEnd);

    private void GiveBuffs()
    {
        if (Aim == SkillTargetType.T_CasterCenter)
        {
            var centre = Owner.MyTileData;
            foreach (var uid in NaviTileInfo.FindUnitsForTileScale(SkillTable.Area, centre.TileX, centre.TileZ, true))
                if (Owner.FindAlly(uid) is { IsDead: false } ally) SetBuff(ally);
        }
        else if (Aim == SkillTargetType.T_Self)
        {
            SetBuff(Owner);
            WearLastingEffect();
        }

        // Keeps the cast, and with it any lasting effect, open for as long as the buffs run.
        // SkillUpdate ends it when the time is up.
        SkillDuraion = SkillTable.GetBuffTime();
    }
}
