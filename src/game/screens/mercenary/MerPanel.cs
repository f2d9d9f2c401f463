namespace FiveBanners.Game;

/// <summary>The mercenary screen: the squad's slots above, and a cell for each owned mercenary below.</summary>
public sealed class MerPanel : UIBasePanel
{
    private static readonly Vector3 OffScreen = new(9999, 9999, 0);

    /// <summary>By slot number.</summary>
    public required IReadOnlyList<MerEquipSlot> EquipSlots;
    public required Node OwnUnitGrid;
    public required Node SelectIconTf;
    public required Label OwnCount;

    private int cellCount;

    private static List<UnitInfo> OwnMerList => _GM.Player.OwnMerList;

    public static StdBigNumber GetEnchantCost(int enchantLv, int tire) =>
        MerDetailPopup.GetEnchantCost(enchantLv, tire);

    public override void UIInit()
    {
        base.UIInit();
        Node.Child("BtnClose").OnClick(Shout);
        Node.Child("BtnRecruit").OnClick(() => JumpTo(() => uiMgr.OpenStorePanel("mer", "")));
        BuildCells();
        foreach (var (number, slot) in EquipSlots.Index())
            SetEquipSlot(_GM.Player.EquipMerList.ElementAtOrDefault(number), slot);
    }

    public override void Shout()
    {
        foreach (var unit in OwnMerList) unit.IsNew = false;

        // While this screen is still in front: that is what brings the store back on its mercenary tab.
        uiMgr.CheckNextPanel("StorePanel", true);
        base.Shout();
    }

    public void SetEquipSlot(string? equipUnitId, MerEquipSlot slot)
    {
        if (_GM.GetMerInfo(equipUnitId) is { } unit) slot.SetSlot(unit, OpenDetail, OnClickUnEquip);
        else slot.SetSlot(null, null, null);
    }

    public void OnClickEquipUnit(string unitId)
    {
        var slot = _GM.FindEmptySlot();
        if (slot < 0)
        {
            Toast("UI_082");
            return;
        }

        if (!_GM.EquipMerUnit(slot, unitId)) return;
        ShowSquadMove(unitId, slot);
        SceneManager.PlayUI(SFXUIType.BTN_EQUIP);
        EquipSlots[slot].Welcome();
    }

    public void OnClickUnEquip(string unitID)
    {
        if (unitID is not "") ShowSquadMove(unitID, _GM.UnEquipMerUnit(unitID));
    }

    public void OnClickEnchant(string unitId)
    {
        if (_GM.GetMerInfo(unitId) is not { CanEnchant: true }) Toast("UI_069");
        else if (_GM.EnchantMercenary(unitId)) uiMgr.RefreshMerDetailPopup();
    }

    public void OnShoutDetailPopup(string unitId)
    {
        // The popup's arrows may have led past other units, and any of them may have been enchanted.
        foreach (var unit in OwnMerList)
        {
            CellOf(unit.UnitId).Show(unit);
            if (unit.SlotNum >= 0) EquipSlots[unit.SlotNum].SetEnchantLbl(unit);
        }

        SelectIconTf.MoveOnto(CellOf(unitId).Node);
    }

    // A purchase can be answered after the player has left the store for this screen.
    protected override void OnFrame()
    {
        if (cellCount != OwnMerList.Count) BuildCells();
    }

    private void BuildCells()
    {
        cellCount = OwnMerList.Count;
        OwnCount.Text = $"{cellCount} / {DatabaseManager.Instance.GetMerUnitTalbeList().Count}";

        // Out of the first cell, or each new one would get a copy.
        SelectIconTf.SetParent(Node);
        SelectIconTf.LocalPosition = OffScreen;
        OwnUnitGrid.Children[0].Active = false;
        foreach (var (index, unit) in OwnMerList.Index())
        {
            var cell = OwnUnitGrid.CellAt(index);
            (cell.Name, cell.Active) = (unit.UnitId, true);
            cell.Require<MerCell>().Show(unit);
            cell.OnClick(() => OpenDetail(unit.UnitId));
        }

        OwnUnitGrid.Require<Grid>().Reposition();
    }

    private MerCell CellOf(string unitId) => OwnUnitGrid.Child<MerCell>(unitId);

    private void ShowSquadMove(string unitId, int slot)
    {
        CellOf(unitId).Show(_GM.GetMerInfo(unitId)!);
        SetEquipSlot(_GM.EquipMerId(slot), EquipSlots[slot]);
        uiMgr.IsChangeMer = true;
    }

    private void OpenDetail(string unitId)
    {
        uiMgr.OpenMerDetailPopup(false, unitId, OnClickEquipUnit, OnClickUnEquip, OnClickEnchant, OnShoutDetailPopup);
        SelectIconTf.MoveOnto(CellOf(unitId).Node);
    }
}
