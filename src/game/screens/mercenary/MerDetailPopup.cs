namespace FiveBanners.Game;

public sealed class MerDetailPopup : UIBasePanel
{
    public delegate void Callback(string unitId);

    public void RefreshPopup() { }
}
