/*
 * Handles the two small windows for a new group name and for a coupon. BindAccount attaches their
 * buttons, the click handlers open them, and Rename and RedeemCoupon check the input before
 * anything is paid or saved. On refused input the window stays open for another try.
 */
namespace FiveBanners.Game;

// Renaming the group, and coupons.
public sealed partial class SettingPopup
{
    private const string NoNameText = "UI_120";
    private const string NoSuchCouponText = "UI_305";
    private const string CouponUsedText = "UI_306";

    public required Node NamePop;
    public required Node CouponPopup;
    public required TextInput _UIInput;
    public required TextInput _CouponInput;

    public void OnClickCahngeGroupName()
    {
        // Starts from the present name, so that the player edits it and does not begin with what
        // was typed last time.
        _UIInput.Value = _GM.MerGroupName;
        NamePop.Active = true;
        _UIInput.Focus();
    }

    public void OnClickCoupon()
    {
        CouponPopup.Active = true;
        _CouponInput.Focus();
    }

    private void BindAccount()
    {
        BtnCahngeGroupName.OnClick(OnClickCahngeGroupName);
        NamePop.Child("BtnOk").OnClick(Rename);
        NamePop.Child<Label>("BtnOk/cost").Text = UIManager.TransitionAlphabet(Helper.ChangeMerReNameCost);
        HideOn(NamePop, "BtnClose");

        BtnCoupon.OnClick(OnClickCoupon);
        CouponPopup.Child("BtnOk").OnClick(RedeemCoupon);
        // Submitting from the field does the same as BtnOk.
        _CouponInput.Submitted = RedeemCoupon;
        HideOn(CouponPopup, "BtnClose");
    }

    private void Rename()
    {
        // The name is cleaned before the test, so one made up of spaces counts as empty and costs
        // nothing.
        var name = Helper.CleanName(_UIInput.Value).Trim();
        if (name is "") Toast(NoNameText);
        else if (uiMgr.TryPay(CostType.C_CASH, Helper.ChangeMerReNameCost))
        {
            NamePop.Active = false;
            GroupName.Text = _GM.MerGroupName = name;
            _GM.SaveUserData(SaveType.ACCOUNT, SaveAccountType.MER_GROUP_NAME);
        }
    }

    private void RedeemCoupon()
    {
        var code = _CouponInput.Value = string.Concat(_CouponInput.Value.Where(c => !char.IsAsciiDigit(c)));
        switch (_GM.IsUseCoupon(code))
        {
            case Coupon.Redeemable:
                _GM.SaveCoupon(code, Coupon.Redeemed);
                _CouponInput.Value = "";
                CouponPopup.Active = false;
                break;
            case Coupon.Unknown: Toast(NoSuchCouponText); break;
            // Any status other than redeemable or unknown is reported as used.
            default: Toast(CouponUsedText); break;
        }
    }
}
