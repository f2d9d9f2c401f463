namespace FiveBanners.Game;

// A refresh creates the top bar when there is none; a switch does not.
public sealed partial class UIManager
{
    private TopMenu? _TopMenu;

    private TopMenu TopBar =>
        _TopMenu = _TopMenu.OrNull() ?? Spawn(ScreenPaths.TopMenu, EnsureRoot()).Require<TopMenu>();

    public void RefreshUiWealth(CostType type) => TopBar.RefreshWealth(type);

    /// <summary>Pays and shows the new balance, or else tells the player what falls short.</summary>
    public bool TryPay(CostType currency, StdBigNumber price)
    {
        var isPaid = GameManager.Instance.TrySpend(currency, price);
        if (isPaid) RefreshUiWealth(currency);
        else ShowShortage(currency);
        return isPaid;
    }

    public void RefreshMerGroupLv() => TopBar.RefreshMerGroupLv();

    public void CheckTopMenuAlarm(bool isCheck) => TopBar.CheckAlarm(isCheck);

    public void ActiveTopMenuBtns(bool isActive) => _TopMenu.OrNull()?.ActiveTopMenu(isActive);

    public void ActiveFlag(bool isHide, string howAreYou) => _TopMenu.OrNull()?.ActiveFlag(isHide, howAreYou);

    public void RemoveTopMenu()
    {
        _TopMenu?.Node.Destroy();
        _TopMenu = null;
    }
}
