namespace FiveBanners.Game;

/// <summary>
/// A fighter on the tile grid. Its state machine advances once per fixed step, and the events of its clips time its
/// hits, shots and skills. The registry pools units, so <see cref="InitStat"/> must leave nothing of an earlier life.
/// </summary>
public partial class Unit : Component
{
    public const int SkillSlots = 3;

    private const string GaugeTemplate = "Model/ETC/EtcObject";
    private const int LeastHpWithGauge = 2;

    /// <summary>Facing changes only when the x of a direction leaves this dead zone.</summary>
    public float DirectionIdx = 0.1f;

    public float ProjectileSpeed = 1;

    /// <summary>World units per second of a knock-back.</summary>
    public float PushSpeed = 10;

    /// <summary>The chance of sending a hit back, and the share sent, in ten-thousandths.</summary>
    public float ReflectValue;

    /// <summary>Seconds until the next attack may start.</summary>
    public float DelayTime;

    public long CurHp;
    public int MaxAggro;
    public uint UID;
    public byte Team;
    public string CurrentAniName = "";
    public State CurState;
    public Vector3 TouchMovePos;

    /// <summary>The gold that this monster's death pays.</summary>
    public StdBigNumber GetGold = 0;

    private bool IsDeath;

    /// <summary>The muzzle's local x when facing west (x) and east (y).</summary>
    private Vector2 FirePos;

    public Node UnitTf { get; protected set; } = null!;

    public Figure Render { get; protected set; } = null!;

    public Animator Anim { get; protected set; } = null!;

    public Node? FireTf { get; private set; }

    public Node? HeadTf { get; private set; }

    public EtcObject? EtcObj { get; private set; }

    public UnitInfo _UnitInfo { get; private set; } = null!;

    public CharStatInfo StatInfo { get; private set; } = null!;

    public Skill[] SkillDatas { get; } = new Skill[SkillSlots];

    /// <summary>The tile that the unit stands on or is walking to.</summary>
    public TileData MyTileData { get; set; } = null!;

    public Unit? Target { get; private set; }

    public UNIT_TYPE UnitType { get; private set; }

    public ProjectileType ProType { get; private set; }

    public SFXType AttSound { get; private set; }

    public SFXType HitSound { get; private set; }

    public SFXType DeadSound { get; private set; }

    public float AttackRange_01 { get; private set; }

    /// <summary>How far hits splash around the target, in tiles; 1 by 1 is no splash.</summary>
    public Vector2 AttackTile { get; private set; }

    /// <summary>The chance of a critical hit in per cent. It grows with every hit that is none.</summary>
    public short CriticalRate { get; private set; }

    public bool IsAutoSkill { get; private set; }

    public Vector2 TextureSize { get; set; }

    public bool IsDead
    {
        get => IsDeath || CurHp <= 0;
        set => IsDeath = value;
    }

    /// <summary>True when the unit faces east.</summary>
    public bool IsFilpX => Render.FlipX;

    public bool IsAttack => DelayTime <= 0;

    public bool IsBoss => UnitType == UNIT_TYPE.U_Boss;

    public bool IsMiddleBoss => UnitType == UNIT_TYPE.U_MiddleBoss;

    public bool IsMonsterTeam => Team == (byte)TeamType.Monster;

    /// <summary>Alive and a combatant: tornadoes and freeze objects, which have no UID, are none.</summary>
    public bool IsLiveFighter => UID != 0 && !IsDead;

    public string UnitName => UnitType.ToString();

    public float GetSortingOrder => -UnitTf.Position.Z;

    /// <summary>True for a summon that never leaves its tile.</summary>
    protected virtual bool StaysPut => false;

    public virtual void InitUnit(UNIT_TYPE type, UnitInfo info, TileData tileData)
    {
        (_UnitInfo, UnitType, MyTileData) = (info, type, tileData);
        // Any living state will do: it only opens the gate for the first real one.
        CurState = State.Attack_01;
        IsAutoSkill = type != UNIT_TYPE.U_Hero;
        Target = null;
        UnitTf.Position = Ground.Standing(tileData.Pos);
    }

    public virtual void InitStat(DataUnitTable unitTable)
    {
        (IsSkillMotion, DelayTime, CurrentAniName) = (false, 0, "");
        if (_UnitInfo.Grade <= 0) _UnitInfo.Grade = unitTable.GetTier();
        ReadWeapon(unitTable);
        ReadFootprint(unitTable);
        BuildSkills(unitTable);

        StatInfo = new CharStatInfo(_UnitInfo, UID, UnitType, Team);
        CriticalRate = StatInfo.TotalCriRate;
        CurHp = StatInfo.TotalHp;
        if (CurHp >= LeastHpWithGauge) ShowGauge();
        if (!IsMonsterTeam) AddPlayerBuff();

        UnitTf.Opacity = 1;
        Render.Color = Color.White;
        Render.SortingLayer = SortingLayers.Units;
        Render.FlipX = !IsMonsterTeam;
        IsDeath = false;
        Node.Active = true;
    }

    /// <summary>A unit never targets itself.</summary>
    public void SetTarget(Unit? target)
    {
        if (target?.UID != UID) Target = target;
    }

    protected override void OnCreated()
    {
        UnitTf = Node;
        var model = Node.Children[0];
        Render = model.Require<Figure>();
        Anim = model.Require<Animator>();
        model.GetInTree<AniEvent>()?.Owner = this;

        FireTf = model.Find("FireObj");
        HeadTf = model.Find("HeadObj");
        if (FireTf is not null) FirePos = new Vector2(FireTf.LocalPosition.X, -FireTf.LocalPosition.X);

        var scale = UnitManager.Instance.OffsetScale;
        TextureSize = Render.Size * new Vector2(scale.X, scale.Z);
        Node.GetOrAdd<BoxCollider>().IsBody = true;
        InitState();
    }

    private void ReadWeapon(DataUnitTable row)
    {
        AttSound = (SFXType)row.GetAttSound();
        HitSound = (SFXType)row.GetHitSound();
        DeadSound = (SFXType)row.GetDeadSound();
        ProjectileSpeed = row.GetProjectileSpeed();
        ProType = (ProjectileType)row.GetProjectileType();
        AttackRange_01 = row.GetAttackRange_01() * NaviTileInfo.TileSize;
        AttackTile = new Vector2(row.GetAttTileX(), row.GetAttTileZ());
    }

    private void BuildSkills(DataUnitTable row)
    {
        var ids = row.SkillIds;
        ReadOnlySpan<int> levels = [_UnitInfo.SkillLevel_01, _UnitInfo.SkillLevel_02, _UnitInfo.SkillLevel_03];
        for (var slot = 0; slot < SkillSlots; slot++)
            SkillDatas[slot] = new Skill(ids[slot], levels[slot], slot + 1, this);
    }

    private void ShowGauge()
    {
        if (HeadTf is null) return;
        EtcObj ??= World.Current.Templates.Spawn(GaugeTemplate, UnitTf).Require<EtcObject>();
        EtcObj.InitHeader(HeadTf.Position, Team, UnitType);
    }
}
