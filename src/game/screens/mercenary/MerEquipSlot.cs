/*
 * Shows the unit in a squad slot, or the vacant mark, and passes clicks on to the callbacks given
 * with it. SetSlot draws the whole slot and replaces SlotUnitId, SetEnchantLbl redraws just the
 * enchant marks, and Welcome plays the greeting once a unit is in place.
 */
namespace FiveBanners.Game;

/// <summary>One place in the squad, on the mercenary screen.</summary>
public sealed class MerEquipSlot : Component
{
    public delegate void Callback(string unitId);

    public required Node NewIcon;

    /// <summary>One mark for each tier, from the first.</summary>
    public required IReadOnlyList<Node> Grade;
    public required UnitStand Root;
    public required Node BtnUnEquip;
    public required Node BtnDetail;
    public required Label Enchant;
    public required Label UnitName;
    public required Node VacantMark;
    public required Node Burst;

    /// <summary>Empty while the slot is.</summary>
    public string SlotUnitId { get; private set; } = "";

    /// <summary>
    /// A null unit empties the slot: the id becomes an empty string, and the model and both buttons
    /// are hidden.
    /// </summary>
    public void SetSlot(UnitInfo? merInfo, Callback? detailCallback, Callback? unEquipCallback)
    {
        SlotUnitId = merInfo?.UnitId ?? "";
        Node.Name = merInfo?.UnitId ?? "vacant";
        UnitName.Text = merInfo is null ? "" : Helper.GetUnitName(SlotUnitId);
        Root.Node.Active = BtnUnEquip.Active = BtnDetail.Active = merInfo is not null;
        VacantMark.Active = merInfo is null;
        if (merInfo is not null) Root.Show(Rows.Unit(SlotUnitId));
        // An empty slot gives -1, which matches no mark; grade 1 gives mark 0.
        Grade.ShowOnly((merInfo?.Grade ?? 0) - 1);
        SetEnchantLbl(merInfo);

        BtnDetail.OnClick(() => detailCallback?.Invoke(SlotUnitId));
        BtnUnEquip.OnClick(() =>
        {
            // The callback has to come first, because emptying the slot also clears the id that it
            // is given.
            unEquipCallback?.Invoke(SlotUnitId);
            SetSlot(null, null, null);
        });
    }

    /// <summary>
    /// Kept apart from SetSlot so that an enchant can be shown without setting up the model and the
    /// buttons again.
    /// </summary>
    public void SetEnchantLbl(UnitInfo? info)
    {
        NewIcon.Active = info is { CanEnchant: true };
        Enchant.Node.Active = info is not null;
        if (info is not null) Enchant.Text = $"+{info.Enchant}";
    }

    /// <summary>The unit has just joined the squad.</summary>
    public void Welcome()
    {
        Burst.Replay();
        Root.Perform(State.Skill_01);
    }
}
