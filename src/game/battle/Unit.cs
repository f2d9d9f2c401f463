/*
 * Reports itself alive at every query, and AddBuff leaves it unchanged.
 */
namespace FiveBanners.Game;

public class Unit : Component
{
    /// <summary>
    /// Starts as null despite its non-nullable type, so assign it before anything reads it.
    /// </summary>
    public CharStatInfo StatInfo = null!;

    public bool IsDead => false;

    public void AddBuff(BuffType type, uint target, int skillId, int level, float value, float duration, float tick) { }
}
