/*
 * Keeps the running modifiers of a stat block, split by sign into two dictionaries whose lists are
 * shared with two arrays indexed by kind. AddBuff enters or renews a modifier, StatUpdate ages
 * them and lets negative ones tick through Bleed, and GetBuffValue sums them for the Total
 * properties. Base stats are never altered here, so an expired entry needs no undoing.
 */
namespace FiveBanners.Game;

public sealed partial class CharStatInfo
{
    /// <summary>The modifiers of value 0 or more.</summary>
    public Dictionary<BuffType, List<BuffData>> BuffDic { get; } = [];

    /// <summary>The negative modifiers; only these tick.</summary>
    public Dictionary<BuffType, List<BuffData>> DeBuffDic { get; } = [];

    // The same lists by kind, so that the fixed step finds them without a lookup. A kind's list is never removed.
    private readonly List<BuffData>?[] buffsByType = new List<BuffData>?[(int)BuffType.Max];
    private readonly List<BuffData>?[] debuffsByType = new List<BuffData>?[(int)BuffType.Max];

    /// <summary>
    /// Looked up at each use, since the unit may be gone by then; the code below does nothing on
    /// null.
    /// </summary>
    private Unit? Owner => UnitManager.Instance.GetUnitForUID(OwnerUID);

    /// <param name="buffValue">In ten-thousandths of the base stat.</param>
    public void AddBuff(
        BuffType buffType, uint targetUID, int skillId, int skillLv, float buffValue, float duration, float delay)
    {
        // The sign picks the side: 5000 becomes about 0.5 and goes to BuffDic, -2500 about -0.25
        // to DeBuffDic. One skill id can therefore hold an entry on both sides.
        var value = Helper.CalculationValue_1 * buffValue;
        var (map, byType) = value < 0 ? (DeBuffDic, debuffsByType) : (BuffDic, buffsByType);
        if (!map.TryGetValue(buffType, out var entries))
        {
            map[buffType] = entries = [];
            // A kind outside the array is still summed through the dictionary, but StatUpdate does
            // not age it.
            if ((uint)buffType < (uint)byType.Length) byType[(int)buffType] = entries;
        }

        foreach (var entry in entries)
        {
            // A renewal replaces value and duration only; the tick clock, its interval and the
            // target stay as they were.
            if (entry.SkillId != skillId) continue;
            (entry.Value, entry.Duration) = (value, duration);
            return;
        }

        entries.Add(new BuffData(targetUID, skillId, skillLv, value, duration, delay));
    }

    /// <summary>The summed modifiers of one kind: an amount of its stat, or the bare sum if it has none.</summary>
    public double GetBuffValue(BuffType type) => (Sum(BuffDic, type) + Sum(DeBuffDic, type)) * type switch
    {
        BuffType.B_Attack => Damage_01,
        BuffType.B_Defence => Defence,
        BuffType.B_Critical_Dam => CriticalDam,
        BuffType.B_Critical_Rate => CriticalRate,
        BuffType.B_MoveSpeed => WalkSpeed,
        BuffType.B_Hp => MaxHp,
        BuffType.B_AttackSpeed => Attack_01_Delay,
        _ => 1,
    };

    /// <summary>Ages every modifier by that many seconds.</summary>
    public void StatUpdate(float time)
    {
        // Emptied lists stay in the dictionaries, so this shortcut serves blocks that have had no
        // modifier yet.
        if (BuffDic.Count == 0 && DeBuffDic.Count == 0) return;
        for (var type = BuffType.B_Attack; type < BuffType.Max; type++)
        {
            if (buffsByType[(int)type] is { } buffs) Age(buffs, type, time, isDebuff: false);
            if (debuffsByType[(int)type] is { } debuffs) Age(debuffs, type, time, isDebuff: true);
        }
    }

    /// <summary>
    /// Modifiers add up instead of compounding: 0.5 and -0.25 make 0.25, which GetBuffValue turns
    /// into 25 for a Damage_01 of 100.
    /// </summary>
    private static double Sum(Dictionary<BuffType, List<BuffData>> map, BuffType type)
    {
        var sum = 0d;
        if (!map.TryGetValue(type, out var entries)) return sum;
        foreach (var entry in entries) sum += entry.Value;
        return sum;
    }

    private void Age(List<BuffData> entries, BuffType type, float time, bool isDebuff)
    {
        for (var i = 0; i < entries.Count; i++)
        {
            var entry = entries[i];
            // Skips the tick as well, so a permanent debuff does not bleed.
            if (entry.Duration == BuffData.Permanent) continue;
            // Ticks before the time is taken off, so the last step still counts: 2 seconds with a
            // delay of 1, in steps of 0.5, hit twice.
            if (isDebuff && entry.Delay > 0) Bleed(entry, time);

            entry.Duration -= time;
            if (entry.Duration > 0) continue;
            // Stepping back keeps the entry that moves into this place from being skipped. Removal
            // also comes before ClampHp, so that TotalHp no longer includes the lost bonus.
            entries.RemoveAt(i--);
            if (type == BuffType.B_Stun) EndStun();
            else if (type == BuffType.B_Hp && !isDebuff) Owner?.ClampHp();
        }
    }

    private void Bleed(BuffData entry, float time)
    {
        entry.DelayRunTime += time;
        if (entry.DelayRunTime < entry.Delay) return;
        // The surplus is dropped, and one step gives at most one tick. A tick whose owner or
        // victim is missing is used up too.
        entry.DelayRunTime = 0;

        if (Owner is not { } owner || UnitManager.Instance.GetUnitForUID(entry.TargetUID) is not { } victim) return;
        // The share is taken of the owner's damage at this moment: -0.25 with a TotalDamage of 150
        // gives 37.5, rounded to 38.
        var damage = (int)MathF.Round(Math.Abs(entry.Value) * owner.StatInfo.TotalDamage);
        victim.TakeAttack(
            Unit.BleedHit, owner, isCalculDam: false, damage, pushPower: 0, isCri: false, SFXType.SFX_NONE);
    }

    private void EndStun()
    {
        // A dead owner must not be put back into the idle state.
        if (Owner is { IsDead: false } owner) owner.ChangeState(State.Idle);
    }
}
