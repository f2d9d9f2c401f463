/*
 * Runs CheckVerb over a temporary copy of the tables and strings after damaging it, and expects an
 * error that names the right file, line and reason. The constructor makes the copy, a test changes
 * it through SetCells or by writing text, and AssertFault inspects it and matches the printed
 * report. The baked assets are not copied: Inspect pairs the damaged sources with the installed
 * ones. One test instead inspects the repository itself, which must have no findings.
 */
using System.Text.RegularExpressions;

namespace FiveBanners.Tests;

/// <summary>Breaks a copy of the shipped content in one place at a time.</summary>
public sealed class ContentCheckTests : IDisposable
{
    private readonly TemporaryFolder checkout = new();

    public ContentCheckTests()
    {
        // xUnit builds a new instance for each test case, so each one starts from an undamaged
        // copy and the faults do not add up.
        foreach (var folder in (string[])["content/tables", "content/strings"])
        {
            Directory.CreateDirectory(checkout.PathOf(folder));
            foreach (var file in Directory.GetFiles(Path.Combine(Repository.Root, folder)))
                File.Copy(file, checkout.PathOf($"{folder}/{Path.GetFileName(file)}"));
        }
    }

    public void Dispose() => checkout.Dispose();

    [Fact]
    public void The_shipped_content_has_no_faults() =>
        Assert.Empty(CheckVerb.Inspect(Repository.Root, Installation.Assets));

    /// <summary>
    /// The second value picks the row, either as the start of its line or as one whole cell. The
    /// comma in "1," keeps it from matching a line that starts with "10,", and "41,1," fixes the
    /// first two cells where the first alone may not be enough.
    /// </summary>
    [Theory]
    [InlineData("Unit", "hero_01,", "Skill_01", "999", "skill 999 has no row")]
    [InlineData("Unit", "d_01,", "Skill_02", "35", "only heroes cast tornadoes")]
    [InlineData("Unit", "d_01,", "AttackDamage_01", "100", "less than 1 at level 1")]
    [InlineData("Unit", "d_02,", "UnitID", "d_01", "the same key")]
    [InlineData("Unit", "hero_01,", "FaceIcon", "nobody_face", "no sprite 'nobody_face'")]
    [InlineData("Unit", "hero_01,", "HitEff", "eff_none", "no effect 'eff_hit/eff_none'")]
    [InlineData("Unit", "hero_01,", "ModelPath", "Model/Unit/nobody", "no figure for 'Model/Unit/nobody'")]
    [InlineData("Unit", "hero_01,", "ModelPath", "Model/Unit/clerk", "has no clip death")]
    [InlineData("Unit", "hero_01,", "AttSound", "SFX_HERO_01_HIT", "SFX_HERO_01_HIT has no clip")]
    [InlineData("Stage", "1,", "Map", "map_none", "no map 'map_none'")]
    [InlineData("Skill", "41,1,", "SpawnId", "nobody", "has no unit row")]
    [InlineData("Skill", "43,2,", "BuffPerValue", "1|2", "shows BuffPerValue 3")]
    [InlineData("Stage", "7,", "Wave_02_Tier", "1|1|1", "wave 2 is empty once")]
    [InlineData("Stage", "5,", "RealBoss", "o_01", "is not a boss")]
    [InlineData("Quest", "1,", "NextId", "999", "NextId 999 has no row")]
    [InlineData("Quest", "2,", "TableType", "QT_TODAY_QUEST", "is in two lists")]
    [InlineData("Quest", "201,", "Number", "9", "has no identifier")]
    [InlineData("StoreBox", "1,", "Rate", "10000|500", "end in 0")]
    [InlineData("StoreBox", "1,", "Rate", "10000|300|200|100|0", "no mercenary has tier '4'")]
    [InlineData("StorePackage", "PT_GAME_SPEED_1", "BuyState", "BS_ONE_DAY", "cannot have a purchase limit")]
    [InlineData("StorePackage", "PT_GAME_SPEED_1", "ValueStr", "60/999", "not a timed buff")]
    [InlineData("StorePackage", "PT_ORC_PACK", "Desc", "UI_316", "has {0} but is given 0")]
    [InlineData("DailyReward", "1,", "RewardName", "UI_999", "has no text UI_999")]
    public void A_broken_cell_is_reported_on_its_line(
        string table, string row, string column, string value, string reason)
    {
        // The expected line comes from SetCells, so adding rows to a table does not upset these
        // cases.
        var line = SetCells(table, row, column, value, firstOnly: true);
        AssertFault($"content/tables/{table}Table.csv", line, reason);
    }

    [Theory]
    [InlineData("StoreUnit", "Rate", "1", "needs a row of Rate 0")]
    [InlineData("AD", "IsEvent", "false", "no event row is always acceptable")]
    [InlineData("Unit", "ProjectileType", "P_Arrow", "no unit fires P_Skull")]
    [InlineData("Unit", "Tier", "1", "orc mercenaries of tier 2")]
    [InlineData("Skill", "ControlType", "C_Tile", "no skill uses C_Freeze")]
    [InlineData("StorePackage", "PackType", "PT_CASH_0", "screens offer PT_START_PACK")]
    public void What_a_whole_table_lacks_is_reported(string table, string column, string value, string reason)
    {
        SetCells(table, row: "", column, value, firstOnly: false);
        AssertFault($"content/tables/{table}Table.csv", 1, reason);
    }

    [Theory]
    [InlineData("STR_UI_998 = {1}", "has {1}, but {0} in String_UI_EN")]
    [InlineData("STR_UI_998 = {0", "malformed placeholder")]
    [InlineData("STR_UI_997 = x", "missing from String_UI_EN")]
    [InlineData("STR_UI_066 = x", "already defined")]
    [InlineData("STR_UI_998 x", "neither a comment")]
    [InlineData("STR_UI_998 = ", "has no text after its equals sign")]
    public void A_broken_text_is_reported_on_its_line(string korean, string reason)
    {
        const string file = "content/strings/String_UI_KR.txt";
        // The empty string ends a last line that has no line break, so the new entry is sure to
        // start on a line of its own. English gets {0} under STR_UI_998, which gives the Korean
        // variants something to disagree with.
        File.AppendAllLines(checkout.PathOf("content/strings/String_UI_EN.txt"), ["", "STR_UI_998 = {0}"]);
        File.AppendAllLines(checkout.PathOf(file), ["", korean]);
        // The broken entry was appended last, so the number of lines in the file is also its line
        // number.
        AssertFault(file, File.ReadAllLines(checkout.PathOf(file)).Length, reason);
    }

    [Fact]
    public void A_unit_story_told_twice_is_reported_on_the_second_unit()
    {
        var strings = checkout.PathOf("content/strings/String_Main_KR.txt");
        var lines = File.ReadAllLines(strings);
        // The space after the key keeps a longer key with the same beginning from matching.
        var story = Array.Find(lines, line => line.StartsWith("STR_o_01_desc_01 ", StringComparison.Ordinal))!;
        var copy = Array.FindIndex(lines, line => line.StartsWith("STR_o_02_desc_01 ", StringComparison.Ordinal));
        // Replacing the identifier turns the key STR_o_01_desc_01 into STR_o_02_desc_01 while the
        // story stays the same, so the line can take the place of the second unit's own.
        lines[copy] = story.Replace("o_01", "o_02");
        File.WriteAllLines(strings, lines);

        var units = File.ReadAllLines(checkout.PathOf("content/tables/UnitTable.csv"));
        // FindIndex counts from 0 and reports count from 1. The text was changed in the strings
        // file, yet the fault belongs to the unit's row in the table.
        var line = Array.FindIndex(units, row => row.StartsWith("o_02,", StringComparison.Ordinal)) + 1;
        AssertFault("content/tables/UnitTable.csv", line, "o_02_desc_01 in String_Main_KR is the same as o_01_desc_01");
    }

    [Fact]
    public void Code_must_pass_as_many_values_as_its_text_shows()
    {
        Directory.CreateDirectory(checkout.PathOf("src/game"));
        File.WriteAllText(checkout.PathOf("src/game/Screen.cs"), """
            const string Bought = "UI_316"; // This text shows one value, and "UI_990" is only a comment.
            void Toast(string key, params object[] values) { }
            Toast(Bought, Name(a, b) + ", (");
            label.Text = string.Format(LocManager.GetUIGroup("UI_316"), a);
            var later = LocManager.GetUIGroup("UI_316");
            Toast(Bought);
            label.Text = string.Format(LocManager.GetUIGroup("UI_316"), a, b);
            label.Text = LocManager.GetUIGroup("UI_316");
            Show("UI_999");
            """);

        // Distinct allows several findings on one line, but the lines must still come in ascending
        // order.
        Assert.Equal([6, 7, 8, 9], Inspect().Select(fault => fault.Line).Distinct());
    }

    private List<Finding> Inspect() => CheckVerb.Inspect(checkout.Path, Installation.Assets);

    private void AssertFault(string file, int line, string reason)
    {
        var output = new StringWriter();
        // Report must return 1 when there are findings. The pattern then ties the position to the
        // reason: both are escaped, and since a dot does not match a line break, they must stand
        // in the same line of the report.
        Assert.Equal(1, CheckVerb.Report(Inspect(), output));
        Assert.Matches($"{Regex.Escape($"{file}({line}): error: ")}.*{Regex.Escape(reason)}", output.ToString());
    }

    /// <summary>Sets a column in the rows that hold the given cells, and returns the line of the first.</summary>
    private int SetCells(string table, string row, string column, string value, bool firstOnly)
    {
        var file = checkout.PathOf($"content/tables/{table}Table.csv");
        // The raw lines and the parsed ones are kept side by side, joined by line.Number, which
        // counts from 1; the raw text of a parsed line is therefore at Number - 1.
        var (text, lines) = (File.ReadAllLines(file), CsvLine.ReadAll(file).ToList());
        // The first parsed line holds the column names, so it is skipped and never changed.
        var chosen = lines.Skip(1)
            .Where(line => text[line.Number - 1].StartsWith(row, StringComparison.Ordinal) || line.Cells.Contains(row))
            .Take(firstOnly ? 1 : lines.Count)
            .ToList();

        foreach (var line in chosen)
        {
            // The column is looked up by its name in the header; an unknown name gives -1 and
            // throws here.
            line.Cells[Array.IndexOf(lines[0].Cells, column)] = value;
            // Cells are joined without quotes, so a new value must not contain a comma; lists such
            // as "1|2" use a bar.
            text[line.Number - 1] = string.Join(',', line.Cells);
        }

        File.WriteAllLines(file, text);
        // If no row matched, this throws, so a case whose row has left the table fails.
        return chosen[0].Number;
    }
}
