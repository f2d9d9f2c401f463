namespace FiveBanners.Game;

/// <summary>
/// A skill's carrier: a trigger volume that stands or travels along x, and hurts every enemy or heals every ally that
/// enters it. It advances with the fixed steps, in which contacts are found, so no frame rate lets it skip a unit.
/// </summary>
public sealed class EffectSkill : Component
{
    private const float ArrivalDistance = 1;
    private const float StandingFadeTime = 0.25f;
    private const float TravellingFadeTime = 0.1f;

    public Node ModelTf = null!;
    public BoxCollider _Collider = null!;

    /// <summary>World units per second; at 0 the carrier stays where it was placed.</summary>
    public float MoveSpeed;

    /// <summary>Seconds until the carrier ends; 0 leaves that to the skill's row.</summary>
    public float PlayTime;

    /// <summary>When both are above 0, the volume is on only between these two times.</summary>
    public float MinDisabeColliderTime, MaxDisabeColliderTime;

    /// <summary>
    /// The model's Euler angles when the owner faces east and west. Half a turn about z shows the model mirrored.
    /// </summary>
    public Vector3 Rotate_L, Rotate_R;

    private Vector3 TargetPos;
    private Action? Callback;
    private float RunTime;
    private float DelayTime;

    public Unit Owner { get; private set; } = null!;

    public Skill _Skill { get; private set; } = null!;

    public State State { get; private set; }

    public bool IsStart { get; private set; }

    private DataSkillTable Row => _Skill.SkillTable;

    private bool IsHealing => Row.Kind == SkillType.S_Heal;

    private bool HasWindow => MinDisabeColliderTime > 0 && MaxDisabeColliderTime > 0;

    private float Lifetime => PlayTime == 0 ? Row.GetConTime() : PlayTime;

    public void EffectSkillInit(Unit owner, Skill skill, Vector3 startPos, State state, Action? callback)
    {
        (Owner, _Skill, State, Callback) = (owner, skill, state, callback);
        var reach = owner.IsFilpX ? Row.GetRange() : -Row.GetRange();
        TargetPos = new Vector3((int)owner.UnitTf.Position.X + reach, 0, startPos.Z);
        TurnModel(owner.IsFilpX ? Rotate_L : Rotate_R);

        ModelTf.Opacity = 1;
        _Collider.Enabled = !HasWindow;
        Node.Active = true;
        if (IsHealing) Mend(owner);

        RunTime = DelayTime = 0;
        IsStart = true;
        // The callback is what ends the cast, so the cast has to last until then.
        if (callback is not null) skill.IsHeldOpen = true;
    }

    protected override void OnFixedStep()
    {
        if (!IsStart) return;
        if (Owner.IsCC)
        {
            EndSkill();
            return;
        }

        RunTime += Time.Delta;
        DelayTime += Time.Delta;
        if (MoveSpeed > 0) Travel();
        if (!IsStart) return;

        FadeTowardsEnd();
        if (Row.GetConDelay() > 0 && DelayTime >= Row.GetConDelay()) Rearm();
        if (Lifetime > 0 && RunTime >= Lifetime) TimeOut();
        if (HasWindow) _Collider.Enabled = RunTime >= MinDisabeColliderTime && RunTime < MaxDisabeColliderTime;
    }

    protected override void OnTriggerEntered(BoxCollider other)
    {
        if (!IsStart || other.Node.Get<Unit>() is not { IsDead: false } unit) return;
        var isAlly = unit.Team == Owner.Team;
        if (IsHealing && isAlly) Mend(unit);
        else if (!IsHealing && !isAlly) _Skill.Hurt(unit, Row.GetPush(), Row.HitSound);
    }

    private void TurnModel(Vector3 euler)
    {
        ModelTf.LocalAngle = -euler.Y;
        ModelTf.LocalScale = Vector3.One with { X = float.CosPi(euler.Z / 180) };
    }

    private void Mend(Unit unit)
    {
        _Skill.Heal(unit);
        _Skill.SetBuff(unit);
        _Skill.ShowOn(unit);
    }

    private void Travel()
    {
        Node.StepTo(Ground.Step(Node.Position, TargetPos, MoveSpeed * Time.Delta));
        if (Ground.Distance(Node.Position, TargetPos) <= ArrivalDistance) EndSkill();
    }

    private void FadeTowardsEnd()
    {
        var share = Lifetime > 0 ? (Lifetime - RunTime) / StandingFadeTime : 1;
        if (MoveSpeed > 0)
        {
            var timeToArrive = (Ground.Distance(Node.Position, TargetPos) - ArrivalDistance) / MoveSpeed;
            share = Math.Min(share, timeToArrive / TravellingFadeTime);
        }

        ModelTf.Opacity = Math.Clamp(share, 0, 1);
    }

    /// <summary>Switched off and on, the volume takes everyone inside for a newcomer.</summary>
    private void Rearm()
    {
        _Collider.Enabled = false;
        _Collider.Enabled = true;
        DelayTime = 0;
        if (IsHealing && !Owner.IsDead) Mend(Owner);
    }

    private void TimeOut()
    {
        // A lasting carrier is what the owner has been channelling, so the owner's motion ends with it.
        if (_Skill.ControlType != SkillControlType.C_Pass && Lifetime == Row.GetConTime())
        {
            Callback = null;
            Owner.EndSkill((byte)(_Skill.SkillNum - 1));
        }

        EndSkill();
    }

    private void EndSkill()
    {
        IsStart = false;
        Callback?.Invoke();
        EffectManager.Release(Node);
    }
}
