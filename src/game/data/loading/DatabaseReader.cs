using System.Text;

namespace FiveBanners.Game;

/// <summary>Finds and opens the table files.</summary>
public static class DatabaseReader
{
    public static readonly IReadOnlyList<string> DATA_FILE_NAMES =
    [
        "ADTable", "DailyRewardTable", "ExpTable", "GuideTable", "PassiveTable", "QuestTable", "SkillTable",
        "StageTable", "StoreHeroTable", "StoreUnitTable", "StoreBoxTable", "StorePackageTable", "UnitTable",
    ];

    private static string m_DataDirectory = "";
    private static LoadDelegate m_LoadFunction = LoadTextAssetDefault;

    /// <summary>The bytes of the resource at a path, or null when there is none.</summary>
    public delegate byte[]? LoadDelegate(string path);

    /// <summary>In the order of <see cref="DATA_FILE_NAMES"/>.</summary>
    public enum EDataBaseFile
    {
        DBF_ADTABLE,
        DBF_DAILYREWARDTABLE,
        DBF_EXPTABLE,
        DBF_GUIDETABLE,
        DBF_PASSIVETABLE,
        DBF_QUESTTABLE,
        DBF_SKILLTABLE,
        DBF_STAGETABLE,
        DBF_STOREHEROTABLE,
        DBF_STOREUNITTABLE,
        DBF_STOREBOXTABLE,
        DBF_STOREPACKAGETABLE,
        DBF_UNITTABLE,
    }

    public static void SetDataDirectory(string InDir) => m_DataDirectory = InDir;

    /// <summary>Replaces the resource loader; null brings back the default.</summary>
    public static void SetLoadFunction(LoadDelegate? newLoadFunction) =>
        m_LoadFunction = newLoadFunction ?? LoadTextAssetDefault;

    /// <exception cref="TableException">There is no such resource.</exception>
    public static BinaryReader LoadDataBaseFile(EDataBaseFile fileId)
    {
        var name = DATA_FILE_NAMES[(int)fileId];
        var path = $"{m_DataDirectory}/{name}";
        var bytes = m_LoadFunction(path) ?? throw new TableException(name, $"the resource {path} is missing");
        return new BinaryReader(new MemoryStream(bytes), Encoding.UTF8);
    }

    private static byte[]? LoadTextAssetDefault(string path) => World.Current.Host.Assets.ReadBytes(path);
}
