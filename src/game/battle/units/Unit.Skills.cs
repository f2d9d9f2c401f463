namespace FiveBanners.Game;

// Choosing a skill, letting it take effect and coming out of it. A slot is 0, 1 or 2.
public partial class Unit
{
    public virtual void CallSkill_01() => CallSkill(SkillDatas[0]);

    public virtual void CallSkill_02() => CallSkill(SkillDatas[1]);

    /// <summary>The ultimate; a continuous one strikes again on every turn of its clip.</summary>
    public virtual void CallSkill_03()
    {
        var skill = SkillDatas[2];
        if (!InGameInfo.IsGameStart || skill.IsEmptySkill || (skill.IsDuringSkill && !skill.IsContinuePlaySkill))
            return;
        if (IsBoss && !skill.IsDuringSkill) InputManager.Instance.ShakeCam();
        skill.PlaySkillData();
    }

    /// <summary>The unit goes back to fighting, while the skill may run on.</summary>
    public virtual void EndSkillMotion(byte state)
    {
        IsSkillMotion = false;
        if (CurState == SkillDatas[state].State) FollowUp();
    }

    /// <summary>Ends both the motion and the skill.</summary>
    public virtual void EndSkill(byte state)
    {
        var skill = SkillDatas[state];
        IsSkillMotion = false;
        skill.EndSkill();
        if (StaysPut || CurState == skill.State || (CurState == State.TouchMove && skill.IsSteerable)) FollowUp();
    }

    protected static bool IsSkillState(State state) =>
        state is State.Skill_01 or State.Skill_02 or State.UltimateSkill_01;

    /// <summary>Casts what is ready. True when the unit has turned to an attack skill and should do no more.</summary>
    /// <param name="isChaseState">False allows only buffs and heals.</param>
    protected virtual bool UseAutoSkill(bool isChaseState)
    {
        if (!IsAutoSkill) return false;
        foreach (var skill in SkillDatas)
        {
            if (!skill.IsUsed || skill.IsEmptySkill) continue;
            if (skill.IsBuff)
            {
                skill.CastWithoutMotion();
                return false;
            }

            if (skill.IsHeal) TryCast(skill);
            else if (isChaseState && CanAim(skill) && TryCast(skill)) return true;
        }

        return false;
    }

    /// <summary>Ends every cast under way. Only a buff that has taken effect runs on, to its own end.</summary>
    protected virtual void AllResetSkill()
    {
        foreach (var skill in SkillDatas)
            if (skill.IsCast && !(skill.IsBuff && skill.IsDuringSkill)) skill.EndSkill();
    }

    protected Skill SkillOf(State state) => SkillDatas[state switch
    {
        State.Skill_02 => 1,
        State.UltimateSkill_01 => 2,
        _ => 0,
    }];

    protected bool CanAim(Skill skill) =>
        !skill.IsTargetSkill || (HoldsTile && IsTargetWithin(AttRange(skill.GetRange)));

    protected bool TryCast(Skill skill)
    {
        if (!skill.UseSkill(false)) return false;
        ChangeState(skill.State);
        return true;
    }

    private static void CallSkill(Skill skill)
    {
        if (InGameInfo.IsGameStart && !skill.IsEmptySkill && !skill.IsDuringSkill) skill.PlaySkillData();
    }

    private void FollowUp()
    {
        if (StaysPut) ChangeState(State.Idle);
        else Engage(HasLiveTarget && IsInPosition && IsTargetInRange);
    }
}
