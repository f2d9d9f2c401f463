/*
 * Checks what a sign-in makes of a local save that was damaged on the disk. PlayTwoVersions lets
 * two games in turn write to one temporary folder, which leaves a previous and a current file and
 * a chosen state of the cloud copy. Spoil, or a direct edit of the JSON, then ruins the current
 * file, and a new game on the same folder signs in. The tests look at the notice, at the prestige
 * that comes back and at the files, where the damaged text must still be found.
 */
using System.Text.Json.Nodes;

namespace FiveBanners.Tests;

/// <summary>What a sign-in makes of a local save that is damaged on the disk.</summary>
public sealed class DamagedDiskTests : IDisposable
{
    /// <summary>
    /// A new account enters the lobby with 300 prestige and each run adds 100, so the first run
    /// stores 300 + 100 = 400 and the second 500. The number alone therefore tells which version
    /// came back.
    /// </summary>
    private const int PreviousPrestige = 400;
    private const int CurrentPrestige = 500;

    /// <summary>
    /// The save lies in the preferences under this name, its digest under the same name with
    /// "_key", and a value that could not be read under the name with "_unreadable".
    /// </summary>
    private static readonly string PlayerId = new Settings().PlayerId;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    /// <summary>
    /// Shared by all the games of one test case. xUnit makes a new instance for each case, so each
    /// starts with an empty folder.
    /// </summary>
    private readonly TemporaryFolder folder = new();

    public enum Damage
    {
        /// <summary>One character of the cipher text changed; the file is still good JSON.</summary>
        FlippedCharacter,
        /// <summary>
        /// The cipher text stays whole and only the digest stored beside it no longer fits.
        /// </summary>
        WrongDigest,
        /// <summary>
        /// The first half of the file is left, which is no longer JSON, so no single entry can be
        /// taken from it.
        /// </summary>
        TruncatedFile,
    }

    public enum Cloud
    {
        /// <summary>
        /// The cloud folder is deleted after both runs.
        /// </summary>
        None,
        Behind,
        /// <summary>As far as the previous version, but without the gems that it got later.</summary>
        Even,
        /// <summary>
        /// Stored during the second run, so it has the same 500 prestige as the current file that
        /// gets damaged.
        /// </summary>
        Ahead,
    }

    private PreferencesFile Files => new(folder.Path);

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// The current file is ruined in each case, so 500 can only come from a cloud copy that is
    /// ahead. With no cloud copy, or one that is behind, the previous file with 400 is the best
    /// that is left.
    /// </summary>
    [Theory]
    [InlineData(Damage.FlippedCharacter, Cloud.None, PreviousPrestige)]
    [InlineData(Damage.WrongDigest, Cloud.None, PreviousPrestige)]
    [InlineData(Damage.FlippedCharacter, Cloud.Behind, PreviousPrestige)]
    [InlineData(Damage.FlippedCharacter, Cloud.Ahead, CurrentPrestige)]
    [InlineData(Damage.TruncatedFile, Cloud.Behind, PreviousPrestige)]
    public void The_last_sound_version_further_ahead_comes_back_and_the_player_is_told(
        Damage damage, Cloud cloud, int expectedPrestige)
    {
        PlayTwoVersions(cloud);
        var damagedText = Spoil(damage);

        // The game is disposed before the files are read, so what is checked is what a finished
        // run leaves behind.
        using (var game = new TestGame(new() { DataFolder = folder.Path })) SignInToRestored(game, expectedPrestige);

        // Stored at once, beside what was kept of the damage, and the previous version was never given up for it.
        using var reader = new TestGame();
        Assert.Equal(expectedPrestige, PrestigeIn(Files.Current));
        Assert.Equal(PreviousPrestige, PrestigeIn(Files.Previous));
        // A truncated file cannot be carried on as an entry of the new JSON, so it is set aside as
        // a file of its own. Other damage leaves valid JSON, and the old text is kept inside the
        // new current file.
        var kept = damage == Damage.TruncatedFile
            ? File.ReadAllText(Path.Combine(folder.Path, "preferences.damaged-1.json"))
            : File.ReadAllText(Files.Current);
        Assert.Contains(damagedText, kept);
    }

    /// <summary>
    /// Here the current file is valid JSON throughout, but its save is either gone or a number
    /// where a text belongs. The digest entry stays in both cases.
    /// </summary>
    [Theory]
    [InlineData("none", Cloud.None, PreviousPrestige)]
    [InlineData("a number", Cloud.None, PreviousPrestige)]
    [InlineData("none", Cloud.Even, PreviousPrestige)]
    [InlineData("none", Cloud.Ahead, CurrentPrestige)]
    public void A_current_version_that_lost_the_save_gives_way_to_the_sound_one_behind_it(
        string save, Cloud cloud, int expectedPrestige)
    {
        PlayTwoVersions(cloud);
        var json = JsonNode.Parse(File.ReadAllText(Files.Current))!.AsObject();
        if (save == "none") json.Remove(PlayerId);
        else json[PlayerId] = 5;
        File.WriteAllText(Files.Current, json.ToJsonString());

        using (var game = new TestGame(new() { DataFolder = folder.Path }))
        {
            // What is stored before the sign-in must not push the sound version out.
            game.Preferences.SetInt("anything", 1);
            game.Preferences.Commit();
            // The commit reaches the disk some time after the call, so the file is polled. Signing
            // in earlier would not prove that the sound version survives such a write.
            Assert.True(SpinWait.SpinUntil(() => File.ReadAllText(Files.Current).Contains("anything"), Patience));
            SignInToRestored(game, expectedPrestige);
            // Only the Even case adds 1000 gems, and only after the cloud copy was made. More than
            // 1000 here means that the local version won against a cloud copy with the same
            // prestige.
            Assert.Equal(cloud == Cloud.Even, GameManager.Instance.Player.Cash > 1000);
        }

        using var reader = new TestGame();
        Assert.Equal(expectedPrestige, PrestigeIn(Files.Current));
        // A removed entry leaves nothing to keep, so null is expected; the number 5 is kept as the
        // text "5".
        var kept = (string?)JsonNode.Parse(File.ReadAllText(Files.Current))![$"{PlayerId}_unreadable"];
        Assert.Equal(save == "none" ? null : "5", kept);
    }

    [Fact]
    public void The_scripted_player_reads_the_notice_and_plays_on()
    {
        PlayTwoVersions(Cloud.None);
        Spoil(Damage.WrongDigest);

        using var game = new TestGame(new() { DataFolder = folder.Path });
        // SignIn has to get past the notice by itself, or the player would not be there on the
        // next line.
        new ScriptedPlayer(game, new Chronicle(game, TextWriter.Null)).SignIn();
        Assert.Equal(PreviousPrestige, int.Parse(GameManager.Instance.Player.TotalPrestige.ToString()));
    }

    [Fact]
    public void A_damaged_save_with_nothing_sound_behind_it_is_kept_through_every_later_write()
    {
        PlayTwoVersions(Cloud.None);
        var damagedText = Spoil(Damage.FlippedCharacter);
        // With both files spoilt and the cloud folder gone, no source is left to restore from.
        SpoilPrevious();

        // Told again and again, until the player founds a new company, which is then stored over and over.
        foreach (var foundsCompany in new[] { false, true })
        {
            // Disposed at the end of each pass, so the second pass starts from whatever the first
            // one left on the disk.
            using var game = new TestGame(new() { DataFolder = folder.Path });
            game.SignIn();
            Assert.True(game.SaysText(ShellText.LocalSaveUnreadable));
            game.Back();
            game.RunUntil(() => game.IsShown("MerGroupPop"));
            // The first pass stops at the prompt without founding anything, so the second has to
            // give the same notice again.
            if (!foundsCompany) continue;

            game.Type("NameInput", TestGame.GroupName);
            game.Tap("BtnCreate");
            game.FinishSceneChange();
            game.ClosePopups();
            // A change after the founding causes one more write, which must carry the damaged text
            // along too.
            GameManager.Instance.AddWealth(CostType.C_GOLD, 1);
            game.Run(1);
        }

        Assert.Contains(damagedText, File.ReadAllText(Files.Current));
    }

    [Theory]
    [InlineData(false, false, ShellText.CloudSaveUnreadable)]
    [InlineData(true, false, ShellText.BothSavesUnreadable)]
    [InlineData(false, true, ShellText.CloudSaveUnreadable)]
    public void A_cloud_copy_that_cannot_be_read_is_named_as_such_and_kept(
        bool hasDamagedLocalSave, bool isHuge, string notice)
    {
        // One byte over the limit is already too much, whatever the bytes are. The other content
        // is of a normal size but holds no save.
        var content = isHuge
            ? new byte[PreferencesFile.MostBytes + 1]
            : Helper.ObjectToByteArraySerialize("enciphered with another key");
        using var game = hasDamagedLocalSave ? TestGame.InLobby() : new TestGame();
        game.PutInCloud(content);
        game.RestartWithOnlyLocalText(hasDamagedLocalSave ? "not a save" : "");

        game.SignIn();
        Assert.True(game.SaysText(notice));
        // The prompt for a new company must wait until the notice has been answered, or the player
        // could start afresh without knowing of the loss.
        Assert.False(game.IsShown("MerGroupPop"));
        game.Back();
        game.RunUntil(() => game.IsShown("MerGroupPop"));
        game.Type("NameInput", TestGame.GroupName);
        game.Tap("BtnCreate");
        game.FinishSceneChange();
        // The first save of the new company goes to the cloud in the background. Comparing the two
        // texts before it has ended could still find the old copy.
        game.RunUntil(() => !SceneManager.Instance.IsAutoSave);

        Assert.Equal(game.LocalText, game.CloudText);
        Assert.True(game.CloudKeeps(content));
    }

    /// <summary>
    /// Going back from the notice is what starts the change to the lobby, so the player is looked
    /// at only after that change and with the popups closed.
    /// </summary>
    private static void SignInToRestored(TestGame game, int expectedPrestige)
    {
        game.SignIn();
        Assert.True(game.SaysText(ShellText.OlderSaveRestored));
        game.Back();
        game.FinishSceneChange();
        game.ClosePopups();
        Assert.Equal(expectedPrestige, int.Parse(GameManager.Instance.Player.TotalPrestige.ToString()));
    }

    /// <summary>
    /// Leaves the cloud copy as the new account first stored it, or none, or the newest; the previous version with
    /// <see cref="PreviousPrestige"/> and the current one with
    /// <see cref="CurrentPrestige"/>, each written by a run of its own.
    /// </summary>
    private void PlayTwoVersions(Cloud cloud)
    {
        // The file of the first run becomes the previous version when the second run writes its
        // own, so the order of the two passes decides which file holds 400 and which 500.
        foreach (var isLast in new[] { false, true })
        {
            using var game = new TestGame(new() { DataFolder = folder.Path });
            game.EnterLobby();
            GameManager.Instance.AddWealth(CostType.C_PRESTIGE, 100);
            if (isLast && cloud == Cloud.Ahead) SceneManager.Instance.SaveToCloud(isAuto: false);
            if (isLast || cloud != Cloud.Even) game.Run(1);
            else
            {
                SceneManager.Instance.SaveToCloud(isAuto: false);
                // The gems are added only once the cloud has caught up. Otherwise they could be in
                // the cloud copy as well, and the two would not differ.
                game.RunUntil(() => game.CloudText == game.LocalText);
                GameManager.Instance.AddWealth(CostType.C_CASH, 1000);
            }
        }

        // The games store a cloud copy themselves, so it can only be removed after the last of
        // them has ended.
        if (cloud == Cloud.None) Directory.Delete(Path.Combine(folder.Path, "cloud"), recursive: true);
    }

    /// <summary>Damages the current file as said, and returns the damaged text, which must never be lost.</summary>
    private string Spoil(Damage damage)
    {
        if (damage == Damage.TruncatedFile)
        {
            var whole = File.ReadAllText(Files.Current);
            File.WriteAllText(Files.Current, whole[..(whole.Length / 2)]);
            return whole[..(whole.Length / 2)];
        }

        var json = JsonNode.Parse(File.ReadAllText(Files.Current))!.AsObject();
        // The text returned below is then the unchanged cipher text of the 500 version, which must
        // be kept although it is not restored.
        if (damage == Damage.WrongDigest) json[$"{PlayerId}_key"] = "12345";
        else
        {
            var text = (string)json[PlayerId]!;
            // Swaps one character and keeps the length: "xyAzw" has its middle at 5 / 2 = 2 and
            // becomes "xyBzw". Any other character there becomes A, so the text always changes.
            var middle = text.Length / 2;
            json[PlayerId] = text[..middle] + (text[middle] == 'A' ? 'B' : 'A') + text[(middle + 1)..];
        }

        File.WriteAllText(Files.Current, json.ToJsonString());
        return (string)json[PlayerId]!;
    }

    private void SpoilPrevious()
    {
        var json = JsonNode.Parse(File.ReadAllText(Files.Previous))!.AsObject();
        json[$"{PlayerId}_key"] = "12345";
        File.WriteAllText(Files.Previous, json.ToJsonString());
    }

    /// <summary>
    /// Fails the test unless the file is JSON, its save can be read and the digest fits, so each
    /// use also proves that the file is sound.
    /// </summary>
    private static int PrestigeIn(string file)
    {
        var json = JsonNode.Parse(File.ReadAllText(file))!.AsObject();
        var save = SaveReader.TryRead((string?)json[PlayerId]);
        Assert.NotNull(save);
        Assert.True(save.HasDigest((string)json[$"{PlayerId}_key"]!));
        return int.Parse(save.Player.TotalPrestige.ToString());
    }
}
