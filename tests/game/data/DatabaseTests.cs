/*
 * Loads the shipped tables through DatabaseHelper and DatabaseManager and checks lookups, repeated
 * loads and the refusal of damaged tables. The loader flag and the load function are static, so
 * the constructor and Dispose reset them around each test. Load runs the two steps in their order,
 * LoadDatabase and then InitTableData. Replace puts a function in front of the asset reader that
 * damages one table and passes the others through.
 */
namespace FiveBanners.Tests;

/// <summary>Loading and querying the shipped tables.</summary>
public sealed class DatabaseTests : IDisposable
{
    public DatabaseTests() => DatabaseHelper.bInitDatabaseLoader = false;

    // The rows outlive a world, so the next test must find the shipped ones.
    public void Dispose()
    {
        // Null takes a test's own function out again, which the repeated load below relies on as
        // well.
        DatabaseReader.SetLoadFunction(null);
        DatabaseHelper.bInitDatabaseLoader = false;
    }

    [Fact]
    public void Queries_find_the_shipped_rows_by_key_and_nothing_for_other_keys()
    {
        using var world = new BareWorld();
        var tables = Load();

        Assert.Same(DataUnitTable.GetByID(0), tables.GetUnitTable("hero_01"));
        Assert.Equal((31, 5), (tables.GetSkillTable(31, 5)?.GetTableID(), tables.GetSkillTable(31, 5)?.GetLevel()));
        // Stage 126 is one past the last of 125 and yields stage 1 instead of null.
        Assert.Equal((125, 1), (tables.GetStageLastNum, tables.GetStageTable(126)?.GetStageID()));
        Assert.Equal(52, tables.GetQuestListForType((int)QuestType.QT_ACHIEVEMENT)?.Count);
        Assert.Equal(30, tables.GetMerUnitTalbeList().Count);
        // Two calls must give two list objects, so a caller who sorts or trims one does not
        // disturb the next.
        Assert.NotSame(tables.GetMerUnitTalbeList(), tables.GetMerUnitTalbeList());
        Assert.NotNull(tables.GetStorePackForPackType(3, (int)PackageType.PT_GOLD_1));
        Assert.Empty(tables.GetPassiveGroupTableList(99));

        // Each key misses by one detail: letter case, a level above the 5 found earlier, a pack
        // type that does not go with its id, or a row index just outside 0 to count - 1.
        object?[] absent =
        [
            tables.GetUnitTable(null), tables.GetUnitTable("HERO_01"), tables.GetSkillTable(31, 6),
            tables.GetQuestTable((int)QuestType.None, 1), tables.GetStorePackForPackType(1, (int)PackageType.PT_GOLD_1),
            tables.GetStorePackForPackType(9, 1), DataUnitTable.GetByID(-1),
            DataUnitTable.GetByID(DataUnitTable.GetDataCount()),
        ];
        Assert.All(absent, Assert.Null);
    }

    [Fact]
    public void Tables_are_read_once_and_a_failed_load_can_be_repeated()
    {
        using var world = new BareWorld();
        Replace("UnitTable", _ => null);
        Assert.Equal("UnitTable", Assert.Throws<TableException>(Load).Table);

        DatabaseReader.SetLoadFunction(null);
        Load();
        Assert.Equal(125, DataStageTable.GetDataCount());

        // This function throws for any path, so the last Load passes only if no table is read.
        DatabaseReader.SetLoadFunction(path => throw new InvalidOperationException($"{path} was read again."));
        Load();
    }

    [Fact]
    public void A_repeated_key_is_refused_by_name()
    {
        using var world = new BareWorld();
        // Bytes 4 to 19 are the first row, behind the four-byte row count. The count becomes 2 and
        // that row is written twice, so both carry Id 1.
        Replace("ExpTable", file => [2, 0, 0, 0, .. file[4..20], .. file[4..20]]);

        Assert.Equal(
            "The game table ExpTable cannot be used: two rows have the Id 1.",
            Assert.Throws<TableException>(Load).Message);
    }

    [Fact]
    public void A_cut_table_stops_start_up_with_a_message_that_names_it()
    {
        // Must be set before the game starts, since start-up is what reads the tables.
        Replace("SkillTable", file => file[..100]);
        List<Exception> errors = [];
        using var game = new TestGame(new TestGameOptions { OnError = errors.Add });
        game.Run(1);

        Assert.Equal("SkillTable", Assert.IsType<TableException>(Assert.Single(errors)).Table);
        Assert.True(game.Says("SkillTable"));
    }

    private static DatabaseManager Load()
    {
        DatabaseHelper.LoadDatabase(DatabaseHelper.TableFolder);
        DatabaseManager.Instance.InitTableData();
        return DatabaseManager.Instance;
    }

    private static void Replace(string table, Func<byte[], byte[]?> damage) => DatabaseReader.SetLoadFunction(path =>
    {
        var file = Installation.Assets.ReadBytes(path)!;
        // The slash keeps out tables whose names merely end in the same letters.
        return path.EndsWith($"/{table}", StringComparison.Ordinal) ? damage(file) : file;
    });
}
