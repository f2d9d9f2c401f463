namespace FiveBanners.Game;

/// <summary>
/// One of a unit's three skill slots. It cools down, is cast with <see cref="UseSkill"/>, takes effect on the event of
/// its clip and cools down again from <see cref="EndSkill"/>.
/// </summary>
public sealed partial class Skill
{
    private const float BlinkSeconds = 0.1f;

    private static readonly Color BlinkColor = new(1, 0, 0);

    private readonly DataSkillTable? row;
    private readonly float _OriCoolTime;

    /// <summary>Whether the owner's gauge shows the cool-down.</summary>
    private readonly bool IsMpUpdate;

    private bool _IsDuration;
    private float ChangeColorTime;

    /// <summary>The lasting effect of the present cast, which ends with it.</summary>
    private Effector? _Effector;

    /// <summary>The slot is empty when the id is 0 or less, or has no row at that level.</summary>
    /// <param name="num">The slot's number, from 1.</param>
    public Skill(int id, int lv, int num, Unit owner)
    {
        (SkillNum, Owner) = (num, owner);
        row = id > 0 ? DatabaseManager.Instance.GetSkillTable(id, lv) : null;
        if (row is null) return;

        _OriCoolTime = row.GetCoolTime();
        if (ControlType is SkillControlType.C_Spawn or SkillControlType.C_FixedSpawn)
            SpawnUnits = [.. Enumerable.Range(0, row.GetSpawnCount()).Select(_ => new SpawnData())];
        if (owner.UnitType == UNIT_TYPE.U_Hero) (IsUsed, CoolTime) = (true, _OriCoolTime);
        else IsStart = true;
        IsMpUpdate = owner.UnitType is UNIT_TYPE.U_Mercenary or UNIT_TYPE.U_Monster;
    }

    public Unit Owner { get; }

    /// <summary>Ask <see cref="IsEmptySkill"/> first.</summary>
    public DataSkillTable SkillTable => row ?? throw new InvalidOperationException($"Skill slot {SkillNum} is empty.");

    public int SkillNum { get; }

    /// <summary>The state that the owner is in while it performs this skill.</summary>
    public State State => State.Skill_01 + (SkillNum - 1);

    /// <summary>True when the skill is ready to be cast.</summary>
    public bool IsUsed { get; set; }

    /// <summary>True while the cool-down runs.</summary>
    public bool IsStart { get; private set; }

    public bool IsUpdate => IsStart;

    /// <summary>True from the start of a cast to its end.</summary>
    public bool IsCast { get; private set; }

    /// <summary>Set while a carrier, a tornado or a charge carries the cast on after the owner's motion.</summary>
    public bool IsHeldOpen { get; set; }

    /// <summary>Seconds of the cool-down that have passed.</summary>
    public float CoolTime { get; private set; }

    /// <summary>Seconds left of a timed skill.</summary>
    public float SkillDuraion { get; private set; }

    /// <summary>True once the present cast has taken effect.</summary>
    public bool IsDuringSkill
    {
        get => SkillDuraion > 0 || _IsDuration;
        set => _IsDuration = value;
    }

    public bool IsEmptySkill => row is null;

    public SkillControlType ControlType => row?.Control ?? SkillControlType.C_None;

    public bool IsBuff => ControlType == SkillControlType.C_Buff;

    public bool IsHeal => ControlType == SkillControlType.C_Heal;

    /// <summary>True when the hero can be sent somewhere while performing it.</summary>
    public bool IsSteerable => ControlType == SkillControlType.C_ContinueMovePass;

    public bool IsTargetSkill =>
        Aim is not (SkillTargetType.T_None or SkillTargetType.T_CasterCenter or SkillTargetType.T_Self);

    public bool IsContinuePlaySkill => Aim == SkillTargetType.T_RandomTarget;

    public bool IsMultiSkill => row?.GetMultiValue() > 0;

    public bool IsChangeColor => Owner is Boss && IsDuringSkill && ControlType == SkillControlType.C_OverEngine;

    public float GetRange => SkillTable.GetRange();

    /// <summary>The cool-down after buffs, which can shorten it but never lengthen it.</summary>
    public float OriCoolTime
    {
        get
        {
            var cut = (float)Owner.StatInfo.GetBuffValue(BuffType.B_CoolDown_Skill)
                + (float)Owner.StatInfo.GetBuffValue(BuffType.B_CoolDown_Skill_01 + (SkillNum - 1));
            return cut > 0 ? _OriCoolTime - cut * _OriCoolTime : _OriCoolTime;
        }
    }

    /// <summary>The progress of the cool-down: 1 or more when it is over, or when there is none.</summary>
    public float CoolTimeValue => OriCoolTime is var full and > 0 ? Math.Max(CoolTime, 0) / full : 1;

    private SkillTargetType Aim => row?.Aim ?? SkillTargetType.T_None;

    /// <summary>True when the owner has left the skill and nothing remains that would ever end the cast.</summary>
    private bool IsAbandoned => IsCast && Owner.CurState != State && SkillDuraion <= 0 && !IsHeldOpen;

    /// <summary>Starts a cast, ready or not. Only a summoning skill can refuse.</summary>
    /// <param name="isUsed">Whether the skill stays ready.</param>
    public bool UseSkill(bool isUsed)
    {
        if (!CanSummon()) return false;
        if (SkillTable.GetCastingEff() is { Length: > 0 } effect)
            EffectManager.PlaySkillCastEffect(effect, Owner.GetSortingOrder, Owner.UnitTf.Position);
        SceneManager.PlaySfx(SkillTable.CastSound);

        IsCast = true;
        IsStart = SkillTable.Kind == SkillType.S_Attack;
        IsUsed = isUsed;
        CoolTime = 0;
        Owner.EtcObj?.SetMp(0, OriCoolTime);
        return true;
    }

    /// <summary>How units that cast by themselves use a buff: there is no clip to wait for.</summary>
    public void CastWithoutMotion()
    {
        if (UseSkill(false)) PlaySkillData();
    }

    public void SkillUpdate(float time)
    {
        if (SkillDuraion > 0) RunDown(time);
        if (IsAbandoned) EndSkill();
        if (IsChangeColor) Blink(time);
        if (IsStart && !IsUsed) CoolDown(time);
    }

    /// <summary>Ends the cast; the cool-down starts from 0.</summary>
    public void EndSkill()
    {
        if (IsChangeColor) ((Boss)Owner).ChangeColor(Color.White);
        ChangeColorTime = CoolTime = SkillDuraion = 0;
        IsCast = IsHeldOpen = IsUsed = _IsDuration = false;
        IsStart = true;
        EndLastingEffect();
    }

    private void EndLastingEffect()
    {
        _Effector?.EndEffector();
        _Effector = null;
    }

    private void RunDown(float time)
    {
        SkillDuraion -= time;
        if (SkillDuraion > 0) return;
        if (IsContinuePlaySkill) Owner.EndSkill((byte)(SkillNum - 1));
        else EndSkill();
    }

    private void Blink(float time)
    {
        ChangeColorTime -= time;
        if (ChangeColorTime > 0) return;
        ChangeColorTime = BlinkSeconds;
        ((Boss)Owner).ChangeColor(BlinkColor);
    }

    private void CoolDown(float time)
    {
        var full = OriCoolTime;
        CoolTime += time;
        if (IsMpUpdate) Owner.EtcObj?.SetMp(Math.Min(CoolTime, full), full);
        if (CoolTime >= full) (CoolTime, IsUsed, IsStart) = (full, true, false);
    }
}
