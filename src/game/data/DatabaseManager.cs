namespace FiveBanners.Game;

/// <summary>
/// Answers every lookup in the game tables; a key without a row gives null. Lists are in file order. Those not called
/// new are the index's own: read them, never change them.
/// </summary>
public sealed class DatabaseManager : Singleton<DatabaseManager>
{
    private readonly DatabaseUIDHelper_UnitTable UnitTable = new();
    private readonly DatabaseUIDHelper_SkillTable SkillTable = new();
    private readonly DatabaseUIDHelper_StageTable StageTable = new();
    private readonly DatabaseUIDHelper_ExpTable ExpTable = new();
    private readonly DatabaseUIDHelper_QuestTable QuestTable = new();
    private readonly DatabaseUIDHelper_DataStorePackageTable StorePackage = new();
    private readonly DatabaseUIDHelper_DataStoreHeroTable StoreHero = new();
    private readonly DatabaseUIDHelper_DataStoreUnitTable StoreUnit = new();
    private readonly DatabaseUIDHelper_DataStoreBoxTable StoreBox = new();
    private readonly DatabaseUIDHelper_DataPassiveTable PassiveTable = new();
    private readonly DatabaseUIDHelper_DataADTable ADTable = new();
    private readonly DatabaseUIDHelper_DataDailyRewardTable DailyRewardTable = new();

    public int GetStageLastNum => StageTable.LastID;

    /// <summary>Heroes, summons and bosses are told from mercenaries by a mark in their id.</summary>
    public static bool IsMercenaryId(string id) => !id.Contains("hero") && !id.Contains("_s_") && !id.Contains("_b_");

    public override void Init() => Node.KeepAcrossScenes();

    /// <summary>Builds the indexes over the loaded rows.</summary>
    /// <exception cref="TableException">A key is missing or repeated.</exception>
    public bool InitTableData()
    {
        UnitTable.Init();
        SkillTable.Init();
        StageTable.Init();
        ExpTable.Init();
        QuestTable.Init();
        StorePackage.Init();
        StoreHero.Init();
        StoreUnit.Init();
        StoreBox.Init();
        PassiveTable.Init();
        ADTable.Init();
        DailyRewardTable.Init();
        return true;
    }

    public DataUnitTable? GetUnitTable(string? id) => id is null ? null : UnitTable.dictS.GetValueOrDefault(id);

    public List<DataUnitTable> GetUnitTalbeList() => UnitTable.list;

    /// <summary>A new list.</summary>
    public List<DataUnitTable> GetMerUnitTalbeList() => UnitTable.list.FindAll(row => IsMercenaryId(row.GetUnitID()));

    public DataSkillTable? GetSkillTable(int id, int lv) =>
        First(SkillTable.list, (id, lv), static row => (row.GetTableID(), row.GetLevel()));

    public List<DataSkillTable> GetSkillTableList() => SkillTable.list;

    /// <summary>The row that a stage is played from; stages beyond the table reuse its rows.</summary>
    public DataStageTable? GetStageTable(uint stageNum) =>
        StageTable.dict.GetValueOrDefault((int)Helper.GetStageTableId(stageNum));

    public DataStageTable? GetLastStageTable() => StageTable.dict.GetValueOrDefault(StageTable.LastID);

    public DataExpTable? GetExpTable(int id) => ExpTable.dict.GetValueOrDefault(id);

    public List<DataQuestTable>? GetQuestListForType(int type) => QuestTable.dictList.GetValueOrDefault(type);

    public DataQuestTable? GetQuestTable(int type, int id) =>
        First(GetQuestListForType(type), id, static row => row.GetTableID());

    public List<DataStoreHeroTable> GetStoreHeroList() => StoreHero.list;

    public List<DataStoreUnitTable> GetStoreUnitList() => StoreUnit.list;

    public DataStoreUnitTable? GetStoreUnitForId(int id) => First(StoreUnit.list, id, static row => row.GetId());

    public List<DataStorePackageTable>? GetStorePackListForGroup(int group) =>
        StorePackage.dictList.GetValueOrDefault(group);

    public DataStorePackageTable? GetStorePackForPackType(int group, int packType) =>
        First(GetStorePackListForGroup(group), packType, static row => (long)row.GetPackType());

    public DataPassiveTable? GetPassiveTable(int id) => First(PassiveTable.list, id, static row => row.GetTableID());

    /// <summary>A new list.</summary>
    public List<DataPassiveTable> GetPassiveGroupTableList(uint pasGroupId) =>
        PassiveTable.list.FindAll(row => row.GetGroupType() == pasGroupId);

    public List<DataADTable> GetADTableList() => ADTable.list;

    public DataADTable? GetADTableForType(uint buffType) =>
        First(ADTable.list, buffType, static row => row.GetBuffType());

    public DataADTable? GetADTableForID(int id) => First(ADTable.list, id, static row => row.GetTableID());

    public DataStoreBoxTable? GetStoreBoxTableForType(uint type) =>
        First(StoreBox.list, type, static row => row.GetBoxType());

    public List<DataDailyRewardTable> GetDailyRewardList() => DailyRewardTable.list;

    public DataDailyRewardTable? GetDailyRewardTable(int id) =>
        First(DailyRewardTable.list, id, static row => row.GetTableID());

    // Takes the key apart from the selector, so that a lookup in battle allocates no closure.
    private static T? First<T, TKey>(List<T>? rows, TKey key, Func<T, TKey> keyOf)
        where T : class where TKey : IEquatable<TKey>
    {
        if (rows is null) return null;
        foreach (var row in rows)
            if (keyOf(row).Equals(key)) return row;
        return null;
    }
}
