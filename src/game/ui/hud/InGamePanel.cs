namespace FiveBanners.Game;

public sealed class InGamePanel : UIBasePanel
{
    public required UIBoardPanel BoardPanel;
}
