/*
 * Fills a grid with one cell per row of the mercenary table each time the compendium opens, so
 * ownership and the owned count are read afresh. BindCompendium wires the open and close buttons,
 * and OnClickDocument fills the cells before it shows the layer. A tap on a cell opens the detail
 * popup and moves the selection marker onto that cell.
 */
namespace FiveBanners.Game;

// Every mercenary there is, with those not yet recruited in grey.
public sealed partial class SettingPopup
{
    public required Node MerDocument;
    public required Node MerSelectIconTf;

    public void OnClickDocument()
    {
        var units = DatabaseManager.Instance.GetMerUnitTalbeList();
        var grid = MerDocument.Child("scroll/grid");
        foreach (var (index, unit) in units.Index()) FillCell(grid.CellAt(index), unit);
        grid.Require<Grid>().Reposition();

        MerDocument.Child<Label>("count/value").Text = LocManager.FormatUI("UI_789", units.Count(IsOwned), units.Count);
        MerDocument.Active = true;
    }

    /// <summary>
    /// A unit counts as owned when the game manager returns a record for its id; null means it has
    /// not been recruited.
    /// </summary>
    private static bool IsOwned(DataUnitTable unit) => _GM.GetMerInfo(unit.GetUnitID()) is not null;

    private void BindCompendium()
    {
        BtnDocument.OnClick(OnClickDocument);
        BtnDocumentClose.OnClick(() => MerDocument.Active = false);
    }

    private void FillCell(Node cell, DataUnitTable unit)
    {
        var isOwned = IsOwned(unit);
        var (frame, face) = (cell.Child<Picture>("frame"), cell.Child<Picture>("frame/icon"));
        (frame.SpriteName, face.SpriteName) = (Theme.SlotOf(unit.GetTier()), unit.GetFaceIcon());
        frame.IsGrey = face.IsGrey = !isOwned;

        var name = cell.Child<Label>("name");
        (name.Text, name.Color) = (Helper.GetUnitName(unit.GetUnitID()), isOwned ? Theme.Cream : Theme.Muted);
        cell.Child("lock").Active = !isOwned;
        cell.Name = unit.GetUnitID();
        cell.OnClick(() => ShowDetail(cell, unit.GetUnitID()));
    }

    private void ShowDetail(Node cell, string unitId)
    {
        uiMgr.OpenMerDetailPopup(isSimple: true, unitId, null, null, null, null);
        MerSelectIconTf.MoveOnto(cell);
    }
}
