namespace FiveBanners.Game;

public sealed class LobbyPanel : UIBasePanel
{
    public void OnRefreshStageNumber() { }
}
