namespace FiveBanners.Game;

/// <summary>A pooled shot. It flies to where its target stood, and hits only if the target is still near.</summary>
public sealed class Projectile : Component
{
    private const float AimHeight = 0.5f;
    private const float HitDistance = 1;
    private const float StraightSpeedBonus = 3;

    /// <summary>The height of an arc for each unit of its length.</summary>
    public float DisLimit = 0.05f;

    public float EndDistance = 0.3f;

    private Vector3 prevPosition;
    private Vector3 StartPosition;
    private Vector3 EndPos;
    private Unit Owner = null!;
    private State FireType;
    private byte TargetUnitTeam;
    private uint TargetUID;

    /// <summary>The step that an arc has come to, and the steps it takes in all.</summary>
    private float NowIdx, MaxIdx;

    private float Distance;
    private bool IsCurve;

    /// <summary>Whether the hit effect shows on a miss too.</summary>
    private bool IsEndEffect;

    public Node? ModelTf { get; private set; }

    /// <summary>True during a flight; otherwise the projectile is hidden and free for reuse.</summary>
    public bool IsStart { get; private set; }

    /// <summary>A straight shot's speed is along its whole line, and only the part over the ground moves it.</summary>
    private float GroundSpeed => (Owner.ProjectileSpeed + StraightSpeedBonus)
        * (Distance > 0 ? Ground.Distance(StartPosition, EndPos) / Distance : 1);

    public static string ModelOf(ProjectileType type) => type switch
    {
        ProjectileType.P_Falcon => "BossFalcon",
        ProjectileType.P_Evilspirit => "BossEvilspirit",
        ProjectileType.P_D_BossMissile => "BossMissile",
        > ProjectileType.P_None and < ProjectileType.Max => type.ToString()["P_".Length..],
        _ => "Spear",
    };

    public void Shot(Unit unit, Unit target, Vector3 startPos, ProjectileType type, State fireType)
    {
        IsStart = true;
        ModelTf ??= Node.Children[0];
        (Owner, FireType, TargetUID, TargetUnitTeam) = (unit, fireType, target.UID, target.Team);
        StartPosition = prevPosition = startPos;
        EndPos = target.UnitTf.Position + new Vector3(0, 0, AimHeight);
        IsCurve = type is not (ProjectileType.P_Bullet or ProjectileType.P_SlimeBall
            or ProjectileType.P_ElectricBall or ProjectileType.P_Skull);
        IsEndEffect = type is ProjectileType.P_CanonBall or ProjectileType.P_D_BossMissile;

        Distance = Vector3.Distance(StartPosition, EndPos);
        (NowIdx, MaxIdx) = (1, (int)(unit.ProjectileSpeed * Distance));
        Node.Position = StartPosition;
        TurnAlong(EndPos - StartPosition);
        Node.Active = true;
    }

    /// <summary>The arc: a cubic curve whose inner control points stand above its two ends.</summary>
    public Vector3 GetPointAtTime(float t)
    {
        var rise = new Vector3(0, 0, Distance * DisLimit);
        var u = 1 - t;
        return u * u * u * StartPosition + 3 * u * u * t * (StartPosition + rise)
            + 3 * u * t * t * (EndPos + rise) + t * t * t * EndPos;
    }

    protected override void OnFixedStep()
    {
        if (!IsStart) return;
        if (IsCurve && MaxIdx < 1)
        {
            EndFlight();
            return;
        }

        var point = IsCurve
            ? GetPointAtTime(NowIdx++ / MaxIdx)
            : Ground.Step(Node.Position, EndPos, GroundSpeed * Time.Delta);
        Node.StepTo(Ground.Standing(point));
        TurnAlong(point - prevPosition);
        prevPosition = point;
        if (Ground.Distance(point, EndPos) <= EndDistance) Arrive();
    }

    // The models point west. Turned east they would fly on their backs, so they are flipped as well.
    private void TurnAlong(Vector3 motion)
    {
        Node.LocalAngle = float.RadiansToDegrees(MathF.Atan2(-motion.Z, -motion.X));
        Node.LocalScale = Vector3.One with { Z = motion.X > 0 ? -1 : 1 };
    }

    private void Arrive()
    {
        var target = UnitManager.Instance.GetUnitForUID(TargetUID, TargetUnitTeam == (byte)TeamType.Monster);
        if (target is { IsDead: false } && Ground.Distance(target.UnitTf.Position, Node.Position) <= HitDistance)
            Owner.FireAttack(FireType, target);
        else if (IsEndEffect)
        {
            var depth = target is not null && IsCurve ? EndPos.Z + 1 : EndPos.Z;
            EffectManager.PlayHitEffect(null, Owner.GetHitEffect(FireType), depth, EndPos);
        }

        EndFlight();
    }

    private void EndFlight() => IsStart = Node.Active = false;
}
