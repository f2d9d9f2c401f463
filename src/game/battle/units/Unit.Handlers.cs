namespace FiveBanners.Game;

// What a unit does on each step of a state: whom it fights, and whether it walks, strikes or waits.
public partial class Unit
{
    private const double LookAroundSeconds = 0.5;
    private const float AttackUnderWay = -1;

    /// <summary>The real time of the last look around while waiting; game speed does not hurry it.</summary>
    public double StayStartTime { get; private set; }

    protected bool HasLiveTarget => Target is { IsDead: false };

    /// <summary>True when the unit holds its tile and has arrived on it.</summary>
    protected bool IsInPosition => HoldsTile && IsEndTile(MyTileData.Pos);

    /// <summary>Goes to find a place to fight from. A fixed summon cannot leave, and looks round instead.</summary>
    public void SeekPosition() => ChangeState(StaysPut ? State.Idle : State.ChaseMove);

    /// <summary>Keeps a living target or takes the nearest enemy; false when there is neither.</summary>
    protected bool AcquireTarget()
    {
        if (!HasLiveTarget) SetTarget(NearestEnemy());
        return HasLiveTarget;
    }

    /// <summary>Turns to the nearest enemy. When there is none, the target stays and the result is false.</summary>
    protected bool TargetNearestEnemy()
    {
        if (NearestEnemy() is not { } nearest) return false;
        SetTarget(nearest);
        return true;
    }

    /// <summary>Fights from where the unit stands, or else goes after the target.</summary>
    protected void Engage(bool isFromHere)
    {
        if (!isFromHere) ChangeState(State.ChaseMove);
        else ChangeState(IsAttack ? State.Attack_01 : State.AttackDelay_01);
    }

    protected virtual void Attack_01_State() { }

    protected virtual void IdleState() { }

    protected virtual void TouchState() { }

    protected virtual void StunState() { }

    protected virtual void ChaseWalkState()
    {
        if (MoveToPath()) return;
        if (!HasLiveTarget || !IsTargetInRange) TargetNearestEnemy();
        if (UseAutoSkill(isChaseState: true) || Target is null) return;

        if (!IsTargetInRange) FindPath(isStick: false, Target.MyTileData.Pos);
        else if (HoldsTile) Engage(isFromHere: true);
        else if (FindPath(isStick: true, Target.MyTileData.Pos) == NoPath) TurnToAnotherOrWait();
    }

    protected virtual void AttackDelay_01_State()
    {
        if (!HasLiveTarget) SetTarget(UnitManager.Instance.GetFindStickUnit(this, null));
        if (!AcquireTarget() || UseAutoSkill(isChaseState: true) || DelayTime > StatInfo.TotalAttDelay) return;

        if (!IsTargetInRange) SeekPosition();
        else if (IsAttack)
        {
            DelayTime = AttackUnderWay;
            ChangeState(State.Attack_01);
        }
    }

    protected virtual void StayState()
    {
        if (MoveToPath()) return;
        if (CurrentAniName == MoveClip) PlayAni(State.Idle, LeanToTarget >= DirectionIdx);
        if (Time.Unscaled - StayStartTime < LookAroundSeconds) return;

        StayStartTime = Time.Unscaled;
        if (UnitManager.Instance.GetFindStickUnit(this, null) is { } reachable) SetTarget(reachable);
        else if (Target is null || !NaviTileInfo.FindAttackTile(this, Target, (int)TargetAttackRange)) return;
        ChangeState(State.ChaseMove);
    }

    private Unit? NearestEnemy() => UnitManager.Instance.GetSearchUnit(this, null);

    private void TurnToAnotherOrWait()
    {
        if (UnitManager.Instance.GetFindStickUnit(this, Target) is { } reachable) SetTarget(reachable);
        else ChangeState(State.Stay);
    }
}
