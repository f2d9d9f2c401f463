/*
 * Pins down the stored form of an account: XML enciphered with AES and kept as Base64, with an MD5
 * digest in a second preference. Decipher and Values read saves with the platform's own
 * cryptography and XML classes, so a mistake shared by the game's reader and writer still shows.
 * StoreSample puts a ready-made save beneath an account, which takes effect only at the next
 * Reload. Other tests fix the text of numbers and dates, the digest and the byte container used
 * for cloud saves.
 */
using System.Globalization;
using System.Runtime.Serialization;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Xml.Linq;

namespace FiveBanners.Tests;

/// <summary>Other programs read and write saves, so nothing here trusts the game's own codec.</summary>
public sealed class SaveFormatTests
{
    /// <summary>
    /// The 32 characters are used as ASCII bytes, not as hexadecimal digits, which makes a 256-bit
    /// AES key.
    /// </summary>
    private const string Key = "90413760270491837620941307682049";

    /// <summary>
    /// The sample was enciphered by OpenSSL from hand-written XML. Every later build must load it unchanged.
    /// </summary>
    [Fact]
    public void The_sample_save_loads()
    {
        using var account = new Account();
        // Replaces the stored text beneath a running account; the manager knows nothing of it
        // until Reload.
        StoreSample(account);

        Assert.True(account.Reload());

        var (game, player) = (account.Game, account.Player);
        // The gold is far beyond 64 bits, so it must pass through loading without being narrowed
        // to a long or a double.
        Assert.Equal(
            "123456789012345678901234567890 740 55 9001",
            $"{player.Gold} {player.Cash} {player.Prestige} {player.TotalPrestige}");
        // Korean letters test the UTF-8 decoding, the quotes and the ampersand the XML escaping.
        Assert.Equal("푸른 \"깃발\" & Co", game.MerGroupName);
        Assert.Equal(
            (131u, 160u, 4, 3),
            (game.StageNumber, game.MaxClearStageNumber, game.MerGroupLevel, game.PrestigeCount));
        Assert.Equal(new DateTime(2026, 2, 27, 21, 5, 9), game.LastPrestigeTime);
        Assert.Equal(["h_01", "", "e_05", "", "", ""], player.EquipMerList);
        // Units come in stored order, not slot order. Their last numbers must agree with the six
        // equipment slots above: h_01 in slot 0, e_05 in slot 2, and -1 for a unit that is not
        // equipped.
        Assert.Equal(
            [("h_02", 88, 3, 4, -1), ("e_05", 140, 1, 0, 2), ("h_01", 7, 0, 2, 0)],
            player.OwnMerList.Select(unit => (unit.UnitId, unit.Level, unit.Enchant, unit.Amount, unit.SlotNum)));
        Assert.True(
            game.GetEquipHeroInfo() is { Level: 150, SkillLevel_03: 4, PassAdept.Level: 1, PassEnchant.Level: 37 });
        Assert.Equal(0, game.GetHeroInfo("hero_01")!.PassAdept!.Level);
        Assert.Equal(
            [(20, 6), (21, 2)],
            player.ManageList.Where(flag => flag.IsOwn).Select(flag => (flag.PassiveID, flag.Level)));
        Assert.True(game.GetEquipLeaderSkill(2) is { SkillId: 46, SkillLevel: 2, IsUse: true, CoolTime: 12.5f });
        Assert.True(
            game.GetADBuffData(ADBuffType.AB_AD_GAME_SPEED) is { Value: 1.5f, Duration: 450.25f, IsPaused: true });
        Assert.True(game.GetGachaMerList()[0] is { UnitId: "o_01", MaxAmount: 5, Amount: 3, BuyCount: 2, StoreId: 4 });
        Assert.True(game.GetQuestDataForType(QuestGroupType.QG_QUEST_KILL) is { ID: 2, CurCondition: 13 });
        Assert.True(game.GetAchievList() is [{ ID: 244, RenewalIdx: 97, CurCondition: 31000 }]);
        Assert.Equal(3, player.DailyRewardList.Count(rung => rung.IsClear));
        Assert.Equal(new DateTime(2026, 2, 20, 19, 30, 0), game.GetStoreBuyTime("PT_START_PACK"));
        Assert.Equal((Coupon.Redeemed, Coupon.Redeemable), (game.IsUseCoupon("CAMPFIRE"), game.IsUseCoupon("WARDRUM")));
        Assert.False(game.IsUseEventTime("2026,3,2", "lunch"));
        Assert.False(game.IsTodayFirstLogin);
    }

    [Fact]
    public void Another_program_reads_back_what_it_wrote_after_the_game_has_rewritten_it()
    {
        using var account = new Account();
        StoreSample(account);
        // Taken before the game touches the save, as the measure for what it writes later.
        var original = Values(Decipher(account.StoredText));
        account.Reload();

        // Drops every stored value, so that all of them have to come from the game's writers.
        string[] rewritten = ["wealth", "mercenary", "hero", "ad_buff", "account", "quest", "achievement"];
        foreach (var (section, item, _) in original.Keys.Where(key => rewritten.Contains(key.Section)))
            account.Game.XmlDoc.Remove(section, item);
        // Only the leader item of this section is dropped; its other items stay in the document as
        // they were loaded.
        account.Game.XmlDoc.Remove("flag", "leader");
        account.Game.SaveUserData(SaveType.ALL);

        var text = Decipher(account.StoredText);
        // The digest covers the plain XML, not the ciphertext, with each non-ASCII character
        // counted as a question mark. Its bytes are joined as decimal numbers without separators.
        var digest = MD5.HashData([.. text.Select(letter => letter < 128 ? (byte)letter : (byte)'?')]);
        Assert.Equal(string.Join("", digest), account.Host.Preferences.GetString($"{account.Id}_key"));
        var written = Values(text);
        // The sample spells booleans in lower case, while .NET writes "False". Each original value
        // must be found again; additional values are allowed.
        Assert.All(original, value => Assert.Equal(value.Value.Replace("false", "False"), written[value.Key]));
    }

    [Fact]
    public void A_new_document_is_compact_and_framed()
    {
        using var account = new Account();

        var text = Decipher(account.StoredText);

        Assert.StartsWith("""<?xml version="1.0" encoding="UTF-8" standalone="no"?><EventScene version="1"><""", text);
        // Whitespace after a tag would mean that the document was indented.
        Assert.DoesNotMatch(@">\s", text);
        Assert.Contains("""<wealth><gold gold="5000" /><cash cash="500" /><prestige prestige="300" />""", text);
        // An account without a prestige stores DateTime.MinValue, written month first in the
        // invariant form.
        Assert.Contains("""<PRESTIGE_COUNT prestige_count="0" last_prestige_time="01/01/0001 00:00:00" />""", text);
    }

    /// <summary>
    /// By default, current .NET prints a float with as many digits as a round trip needs, such as
    /// 0.33333334 for a third. The save holds the seven-digit form instead.
    /// </summary>
    [Theory]
    [InlineData(1 / 3f, "0.3333333")]
    [InlineData(12345678f, "1.234568E+07")]
    public void A_float_is_written_with_seven_digits_at_most(float seconds, string text)
    {
        using var account = new Account();

        account.Game.SetADBuffData(new(ADBuffType.AB_AD_GAME_SPEED, id: 306, value: 1.5f, seconds, ADBuffData.Paused));

        Assert.Contains($"""<ad_buff><ad_2 ad_2="2,306,1.5,{text},2" /></ad_buff>""", Decipher(account.StoredText));
    }

    /// <summary>The game runs without cultures, but its saves must not depend on that.</summary>
    [Fact]
    public void A_save_reads_the_same_whatever_the_culture_of_the_machine()
    {
        // Kept for the finally block, because the culture belongs to the thread and would leak
        // into later tests.
        var machine = CultureInfo.CurrentCulture;
        // The invariant culture is read-only, so a clone is altered. A decimal comma is the worst
        // case here: it would split one number of a comma-separated buff into two fields.
        var odd = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        (odd.NumberFormat.NumberDecimalSeparator, odd.NumberFormat.NegativeSign) = (",", "~");
        (odd.DateTimeFormat.ShortDatePattern, odd.DateTimeFormat.LongTimePattern) = ("dd.MM.yyyy", "h.mm tt");
        try
        {
            CultureInfo.CurrentCulture = odd;
            using var account = new Account();
            account.Game.SetADBuffData(new(ADBuffType.AB_AD_GAME_SPEED, id: 306, value: 1.5f, 1 / 3f, 2));
            account.Game.SaveStore("PT_START_PACK", "03/02/2026 12:30:00");
            account.Game.AddMerUnit(Rows.Unit("o_01"), 1);

            var text = Decipher(account.StoredText);
            Assert.Contains("""<ad_2 ad_2="2,306,1.5,0.3333333,2" />""", text);
            // The slot of -1 shows that the odd minus sign is not used.
            Assert.Contains("""<o_01 enchant="0" grade="1" level="1" slot_num="-1" """, text);
            Assert.Matches("""last_login_time="03/02/2026 12:00:\d\d" """, text);

            var played = InvariantDescription(account);
            // Reload runs while the odd culture is still set, so reading is tested as well as
            // writing.
            Assert.True(account.Reload());
            Assert.Equal(played, InvariantDescription(account));
            // The stored 03/02 must be read as 2 March; read day first it would be 3 February.
            Assert.Equal(new DateTime(2026, 3, 2, 12, 30, 0), account.Game.GetStoreBuyTime("PT_START_PACK"));
        }
        finally
        {
            CultureInfo.CurrentCulture = machine;
        }
    }

    [Fact]
    public void A_save_is_tied_to_the_configured_key()
    {
        const string OtherKey = "abcdefghijklmnopqrstuvwxyz012345";
        using var account = new Account(options: new() { Settings = new() { CipherKey = OtherKey } });

        Assert.Contains("<wealth>", Decipher(account.StoredText, OtherKey));
        // The sample brings its own matching digest, so what makes this load fail is the key it
        // was enciphered with.
        StoreSample(account);
        Assert.False(account.Reload());
    }

    /// <summary>
    /// The MD5 of "abc" begins with the bytes 144, 1, 80, so the text begins "144180": a byte of 1
    /// gives "1", not "001".
    /// </summary>
    [Theory]
    [InlineData("abc", "14418015260210791762141506312540225127114")]
    [InlineData("", "2122914021714301784233128915223624866126")]
    public void The_digest_is_unpadded_decimal(string text, string digest) =>
        Assert.Equal(digest, Helper.MD5HashFunc(text));

    [Fact]
    public void The_cloud_container_holds_one_string_and_nothing_else()
    {
        // A length above 127 needs two bytes in the container: 0xC8 carries 72 and a continuation
        // bit, 0x01 carries 1 * 128, together 200.
        var text = new string('A', 200);
        var header = Convert.FromHexString("0001000000FFFFFFFF0100000000000000");
        byte[] container = [.. header, 6, 1, 0, 0, 0, 0xC8, 0x01, .. Encoding.ASCII.GetBytes(text), 11];
        byte[] byteArray = [.. header, 15, 1, 0, 0, 0, 1, 0, 0, 0, 2, 42, 11];
        byte[] namedClass = [.. header, 4, 1, 0, 0, 0, 13, .. "System.Object"u8, 0, 0, 0, 0, 11];

        Assert.Equal(container, Helper.ObjectToByteArraySerialize(text));
        Assert.Equal(text, Helper.Deserialize<string>(container));
        // A byte array, an object of a named class, no bytes at all, a text cut short and a
        // missing last byte must all end in the same exception, so a caller has one failure to
        // handle.
        Assert.All(
            [byteArray, namedClass, [], container[..100], container[..^1]],
            (byte[] bytes) => Assert.Throws<SerializationException>(() => Helper.Deserialize<string>(bytes)));
    }

    /// <summary>
    /// Describes the account under the invariant culture, so that the texts compared do not depend
    /// on the odd one. The culture found is put back because the rest of the test must run under
    /// it.
    /// </summary>
    private static string InvariantDescription(Account account)
    {
        var machine = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        var description = account.Describe();
        CultureInfo.CurrentCulture = machine;
        return description;
    }

    /// <summary>
    /// Writes both the text and its digest, under the keys of this account's id, as a save consists
    /// of the pair.
    /// </summary>
    private static void StoreSample(Account account)
    {
        var path = Path.Combine(Repository.Root, "tests", "game", "state", "sample-save.json");
        var sample = JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(path))!;
        account.StoredText = sample["player"];
        account.Host.Preferences.SetString($"{account.Id}_key", sample["player_key"]);
    }

    /// <summary>
    /// Deciphers without the library's padding support and checks the filler itself: if the last
    /// byte is 5, the last five bytes must all be 5, and they are cut off.
    /// </summary>
    private static string Decipher(string stored, string key = Key)
    {
        using var aes = Aes.Create();
        (aes.Mode, aes.Padding, aes.Key) = (CipherMode.ECB, PaddingMode.None, Encoding.ASCII.GetBytes(key));
        var blocks = Convert.FromBase64String(stored);
        var padded = aes.CreateDecryptor().TransformFinalBlock(blocks, 0, blocks.Length);
        Assert.All(padded[^padded[^1]..], filler => Assert.Equal(padded[^1], filler));
        return Encoding.UTF8.GetString(padded[..^padded[^1]]);
    }

    /// <summary>
    /// Flattens the document to one entry per attribute, so &lt;gold gold="5000" /&gt; within
    /// wealth becomes (wealth, gold, gold) with the value 5000. Attributes of the root and of the
    /// sections are left out, and a repeated key throws.
    /// </summary>
    private static Dictionary<(string Section, string Item, string Attribute), string> Values(string xml) =>
        XDocument.Parse(xml).Root!.Elements().Elements().Attributes().ToDictionary(
            value => ($"{value.Parent!.Parent!.Name}", $"{value.Parent.Name}", $"{value.Name}"),
            value => value.Value);
}
