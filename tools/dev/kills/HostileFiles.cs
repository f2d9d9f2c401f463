using System.Text.Json.Nodes;

using static FiveBanners.Dev.StoredCopies;

namespace FiveBanners.Dev;

/// <summary>
/// Files that lie, block or grow, each planted in a data folder whose account has two sound versions stored. The game
/// must start on it and shop, keep the account, and leave a preferences.json that it can read back.
/// </summary>
internal static class HostileFiles
{
    private const int Gems = 500_000_000;

    private static readonly TimeSpan ShoppingTime = TimeSpan.FromSeconds(2);

    // Valid JSON under the cap, but three times as large with each letter escaped.
    private static readonly string Emoji = string.Concat(Enumerable.Repeat("\U0001F6A9", 1_900_000));

    private static readonly (string Name, Action<string> Plant)[] Cases =
    [
        // Without a cloud copy, only the previous version holds the account.
        ("a preferences.json that holds no save", folder =>
        {
            File.WriteAllText(CurrentOf(folder), "{}");
            Directory.Delete(Path.Combine(folder, "cloud"), recursive: true);
        }),
        ("a save that is a number", folder =>
        {
            Edit(folder, json => json[PlayerId] = 5);
            Directory.Delete(Path.Combine(folder, "cloud"), recursive: true);
        }),
        ("7.6 MB of emoji in an unknown key", AddEmoji),
        ("a named pipe as preferences.json", folder => PlantPipe(CurrentOf(folder))),
        ("a named pipe as the previous version", folder => PlantPipe(PreviousOf(folder))),
        ("a named pipe as the lock", folder => PlantPipe(Path.Combine(folder, "lock"))),
        ("a named pipe as the cloud copy", folder => PlantPipe(Path.Combine(folder, "cloud", $"{PlayerId}.sav"))),
        ("an unreadable save before a named pipe", folder =>
        {
            Edit(folder, json => json[$"{PlayerId}_key"] = "12345");
            PlantPipe(PreviousOf(folder));
        }),
    ];

    private static string PlayerId => new Settings().PlayerId;

    /// <summary>Returns the figures, or throws a <see cref="PlayException"/> naming the case that failed.</summary>
    public static object Run()
    {
        foreach (var (name, plant) in Cases)
        {
            var folder = Directory.CreateTempSubdirectory("five-banners-").FullName;
            try
            {
                var (worth, cards) = OpenAccount(folder);
                plant(folder);
                using (var shopper = new Shopper(folder))
                {
                    // Long enough for the store to write what the start restored.
                    Thread.Sleep(ShoppingTime);
                    shopper.Kill();
                }

                CheckAccount(folder, (worth, cards), keepsEmoji: plant == AddEmoji);
            }
            catch (PlayException error)
            {
                throw new PlayException($"With {name}, whose data is kept in {folder}: {error.Message}", error);
            }

            Directory.Delete(folder, recursive: true);
        }

        return new { hostile_files = Cases.Length };
    }

    private static string CurrentOf(string folder) => new PreferencesFile(folder).Current;

    private static string PreviousOf(string folder) => new PreferencesFile(folder).Previous;

    /// <summary>
    /// An account, stored twice, so that the previous version holds it too, and in the cloud: whichever of them the
    /// game falls back on is worth the same.
    /// </summary>
    private static (StdBigNumber Worth, int Cards) OpenAccount(string folder)
    {
        using (var game = TestGame.InLobby(new TestGameOptions { DataFolder = folder }))
            GameManager.Instance.AddWealth(CostType.C_CASH, Gems);
        using (var game = TestGame.InLobby(new TestGameOptions { DataFolder = folder }))
        {
            GameManager.Instance.BuyBox(Shopper.Box);
            SceneManager.Instance.SaveToCloud(isAuto: true);
            game.RunUntil(() => !SceneManager.Instance.IsAutoSave);
            return (KillsVerb.WorthOf(game.Player), Shopper.CardsOf(game.Player));
        }
    }

    private static void Edit(string folder, Action<JsonObject> change)
    {
        var json = JsonNode.Parse(File.ReadAllBytes(CurrentOf(folder)))!.AsObject();
        change(json);
        File.WriteAllText(CurrentOf(folder), json.ToJsonString());
    }

    // Written as it stands: a serializer would escape each letter.
    private static void AddEmoji(string folder)
    {
        var text = File.ReadAllText(CurrentOf(folder)).TrimStart();
        File.WriteAllText(CurrentOf(folder), $"{{\"unknown\": \"{Emoji}\",{text[1..]}");
    }

    private static void PlantPipe(string file)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        if (File.Exists(file)) File.Delete(file);
        NamedPipe.Create(file);
    }

    /// <param name="folder">The data.</param>
    /// <param name="opened">What the account held before the shopper started on it.</param>
    /// <param name="keepsEmoji">Whether the unknown key must still be there.</param>
    private static void CheckAccount(string folder, (StdBigNumber Worth, int Cards) opened, bool keepsEmoji)
    {
        var current = CurrentOf(folder);
        Require(new FileInfo(current).Length <= PreferencesFile.MostBytes, "preferences.json is larger than is read.");
        using (var reader = new TestGame())
            Require(StageIn(current) is not null, "preferences.json holds no sound save.");

        using var game = TestGame.InLobby(new TestGameOptions { DataFolder = folder });
        var found = KillsVerb.WorthOf(game.Player);
        Require(found == opened.Worth, $"The account is another, worth {found}.");
        Require(Shopper.CardsOf(game.Player) > opened.Cards, "What the shopper bought was not stored.");
        Require(!keepsEmoji || game.Preferences.GetString("unknown") == Emoji, "The unknown key was not kept.");
    }
}
