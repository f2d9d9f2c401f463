namespace FiveBanners.Game;

/// <summary>Owns the units of a battle scene: creates and pools them, finds them, and settles their deaths.</summary>
public sealed partial class UnitManager : Singleton<UnitManager>
{
    private const string MoveMarker = "eff_touch/eff_touch_hero";
    private const string TargetMarker = "eff_touch/eff_mon_target";

    /// <summary>The monster team. Dead and hidden units stay listed, for reuse.</summary>
    public List<Unit> MonsterUnit { get; } = [];

    public List<Unit> PlayerUnit { get; } = [];

    public BonusUnit? _BonusUnit { get; private set; }

    public bool IsLiveBonusUnit => _BonusUnit is { IsDead: false };

    /// <summary>The hero, when it can take an order.</summary>
    private Pc? ReadyHero => GetHeroUnit() is Pc { IsDead: false, IsCC: false } hero ? hero : null;

    public Unit? GetPlayerUnitForUID(uint uid) => GetUnitForUID(uid, isMonster: false);

    public Unit? GetMonsterUnitForUID(uint uid) => GetUnitForUID(uid, isMonster: true);

    public Unit? GetUnitForUID(uint uid) => GetPlayerUnitForUID(uid) ?? GetMonsterUnitForUID(uid);

    /// <summary>Dead or alive. UID 0 names no unit.</summary>
    public Unit? GetUnitForUID(uint uid, bool isMonster)
    {
        if (uid == 0) return null;
        foreach (var unit in TeamList(isMonster))
            if (unit.UID == uid) return unit;
        return null;
    }

    /// <summary>Dead or alive.</summary>
    public Unit? GetHeroUnit() => PlayerUnit.Find(static unit => unit.UnitType == UNIT_TYPE.U_Hero);

    /// <summary>The living mercenaries, in a list of the caller's own.</summary>
    public List<Unit> GetMercenaryList() =>
        PlayerUnit.FindAll(static unit => unit is { UnitType: UNIT_TYPE.U_Mercenary, IsDead: false });

    /// <summary>The nearest enemy. The later one wins a tie, and one on the same spot yields to any later.</summary>
    public Unit? GetSearchUnit(Unit unit, Unit? ignoreUnit)
    {
        if (unit.IsDead) return null;
        var origin = unit.UnitTf.Position;
        Unit? nearest = null;
        var shortest = 0f;
        foreach (var enemy in TeamList(!unit.IsMonsterTeam))
        {
            if (!enemy.IsLiveFighter || enemy == ignoreUnit) continue;
            var distance = Vector3.Distance(origin, enemy.UnitTf.Position);
            if (shortest == 0 || distance <= shortest) (nearest, shortest) = (enemy, distance);
        }

        return nearest;
    }

    /// <summary>The first enemy that the unit finds an attack position against; it is then on its way there.</summary>
    public Unit? GetFindStickUnit(Unit unit, Unit? ignoreUnit) =>
        GetSearchForStick(TeamList(!unit.IsMonsterTeam), unit, ignoreUnit);

    public void TouchToTile(Vector3 pos)
    {
        if (ReadyHero is not { } hero) return;
        hero.TouchMovePos = pos;
        hero.ChangeState(State.TouchMove);
        EffectManager.PlayWorldEffect(pos, MoveMarker);
    }

    /// <summary>An enemy becomes the hero's target; an ally calls the hero to its tile.</summary>
    public void TouchToUnit(Unit unit)
    {
        if (ReadyHero is not { } hero) return;
        if (unit.Team == hero.Team)
        {
            TouchToTile(unit.MyTileData.Pos);
            return;
        }

        hero.SetTarget(unit);
        hero.IsSelectTarget = true;
        EffectManager.PlayWorldEffect(unit.UnitTf.Position, TargetMarker);
    }

    private static Unit? GetSearchForStick(List<Unit> enemies, Unit unit, Unit? ignoreUnit)
    {
        var range = (int)unit.TargetAttackRange;
        foreach (var enemy in enemies)
            if (enemy.IsLiveFighter && enemy != ignoreUnit && NaviTileInfo.FindAttackTile(unit, enemy, range))
                return enemy;
        return null;
    }

    private List<Unit> TeamList(bool isMonster) => isMonster ? MonsterUnit : PlayerUnit;
}
