namespace FiveBanners.Game;

// A code becomes an XML name, so only built-in ones ever reach the document, never what the player typed.
public sealed partial class GameManager
{
    /// <summary>
    /// The state of a code: <see cref="Coupon.Redeemed"/>, <see cref="Coupon.Redeemable"/> or unknown.
    /// </summary>
    public byte IsUseCoupon(string couponId) =>
        FindValidCoupon(couponId) is not null &&
        byte.TryParse(XmlDoc.GetValue(SaveNames.Coupon, couponId), out var state)
            ? state
            : Coupon.Unknown;

    /// <summary>Registers a code or redeems it. One that is redeemed stays so, and never pays again.</summary>
    public void SaveCoupon(string couponId, byte state)
    {
        if (FindValidCoupon(couponId) is not { } coupon || !TryWriteCoupon(coupon, state)) return;
        if (state == Coupon.Redeemed) Pay(coupon);
        SaveGameData();
    }

    private static Coupon? FindValidCoupon(string code) =>
        Coupon.All.FirstOrDefault(coupon => coupon.Code == code && coupon.IsValidAt(App.KorRealTime));

    private void RegisterCoupons()
    {
        foreach (var coupon in Coupon.All)
            if (coupon.IsValidAt(App.KorRealTime)) TryWriteCoupon(coupon, Coupon.Redeemable);
        SaveGameData();
    }

    private bool TryWriteCoupon(Coupon coupon, byte state)
    {
        if (IsUseCoupon(coupon.Code) == Coupon.Redeemed) return false;
        WriteItem(SaveNames.Coupon, coupon.Code, state);
        return true;
    }

    private void Pay(Coupon coupon)
    {
        var reward = LocManager.FormatUI("UI_188", coupon.Gems);
        if (coupon.Prestige > 0)
        {
            AddAndShowWealth(CostType.C_PRESTIGE, coupon.Prestige);
            reward = $"{LocManager.FormatUI("UI_308", coupon.Prestige)}\n{reward}";
        }

        AddAndShowWealth(CostType.C_CASH, coupon.Gems);
        UIManager.Instance.SetPopup(LocManager.FormatUI("UI_307", reward));
    }
}
