namespace FiveBanners.Game;

/// <summary>A timed buff, or a reward that the bonus unit carries.</summary>
public sealed class DataADTable(IRowSource row) : DataTable<DataADTable>, ITableRow<DataADTable>
{
    private readonly uint m_ID = row.ExportId();
    private readonly int m_TableID = row.Int();
    private readonly int m_BuffTime = row.Int(); // Seconds.
    private readonly int m_RewardValue = row.Int();
    private readonly int m_CostValue = row.Int();
    private readonly int m_TouchCash = row.Int(); // Gems paid when the bonus unit dies.
    private readonly int m_Hp = row.Int(); // Taps that kill the bonus unit.
    private readonly bool m_IsEvent = row.Bool(); // The bonus unit may carry this row.
    private readonly float m_BuffValue = row.Float();
    private readonly float m_TouchGold = row.Float(); // The factor of the gold paid per tap.
    private readonly float m_MoveSpeed = row.Float();
    private readonly uint m_BuffType = row.Member<ADBuffType>();
    private readonly uint m_RewardType = row.Member<CostType>();
    private readonly uint m_CostType = row.Member<CostType>();
    private readonly string m_Icon = row.Text();
    private readonly string m_ModelPath = row.Text();
    private readonly string m_SimpleDesc = row.Text(); // A UI text key.
    private readonly string m_DetailDesc = row.Text(); // A UI text key.

    /// <summary>The rows that the table must have.</summary>
    public enum eADTableIds
    {
        ADTABLE_301, ADTABLE_302, ADTABLE_303, ADTABLE_306, ADTABLE_309, ADTABLE_310, ADTABLE_311, ADTABLE_314,
        ADTABLE_315, ADTABLE_316, ADTABLE_317, ADTABLE_318, ADTABLE_319, ADTABLE_320, ADTABLE_321, ADTABLE_322,
        ADTABLE_323, ADTABLE_MAX,
    }

    public static TableLayout<DataADTable> Layout { get; } =
        new(DatabaseReader.EDataBaseFile.DBF_ADTABLE, TextColumns: 4, source => new(source));

    public static IReadOnlyList<DataADTable> m_ADTableObjects => Rows;
    public static uint m_ADTableObjectsCount => (uint)Rows.Count;

    public uint GetID() => m_ID;
    public int GetTableID() => m_TableID;
    public int GetBuffTime() => m_BuffTime;
    public int GetRewardValue() => m_RewardValue;
    public int GetCostValue() => m_CostValue;
    public int GetTouchCash() => m_TouchCash;
    public int GetHp() => m_Hp;
    public bool GetIsEvent() => m_IsEvent;
    public float GetBuffValue() => m_BuffValue;
    public float GetTouchGold() => m_TouchGold;
    public float GetMoveSpeed() => m_MoveSpeed;
    public uint GetBuffType() => m_BuffType;
    public uint GetRewardType() => m_RewardType;
    public uint GetCostType() => m_CostType;
    public string GetIcon() => m_Icon;
    public string GetModelPath() => m_ModelPath;
    public string GetSimpleDesc() => m_SimpleDesc;
    public string GetDetailDesc() => m_DetailDesc;
}
