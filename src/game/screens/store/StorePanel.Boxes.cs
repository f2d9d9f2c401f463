/*
 * Sells three kinds of box and plays their opening. OnClickBuyBox buys through the game manager
 * first, then shows the chest and schedules two delayed steps: the lid opens, and RevealBox shows
 * the unit that was already drawn. Between tap and reveal the box layer is active, which also
 * keeps Shout from closing the store. RevealBox ends by preparing a button that leads back to
 * OnClickBuyBox.
 */
namespace FiveBanners.Game;

// The boxes. One is paid, drawn and saved on the tap; its opening is only the show.
public sealed partial class StorePanel
{
    public const string GemButton = "store_btn_pupple";
    public const string PrestigeButton = "store_btn_brown";

    // Seconds before the end of the opening's effect.
    private const float LidLead = 1;
    private const float RevealLead = 0.3f;

    private static readonly (BoxType Type, string Button)[] Boxes =
        [(BoxType.BOX_WOOD, "BoxWood"), (BoxType.BOX_SILVER, "BoxSilver"), (BoxType.BOX_CASH, "BoxCash")];

    /// <summary>The layer on which a box opens.</summary>
    public required Node PopBoxGo;

    /// <summary>The chests of wood, silver and gems.</summary>
    public required Node[] OpenActionBox;

    public required Node BoxResultBtnTry;

    public void InitBox()
    {
        foreach (var (type, button) in Boxes) TapObj[BoxTab].Child(button).OnClick(() => OnClickBuyBox(type));
        ShowBoxPrices();
        CoverWithBox(false);
    }

    public void OnClickBuyBox(BoxType type)
    {
        var currency = (CostType)Rows.Box(type).GetCostType();
        // Null means that no unit was obtained, so the method leaves before any chest, sound or
        // delay is started.
        if (_GM.BuyBox(type) is not { } unit)
        {
            WealthErrorLblPop(currency);
            return;
        }

        uiMgr.RefreshUiWealth(currency);
        // OpenActionBox must follow the order of BoxType from BOX_WOOD on, since the distance from
        // that member is the index.
        var chestIndex = type - BoxType.BOX_WOOD;
        OpenActionBox.ShowOnly(chestIndex);
        SetLid(OpenActionBox[chestIndex], isOpen: false);
        SceneManager.BGMAction(isDown: true, delay: 0);
        SceneManager.PlayUI(SFXUIType.GACHA_LOOP);

        var seconds = PopBoxGo.Child<ParticleSystem>("eff/eff_transition").Duration;
        // Both delays count from now: with an effect of 3 seconds the lid opens at 2 and the unit
        // appears at 2.7.
        GameManager.Delay(() => SetLid(OpenActionBox[chestIndex], isOpen: true), seconds - LidLead);
        GameManager.Delay(() => RevealBox(type, unit), seconds - RevealLead);
        CoverWithBox(true);
    }

    private static string PriceIconOf(CostType currency) =>
        Theme.IconOf(currency == CostType.C_PRESTIGE ? currency : CostType.C_CASH);

    /// <summary>
    /// A box paid in prestige has its price worked out by the game manager, so it can change
    /// between purchases; the others show the fixed value from the table.
    /// </summary>
    private static string PriceTextOf(DataStoreBoxTable box) => (CostType)box.GetCostType() == CostType.C_PRESTIGE
        ? _GM.GetBoxPrice(box).ToString()
        : NumberText.Grouped(box.GetCostValue());

    private static void SetLid(Node chest, bool isOpen)
    {
        // This also runs from a delayed call, by which time the chest may be gone together with
        // the store.
        if (!chest.Exists()) return;
        chest.Child("close_box").Active = !isOpen;
        chest.Child("open_box").Active = isOpen;
        if (isOpen) chest.Child<ScaleTween>("open_box").Restart();
    }

    private void ShowBoxPrices()
    {
        foreach (var (type, button) in Boxes)
            TapObj[BoxTab].Child<Label>($"{button}/value").Text = PriceTextOf(Rows.Box(type));
    }

    // The store rises above the top bar meanwhile, whose buttons would still take taps.
    private void CoverWithBox(bool isCovered) =>
        (PopBoxGo.Active, Node.Depth) = (isCovered, isCovered ? Depths.Popup : Depths.Screen);

    private void RevealBox(BoxType type, DataUnitTable unit)
    {
        // The music was lowered on the tap and is raised before the check below, so that it comes
        // back even if the store has gone in the meantime.
        SceneManager.BGMAction(isDown: false, delay: 0);
        if (!Node.Exists()) return;
        SceneManager.PlayUI(SFXUIType.GACHA_REWARD);
        OnUnitPop(unit);
        CoverWithBox(false);
        ShowBoxPrices();
        OfferAnother(type);
    }

    private void OfferAnother(BoxType type)
    {
        var box = Rows.Box(type);
        var currency = (CostType)box.GetCostType();
        BoxResultBtnTry.Require<Picture>().SpriteName = currency == CostType.C_PRESTIGE ? PrestigeButton : GemButton;
        BoxResultBtnTry.Child<Picture>("icon").SpriteName = PriceIconOf(currency);
        BoxResultBtnTry.Child<Label>("cost").Text = PriceTextOf(box);
        // The reveal is hidden whether or not the purchase succeeds, so after a refusal the player
        // is back at the store with the error shown.
        BoxResultBtnTry.OnClick(() =>
        {
            OnClickBuyBox(type);
            HideUnitPop();
        });
        ShowRevealButtons(BtnUnitPopOk, BoxResultBtnTry);
    }
}
