namespace FiveBanners.Game;

public sealed partial class UIManager
{
    private PopupPanel? _PopupPanel;

    public bool IsActivePopup => _PopupPanel.OrNull() is { IsShowPopup: true };

    private PopupPanel Popup => _PopupPanel = _PopupPanel.OrNull() ?? CreatePopup();

    /// <summary>Asks the player. With a cost, the OK button shows it.</summary>
    public void SetPopup(string? costValue, CostType costType, string str, Action? okCall, Action? cancelCall)
    {
        InsertUIBasePanel(Popup, isFront: true);
        Popup.SetPopup(!string.IsNullOrEmpty(costValue), costValue ?? "", costType, str, okCall, cancelCall);
    }

    public void SetPopup(string str, Action? okCall = null, Action? cancelCall = null) =>
        SetPopup(null, CostType.NONE, str, okCall, cancelCall);

    /// <summary>Shows a toast.</summary>
    public void AddLabelPop(string str) => Popup.AddLabelPop(str);

    /// <summary>The toast for a currency that falls short.</summary>
    public void ShowShortage(CostType type)
    {
        var key = type switch
        {
            CostType.C_GOLD => "UI_066",
            CostType.C_CASH => "UI_067",
            CostType.C_PRESTIGE => "UI_068",
            _ => null,
        };
        if (key is not null) AddLabelPop(LocManager.GetUIGroup(key));
    }

    // At the back, so that a toast does not take the back key from the screen in front.
    private PopupPanel CreatePopup()
    {
        var popup = (PopupPanel)OpenPanel(ScreenPaths.Confirmation, false);
        InsertUIBasePanel(popup, isFront: false);
        return popup;
    }
}
