namespace FiveBanners.Game;

public sealed partial class Skill
{
    // A summon this far from its owner may be replaced by a new one.
    private const float StrayDistance = 8;

    /// <summary>One slot for each summon that the skill may keep; none for other skills.</summary>
    public SpawnData[] SpawnUnits { get; } = [];

    private bool SummonsFixed => ControlType == SkillControlType.C_FixedSpawn;

    /// <summary>The tile at which, or beside which, a summon appears.</summary>
    public static (int X, int Z) SummonAnchor(Unit owner, SkillTargetType aim)
    {
        if (aim is not (SkillTargetType.T_Targeting or SkillTargetType.T_CasterCenter)) return (0, 0);
        var tile = (aim == SkillTargetType.T_Targeting ? owner.Target ?? owner : owner).MyTileData;
        return (tile.TileX, tile.TileZ);
    }

    /// <summary>The owner has died, and its summons die with it.</summary>
    public void DeathSpawnUnits()
    {
        foreach (var slot in SpawnUnits)
        {
            if (LiveSummonIn(slot) is not { } summon) continue;
            summon.CurHp = 0;
            slot.Free();
        }
    }

    private Unit? LiveSummonIn(SpawnData slot) => Owner.FindAlly(slot.UID) is { IsDead: false } summon ? summon : null;

    /// <summary>False when a summon would find no room, or would only replace one that is still of use.</summary>
    private bool CanSummon()
    {
        var isGated = ControlType == SkillControlType.C_Spawn || (SummonsFixed && Owner.UnitType != UNIT_TYPE.U_Hero);
        if (!isGated) return true;

        var (x, z) = SummonAnchor(Owner, Aim);
        if (SummonsFixed && !NaviTileInfo.GetEmptyTile(ref x, ref z)) return false;
        foreach (var slot in SpawnUnits)
            if (!IsOfUse(LiveSummonIn(slot))) return true;
        return false;
    }

    private bool IsOfUse(Unit? summon) =>
        summon is { Target.IsDead: false }
        && (summon.AttackRange_01 <= 0 || summon.IsTargetWithin(summon.TargetAttackRange))
        && Vector3.Distance(summon.UnitTf.Position, Owner.UnitTf.Position) < StrayDistance;

    private void Summon()
    {
        if (ChooseSlot() is not { } slot) return;
        LiveSummonIn(slot)?.CurHp = 0;
        if (UnitManager.Instance.CreateSpawnUnit(Owner, SkillTable.SummonId, SummonsFixed, Aim) is not { } summon)
            return;

        (slot.UID, slot.SpawnTime) = (summon.UID, SceneManager.Instance.KorRealTime.Ticks);
        if (SkillTable.GetEff_01() is { Length: > 0 } effect)
            EffectManager.PlaySkillEffect(effect, 0, SkillTable.GetConTime(), true, null, summon.UnitTf.Position);
        SetBuff(Owner);
    }

    /// <summary>The first slot without a living summon, or else that of the oldest.</summary>
    private SpawnData? ChooseSlot()
    {
        SpawnData? oldest = null;
        foreach (var slot in SpawnUnits)
        {
            if (LiveSummonIn(slot) is null)
            {
                slot.Free();
                return slot;
            }

            if (oldest is null || slot.SpawnTime <= oldest.SpawnTime) oldest = slot;
        }

        return oldest;
    }
}
