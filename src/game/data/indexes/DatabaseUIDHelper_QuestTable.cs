namespace FiveBanners.Game;

/// <summary>Quests by the list they belong to.</summary>
public sealed class DatabaseUIDHelper_QuestTable : DatabaseUIDHelper<DataQuestTable>
{
    public override void Init() => dictList = GroupBy(row => (int)row.GetTableType());
}
