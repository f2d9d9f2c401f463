namespace FiveBanners.Game;

/// <summary>The gauge over a unit's head: hit points in the style of its kind, and a mercenary's cool-down.</summary>
public sealed class EtcObject : Component
{
    public static readonly Color AllyColor = Color.Hex(0x6be06b);
    public static readonly Color EnemyColor = Color.Hex(0xff5a5f);

    public Node BossGo = null!, MiniBossGo = null!, NormalGo = null!, HeroGo = null!;

    /// <summary>The cool-down's fill; its parent is that whole bar.</summary>
    public Node Mp = null!;

    /// <summary>The fill of the normal style, which takes the colour of the team.</summary>
    public SpriteRenderer HpRenderer = null!;

    /// <summary>Lies at the unit's feet in the colour of its team: both sides hire the same mercenaries.</summary>
    public SpriteRenderer TeamRing = null!;

    private bool IsSkillGage;

    public SpriteRenderer MpRenderer => Mp.Require<SpriteRenderer>();

    /// <summary>The fill of the style that is shown.</summary>
    public Node? Hp { get; private set; }

    public void InitHeader(Vector3 position, byte teamType, UNIT_TYPE type)
    {
        var style = type switch
        {
            UNIT_TYPE.U_Boss => BossGo,
            UNIT_TYPE.U_MiddleBoss => MiniBossGo,
            UNIT_TYPE.U_Hero => HeroGo,
            _ => NormalGo,
        };
        foreach (var node in (ReadOnlySpan<Node>)[BossGo, MiniBossGo, NormalGo, HeroGo]) node.Active = node == style;
        Hp = style.Find("Hp/hp");
        HpRenderer.Color = TeamRing.Color = teamType == (byte)TeamType.Monster ? EnemyColor : AllyColor;
        IsSkillGage |= type == UNIT_TYPE.U_Mercenary;
        Mp.Parent!.Active = IsSkillGage;

        Node.Position = position;
        TeamRing.Enabled = style == NormalGo;
        TeamRing.Node.LocalPosition = -Node.LocalPosition;
        Fill(Hp, 1);
        Fill(Mp, 1);
        Node.Active = true;
    }

    /// <summary>At 0 the gauge hides, until the next <see cref="InitHeader"/>.</summary>
    public void SetHp(float curHp, float maxHp)
    {
        if (curHp / maxHp > 0) Fill(Hp, curHp / maxHp);
        else Node.Active = false;
    }

    public void SetMp(float current, float maximum)
    {
        if (IsSkillGage) Fill(Mp, maximum > 0 ? Math.Max(current / maximum, 0) : 1);
    }

    private static void Fill(Node? fill, float share) => fill?.LocalScale = new Vector3(share, 1, 1);
}
