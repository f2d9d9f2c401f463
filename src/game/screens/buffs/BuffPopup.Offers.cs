/*
 * Fills the slots of the buy view and handles their purchases. SlotSetting wires a buff's gem and
 * ad buttons and registers its clock in slotClocks, which RefreshSlots then updates while the view
 * is open. SetShopSlot does the same for packages, which have no clock.
 */
namespace FiveBanners.Game;

// The buy view.
public sealed partial class BuffPopup
{
    private const string GameSpeedName = "UI_130";
    private const string MinutesText = "UI_222";

    private readonly List<(ADBuffType Bought, ADBuffType Earned, BuffClock Clock)> slotClocks = [];

    /// <summary>
    /// Call it once per slot, because each call appends another clock to slotClocks.
    /// </summary>
    public void SlotSetting(Node tf, ADBuffType cashBuffType, ADBuffType adBuffType)
    {
        var (cashRow, adRow) = (Rows.Buff(cashBuffType), Rows.Buff(adBuffType));
        var name = cashBuffType == ADBuffType.AB_CASH_GAME_SPEED ? GameSpeedName : cashRow.GetSimpleDesc();
        tf.Child<Label>("name").Text = LocManager.GetUIGroup(name);
        tf.Child<Picture>("icon").SpriteName = cashRow.GetIcon();
        tf.Child<Label>("BtnCash/value").Text = NumberText.Grouped(cashRow.GetCostValue());
        tf.Child<Label>("BtnCash/label_time").Text = MinutesOf(cashRow);
        tf.Child<Label>("BtnAD/label_time").Text = MinutesOf(adRow);
        tf.Child("BtnCash").OnClick(() => BuyWithGems(cashRow, tf.Child("eff")));
        tf.Child("BtnAD").OnClick(() => OfferAd(adRow));
        slotClocks.Add((cashBuffType, adBuffType, new BuffClock(tf.Child<Label>("time"))));
    }

    public static void SetShopSlot(PackageType type, Node tf)
    {
        var row = PackOffers.ItemPack(type);
        // The cast comes before the division so that part hours survive: 5400 seconds give 1.5,
        // where whole-number division would give 1.
        var hours = (float)PackOffers.SecondsOf(row) / TimeSpan.SecondsPerHour;
        tf.Child<Picture>("icon").SpriteName = row.GetIcon();
        tf.Child<Label>("name").Text = LocManager.GetUIGroup(row.GetName());
        tf.Child<Label>("BtnBuy/value").Text = NumberText.Grouped(row.GetCostValue());
        tf.Child<Label>("BtnBuy/label_time").Text = LocManager.FormatUI("UI_315", hours);

        var buy = tf.Child("BtnBuy");
        // Only these two package types get a purchase handler; another type would show its price
        // but do nothing here on a click.
        if (type == PackageType.PT_GAME_SPEED_1) buy.OnClick(() => SceneManager.Instance.BuyGoogleApp(row));
        if (type == PackageType.PT_FULL_BUFF_PACK) buy.OnClick(() => PackOffers.OfferBuffs(row));
    }

    private static string MinutesOf(DataADTable row) =>
        LocManager.FormatUI(MinutesText, row.GetBuffTime() / TimeSpan.SecondsPerMinute);

    private static void OfferAd(DataADTable row)
    {
        // Looks only for the buff this ad would grant, so one bought with gems does not block the
        // ad. With 12 minutes 34 seconds left, the message says 12.
        if (_GM.GetADBuffData((ADBuffType)row.GetBuffType()) is { } buff)
            Toast("UI_273", Countdown.MinutesAndSeconds(buff.Duration).Minutes);
        else SceneManager.Instance.ShowAdReward(row);
    }

    private static void BuyWithGems(DataADTable row, Node effect)
    {
        // Payment comes first: if it fails, no buff, sound or effect follows.
        if (!uiMgr.TryPay(CostType.C_CASH, row.GetCostValue())) return;
        _GM.RewardADBuff(row);
        SceneManager.PlayUI(SFXUIType.BTN_BUY);
        effect.Replay();
    }

    private void RefreshSlots()
    {
        // A bought buff takes precedence over an earned one, even if it ends sooner. With neither,
        // Show receives null and hides the label.
        foreach (var (bought, earned, clock) in slotClocks)
            clock.Show(_GM.GetADBuffData(bought) ?? _GM.GetADBuffData(earned));
    }
}
