using System.Text;

namespace FiveBanners.Tests;

/// <summary>Checks the shipped sources against a copy of the baked content from which one thing is gone.</summary>
public sealed class MissingArtTests : IDisposable
{
    private const string Index = "Art/index.bin";

    private readonly TemporaryFolder baked = new();

    /// <summary>The check neither draws nor listens, so the large files are left empty.</summary>
    public MissingArtTests()
    {
        var shipped = Installation.Assets.Folder;
        foreach (var file in Directory.GetFiles(shipped, "*", SearchOption.AllDirectories))
        {
            var copy = baked.PathOf(Path.GetRelativePath(shipped, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            var isLarge = Path.GetExtension(file) is ".png" or AudioClip.Extension;
            File.WriteAllBytes(copy, isLarge ? [] : File.ReadAllBytes(file));
        }
    }

    public void Dispose() => baked.Dispose();

    [Theory]
    [InlineData(Index, "store_niche_gem", "no sprite 'store_niche_gem'", "store_niche_{")]
    [InlineData(Index, "chest_wood", "no sprite 'chest_wood'", "\"chest_wood\"")]
    [InlineData(Index, "store_merc_listboard_a", "no sprite 'store_merc_listboard_a'", "store_merc_listboard_a")]
    [InlineData(Index, "effects/roster/camp", "no effect 'roster/camp'", "roster/camp")]
    [InlineData(Index, "eff_hero/eff_hero_gold_lvlup", "no effect 'eff_hero_gold_lvlup'", "eff_hero_gold_lvlup")]
    [InlineData(Index, "figures/clerk", "no figure 'clerk'", "\"clerk\"")]
    [InlineData(Index, "maps/title", "no map 'title'", "\"title\"")]
    [InlineData("Art/figures/clerk.bin", "talk", "'figures/clerk' has no clip talk", "\"talk\"")]
    [InlineData("Art/figures/hero_01.bin", "EndAttack_01", "att_01 of 'Model/Unit/hero_01' never fires", "hero_01,")]
    public void What_is_gone_is_reported_on_the_line_that_names_it(string file, string name, string reason, string line)
    {
        // A name of the same length leaves the rest of the file in place.
        var bytes = Encoding.Latin1.GetString(File.ReadAllBytes(baked.PathOf(file)));
        File.WriteAllBytes(baked.PathOf(file), Encoding.Latin1.GetBytes(bytes.Replace(name, name[..^1] + "?")));

        AssertOnLine(reason, line);
    }

    [Fact]
    public void A_sound_that_is_gone_is_reported_where_it_is_named()
    {
        File.Delete(baked.PathOf("Audio/BGM/store_bgm" + AudioClip.Extension));

        AssertOnLine("no sound 'Audio/BGM/store_bgm'", "\"store_bgm\"");
    }

    [Fact]
    public void A_blow_that_lands_while_the_trail_is_hidden_is_reported_on_the_unit_row()
    {
        // The time before the event's name, which is written with its length, moves the cut to the start of the swing.
        var file = baked.PathOf("Art/figures/hero_01.bin");
        var bytes = File.ReadAllBytes(file);
        byte[] named = [6, .. "Attack"u8];
        var name = bytes.AsSpan().IndexOf(named);
        Assert.True(name > 0);
        BitConverter.GetBytes(0f).CopyTo(bytes, name - sizeof(float));
        File.WriteAllBytes(file, bytes);

        AssertOnLine("att_01 of 'Model/Unit/hero_01' fires Attack at 0 s, while its trail is hidden", "hero_01,");
    }

    private void AssertOnLine(string reason, string line)
    {
        var findings = CheckVerb.Inspect(Repository.Root, new Assets(baked.Path));
        var finding = Assert.Single(findings, finding => finding.Reason.Contains(reason));
        Assert.Contains(line, File.ReadAllLines(Path.Combine(Repository.Root, finding.File))[finding.Line - 1]);
    }
}
