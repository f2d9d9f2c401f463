/*
 * Brings units and projectiles onto the field, reusing hidden ones before it builds new ones.
 * Heroes, mercenaries and monsters go through Enter, while summons, tornadoes and freezes call
 * CreateUnit and then run their own setup. CreateUnit searches the team's list for an inactive
 * match, and failing that has CreateBody spawn the model under a new node. Bodies are placed under
 * the node last given to SetObject2D.
 */
namespace FiveBanners.Game;

public sealed partial class UnitManager
{
    public const string UnitLayer = "Unit";
    public const string EventUnitLayer = "EventUnit";

    /// <summary>The size of a figure on the field, against the size it is drawn at.</summary>
    public const float FigureScale = 0.6f;

    public Vector3 OffsetScale = new(FigureScale);
    /// <summary>
    /// At 0.84 against 0.78, a middle boss is scaled up more than a boss.
    /// </summary>
    public Vector3 MiddleBossScale = new(FigureScale * 1.4f);
    public Vector3 BossScale = new(FigureScale * 1.3f);

    public Dictionary<ProjectileType, List<Projectile>> ProjectileDic { get; } = [];

    /// <summary>The parent of new units.</summary>
    public Node? Object2D { get; private set; }

    /// <summary>The next UID. A pooled unit gets a new one too, so nothing aimed at its last life finds it.</summary>
    public uint CurrentUID { get; private set; } = 1;

    public void SetObject2D(Node? tf) => Object2D = tf;

    public Unit CreateHero(UnitInfo info, Node tileTf) => Enter<Pc>(TeamType.Player, UNIT_TYPE.U_Hero, info, tileTf);

    public Unit CreateMercenary(UnitInfo info, Node tileTf) =>
        Enter<AI>(TeamType.Player, UNIT_TYPE.U_Mercenary, info, tileTf);

    public Unit CreateMonster(UNIT_TYPE unitType, UnitInfo info, Node tileTf) =>
        unitType is UNIT_TYPE.U_Boss or UNIT_TYPE.U_MiddleBoss
            ? Enter<Boss>(TeamType.Monster, unitType, info, tileTf)
            : Enter<AI>(TeamType.Monster, unitType, info, tileTf);

    /// <summary>A summon at the owner's level; null when a fixed one finds no free tile.</summary>
    public Unit? CreateSpawnUnit(Unit owner, string spawnId, bool isFixedType, SkillTargetType type)
    {
        var (x, z) = Skill.SummonAnchor(owner, type);
        // On success GetEmptyTile has moved x and z to the free neighbour. A summon that is not
        // fixed skips the search and starts at the anchor, whether that tile is held or not.
        if (isFixedType && !NaviTileInfo.GetEmptyTile(ref x, ref z)) return null;

        var summon = CreateUnit<AI>((TeamType)owner.Team, UNIT_TYPE.U_Spawn, spawnId);
        summon.UID = CurrentUID++;
        (summon.IsSpawnUnit, summon.IsFixedType) = (true, isFixedType);
        // The grade comes from the summon's own row, whereas a tornado or a freeze takes its
        // owner's grade.
        var record = RecordOf(spawnId, owner, Rows.Unit(spawnId).GetTier());
        summon.InitUnit(UNIT_TYPE.U_Spawn, record, NaviTileInfo.GetTileData(x, z));
        NaviTileInfo.InsertTile(summon, x, z);
        return summon;
    }

    public Unit CreateSpawnTornado(Unit owner, byte skillNum, float duration, float conTime, string id)
    {
        // Listed with the player's units, whoever cast it.
        var tornado = CreateUnit<Tornado>(TeamType.Player, UNIT_TYPE.U_Spawn, id);
        // CreateUnit gives a new tornado the player's team and leaves a reused one with that of
        // its last caster, so the team is written on each cast.
        tornado.Team = owner.Team;
        var record = RecordOf(id, owner, owner._UnitInfo.Grade);
        tornado.InitTonado(owner, record, skillNum, duration, conTime, owner.MyTileData);
        return tornado;
    }

    public Unit CreateSpawnFreeze(Unit owner, Unit tarUnit, string id, int skillNum)
    {
        var freeze = CreateUnit<Freeze>((TeamType)owner.Team, UNIT_TYPE.U_Spawn, id);
        freeze.InitFreeze(owner, tarUnit, skillNum, UNIT_TYPE.U_Spawn, RecordOf(id, owner, owner._UnitInfo.Grade));
        return freeze;
    }

    /// <summary>Sends the bonus unit along the children of <paramref name="root"/>.</summary>
    public void CreateBonusUnit(DataADTable table, Node root)
    {
        // While a bonus unit exists, its route and model are kept and the root is ignored. After
        // ResetUnits has dropped it, the next call reads the children again.
        var path = _BonusUnit?.MoveRoot ?? [.. root.Children];
        _BonusUnit ??= CreateBody(UNIT_TYPE.U_Event, table.GetModelPath()).Add<BonusUnit>();
        _BonusUnit.InitBonus(path, table);
    }

    /// <summary>
    /// The projectile counts as free until Shot starts it, so two calls with no Shot between them
    /// return the same one.
    /// </summary>
    public Projectile GetProjectile(ProjectileType type) =>
        ProjectileDic.GetValueOrDefault(type)?.Find(static projectile => !projectile.IsStart) ?? CreateProjectile(type);

    public Projectile CreateProjectile(ProjectileType type)
    {
        var node = World.Current.Templates.Spawn($"Model/Projectile/{Projectile.ModelOf(type)}");
        // It stays hidden in the pool until Shot turns it on.
        node.Active = false;
        if (!ProjectileDic.TryGetValue(type, out var pool)) ProjectileDic[type] = pool = [];
        pool.Add(node.Require<Projectile>());
        return pool[^1];
    }

    /// <summary>
    /// Whatever a unit summons shares its level and enchant; the caller chooses the grade.
    /// </summary>
    private static UnitInfo RecordOf(string id, Unit owner, int grade) =>
        new(false, true, owner._UnitInfo.Level, 0, owner._UnitInfo.Enchant, grade, 1, 0, 0, 0, id);

    private T Enter<T>(TeamType team, UNIT_TYPE type, UnitInfo info, Node tileTf) where T : Unit, new()
    {
        var unit = CreateUnit<T>(team, type, info.UnitId);
        // CreateBody has already put this number in the name of a new node, so it is raised only
        // now. A reused node keeps its old name.
        unit.UID = CurrentUID++;
        // A reused AI may have been a summon in its last life, and CountKill would then ignore its
        // death.
        if (unit is AI ai) ai.IsSpawnUnit = ai.IsFixedType = false;
        // The node has to be named like TiledObj_3_5, which gives the tile at x 3, z 5.
        unit.InitUnit(type, info, NaviTileInfo.TileOf(tileTf));
        return unit;
    }

    /// <summary>A hidden unit of that id and of that very class, or else a new one. It is yet to be set up.</summary>
    private T CreateUnit<T>(TeamType team, UNIT_TYPE type, string unitId) where T : Unit, new()
    {
        var units = TeamList(team == TeamType.Monster);
        foreach (var unit in units)
        {
            // Death alone does not free a unit: while its node is active it is passed over.
            if (unit is not T pooled || unit.Node.Active || unit._UnitInfo.UnitId != unitId) continue;
            // The match ignores the unit type, so a body that comes back as another type needs its
            // scale set again.
            pooled.Render.Node.LocalScale = ScaleOf(type);
            return pooled;
        }

        var created = CreateBody(type, Rows.Unit(unitId).GetModelPath()).Add<T>();
        created.Team = (byte)team;
        units.Add(created);
        return created;
    }

    private Node CreateBody(UNIT_TYPE type, string modelPath)
    {
        var body = new Node($"{type}_{modelPath}_{CurrentUID}")
        {
            Layer = Layers.Named(type == UNIT_TYPE.U_Event ? EventUnitLayer : UnitLayer),
        };
        // The scale goes on the model, a child of the body, and leaves the body's own scale alone.
        World.Current.Templates.Spawn(modelPath, body).LocalScale = ScaleOf(type);
        body.SetParent(Object2D);
        return body;
    }

    private Vector3 ScaleOf(UNIT_TYPE type) => type switch
    {
        UNIT_TYPE.U_Boss => BossScale,
        UNIT_TYPE.U_MiddleBoss => MiddleBossScale,
        _ => OffsetScale,
    };
}
