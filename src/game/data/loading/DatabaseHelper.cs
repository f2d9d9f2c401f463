namespace FiveBanners.Game;

/// <summary>Loads the thirteen tables, once per process.</summary>
public static class DatabaseHelper
{
    /// <summary>The resource folder that the bake writes the tables to.</summary>
    public const string TableFolder = "TableData";

    /// <summary>True once every table is loaded. Clearing it makes the next start-up read them again.</summary>
    public static bool bInitDatabaseLoader { get; set; }

    /// <exception cref="TableException">A table is missing or malformed.</exception>
    public static void LoadDatabase(string dataFileFolder)
    {
        if (bInitDatabaseLoader) return;

        DatabaseReader.SetDataDirectory(dataFileFolder);
        Load<DataADTable>();
        Load<DataDailyRewardTable>();
        Load<DataExpTable>();
        Load<DataGuideTable>();
        Load<DataPassiveTable>();
        Load<DataQuestTable>();
        Load<DataSkillTable>();
        Load<DataStageTable>();
        Load<DataStoreHeroTable>();
        Load<DataStoreUnitTable>();
        Load<DataStoreBoxTable>();
        Load<DataStorePackageTable>();
        Load<DataUnitTable>();
        bInitDatabaseLoader = true;
    }

    /// <summary>Does nothing: the rows live until the process ends.</summary>
    public static void UnloadDatabase() { }

    private static void Load<T>() where T : class, ITableRow<T>
    {
        DataTable<T>.Load();
        DataTable<T>.ResolveDependances();
    }
}
