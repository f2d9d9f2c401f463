/*
 * Feeds altered save texts to a signed-in account and checks whether they are refused, repaired or
 * loaded, and what remains in storage. There are two ways in: writing StoredText alone leaves the
 * old digest in place, so damage shows as a mismatch, while Account.Store also renews the digest,
 * so only the content can give the document away. Reload then drops the memory state and reports
 * whether the stored text was a valid save. Many tests reload twice, because the state left by the
 * first load has to be loadable too.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;
using CsCheck;

namespace FiveBanners.Tests;

/// <summary>Saves that are cut, altered or odd.</summary>
public sealed class DamagedSaveTests
{
    [Fact]
    public void A_cut_or_bit_flipped_save_is_refused_and_left_where_it_is()
    {
        using var account = new Account();
        var (good, digest) = (account.StoredText, account.Game.XmlHash);
        // Lengths run from 1 to one short of the whole, so neither an empty text nor the intact
        // save is drawn.
        var cuts = Gen.Int[1, good.Length - 1].Select(length => good[..length]);
        // The index counts bits over the decoded bytes: bit 13 is in byte 1 and is flipped with
        // the mask 1 << 5, which is 32.
        var flips = Gen.Int[0, Convert.FromBase64String(good).Length * 8 - 1].Select(bit =>
        {
            // Decoded again for each sample, so that flips do not pile up in one array.
            var bytes = Convert.FromBase64String(good);
            bytes[bit / 8] ^= (byte)(1 << bit % 8);
            return Convert.ToBase64String(bytes);
        });

        // One thread, because all samples write to the same account.
        Gen.OneOf(cuts, flips).Sample(damaged =>
        {
            account.StoredText = damaged;

            Assert.False(account.Reload());
            Assert.True(account.Game.WasSaveUnreadable);
            // A refusal must not overwrite or remove the text, nor replace its digest.
            Assert.Equal((damaged, digest), (account.StoredText, account.Game.XmlHash));
        }, iter: 300, threads: 1);
    }

    /// <summary>
    /// Patterns are regular expressions over the plain document. In a replacement, $0 puts the
    /// whole match back, so the new markup lands beside it, and $1 keeps the first group, so only
    /// the value after it becomes NaN.
    /// </summary>
    [Theory]
    [InlineData("<wealth>.*</achievement>", "")]
    [InlineData("<cash .*?/>", "")]
    [InlineData("<hero>.*</hero>", "")]
    [InlineData("gold=\"5000\"", "gold=\"5e3\"")]
    [InlineData("gold=\"5000\"", "gold=\"\"")]
    [InlineData(" stage=\"1\"", " stage=\"-1\"")]
    [InlineData("level=\"1\"", "level=\"99999999999\"")]
    [InlineData("unit_id=\"h_01\"", "unit_id=\"nobody\"")]
    [InlineData("KILL=\"1,0,1,False\"", "KILL=\"1,0\"")]
    [InlineData("KILL=\"1,", "KILL=\"4040,")]
    [InlineData("(leader_46=\"False,1,46,1),0", "$1,NaN")]
    [InlineData("time=\"01/01", "time=\"13/45")]
    [InlineData("</EventScene>", "<store><PT_START_PACK PT_START_PACK=\"soon\" /></store>$0")]
    [InlineData("<EventScene", "<!DOCTYPE EventScene [<!ENTITY a \"b\">]>$0")]
    public void A_good_digest_does_not_make_a_bad_document_a_save(string pattern, string replacement)
    {
        using var account = new Account();
        // The digest is computed from the altered text and therefore matches; the refusal has to
        // come from reading the content.
        account.Store(Regex.Replace(account.Game.OuterXml, pattern, replacement));

        Assert.False(GameManager.IsValidSave(account.StoredText));
        Assert.False(account.Reload());
    }

    /// <summary>
    /// Every value of a save altered, dropped or doubled, one at a time, by a writer that kept the digest.
    /// </summary>
    [Fact]
    public void A_save_altered_in_any_one_place_is_refused_or_plays_on()
    {
        using var account = new Account();
        // A hero, a mercenary, a buff and a store entry are added first, so that the document has
        // records of these kinds to alter.
        account.Game.AddHero("hero_02");
        account.Game.AddMerUnit(Rows.Unit("o_01"), 3);
        account.Game.RewardADBuff(Rows.Buff(ADBuffType.AB_AD_ATT_SPEED));
        account.Game.SaveStore("PT_START_PACK", "03/02/2026 12:30:00");
        account.Game.SaveUserData(SaveType.ALL);
        var good = XDocument.Parse(account.Game.OuterXml);
        // Places number the elements below the root first and their attributes after them. The
        // root itself is not altered.
        var places = good.Root!.Descendants().Count() + good.Root.Descendants().Attributes().Count();

        foreach (var place in Enumerable.Range(0, places))
            foreach (var change in (string[])["", "-1", "99999999999", "x", "1,2", "NaN", "drop", "double"])
            {
                // Alter edits in place, so each change needs its own copy of the good document.
                var damaged = new XDocument(good);
                Alter(damaged, place, change);
                // An element's text lacks the XML declaration, so it is put in front. Formatting
                // is off to keep added whitespace out of the document.
                account.Store($"{damaged.Declaration}{damaged.Root!.ToString(SaveOptions.DisableFormatting)}");
                // Refusal is an accepted outcome. A save that does load must survive the steps
                // below and still be readable afterwards.
                if (!account.Reload()) continue;

                account.Game.ADBuffUpdate(5);
                account.Game.ResetTodayData();
                account.Game.Prestige(isCash: true, isJump: true);
                Assert.True(account.Reload(), $"{place} {change}");
            }

        static void Alter(XDocument document, int place, string change)
        {
            // The list is taken before the edit, so the place still points at the same element
            // while the tree changes. An element reacts only to drop and double; for the other
            // changes the document stays as it was.
            var elements = document.Root!.Descendants().ToList();
            if (place < elements.Count)
            {
                if (change == "drop") elements[place].Remove();
                else if (change == "double") elements[place].AddAfterSelf(new XElement(elements[place]));
                return;
            }

            // With 40 elements, place 42 is the attribute at index 2. Double does nothing here,
            // since XML forbids two attributes of one name on an element.
            var attribute = document.Root.Descendants().Attributes().ElementAt(place - elements.Count);
            if (change == "drop") attribute.Remove();
            else if (change != "double") attribute.Value = change;
        }
    }

    [Fact]
    public void A_save_without_offers_or_a_reward_ladder_gets_new_ones_and_stays_readable()
    {
        using var account = new Account();
        // Removes all offers and all rungs of the ladder, not just one of each.
        account.Store(Regex.Replace(account.Game.OuterXml, "<(MER_GACHA|DAILY_REWARD) .*?/>", ""));

        Assert.True(account.Reload());
        account.Game.SaveUserData(SaveType.ALL);

        // The second load reads what the game itself wrote after filling the gaps, which shows
        // that the new entries are stored in a valid form.
        Assert.True(account.Reload());
        Assert.Equal((4, 7), (account.Player.GachaMerList.Count, account.Player.DailyRewardList.Count));
    }

    [Fact]
    public void Slots_and_skill_levels_that_the_game_does_not_have_load_as_the_nearest_it_has()
    {
        using var account = new Account();
        // Slot count 7 comes down to 6, skill level 0 goes up to 1 and level 9 comes down to 5,
        // while the save as a whole is accepted.
        account.Store(account.Game.OuterXml
            .Replace("mer_slot_count=\"6\"", "mer_slot_count=\"7\"")
            .Replace("skill_lv_0=\"1\" skill_lv_1=\"1\"", "skill_lv_0=\"0\" skill_lv_1=\"9\""));

        Assert.True(account.Reload());
        Assert.Equal(6, account.Player.MaxMerCount);
        Assert.True(account.Game.GetEquipHeroInfo() is { SkillLevel_01: 1, SkillLevel_02: 5 });
    }

    [Fact]
    public void A_new_account_takes_nothing_from_a_refused_save_and_destroys_none_of_it()
    {
        using var account = new Account();
        var refused = new List<(string, string)>();
        // Two rounds, so that the second refused save has to find a place beside the first instead
        // of replacing it.
        foreach (var hero in (string[])["hero_02", "hero_03"])
        {
            account.Game.AddHero(hero);
            account.Game.SaveCoupon(Coupon.All[0].Code, Coupon.Redeemed);
            // Only the digest is spoilt; the text itself stays as the game stored it.
            account.Game.XmlHash = $"wrong for {hero}";
            refused.Add((account.StoredText, account.Game.XmlHash));

            Assert.False(account.Reload());
            // Refusing the same save again must not set aside another copy; the empty third place
            // below checks this.
            Assert.False(account.Reload());
            account.Game.SaveUserData(SaveType.ALL);
        }

        Assert.True(account.Reload());
        Assert.False(account.Game.WasSaveUnreadable);
        // One hero and a redeemable coupon show that neither the added hero nor the used coupon
        // leaked into the new account.
        Assert.Single(account.Player.OwnHero);
        Assert.Equal(Coupon.Redeemable, account.Game.IsUseCoupon(Coupon.All[0].Code));
        // Each copy is held with its digest, under the account id with a suffix. The first has no
        // number, later ones count from 2.
        Assert.Equal([.. refused, ("", "")], [KeptAside(""), KeptAside("_2"), KeptAside("_3")]);

        (string, string) KeptAside(string copy) => (
            account.Host.Preferences.GetString($"{account.Id}_unreadable{copy}"),
            account.Host.Preferences.GetString($"{account.Id}_unreadable{copy}_key"));
    }

    [Fact]
    public void Quitting_at_the_name_prompt_leaves_no_save()
    {
        using var account = new Account(isStored: false);

        // Restart reports no save, and the next check tells this from a save that exists but
        // cannot be read.
        Assert.False(account.Restart());
        Assert.False(account.Game.WasSaveUnreadable);
    }

    [Fact]
    public void Only_a_valid_text_is_restored_and_nothing_stores_over_it()
    {
        using var account = new Account();
        var earlier = account.StoredText;
        account.Game.AddHero("hero_02");
        var current = account.StoredText;

        // 24 characters are six whole Base64 groups, so the rest still decodes and has to be
        // refused for what it contains.
        Assert.False(account.Game.TryRestoreSave(earlier[..^24]));
        Assert.Equal(current, account.StoredText);

        Assert.True(account.Game.TryRestoreSave(earlier));
        // This hero is added to the state in memory after the restore. If it were stored, the
        // restored text would be lost and the restart would find more than one hero.
        account.Game.AddHero("hero_03");
        Assert.True(account.Restart());
        Assert.Single(account.Player.OwnHero);
    }

    /// <summary>
    /// XML 1.0 allows neither the control character 1 nor half of a surrogate pair, even as a
    /// character reference, so a strict reader would reject the whole document.
    /// </summary>
    [Theory]
    [InlineData("a&#x1;b")]
    [InlineData("a&#xD800;b")]
    [InlineData("a&#xDC00;b")]
    public void A_name_that_another_writer_left_unclean_is_cleaned(string name)
    {
        using var account = new Account();
        account.Store(account.Game.OuterXml.Replace("mer_name=\"\"", $"mer_name=\"{name}\""));

        Assert.True(account.Reload());
        Assert.True(account.Reload());
        Assert.Equal("ab", account.Game.MerGroupName);
    }

    [Fact]
    public void No_group_name_makes_a_save_unreadable()
    {
        using var account = new Account();
        // Mixes arbitrary characters with a set that is likely to break XML: controls, line
        // breaks, quotes, markup signs, surrogate halves and noncharacters.
        var letters = Gen.OneOf(Gen.Char, Gen.Char["\0\u0001\t\r\n\"'<&> ,\uD83D\uDE00\uFFFE\uFFFF깃"]);

        Gen.String[letters, 0, 12].Sample(name =>
        {
            // The fixed ends show that the setter keeps valid text, including a proper surrogate
            // pair, whatever stands between them.
            account.Game.MerGroupName = $"가{name}\U0001F6A9";
            var kept = account.Game.MerGroupName;
            account.Game.SaveUserData(SaveType.ACCOUNT, SaveAccountType.MER_GROUP_NAME);

            // Parsing throws if the name made the document malformed, even where the game's own
            // reader would be more lenient.
            XDocument.Parse(account.Game.OuterXml);
            Assert.True(account.Reload());
            Assert.Equal(kept, account.Game.MerGroupName);
            // The dot does not match a line feed, so the pattern also demands that none is left in
            // the name.
            Assert.Matches("^가.*\U0001F6A9$", kept);
        }, iter: 200, threads: 1);
    }
}
