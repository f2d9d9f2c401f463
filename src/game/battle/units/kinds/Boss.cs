namespace FiveBanners.Game;

/// <summary>
/// A boss or middle boss. Its skills have no cool-down: it follows pages of a few attacks and then a skill, and turns
/// to other pages as it weakens.
/// </summary>
public sealed partial class Boss : Unit
{
    private const string MiddleBossAura = "eff_boss/eff_miniboss_bottom";

    private static readonly string[] Muzzles = ["FireObj_01", "FireObj_02"];

    /// <summary>The shots fired so far in the running volley.</summary>
    public int SkillCount { get; private set; }

    /// <summary>The phases, the healthiest first. Each remembers its own page.</summary>
    public List<Pattern> _PatternList { get; private set; } = [];

    private Pattern Phase
    {
        get
        {
            var health = (float)CurHp / StatInfo.TotalHp;
            foreach (var pattern in _PatternList)
                if (pattern.Hp <= health) return pattern;
            return _PatternList[^1];
        }
    }

    public override void InitUnit(UNIT_TYPE type, UnitInfo info, TileData tileData)
    {
        InitPattern(type);
        SkillCount = 0;
        base.InitUnit(type, info, tileData);
        InitStat(Rows.Unit(info.UnitId));
        if (IsMiddleBoss) EffectManager.PlayAuraEffect(this, MiddleBossAura);
        ChangeState(State.Idle);
    }

    /// <summary>Tints the figure, or turns it white again when it has that tint already.</summary>
    public void ChangeColor(Color color) => Render.Color = Render.Color == color ? Color.White : color;

    /// <summary>One shot of a volley, from the two muzzles in turn. It has one more than its row counts.</summary>
    public void CallFireSkill(int skillNum)
    {
        var skill = SkillDatas[skillNum];
        if (IsDead || skill.IsEmptySkill || skill.DrawVictim() is not { } victim) return;

        var muzzle = MuzzlePosition(Muzzles[SkillCount++ % Muzzles.Length]);
        SceneManager.PlaySfx(skill.SkillTable.AttSound);
        Shoot(victim, ProType, skill.State, muzzle);
        if (SkillCount <= skill.SkillTable.GetSpawnCount()) return;

        EndSkill((byte)skillNum);
        SkillCount = 0;
    }

    protected override void StartState(State state)
    {
        base.StartState(state);
        if (state == State.Attack_01) Phase.PageAttUpdate();
        else if (IsSkillState(state)) Phase.PageSkillUpdate();
    }

    protected override void IdleState()
    {
        UseAutoSkill(isChaseState: Target is not null);
        if (AcquireTarget()) ChangeState(State.ChaseMove);
    }

    protected override bool UseAutoSkill(bool isChaseState)
    {
        var due = Phase.GetPageState();
        if (IsCC || due == State.Attack_01 || SkillOf(due) is not { IsEmptySkill: false } skill) return false;
        if (skill.IsBuff)
        {
            // No skill state is entered for a buff, so nothing else would turn the page.
            skill.CastWithoutMotion();
            Phase.PageSkillUpdate();
            return false;
        }

        if (!isChaseState || !CanAim(skill)) return false;
        if (!TryCast(skill)) Phase.PageSkillUpdate();
        return true;
    }

    private Vector3? MuzzlePosition(string name)
    {
        if (Render.Node.Find(name)?.LocalPosition is not { } point) return null;
        return Render.Node.PointToSpace(IsFilpX ? point with { X = -point.X } : point);
    }

    /// <summary>A volley cut short by a stun or by death leaves no count to shorten the next one.</summary>
    protected override void AllResetSkill()
    {
        SkillCount = 0;
        base.AllResetSkill();
    }

    private void InitPattern(UNIT_TYPE type)
    {
        const State first = State.Skill_01, second = State.Skill_02, ultimate = State.UltimateSkill_01;
        _PatternList = type == UNIT_TYPE.U_MiddleBoss
            ?
            [
                new(90, [new(3, first)]),
                new(50, [new(2, first)]),
                new(0, [new(2, first), new(1, first)]),
            ]
            :
            [
                new(90, [new(1, first), new(2, first), new(1, second), new(2, ultimate)]),
                new(70, [new(1, second), new(1, first), new(2, second), new(0, ultimate)]),
                new(0, [new(1, ultimate), new(1, second), new(2, first), new(0, ultimate), new(2, second)]),
            ];
    }
}
