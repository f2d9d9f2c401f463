namespace FiveBanners.Game;

public sealed partial class GameManager
{
    public UnitInfo? GetMerInfo(string? id) => FindUnit(Player.OwnMerList, id);

    /// <summary>The equipped hero's id, or that of the mercenary in a slot, which is empty for a free one.</summary>
    public string GetEquipUnitId(UNIT_TYPE type, int slot) =>
        type == UNIT_TYPE.U_Hero ? Player.EquipHero : Player.EquipMerList[slot];

    /// <summary>Null for a slot that cannot be used.</summary>
    public string? EquipMerId(int slotNum) => IsUsableSlot(slotNum) ? Player.EquipMerList[slotNum] : null;

    /// <summary>-1 when the squad is full.</summary>
    public int FindEmptySlot() =>
        Array.IndexOf(Player.EquipMerList, "") is var slot && IsUsableSlot(slot) ? slot : UnitInfo.NoSlot;

    /// <summary>False when the slot is not free or the unit is in the squad already.</summary>
    public bool EquipMerUnit(int slotNum, string unitId)
    {
        if (EquipMerId(slotNum) != "" || Player.EquipMerList.Contains(unitId)) return false;
        Player.EquipMerList[slotNum] = unitId;
        SaveSquadMove(GetMerInfo(unitId), slotNum);
        return true;
    }

    public bool UnEquipMerUnit(int slotNum)
    {
        if (!IsUsableSlot(slotNum)) return false;
        EmptySlot(slotNum);
        return true;
    }

    /// <summary>Gives the slot that held the unit; 0 when none did.</summary>
    public int UnEquipMerUnit(string unitName)
    {
        var slot = Array.IndexOf(Player.EquipMerList, unitName);
        if (slot >= 0) EmptySlot(slot);
        else SaveUserData(SaveType.ACCOUNT, SaveAccountType.EQUIP_MER);
        return Math.Max(slot, 0);
    }

    /// <summary>Adds copies of a mercenary; the first ever is the unit itself, the rest are spare.</summary>
    public void AddMerUnit(DataUnitTable table, int buyCount)
    {
        if (GetMerInfo(table.GetUnitID()) is { } mercenary)
        {
            mercenary.Amount += buyCount;
            mercenary.IsNew = true;
        }
        else
        {
            mercenary = UnitInfo.NewMercenary(table, App.DummyMerLv, UnitInfo.NoSlot, spareCopies: buyCount - 1);
            Player.OwnMerList.Add(mercenary);
        }

        SaveUserData(SaveType.MERCENARY, mercenary);
    }

    /// <summary>The caller makes sure of the spare copies. False for a mercenary that is not owned.</summary>
    public bool EnchantMercenary(string unitID)
    {
        if (GetMerInfo(unitID) is not { } mercenary) return false;
        mercenary.Amount -= Helper.GetNeedEnchantAmount(mercenary.Enchant, mercenary.Grade);
        mercenary.Enchant++;
        SaveUserData(SaveType.MERCENARY, mercenary);
        return true;
    }

    private static UnitInfo? FindUnit(List<UnitInfo> units, string? id)
    {
        foreach (var unit in units)
            if (unit.UnitId == id) return unit;
        return null;
    }

    private bool IsUsableSlot(int slot) => slot >= 0 && slot < Player.MaxMerCount;

    private void EmptySlot(int slot)
    {
        Player.EquipMerList[slot] = "";
        SaveSquadMove(Player.OwnMerList.Find(mercenary => mercenary.SlotNum == slot), UnitInfo.NoSlot);
    }

    private void SaveSquadMove(UnitInfo? mercenary, int slot)
    {
        if (mercenary is not null)
        {
            mercenary.SlotNum = slot;
            SaveMerData(mercenary);
        }

        SaveUserData(SaveType.ACCOUNT, SaveAccountType.EQUIP_MER);
    }
}
