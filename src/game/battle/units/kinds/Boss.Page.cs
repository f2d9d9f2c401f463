namespace FiveBanners.Game;

public sealed partial class Boss
{
    /// <summary>So many normal attacks, then a skill.</summary>
    public sealed class Page(int count, State skill)
    {
        /// <summary>The attacks made so far.</summary>
        public int Count { get; set; }

        public int AttackCount { get; } = count;

        public State Skill { get; } = skill;

        public bool IsAttack => Count < AttackCount;
    }
}
