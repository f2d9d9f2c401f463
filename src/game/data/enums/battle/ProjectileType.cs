namespace EnumTable;

/// <summary>What a unit fires with its normal attack.</summary>
public enum ProjectileType
{
    P_None,
    P_Spear,
    P_Bullet,
    P_Petal,
    P_Plant,
    P_SpearPoison,
    P_Arrow,
    P_CanonBall,
    P_SlimeBall,
    P_ElementBall,
    P_ElectricBall,
    P_Skull,
    p_Missile,
    P_Falcon,
    P_Evilspirit,
    P_D_BossMissile,
    Max,
}
