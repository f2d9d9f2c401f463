namespace FiveBanners.Game;

public sealed class InGamePanel : UIBasePanel
{
    public required UIBoardPanel BoardPanel;

    public void RefreshPanel(int retryCount) { }

    public void RefreshBuff() { }

    public void PopADBuff(Vector3 worldPos) { }

    public void QuestClearAlarm(QuestData data) { }

    public void OnDeadHero() { }

    public void OnDeadMercenarys(Unit unit) { }
}
