namespace FiveBanners.Game;

/// <summary>The row of all heroes, in the shop and on the hero screen. Each slot is named after its hero.</summary>
public static class HeroSlots
{
    /// <summary>The strength of the spring that brings a chosen hero into view.</summary>
    public const float Glide = 8;

    public static List<DataStoreHeroTable> Heroes => DatabaseManager.Instance.GetStoreHeroList();

    /// <param name="onTap">Is given the hero's place in the row.</param>
    public static void Build(Grid grid, Action<int> onTap)
    {
        foreach (var (index, hero) in Heroes.Index())
        {
            var slot = grid.Node.CellAt(index);
            slot.Name = hero.GetHeroId();
            slot.Child<Picture>("icon").SpriteName = Rows.Unit(slot.Name).GetFaceIcon();
            slot.OnClick(() => onTap(index));
        }

        grid.Reposition();
        Mark(grid, chosenId: "");
    }

    /// <summary>Shows who is owned, who is equipped and who is chosen.</summary>
    public static void Mark(Grid grid, string chosenId)
    {
        var game = GameManager.Instance;
        foreach (var slot in grid.Node.Children)
        {
            var isLocked = game.GetHeroInfo(slot.Name) is null;
            slot.Require<Picture>().IsGrey = slot.Child<Picture>("icon").IsGrey = slot.Child("lock").Active = isLocked;
            slot.Child("equip").Active = slot.Name == game.Player.EquipHero;
            slot.Child("chosen").Active = slot.Name == chosenId;
        }
    }

    /// <summary>The large picture of a hero, which is grey until the hero is owned.</summary>
    public static void ShowPortrait(Picture portrait, string heroId)
    {
        portrait.SpriteName = $"{Rows.Unit(heroId).GetFaceIcon()}_big";
        portrait.IsGrey = GameManager.Instance.GetHeroInfo(heroId) is null;
        portrait.Node.Replay();
    }
}
