/*
 * Holds files written in hex against both ends of the format: TableFileReader must turn them into
 * rows, and TableSource must bake CSV lines into the very same bytes. Numbers are little-endian, a
 * file opens with its row count, and a list or text opens with its own length. The damage tests
 * reuse the two sample files, cut short or with a huge length written in. Read and Bake take the
 * layout from the row type itself.
 */
namespace FiveBanners.Tests;

/// <summary>The binary table format, held against files written out by hand.</summary>
public sealed class TableFileTests
{
    /// <summary>
    /// Little-endian makes 2C010000 the number 300, and 0000C03F is 1.5 as a 32-bit float. A text's
    /// length counts its UTF-8 bytes and the terminator: the one letter of Icon takes three bytes,
    /// so its length is 4.
    /// </summary>
    private static readonly byte[] QuestFile = Hex(
        "01000000", // one row
        "01000000 07000000 FFFFFFFF 2C010000 0000C03F", // ID, TableID 7, NextId -1, ConValue 300, RewardValue 1.5
        "02000000 13000000 02000000", // QT_ACHIEVEMENT, QG_ACHI_PRESTIGE, C_CASH
        "000000 03", // padding, Number
        "00000000", // the unused word of Icon
        "04000000 EAB983 00"); // "깃"

    /// <summary>
    /// Length 0 means no text and reads as null, while length 1 holds only the terminator and reads
    /// as "". The offsets 32 and 56 in the huge-length test point at the count of Wave_01_Tier and
    /// the length of TribeType, so they must move with any change here.
    /// </summary>
    private static readonly byte[] StageFile = Hex(
        "01000000",
        "01000000 09000000 00000000", // ID, StageID 9, LimitTime
        "00000000 00000000 00000000 00000000", // the unused words of the four texts
        "02000000 06000000 FEFFFFFF", // Wave_01_Tier: 6, -2
        "00000000", // Wave_02_Tier: empty
        "01000000 01000000", // Wave_03_Tier: 1
        "04000000 6F7263 00", // TribeType "orc"
        "00000000", // MiddleBoss: no text
        "04000000 612C62 00", // RealBoss "a,b"
        "01000000 00"); // Map: the empty text

    [Fact]
    public void Scalars_lists_and_texts_are_read_from_their_places()
    {
        var quest = Assert.Single(Read<DataQuestTable>(QuestFile));
        Assert.Equal(
            (7, -1, 300, 1.5f), (quest.GetTableID(), quest.GetNextId(), quest.GetConValue(), quest.GetRewardValue()));
        // Number is a raw byte, so 03 comes back as the character with code 3, not as the digit.
        Assert.Equal(
            (2u, 19u, '\u0003', "깃"), (quest.GetTableType(), quest.GetGroupType(), quest.GetNumber(), quest.GetIcon()));

        var stage = Assert.Single(Read<DataStageTable>(StageFile));
        Assert.Equal(
            (9, -2, 0, 1),
            (stage.GetStageID(), stage.GetWave_01_Tier(1), stage.GetWave_02_TierCount(), stage.GetWave_03_Tier(0)));
        Assert.Equal(
            ("orc", null, "a,b", ""),
            (stage.GetTribeType(), stage.GetMiddleBoss(), stage.GetRealBoss(), stage.GetMap()));
    }

    [Fact]
    public void Bytes_without_a_meaning_are_never_looked_at()
    {
        // The padding, the DEADBEEF words, the terminator and the tail hold values that a reader
        // checking them for zero would refuse.
        var unit = Assert.Single(Read<DataUnitTable>(Hex(
            "01000000",
            string.Concat(Enumerable.Repeat("00000000", 15)), // ID to AggroNum
            "02000000", // IsForward
            string.Concat(Enumerable.Repeat("00000000", 7)), "00002041", // WalkSpeed to Defence, HP 10
            "0C000000 00000000 00000000 AF000000", // p_Missile and the three sounds
            "0080 ABCD", // CriRate, padding
            "DEADBEEF DEADBEEF DEADBEEF DEADBEEF",
            "02000000 61 FF", // UnitID "a", with a terminator that is not zero
            "05000080", // HitEff: a negative length
            "01000000 00 02000000 66 00",
            "FFFF"))); // after the last row

        Assert.Equal((true, 10f, short.MinValue), (unit.GetIsForward(), unit.GetHP(), unit.GetCriRate()));
        Assert.Equal(ProjectileType.p_Missile, (ProjectileType)unit.GetProjectileType());
        Assert.Equal(SFXType.SFX_BOSS_PORTAL_SKILL_01_HIT, (SFXType)unit.GetHitSound());
        // A negative length reads as null and takes no bytes with it; otherwise the texts behind
        // it would shift and FaceIcon would not be "f".
        Assert.Equal(("a", null, "f"), (unit.GetUnitID(), unit.GetHitEff(), unit.GetFaceIcon()));
    }

    [Fact]
    public void The_bake_writes_those_same_bytes()
    {
        // Cells are matched by column name, not by position: Icon comes first here and last in the
        // file. The space before 3 is dropped, the quote in the comment line opens no quoted cell,
        // and the ID of 1 comes from the bake, as no column gives it.
        Assert.Equal(QuestFile, Bake<DataQuestTable>(
            "# A comment, with a \" in it",
            "Icon,Number,TableID,NextId,ConValue,RewardValue,TableType,GroupType,RewardType",
            "깃, 3,7,-1,300,1.5,QT_ACHIEVEMENT,QG_ACHI_PRESTIGE,C_CASH").Baked);
        // An empty cell depends on its column: LimitTime becomes 0, Wave_02_Tier an empty list,
        // MiddleBoss no text and Map the empty text. Quotes keep the comma inside "a,b".
        Assert.Equal(StageFile, Bake<DataStageTable>(
            "StageID,LimitTime,Wave_01_Tier,Wave_02_Tier,Wave_03_Tier,TribeType,MiddleBoss,RealBoss,Map",
            "",
            "9,,6|-2,,1,orc,,\"a,b\",").Baked);
    }

    [Fact]
    public void The_bake_names_the_line_of_every_bad_cell()
    {
        var table = Bake<DataStoreBoxTable>(
            "# Boxes", "Id,BoxType,CostType,Price,Rate", "1,BOX_GOLD,2,0,5|x", "", "1.5,BOX_WOOD,C_CASH");

        Assert.Equal(
        [
            (2, "the column CostValue is missing"),
            (2, "the table has no column 'Price'"),
            (3, "BoxType: 'BOX_GOLD' is not a member of BoxType"),
            (3, "CostType: '2' is not a member of CostType"),
            (3, "Rate: 'x' is not a number of type Int32"),
            (5, "3 cells where the header has 5"),
            (5, "Id: '1.5' is not a number of type Int32"),
        ], table.Faults.Select(fault => (fault.Line, fault.Reason)));
    }

    [Fact]
    public void A_file_cut_anywhere_is_refused_by_name()
    {
        // Runs through every proper prefix, from no bytes to all but the last, so even a missing
        // final terminator is refused.
        for (var length = 0; length < StageFile.Length; length++)
            Assert.Contains(
                "StageTable", Assert.Throws<TableException>(() => Read<DataStageTable>(StageFile[..length])).Message);
        for (var length = 0; length < QuestFile.Length; length++)
            Assert.Contains(
                "QuestTable", Assert.Throws<TableException>(() => Read<DataQuestTable>(QuestFile[..length])).Message);
    }

    [Theory]
    [InlineData(0)] // the row count
    [InlineData(32)] // a list's count
    [InlineData(56)] // a text's length
    public void A_huge_length_allocates_nothing_like_it(int offset)
    {
        var file = StageFile.ToArray();
        // Writes 0x3FFFFFFF, over a billion, into a copy of the sample. A reader that reserved
        // room for that before checking the bytes left would break the limit of a million.
        Hex("FFFFFF3F").CopyTo(file, offset);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Assert.Throws<TableException>(() => Read<DataStageTable>(file));
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1_000_000);
    }

    private static byte[] Hex(params string[] parts) => Convert.FromHexString(string.Concat(parts).Replace(" ", ""));

    private static List<T> Read<T>(byte[] file) where T : class, ITableRow<T> =>
        TableFileReader.ReadRows(new BinaryReader(new MemoryStream(file)), T.Layout);

    private static TableSource<T> Bake<T>(params string[] lines) where T : class, ITableRow<T>
    {
        // The folder is disposed on return, so the source has to read its CSV while it is
        // constructed; callers use Baked and Faults only afterwards.
        using var content = new TemporaryFolder();
        Directory.CreateDirectory(content.PathOf("tables"));
        File.WriteAllLines(content.PathOf($"tables/{T.Layout.Name}.csv"), lines);
        return new TableSource<T>(content.Path);
    }
}
