/*
 * Builds the mercenary screen in two halves and wires it into a MerPanel component. The upper half
 * has a MerEquipSlot for each squad place, made by BuildSlot. The lower half is one scroll view
 * with two grids of equal layout: BuildHollows fills the back one with empty shapes, and BuildCell
 * puts a single MerCell into the front one. The database must be ready before Build is called,
 * since the number of hollows is read from it.
 */
namespace FiveBanners.Game;

/// <summary>The mercenary screen: the squad in its camp, over the list of all who are owned.</summary>
internal static class MercenaryTemplate
{
    private const float CampY = 206;
    private const float CampHeight = 540;
    private const float HeadingY = -114;
    private const int Columns = 5;
    private const float FaceSize = 116;

    public static Node Build()
    {
        var screen = Kit.FullScreen("UI_377");
        screen.Effect("camp", "roster/camp").At(0, CampY).Depth = -1;
        // Marks the camp's lower edge: 206 - 270 puts the line at -64, and the heading follows 50
        // below it.
        screen.Trim(CampY - CampHeight / 2);
        var squad = screen.Group("Squad");

        screen.Caption("UI_630", 30, 180).Left().At(-336, HeadingY);
        screen.Button("BtnRecruit", Tone.Gold, "icon_store", "UI_631", 250, 76).At(219, HeadingY);
        var scroll = screen.Well("list", Theme.ContentWidth, 460).At(0, -390).RisesIn().Scroll("scroll", 680, 448);
        // The hollows go in before the grid so that cells lie over them. Both come from Cells,
        // which keeps each cell exactly on its hollow.
        BuildHollows(Cells(scroll, "hollows"));
        var grid = Cells(scroll, "grid");
        BuildCell(grid);

        // Under the marks of the cell that it is moved onto.
        var selection = screen.Selection("selection", FaceSize - 2);
        selection.Depth = -1;

        screen.Add(new MerPanel
        {
            IsCreateBack = true,
            IsHideFlag = true,
            EquipSlots = [.. Enumerable.Range(0, Helper.MaxMerEquipCount).Select(number => BuildSlot(squad, number))],
            OwnUnitGrid = grid,
            SelectIconTf = selection,
            OwnCount = screen.Text("count", 26, 140).Left().Tinted(Theme.Gold).At(-190, HeadingY),
        });
        return screen;
    }

    private static MerEquipSlot BuildSlot(Node squad, int number)
    {
        const float plateY = -52;
        // Three to a row: number 0 stands at (-228, 286) and number 4 at (0, 28). A seventh place
        // would start a row at 28 - 258 = -230, below the trim and over the list, so the layout
        // holds six.
        var (row, column) = int.DivRem(number, 3);
        var slot = squad.Group("vacant").At((column - 1) * 228, 286 - row * 258);
        var stand = slot.Stand(0, 0, 0.82f);
        var vacant = slot.Group("vacancy").FadesIn(0.3f);
        vacant.Image("shape", "roster_vacancy").At(0, 66).Node.Bobbing(5, 1.4f);
        var plate = slot.Image("plate", "ui_counter", 216, 44).At(0, plateY).Node;
        // The vacancy was made before the plate, and its caption lies at the plate's height, so
        // without this the plate would cover the text.
        vacant.MoveToFront();
        vacant.Caption("UI_632", 21, 180).Tinted(Theme.Muted).At(0, plateY);

        // BtnDetail covers nearly the whole slot and overlaps BtnUnEquip, which is therefore
        // created after it. The name is shifted left by 19 so that it ends at 60, before that
        // button starts at 63.
        return slot.Add(new MerEquipSlot
        {
            Root = stand,
            VacantMark = vacant,
            UnitName = plate.Text("name", 21, 158).At(-19, 0),
            Grade = slot.Group("grades").At(0, -20).Grades(30),
            Enchant = slot.Text("enchant", 26, 62).Tinted(Theme.Gold).At(-78, -10),
            NewIcon = slot.Alarm("new").At(78, -8),
            Burst = slot.Effect("flourish", "roster/flourish").Scaled(0.9f).Hidden(),
            BtnDetail = slot.Group("BtnDetail").At(0, 46).Tappable(210, 244),
            BtnUnEquip = slot.IconButton("BtnUnEquip", Tone.Red, "roster_minus", 48).At(87, plateY)
                .Sounding(SFXUIType.BTN_CANCEL),
        });
    }

    // A cell's node is the middle of its frame, which lies above the middle of the cell to leave room for the cards.
    private static Node Cells(ScrollView scroll, string name)
    {
        scroll.EndPadding = 40;
        var grid = scroll.List(name, 132, 158, Columns).Node;
        // Added to the position that the list already has. Raised by 8, a face fills -50 to 66 of
        // its 158 high cell, and the cards under it end at the cell's lower edge.
        grid.LocalPosition += new Vector3(0, 8, 0);
        return grid;
    }

    // One for each mercenary that there is to collect.
    private static void BuildHollows(Node hollows)
    {
        // Only the number of entries matters. An empty list leaves no hollows. At 108 a hollow is
        // smaller than the 116 wide face and disappears behind it.
        foreach (var _ in DatabaseManager.Instance.GetMerUnitTalbeList())
            hollows.Image("hollow", "roster_hollow", FaceSize - 8);
    }

    private static void BuildCell(Node grid)
    {
        var cell = grid.Slot("cell", FaceSize).Tappable();
        cell.Stars(3, 26).At(0, -44).Name = "grade";
        cell.Image("tag", "ui_tag", 56, 28).Tinted(Theme.Plum).At(-33, 47);
        cell.Text("enchant", Theme.SmallText, 48).Tinted(Theme.Gold).At(-33, 48);
        cell.EquipMark("check_box").At(42, 42);
        cell.Cards("cards", FaceSize, 28, Theme.SmallText).At(0, -74);
        cell.Alarm("new").At(48, -54);
        // Added last, when the named children that make up the cell exist.
        cell.Add<MerCell>();
    }
}
