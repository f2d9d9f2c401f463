/*
 * Lists the mercenaries on offer, sells them one at a time and renews the list. ResetMercenarys
 * redraws every offer and turns the countdown on; OnLateFrame then calls CountDownRecruits until
 * the wait reaches zero. OnClickUpdateList reads the same wait to decide between a free renewal
 * and a question about paying gems, and both end in RenewRecruits. A cell's place in the grid is
 * the index of its offer, which BuyCard depends on.
 */
namespace FiveBanners.Game;

// The recruit list, and the countdown to its free renewal.
public sealed partial class StorePanel
{
    private const string MerResetTime = "UI_160";
    /// <summary>
    /// Attack, defence and health labels in the order in which the stats are written to them;
    /// reordering the names would put values on the wrong labels.
    /// </summary>
    private static readonly string[] RecruitStatLabels = ["label_att", "label_def", "label_hp"];

    public required Grid MerSlotGrid;
    public required Label MerResetCount;

    private bool IsMerResetCount;
    /// <summary>
    /// The wait last written to the label; null at first, so the first pass always writes it.
    /// </summary>
    private TimeSpan? shownRenewalWait;

    /// <summary>In whole seconds; zero once the renewal is free.</summary>
    private static TimeSpan RenewalWait
    {
        get
        {
            var left = _GM.Player.MerGachaTime - SceneManager.Instance.KorRealTime;
            // Dropping the fraction makes the value change once a second, which CountDownRecruits
            // uses to skip equal frames. With 0.4 seconds left the result is already zero and the
            // renewal counts as free.
            return left > TimeSpan.Zero ? new TimeSpan(left.Hours, left.Minutes, left.Seconds) : TimeSpan.Zero;
        }
    }

    public void InitMerTab()
    {
        ResetMercenarys();
        MerSlotGrid.Reposition();
    }

    public void ResetMercenarys()
    {
        foreach (var (index, offer) in _GM.GetGachaMerList().Index())
        {
            var slot = MerSlotGrid.Node.CellAt(index);
            ShowRecruit(slot, Rows.Unit(offer.UnitId));
            slot.Child<Picture>("bg").SpriteName =
                offer.CostType == CostType.C_PRESTIGE ? "store_merc_listboard" : "store_merc_listboard_a";

            var button = slot.Child("BtnBuy");
            button.Require<Picture>().SpriteName = offer.CostType == CostType.C_CASH ? GemButton : PrestigeButton;
            button.Child<Picture>("icon").SpriteName = PriceIconOf(offer.CostType);
            button.OnClick(() => BuyCard(index));
            ShowStock(slot, offer);
            // A cell is reused when the list is renewed, so the effect of an earlier purchase is
            // switched off before the card replays.
            slot.Child("eff").Active = false;
            slot.Replay();
        }

        // CountDownRecruits clears this flag at zero, so a renewed list has to set it again for
        // the new wait to be shown.
        IsMerResetCount = true;
    }

    private static void ShowRecruit(Node slot, DataUnitTable unit)
    {
        var id = unit.GetUnitID();
        slot.Child<Picture>("frame").SpriteName = Theme.SlotOf(unit.GetTier());
        slot.Child<Picture>("icon").SpriteName = unit.GetFaceIcon();
        slot.Child<Picture>("tribe").SpriteName = TribeLook.Of(id).Crest;
        // Tiers start at 1 and the children at 0, so tier 3 shows child 2.
        slot.Child("grades").Children.ShowOnly(unit.GetTier() - 1);
        slot.Child<Label>("label_name").Text = Helper.GetUnitName(id);
        slot.Child<Label>("label_info").Text = Helper.GetUnitStory(id);
        UnitStats.OfRecruit(unit).WriteTo(Array.ConvertAll(RecruitStatLabels, slot.Child<Label>), NumberText.Grouped);
    }

    private static void ShowStock(Node slot, GachaMerData offer)
    {
        var button = slot.Child("BtnBuy");
        var isInStock = offer.Amount > 0;
        button.Require<Picture>().Color = isInStock ? Color.White : Theme.Greyed;
        button.Require<TouchArea>().Enabled = isInStock;
        button.Child<Label>("count").Text = LocManager.FormatUI("UI_159", offer.Amount);
        button.Child<Label>("cost").Text = offer.TotalCost.ToString();
        slot.Child("sold_out").Active = !isInStock;
    }

    private void BuyCard(int index)
    {
        // An index beyond the list or an offer with nothing left ends here, before any payment is
        // tried.
        if (_GM.GetGachaMerList().ElementAtOrDefault(index) is not { Amount: > 0 } offer) return;
        if (!uiMgr.TryPay(offer.CostType, offer.TotalCost)) return;
        _GM.BuyGachaMerData(index, 1);

        var slot = MerSlotGrid.Node.Children[index];
        ShowStock(slot, offer);
        slot.Child("eff").Replay();
    }

    private void CountDownRecruits()
    {
        var wait = RenewalWait;
        // At zero this is the last pass: it writes the final text in green, and OnLateFrame stops
        // calling.
        IsMerResetCount = wait > TimeSpan.Zero;
        if (wait == shownRenewalWait) return;
        shownRenewalWait = wait;
        MerResetCount.Text = LocManager.FormatUI(MerResetTime, wait.Hours, wait.Minutes, wait.Seconds);
        MerResetCount.Color = IsMerResetCount ? Theme.Cream : Theme.Green;
    }

    private void OnClickUpdateList()
    {
        // The wait is read at the tap, not taken from the label. In the paid case nothing is
        // charged until the player agrees.
        if (RenewalWait == TimeSpan.Zero) RenewRecruits(isCash: false);
        else uiMgr.SetPopup(LocManager.FormatUI("UI_161", Helper.MerGachaResetCost), () => RenewRecruits(isCash: true));
    }

    private void RenewRecruits(bool isCash)
    {
        // A failed payment leaves the present list untouched; the free renewal skips the payment
        // altogether.
        if (isCash && !uiMgr.TryPay(CostType.C_CASH, Helper.MerGachaResetCost)) return;
        _GM.RefreshGachaMerList(isCash);
        ResetMercenarys();
    }
}
