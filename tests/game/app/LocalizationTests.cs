/*
 * Checks how string files are parsed, how LocManager looks texts up and how labels show them. The
 * parser is tested on raw bytes alone, while lookups and labels need a BareWorld, in which
 * LocManager must first be initialised.
 */
using System.Text;

namespace FiveBanners.Tests;

/// <summary>The string files and the labels that show them.</summary>
public sealed class LocalizationTests
{
    /// <summary>
    /// The first sign splits key from value, and leading or doubled signs are skipped. "A=" with
    /// nothing after it is dropped, while "D= " has a blank and gives an empty value. Byte order
    /// marks, wide blanks and zero-width characters are trimmed, and a written \n becomes a line
    /// break. A repeated key takes the later value but stays in its first place. Two slashes and a
    /// blank make a comment; without the blank the line is an entry.
    /// </summary>
    [Theory]
    [InlineData("A = x = y", "A:x = y")]
    [InlineData("=A == y", "A:y")]
    [InlineData("A=\n==B\nC\nD= ", "D:")]
    [InlineData("\uFEFFA\u3000= one\\ntwo\u200B", "A:one\ntwo")]
    [InlineData("A=1\r\nB=2\rA=3", "A:3|B:2")]
    [InlineData("\t// A=1\n  //note=x", "//note:x")]
    public void String_files_are_read_line_by_line(string file, string entries) => Assert.Equal(
        entries,
        string.Join('|', StringTable.Read(Encoding.UTF8.GetBytes(file)).Select(entry => $"{entry.Key}:{entry.Value}")));

    [Fact]
    public void Lookups_are_Korean_once_loaded_and_never_fail()
    {
        using (var bare = new BareWorld())
        {
            // Before Init there are no texts, and the key itself is the answer.
            Assert.Equal("UI_066", LocManager.GetUIGroup("UI_066"));
            Assert.Equal("Korean", LocManager.Instance.Init());

            Assert.Contains("골드", LocManager.GetUIGroup("UI_066"));
            Assert.Equal("Korean", bare.World.Host.Preferences.GetString("Language"));
            // A number without a text gives back the key that was built from it, here with 999 in
            // the middle.
            Assert.Equal("STR_pass_999_desc", LocManager.GetPassiveDesc(999));
            Assert.Equal(
                ("", null, "UI_066"),
                (LocManager.GetUIGroup(""), LocManager.GetUIGroup(null), LocManager.Get(3, "UI_066")));
        }

        // The texts go with their world, so after its end the key is the answer again, and not an
        // error.
        Assert.Equal("UI_066", LocManager.GetUIGroup("UI_066"));
    }

    [Fact]
    public void A_label_takes_its_text_by_key_or_node_name_and_follows_the_language()
    {
        using var bare = new BareWorld();
        LocManager.Instance.Init();
        var screen = bare.World.CreateNode("Screen");
        screen.IsScreenRoot = true;
        // Without a key of its own the localizer goes by the name of the node, and without a font
        // type it leaves the size at 50.
        var byName = AddLabel(screen, "UI_066", new UILocalizeCustom());
        var byKey = AddLabel(
            screen, "Title", new UILocalizeCustom { key = " UI_066 ", fontType = EFontType.EFT_NANUM_15 });

        Assert.Contains("골드", byName.Text);
        Assert.Equal((byName.Text, 50f, 15f), (byKey.Text, byName.FontSize, byKey.FontSize));

        // Both labels are already filled, and the text changes with no frame run in between.
        LocManager.Instance.currentLanguage = "English";
        Assert.Contains("gold", byKey.Text);
    }

    private static Label AddLabel(Node screen, string name, UILocalizeCustom localizer)
    {
        var label = screen.AddChild(name).Add(new Label { FontSize = 50 });
        label.Node.Add(localizer);
        return label;
    }
}
