/*
 * Checks each string file by itself, then against the others of its group. Check reports lines
 * that could not be read, then tests each text's key, placeholders and length. Compare takes two
 * files and looks up the first one's keys in the second.
 */
namespace FiveBanners.Dev;

/// <summary>The string files are well formed, and the languages agree in keys and placeholders.</summary>
internal static class StringFileRules
{
    public static void Check(Inspection check)
    {
        foreach (var file in check.StringFiles)
        {
            check.Require(File.Exists(file.Path), new Place(file.Path), "the file is missing");
            foreach (var (place, reason) in file.LostLines) check.Fail(place, reason);
            foreach (var (key, entry) in file.Texts)
            {
                check.Require(key.StartsWith(LocManager.KeyPrefix, StringComparison.Ordinal), entry.Place,
                    $"a key must start with {LocManager.KeyPrefix}");
                check.Require(entry.Placeholders is not null, entry.Place, $"{key} has a malformed placeholder");
                // The game would show a blank where the player expects words.
                check.Require(entry.Text.Length > 0, entry.Place, $"{key} has no text after its equals sign");
            }

            // Each pair comes up in both orders, because Compare only walks the keys of its first
            // file: a key found only in the second shows up when the two swap places.
            foreach (var other in check.StringFiles.Where(other => other != file && other.Group == file.Group))
                Compare(check, file, other);
        }
    }

    private static void Compare(Inspection check, StringFile file, StringFile other)
    {
        foreach (var (key, entry) in file.Texts)
        {
            // A malformed entry has null placeholders and was reported in Check, so it is not
            // compared here.
            if (!other.Texts.TryGetValue(key, out var twin))
                check.Fail(entry.Place, $"{key} is missing from {other.Name}");
            else if (entry.Placeholders is { } own && twin.Placeholders is { } theirs && !own.SetEquals(theirs))
                check.Fail(entry.Place,
                    $"{key} has {Placeholders.Describe(own)}, but {Placeholders.Describe(theirs)} in {other.Name}");
        }
    }
}
