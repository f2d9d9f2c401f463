/*
 * Draws a mercenary's cell from its current state; nothing is remembered between calls, so Show
 * has to be called again after the unit is equipped, enchanted or seen.
 */
namespace FiveBanners.Game;

/// <summary>One owned mercenary in the grid of the mercenary screen.</summary>
public sealed class MerCell : Component
{
    private static readonly Color EquippedTint = new(0.62f, 0.62f, 0.62f);

    public void Show(UnitInfo unit)
    {
        var isEquipped = GameManager.Instance.Player.EquipMerList.Contains(unit.UnitId);
        var (frame, face) = (Node.Require<Picture>(), Node.Child<Picture>("icon"));
        frame.SpriteName = Theme.SlotOf(unit.Grade);
        face.SpriteName = Rows.Unit(unit.UnitId).GetFaceIcon();
        frame.Color = face.Color = isEquipped ? EquippedTint : Color.White;

        Node.Child("check_box").Active = isEquipped;
        // The mark has two meanings: a unit not yet looked at, or one that can be enchanted.
        Node.Child("new").Active = unit.IsNew || unit.CanEnchant;
        Node.Child<Label>("enchant").Text = $"+{unit.Enchant}";
        Node.Child<CardGauge>("cards").Show(unit);

        var stars = Node.Child<Grid>("grade");
        // The index starts at 0, so grade 3 lights stars 0, 1 and 2; the grid is then laid out
        // anew for those left active.
        foreach (var (index, star) in stars.Node.Children.Index()) star.Active = index < unit.Grade;
        stars.Reposition();
    }
}
