using System.Text.Json;
using System.Text.Json.Nodes;

namespace FiveBanners.Dev;

/// <summary>What a data folder holds of the player, looked at without starting the game on it.</summary>
internal static class StoredCopies
{
    private static string PlayerId => new Settings().PlayerId;

    /// <summary>
    /// Throws a <see cref="PlayException"/> unless preferences.json, its previous version where there is one, and the
    /// cloud copy all parse, decipher and match their digests.
    /// </summary>
    public static void Check(string folder)
    {
        // A world of its own, for the cipher, which must not touch the folder before it is looked at.
        using var reader = new TestGame();
        var previous = Path.Combine(folder, "preferences.previous.json");
        Require(StageIn(Path.Combine(folder, "preferences.json")) is not null, "preferences.json holds no sound save.");
        // Until the account's first save has been followed by another, the previous version has none to check.
        Require(
            !File.Exists(previous) || !HoldsPlayer(previous) || StageIn(previous) is not null,
            "preferences.previous.json holds no sound save.");
        var cloudCopy = File.ReadAllBytes(Path.Combine(folder, "cloud", $"{PlayerId}.sav"));
        Require(SaveReader.TryRead(Helper.Deserialize<string>(cloudCopy)) is not null, "The cloud copy is no save.");
        Require(Directory.GetFiles(folder, "*damaged*") is [], "A preferences file was damaged.");
    }

    /// <summary>Whether the file parses and names the player at all, soundly or not.</summary>
    private static bool HoldsPlayer(string file)
    {
        try
        {
            return JsonNode.Parse(File.ReadAllBytes(file))?.AsObject().ContainsKey(PlayerId) ?? false;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            // A file that does not parse is no sound version either.
            return true;
        }
    }

    /// <summary>
    /// The stage of the save in that file, when the file parses and its save deciphers and matches its digest. Needs
    /// a running world.
    /// </summary>
    public static uint? StageIn(string file)
    {
        try
        {
            return StageIn(File.ReadAllBytes(file));
        }
        catch (IOException)
        {
            return null;
        }
    }

    /// <inheritdoc cref="StageIn(string)"/>
    public static uint? StageIn(byte[] preferences) => PlayerIn(preferences)?.StageNumber;

    /// <summary>The player of the save in those preferences, as <see cref="StageIn(string)"/> finds it.</summary>
    public static UserInfo? PlayerIn(byte[] preferences)
    {
        try
        {
            var values = JsonNode.Parse(preferences)!.AsObject();
            var save = SaveReader.TryRead((string?)values[PlayerId]);
            return save is not null && save.HasDigest((string?)values[$"{PlayerId}_key"] ?? "") ? save.Player : null;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    public static void Require(bool holds, string complaint)
    {
        if (!holds) throw new PlayException(complaint);
    }
}
