namespace FiveBanners.Game;

public sealed class StorePanel : UIBasePanel
{
    public required Node UnitPopup;

    public void ResultBuyPackPopup(string[] unitIds) { }

    public void ResultBuyPackPopup(string unitId) { }
}
