namespace FiveBanners.Game;

public sealed class QuestPopup : UIBasePanel
{
    public void RefreshSlot(QuestType questType, bool isClear, int id, int cur, int max, QuestGroupType type) { }
}
