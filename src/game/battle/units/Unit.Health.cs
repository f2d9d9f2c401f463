namespace FiveBanners.Game;

// Taking damage and being healed.
public partial class Unit
{
    /// <summary>Given in place of a hit effect, these show a combat text and no effect.</summary>
    public const string BleedHit = "BLOODY", ReflectedHit = "REFLECT";

    // The share of the figure's height at which a hit shows.
    private const float HitHeight = 0.2f;

    private static readonly string[] HitsAtTheFeet =
        ["eff_hit_boom_01", "eff_hit_boss_dwarf_skill_03", "eff_hit_boss_elf_skill_01"];

    /// <param name="isCalculDam">Lets defence and reflection count. A hit costs at least 1 HP either way.</param>
    public virtual void TakeAttack(
        string? hitEff, Unit attacker, bool isCalculDam, long dam, int pushPower, bool isCri, SFXType soundType)
    {
        if (IsDead) return;
        if (Target is null || CurState == State.Idle) SetTarget(attacker);

        var isReflected = isCalculDam && Reflect(attacker, dam);
        SceneManager.PlaySfx(soundType);
        if (SceneManager.CurGameType != GameType.SkillView)
        {
            if (!isReflected) CurHp -= Math.Max(isCalculDam ? dam - StatInfo.TotalDefence : dam, 1);
            RefreshGauge();
        }

        var ownText = TextInPlaceOf(hitEff);
        var text = ownText ?? (isCri ? CombatText.Critical : CombatText.None);
        if (!isReflected && text != CombatText.None) UIManager.Instance.SetDamageText(this, text);
        if (ownText is null && !string.IsNullOrEmpty(hitEff)) ShowHit(hitEff);
        KnockBack(attacker, pushPower);
    }

    /// <param name="hitType">The <see cref="CombatText"/> to show.</param>
    public virtual void TakeHeal(byte hitType, Unit healer, int value, SFXType soundType)
    {
        if (IsDead) return;
        UIManager.Instance.SetDamageText(this, hitType);
        SceneManager.PlaySfx(soundType);
        CurHp += value;
        ClampHp();
    }

    /// <summary>Cuts the hit points down to the maximum, and shows them.</summary>
    public void ClampHp()
    {
        CurHp = Math.Min(CurHp, StatInfo.TotalHp);
        RefreshGauge();
    }

    private static byte? TextInPlaceOf(string? hitEff) => hitEff switch
    {
        null => null,
        _ when hitEff.Contains(ReflectedHit) => CombatText.Reflect,
        _ when hitEff.Contains(BleedHit) => CombatText.Bleed,
        _ => null,
    };

    private static bool IsAtTheFeet(string hitEff)
    {
        foreach (var name in HitsAtTheFeet)
            if (hitEff.Contains(name)) return true;
        return false;
    }

    private void RefreshGauge() => EtcObj?.SetHp(CurHp, StatInfo.TotalHp);

    private bool Reflect(Unit attacker, long dam)
    {
        if (ReflectValue <= 0 || Dice.Range(1, 101) > (int)(ReflectValue * Helper.CalculationValue_100)) return false;
        var returned = (int)(dam * (ReflectValue * Helper.CalculationValue_1));
        attacker.TakeAttack(
            ReflectedHit, this, isCalculDam: true, returned, pushPower: 0, isCri: false, SFXType.SFX_NONE);
        return true;
    }

    private void ShowHit(string effect)
    {
        var point = UnitTf.Position;
        if (!IsAtTheFeet(effect)) point.Z += TextureSize.Y * HitHeight;
        EffectManager.PlayHitEffect(null, effect, GetSortingOrder, point);
        Render.Node.Get<HitFlash>()?.Play();
    }
}
