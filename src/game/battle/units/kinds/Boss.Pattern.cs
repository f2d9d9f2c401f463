namespace FiveBanners.Game;

public sealed partial class Boss
{
    /// <summary>The pages that a boss cycles through while it has at least a given share of its hit points.</summary>
    public sealed class Pattern(float percent, List<Page> pages)
    {
        public float Hp { get; } = percent / 100;

        /// <summary>The index of the current page.</summary>
        public int PageCount { get; private set; }

        public List<Page> PageList { get; } = pages;

        private Page Current => PageList[PageCount];

        public State GetPageState() => Current.IsAttack ? State.Attack_01 : Current.Skill;

        public void PageAttUpdate()
        {
            if (Current.IsAttack) Current.Count++;
        }

        public void PageSkillUpdate()
        {
            if (Current.IsAttack) return;
            Current.Count = 0;
            PageCount = (PageCount + 1) % PageList.Count;
        }

        public void ResetPage() => PageCount = 0;
    }
}
