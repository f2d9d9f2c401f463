namespace FiveBanners.Game;

public partial class Unit
{
    // The last of its seconds on the field, in which a body fades out.
    private const float FadeSeconds = 0.6f;

    private static readonly Color FallenTint = Color.Hex(0xbdbfd8);

    /// <summary>Seconds that the body still lies before it is taken off the field.</summary>
    public float DeadTime { get; protected set; }

    protected virtual float DeathPeriod => 2;

    protected virtual bool FadesOut => true;

    /// <summary>Takes the unit off the field and leaves it to the pool.</summary>
    public void Retire()
    {
        (IsDeath, DeadTime, CurState) = (true, 0, State.None);
        // An effect left on a pooled unit would play on in its next life.
        EffectManager.ReleaseFrom(UnitTf);
        Node.Active = false;
    }

    protected virtual void DeadState()
    {
        DeadTime -= Time.Delta;
        if (FadesOut) UnitTf.Opacity = Math.Clamp(DeadTime / FadeSeconds, 0, 1);
        if (DeadTime <= 0) Retire();
    }

    private void Die()
    {
        IsDeath = true;
        DeadTime = DeathPeriod;
        EtcObj?.SetHp(0, 1);
        // A body lies for seconds, and must neither hide those who fight on nor be taken for one of them.
        if (FadesOut) (Render.SortingLayer, Render.Color) = (SortingLayers.Fallen, FallenTint);
        AllResetSkill();
        SceneManager.PlaySfx(DeadSound);

        UnitManager.Instance.RemoveUnit(this);
        NaviTileInfo.Vacate(this);
        foreach (var skill in SkillDatas) skill.DeathSpawnUnits();
        if (IsBoss) PlayBossDeath();
    }

    private void PlayBossDeath()
    {
        SceneManager.PlaySfx(SFXType.SFX_BOSS_DIE);
        EffectManager.PlayWorldEffect(UnitTf.Position, $"eff_boss/eff_death_{_UnitInfo.UnitId}");
        EffectManager.PlayWorldEffect(UnitTf.Position + new Vector3(0, 5, 0), EffectManager.GoldCoins);
        EffectManager.PlayWorldEffect(UnitTf.Position + new Vector3(0, 5, 2), EffectManager.GoldCoins);
    }
}
