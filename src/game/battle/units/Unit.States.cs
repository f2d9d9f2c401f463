namespace FiveBanners.Game;

// The state machine: its gate, its driver and what happens on entering each state.
public partial class Unit
{
    private const string KnockBackEffect = "eff_hit/eff_hit_knockback";

    private static readonly int StateCount = Enum.GetValues<State>().Length;

    /// <summary>
    /// By state, what the states that act on every step do; looked up on every unit's every fixed step. The others
    /// wait for a clip event or for a buff to run out.
    /// </summary>
    private readonly Action?[] stepActions = new Action?[StateCount];

    /// <summary>While a skill's clip plays, only death and a stun can change the state.</summary>
    public bool IsSkillMotion { get; private set; }

    /// <summary>True from an accepted request until its entry action has run.</summary>
    public bool IsStartState { get; private set; }

    public State GetState => CurState;

    /// <summary>True while the unit is pushed or stunned.</summary>
    public bool IsCC => CurState is State.Push or State.Stun;

    /// <summary>Asks for a state. A request that the gate refuses is dropped.</summary>
    public virtual void ChangeState(State state)
    {
        if (CurState is State.None or State.Dead) return;
        if (IsSkillMotion && state is not (State.Dead or State.Stun))
        {
            // The hero may be steered through a moving skill; the skill's clip plays on.
            if (state == State.TouchMove && SkillOf(CurState).IsSteerable) CurState = state;
            return;
        }

        if (state == CurState) return;
        IsStartState = true;
        StartState(state);
    }

    /// <summary>Plays a state's clip, unless it is playing already.</summary>
    public virtual void PlayAni(State type, bool isEast)
    {
        if (ClipOf(type) is not var (trigger, clip)) return;
        Render.FlipX = isEast;
        if (CurrentAniName == clip) return;
        CurrentAniName = clip;
        Anim.Restart(trigger, clip);
    }

    protected override void OnFixedStep()
    {
        if (CurState == State.None || !InGameInfo.IsGameStart) return;
        if (IsDead) ChangeState(State.Dead);
        else AdvanceTimers(Time.Delta);
        stepActions[(int)CurState]?.Invoke();
    }

    protected virtual void InitState()
    {
        if (stepActions[(int)State.Idle] is not null) return;
        stepActions[(int)State.TouchMove] = TouchState;
        stepActions[(int)State.Idle] = IdleState;
        stepActions[(int)State.Dead] = DeadState;
        stepActions[(int)State.ChaseMove] = ChaseWalkState;
        stepActions[(int)State.AttackDelay_01] = AttackDelay_01_State;
        stepActions[(int)State.Stay] = StayState;
        stepActions[(int)State.Push] = PushState;
    }

    protected virtual void StartState(State state)
    {
        Anim.Speed = state == State.Push ? 0 : 1;
        RunEntryAction(state);
        if (state != State.Push)
        {
            var isEast = FacingOnEntry(state);
            FireTf?.LocalPosition = FireTf.LocalPosition with { X = isEast ? FirePos.Y : FirePos.X };
            PlayAni(state, isEast);
        }

        CurState = state;
        IsStartState = false;
    }

    private static (string Trigger, string Clip)? ClipOf(State state) => state switch
    {
        State.Attack_01 => ("Attack_01", "att_01"),
        State.AttackDelay_01 or State.Idle or State.Stun => ("Idle", "idle"),
        State.Skill_01 => ("Skill_01", "skill_01"),
        State.Skill_02 => ("Skill_02", "skill_02"),
        State.UltimateSkill_01 => ("Ultimate_01", "ult_01"),
        State.Dead => ("Death", "death"),
        State.TouchMove or State.ChaseMove => ("Move", MoveClip),
        State.Start => ("Start", "start"),
        _ => null,
    };

    private void AdvanceTimers(float time)
    {
        if (DelayTime > 0) DelayTime -= time;
        foreach (var skill in SkillDatas)
            if (!skill.IsEmptySkill) skill.SkillUpdate(time);
        StatInfo.StatUpdate(time);
    }

    private void RunEntryAction(State state)
    {
        switch (state)
        {
            case State.Attack_01:
                SceneManager.PlaySfx(AttSound);
                break;
            case State.Skill_01 or State.Skill_02 or State.UltimateSkill_01:
                IsSkillMotion = true;
                if (IsAutoSkill && !IsBoss) SceneManager.PlaySfx(AttSound);
                break;
            case State.Dead:
                Die();
                break;
            case State.Stay:
                StayStartTime = Time.Unscaled;
                NaviTileInfo.FindTempTile(this);
                break;
            case State.Push:
                EffectManager.PlayWorldEffect(UnitTf.Position, KnockBackEffect);
                break;
            case State.Stun:
                AllResetSkill();
                IsSkillMotion = false;
                break;
        }
    }

    private bool FacingOnEntry(State state)
    {
        var lean = state switch
        {
            State.Attack_01 or State.Skill_01 or State.Skill_02 or State.UltimateSkill_01 => LeanToTarget,
            State.TouchMove => LeanToTile,
            State.Stay when Target is not null => LeanToTile,
            State.ChaseMove when Target is { IsDead: true } => LeanToTile,
            _ => 0,
        };
        return Math.Abs(lean) >= DirectionIdx ? lean > 0 : IsFilpX;
    }
}
