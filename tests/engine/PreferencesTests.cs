/*
 * Runs the preferences against real files in a temporary folder, often after damaging them or
 * planting something in their place. Preferences holds the values and hands them over on Commit,
 * DiskStore writes them in the background, and PreferencesFile knows the paths of the current, the
 * previous and the draft file. Disposing a store finishes its pending write, so SaveGold and Load
 * can follow each other directly. A test that keeps a store open has to poll, for store.Failure or
 * for the value on disk, before it checks anything.
 */
using System.Diagnostics;
using System.Text.Json;

namespace FiveBanners.Tests;

/// <summary>The preferences on a real disk.</summary>
public sealed class PreferencesTests : IDisposable
{
    /// <summary>
    /// The limit for a poll or a join, not a delay: each goes on as soon as its condition holds,
    /// and only a failing test waits this long.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    private readonly TemporaryFolder folder = new();

    private PreferencesFile Files => new(folder.Path);

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Committed_values_come_back_from_one_flat_object_and_uncommitted_ones_do_not()
    {
        using (var store = new DiskStore(folder.Path))
        {
            var preferences = new Preferences(store);
            preferences.SetInt("int", int.MaxValue);
            preferences.SetFloat("float", 0.3f);
            preferences.SetString("text", "깃발 \"a+b\"\n");
            preferences.SetInt("deleted", 1);
            preferences.Commit();
            preferences.Delete("deleted");
            preferences.Commit();
            preferences.SetInt("uncommitted", 1);
            // JSON has no number for NaN, so it is turned away when set and cannot spoil a later
            // commit.
            Assert.Throws<ArgumentOutOfRangeException>(() => preferences.SetFloat("float", float.NaN));
        }

        var loaded = Load();
        Assert.Equal(int.MaxValue, loaded.GetInt("int"));
        Assert.Equal(0.3f, loaded.GetFloat("float"));
        Assert.Equal("깃발 \"a+b\"\n", loaded.GetString("text"));
        using var json = JsonDocument.Parse(File.ReadAllText(folder.PathOf("preferences.json")));
        // Neither "deleted" nor "uncommitted" is in the file: the second commit took the one out,
        // and disposing the store does not commit the other.
        Assert.Equal(["float", "int", "text"], json.RootElement.EnumerateObject().Select(entry => entry.Name).Order());
    }

    [Theory]
    [InlineData("")]
    [InlineData("\0\0\0\0")]
    [InlineData("""{"gold": 2, "name": "cut sho""")]
    [InlineData("""{"gold": 2""")]
    [InlineData("""{"gold": 2}{""")]
    [InlineData("""{"gold": {"nested": 2}}""")]
    [InlineData("[2]")]
    public void A_damaged_file_is_set_aside_and_the_previous_one_is_used(string damaged)
    {
        SaveGold(1);
        // Two saves are needed for a fallback: the second moves gold 1 to the previous file and
        // leaves gold 2 in the current one, which is then damaged.
        SaveGold(2);
        File.WriteAllText(Files.Current, damaged);

        Assert.Equal(1, Load().GetInt("gold"));
        // Writes a new current file while the previous one keeps gold 1. Were the damaged file
        // moved there instead, the second accident would have nothing to fall back on.
        SaveGold(3);
        Assert.Equal(3, Load().GetInt("gold"));

        // A second accident finds the good file still in reserve, and the first one's remains untouched.
        File.WriteAllText(Files.Current, "again");
        Assert.Equal(1, Load().GetInt("gold"));
        Assert.Equal([damaged, "again"], Directory.GetFiles(folder.Path, "*damaged*").Order().Select(File.ReadAllText));
    }

    [Fact]
    public void The_previous_version_outlasts_a_damaged_current_one_until_a_sound_one_replaces_it()
    {
        // Often enough that the writer meets the two snapshots both one at a time and as one.
        for (var round = 0; round < 20; round++)
        {
            SaveGold(1);
            SaveGold(2);
            using (var store = new DiskStore(folder.Path))
            {
                store.Store(new Dictionary<string, object> { ["gold"] = 2.0, ["kept"] = 2.0 }, isSound: false);
                // In even rounds the writer gets up to 18 ms to take the first snapshot by itself;
                // in odd rounds the second follows at once and may replace it before it is
                // written.
                if (round % 2 == 0) Thread.Sleep(round);
                store.Store(new Dictionary<string, object> { ["gold"] = 3.0, ["kept"] = 2.0 });
            }

            Assert.Equal(3, Load().GetInt("gold"));
            using var reader = new DiskStore(folder.Path);
            // Still the 1 from the start of the round: the snapshot marked as not sound must not
            // become the previous version, whether it reached the disk or was merged into the
            // next.
            Assert.Equal(1.0, reader.LoadPrevious()["gold"]);
        }
    }

    [Fact]
    public void A_link_or_a_file_too_large_to_be_ours_in_place_of_the_file_is_set_aside_unread()
    {
        var victim = folder.PathOf("victim.json");
        File.WriteAllText(victim, """{"gold": 9}""");
        foreach (var planted in new[] { "link", "large" })
        {
            SaveGold(1);
            SaveGold(2);
            File.Delete(Files.Current);
            // The large file is valid JSON, two bytes over the limit, so only its size can rule it
            // out. The link leads to a readable file with gold 9, which would show up if it were
            // followed.
            if (planted == "link") File.CreateSymbolicLink(Files.Current, victim);
            else File.WriteAllText(Files.Current, "{" + new string(' ', PreferencesFile.MostBytes) + "}");

            using var store = new DiskStore(folder.Path);
            Assert.True(store.WasDamaged);
            Assert.Equal(1.0, store.Load()["gold"]);
        }

        Assert.Equal("""{"gold": 9}""", File.ReadAllText(victim));
        Assert.Equal(2, Directory.GetFileSystemEntries(folder.Path, "*damaged*").Length);
    }

    [Theory]
    [InlineData("link")]
    [InlineData("link to nowhere")]
    [InlineData("folder")]
    public void What_is_planted_where_a_draft_goes_is_moved_aside_and_never_written_through(string planted)
    {
        var victim = folder.PathOf("victim");
        File.WriteAllText(victim, "untouched");
        var cloudSave = folder.PathOf("cloud/player.sav");
        foreach (var draft in new[] { Files.Temporary, cloudSave + ".tmp" })
        {
            Directory.CreateDirectory(Path.GetDirectoryName(draft)!);
            // The folder is given content, so it cannot be removed as an empty one would be.
            if (planted == "folder") Directory.CreateDirectory(Path.Combine(draft, "inside"));
            else File.CreateSymbolicLink(draft, planted == "link" ? victim : folder.PathOf("nowhere"));
        }

        SaveGold(4);
        AtomicFile.Write(cloudSave, "cloud"u8);

        Assert.Equal(4, Load().GetInt("gold"));
        Assert.Equal("cloud", File.ReadAllText(cloudSave));
        Assert.Equal("untouched", File.ReadAllText(victim));
        // Writing through the dangling link would have created its target.
        Assert.False(Path.Exists(folder.PathOf("nowhere")));
        // One stray for each draft; the search goes into subfolders because the second lies under
        // "cloud".
        Assert.Equal(2, Directory.GetFileSystemEntries(folder.Path, "*.stray-1", SearchOption.AllDirectories).Length);
    }

    [Fact]
    public void A_failed_write_is_reported_once_destroys_nothing_and_is_tried_again_then_told_anew()
    {
        SaveGold(1);
        // A folder where the previous version goes: the system refuses the write, whoever runs it.
        var blocker = Path.Combine(Files.Previous, "blocker");
        Directory.CreateDirectory(blocker);
        using var store = new DiskStore(folder.Path);
        var preferences = new Preferences(store);
        var reports = 0;
        preferences.WriteFailed += () => reports++;

        preferences.SetInt("gold", 2);
        preferences.Commit();
        Assert.True(SpinWait.SpinUntil(() => store.Failure is not null, Patience));
        // Two more commits while the failure stands give it two chances to be told, and the count
        // must still be 1.
        preferences.Commit();
        preferences.Commit();
        Assert.Equal(1, reports);
        Assert.Equal(1, Load().GetInt("gold"));

        Directory.Delete(Files.Previous, recursive: true);
        // No commit comes before this: the store tries the failed write again by itself and clears
        // Failure once it succeeds.
        Assert.True(SpinWait.SpinUntil(() => store.Failure is null, Patience));
        Assert.Equal(2, Load().GetInt("gold"));
        preferences.Commit();

        // The disk that fills again after it came through is news again.
        File.Delete(Files.Previous);
        // The write that came through left a file at this path, which had to go before a folder
        // could take its place.
        Directory.CreateDirectory(blocker);
        preferences.SetInt("gold", 3);
        preferences.Commit();
        Assert.True(SpinWait.SpinUntil(() => store.Failure is not null, Patience));
        preferences.Commit();
        preferences.Commit();
        Assert.Equal(2, reports);
        Assert.Equal(2, Load().GetInt("gold"));
        Assert.Single(Directory.GetFileSystemEntries(folder.Path, "preferences.tmp*"));
    }

    [Fact]
    public void A_version_that_holds_the_save_is_never_replaced_by_one_that_holds_less()
    {
        File.WriteAllText(Files.Previous, """{"save": "sound", "gold": 1}""");
        File.WriteAllText(Files.Current, """{"save": 5, "gold": 2}""");
        using (var store = Guarded())
        {
            Assert.Equal(5.0, store.Load()["save"]);
            // Neither the version with 5 under "save" nor the one without a save passes the check,
            // so neither may push out the previous file. Waiting after each store keeps the two
            // from being merged into one write.
            StoreAndWait(store, new() { ["gold"] = 3.0 });
            StoreAndWait(store, new() { ["gold"] = 4.0 });
        }

        Assert.Equal("sound", Previous()["save"]);
        using (var store = Guarded())
        {
            StoreAndWait(store, new() { ["save"] = "sound", ["gold"] = 5.0 });
            StoreAndWait(store, new() { ["save"] = "sound", ["gold"] = 6.0 });
            // The game loses the save; the newest version that holds it stays behind the next two writes.
            StoreAndWait(store, new() { ["gold"] = 7.0 });
            StoreAndWait(store, new() { ["gold"] = 8.0 });
        }

        // Storing 7 moves 6 to the previous file, as 6 holds the save. Storing 8 would move 7
        // there, but 7 has none, so 6 stays.
        Assert.Equal((6.0, "sound"), (Previous()["gold"], Previous()["save"]));
        Assert.Equal(8, Load().GetInt("gold"));
    }

    [Fact]
    public void What_reads_is_written_back_as_small_and_nothing_is_written_that_would_not_read()
    {
        // Each letter escaped takes 12 bytes: the file would come back three times as large, past the cap.
        var letters = string.Concat(Enumerable.Repeat("\U0001F6A9", PreferencesFile.MostBytes / 5));
        var texts = new[] { letters, "\"\\/\u0001\u001F\u007F\n\r\t\u2028깃발" };
        var odd = JsonSerializer.Serialize(texts[1]);
        // The letters take 4 bytes each when written plainly, about four fifths of the limit, so
        // this file is accepted. Escaped they would come to 2.4 times the limit.
        File.WriteAllText(Files.Current, $$"""{"unknown": "{{letters}}", "odd": {{odd}}}""");
        using (var store = new DiskStore(folder.Path))
        {
            var preferences = new Preferences(store);
            preferences.SetInt("gold", 1);
            preferences.Commit();
        }

        Assert.InRange(new FileInfo(Files.Current).Length, 0, PreferencesFile.MostBytes);
        var loaded = Load();
        Assert.Equal(
            (texts[0], texts[1], 1), (loaded.GetString("unknown"), loaded.GetString("odd"), loaded.GetInt("gold")));

        // Too large to read back: refused, and the last file that reads is kept.
        using (var store = new DiskStore(folder.Path))
        {
            var preferences = new Preferences(store);
            preferences.SetString("unknown", letters + letters);
            preferences.Commit();
            Assert.True(SpinWait.SpinUntil(() => store.Failure is not null, Patience));
            Assert.IsType<IOException>(store.Failure);
        }

        Assert.Equal(texts[0], Load().GetString("unknown"));
        // The oversized version was refused before it replaced anything, so no later load had a
        // file to set aside.
        Assert.Empty(Directory.GetFiles(folder.Path, "*damaged*"));
    }

    [Theory]
    [InlineData("preferences.json")]
    [InlineData("preferences.previous.json")]
    [InlineData("preferences.tmp")]
    public void A_named_pipe_in_place_of_a_preferences_file_is_set_aside_unopened(string name)
    {
        SaveGold(1);
        SaveGold(2);
        // Does nothing when the file is missing, as a draft normally is after a finished write.
        File.Delete(folder.PathOf(name));
        NamedPipe.Create(folder.PathOf(name));

        // Opened, it would hold the game for ever.
        var game = new Thread(Play) { IsBackground = true };
        game.Start();
        // A store that opened the pipe would block; the time limit turns that into a failed
        // assertion, and the background thread cannot keep the process alive.
        Assert.True(game.Join(Patience));
        Assert.Equal(3, Load().GetInt("gold"));
        Assert.Equal(name == "preferences.json" ? 1 : 0, Directory.GetFiles(folder.Path, "*damaged*").Length);

        // Touches all three names in turn: opening the store reads the current file,
        // GetPreviousString the previous one, and the commit writes a draft.
        void Play()
        {
            using var store = new DiskStore(folder.Path);
            var preferences = new Preferences(store);
            // As a sign-in whose save is damaged does.
            _ = preferences.GetPreviousString("gold");
            preferences.SetInt("gold", 3);
            preferences.Commit();
        }
    }

    [Fact]
    public void A_process_killed_while_it_writes_leaves_its_last_finished_write_whole()
    {
        for (var round = 0; round < 8; round++)
        {
            using var writer = Process.Start(EndlessWriter.In(folder.Path))!;
            var finished = 0;
            // The writer prints a count only after its write has returned, so the third line
            // proves that write 3 is finished; later ones may be as well.
            for (var line = 0; line < 3; line++) finished = int.Parse(writer.StandardOutput.ReadLine()!);
            // Shifts the kill by 0 to 7 ms, so that the rounds cut the writer off at different
            // points.
            Thread.Sleep(round);
            writer.Kill();
            writer.WaitForExit();

            var loaded = Load();
            Assert.InRange(loaded.GetInt("count"), finished, int.MaxValue);
            // The text is built from the count, so a file mixed from two writes would not match.
            Assert.Equal(EndlessWriter.SaveOf(loaded.GetInt("count")), loaded.GetString("save"));
            Assert.Empty(Directory.GetFiles(folder.Path, "*damaged*"));
        }
    }

    // Only a string "sound" under "save" is a save that checks out.
    private DiskStore Guarded() => new(folder.Path, values => values.GetValueOrDefault("save") is "sound");

    /// <summary>
    /// Returns once the stored gold can be read from the current file. The values need a "gold"
    /// that is a double and differs from the one on disk, or the wait fails or ends before the
    /// write.
    /// </summary>
    private void StoreAndWait(DiskStore store, Dictionary<string, object> values)
    {
        store.Store(values);
        Assert.True(SpinWait.SpinUntil(() => CurrentGold() == (double)values["gold"], Patience));
    }

    /// <summary>
    /// Null means "not yet" to the poll: the file could not be read at this moment, or it holds no
    /// number under "gold".
    /// </summary>
    private double? CurrentGold()
    {
        try
        {
            return new PreferencesFile(folder.Path).Read().GetValueOrDefault("gold") as double?;
        }
        catch (IOException)
        {
            return null;
        }
    }

    private Dictionary<string, object> Previous() => new PreferencesFile(folder.Path).ReadPrevious()!;

    /// <summary>
    /// The result answers from memory after its store is closed, so it is good for reading only.
    /// Opening the store is not a mere look: it moves a damaged current file aside.
    /// </summary>
    private Preferences Load()
    {
        using var store = new DiskStore(folder.Path);
        return new Preferences(store);
    }

    /// <summary>
    /// Loads what is there, changes "gold" and waits for the write by disposing the store. Called
    /// twice, it leaves the first value in the previous file and the second in the current one.
    /// </summary>
    private void SaveGold(int gold)
    {
        using var store = new DiskStore(folder.Path);
        var preferences = new Preferences(store);
        preferences.SetInt("gold", gold);
        preferences.Commit();
    }
}
