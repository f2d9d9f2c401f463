namespace FiveBanners.Game;

/// <summary>One timed modifier of a stat block.</summary>
public sealed class BuffData(uint targetUID, int skillId, int skillLv, float value, float duration, float delay)
{
    public const float Permanent = -1;

    /// <summary>The unit that a tick hits.</summary>
    public uint TargetUID { get; } = targetUID;

    /// <summary>The skill, passive or flag behind the entry. The same id renews an entry; another one stacks.</summary>
    public int SkillId { get; } = skillId;

    public int SkillLv { get; } = skillLv;

    /// <summary>A share of the base stat: 1 doubles it.</summary>
    public float Value { get; set; } = value;

    /// <summary>Seconds left, or <see cref="Permanent"/>.</summary>
    public float Duration { get; set; } = duration;

    /// <summary>Seconds between ticks; 0 for none.</summary>
    public float Delay { get; } = delay;

    public float DelayRunTime { get; set; }
}
