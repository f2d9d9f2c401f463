/*
 * Runs a popup with two views, of which one is active at a time. UIInit prepares the slots and
 * buttons, then ShowFuc picks the first view from the show parameters. After that, OnLateFrame
 * refreshes only the visible view.
 */
namespace FiveBanners.Game;

/// <summary>Timed buffs: one view sells them for gems, ads and money, the other lists those in force.</summary>
public sealed partial class BuffPopup : UIBasePanel
{
    private const string ToListText = "UI_753";
    private const string ToShopText = "UI_754";

    /// <summary>The buy view, then the applied list.</summary>
    public required Node[] ViewObjs;

    /// <summary>The four buff slots, then the two shop slots.</summary>
    public required Node[] SlotList;

    /// <summary>
    /// The view node's own Active flag is the only record of which view is open.
    /// </summary>
    private bool IsDetail => ViewObjs[1].Active;

    public override void UIInit()
    {
        base.UIInit();
        SlotSetting(SlotList[0], ADBuffType.AB_CASH_GAME_SPEED, ADBuffType.AB_AD_GAME_SPEED);
        SlotSetting(SlotList[1], ADBuffType.AB_CASH_AUTO_QUEST, ADBuffType.AB_AD_AUTO_QUEST);
        SlotSetting(SlotList[2], ADBuffType.AB_CASH_AUTO_SKILL, ADBuffType.AB_AD_AUTO_SKILL);
        SlotSetting(SlotList[3], ADBuffType.AB_CASH_ALL_STAT, ADBuffType.AB_AD_ALL_STAT);
        // Slots 4 and 5 hold packages, so SlotList needs at least six nodes in this order.
        SetShopSlot(PackageType.PT_FULL_BUFF_PACK, SlotList[4]);
        SetShopSlot(PackageType.PT_GAME_SPEED_1, SlotList[5]);

        // IsDetail is read at the click, so one handler switches both ways.
        Node.Child("BtnReturn").OnClick(() => ShowView(isApplyList: !IsDetail));
        Node.Child("BtnClose").OnClick(Shout);
        Node.Child("BtnBack").OnClick(Shout);
        ShowFuc(ShowParams);
    }

    public override void ShowFuc(object?[] showParams)
    {
        base.ShowFuc(showParams);
        // Only a first parameter that is the bool true opens the list; an empty array or another
        // value opens the buy view.
        ShowView(isApplyList: showParams is [true, ..]);
    }

    protected override void OnLateFrame()
    {
        if (IsDetail) RefreshList();
        else RefreshSlots();
    }

    private void ShowView(bool isApplyList)
    {
        (ViewObjs[0].Active, ViewObjs[1].Active) = (!isApplyList, isApplyList);
        // The button names the view it leads to, not the one on show.
        Node.Child<Label>("BtnReturn/lbl").Text = LocManager.GetUIGroup(isApplyList ? ToShopText : ToListText);
        if (isApplyList) OnApplyList();
    }
}
