/*
 * Turns a stored text into a player, or into null when any part of it cannot be read. TryRead
 * deciphers the text, takes its digest, parses it and passes each item of each section to Read,
 * which picks a reader by section name; those readers fill Player as they go. A value that does
 * not parse throws, and TryRead catches it, so a half-filled player does not get out. Only when
 * all items are read does HoldsPlayer judge the whole, because sections may come in any order. The
 * Document stays with the result, and HasDigest then compares a digest with both spellings of it.
 */
using System.Security.Cryptography;
using System.Xml;
using static EnumTable.SaveAccountType;

namespace FiveBanners.Game;

/// <summary>Checks a stored text and reads a player from it, touching nothing of the running game.</summary>
public sealed class SaveReader
{
    /// <summary>
    /// Must equal the number of names that ReadWealth accepts: a currency added there needs this
    /// raised too.
    /// </summary>
    private const int CurrencyCount = 4;

    /// <summary>
    /// A set, so an item that occurs twice counts once: gold, gold, cash and prestige make three,
    /// and the save is refused.
    /// </summary>
    private readonly HashSet<string> currenciesRead = [];

    // Of the document as this game writes it. Taken while reading, so one that cannot be written is refused.
    private string? respelledDigest;

    private SaveReader(SaveDocument document, string digest) => (Document, Digest) = (document, digest);

    /// <summary>
    /// Can differ from the text that Digest was taken of, since ReadAccount writes the cleaned
    /// mercenary name back into it.
    /// </summary>
    public SaveDocument Document { get; }

    /// <summary>The digest of the deciphered text.</summary>
    public string Digest { get; }

    /// <summary>
    /// Lists are appended to in document order, so the order of items in a section is the order in
    /// the player's lists.
    /// </summary>
    public UserInfo Player { get; } = new();

    /// <summary>
    /// Stays at DateTime.MinValue when the account section has no such item.
    /// </summary>
    public DateTime LastLoginTime { get; private set; }

    /// <summary>Null when the text does not decipher, does not parse in every value, or holds no player.</summary>
    public static SaveReader? TryRead(string? storedText)
    {
        if (string.IsNullOrEmpty(storedText)) return null;
        try
        {
            // Kept as text because the digest is of these exact characters, before parsing can
            // change their spelling.
            var plain = Helper.Decrypt(storedText);
            var reader = new SaveReader(SaveDocument.Parse(plain), Helper.MD5HashFunc(plain));
            // This walks live child nodes, so Read may set attributes but must not move items, as
            // SaveDocument.LoadXml does.
            foreach (var section in reader.Document.Sections)
                foreach (var item in SaveDocument.Children(section))
                    reader.Read(section.Name, item);
            // Has to follow the walk, which may have changed the mercenary name. A document that
            // fails to write ends in the catch below, like a value that fails to parse.
            reader.respelledDigest = Helper.MD5HashFunc(reader.Document.OuterXml);
            // Each value can be well formed and the whole still lack a currency, a stage or the
            // equipped hero.
            return reader.HoldsPlayer() ? reader : null;
        }
        catch (Exception error) when (error is FormatException or OverflowException or CryptographicException
            or XmlException or InvalidDataException or ArgumentException)
        {
            // Only the kinds of exception in the filter end here; any other goes on to the caller.
            return null;
        }
    }

    /// <summary>Another writer may spell the same XML differently, so either spelling's digest is good.</summary>
    public bool HasDigest(string digest) => digest == Digest || digest == respelledDigest;

    /// <summary>
    /// A missing attribute reads as empty text. A number or time taken from it then throws and
    /// refuses the save, while Text just yields "".
    /// </summary>
    private static SaveValue Value(XmlElement item, string attribute) => new(item.GetAttribute(attribute));

    /// <summary>
    /// For items in the form that SaveDocument.SetValue writes, such as gold="120" on the item
    /// gold.
    /// </summary>
    private static SaveValue OwnValue(XmlElement item) => Value(item, item.Name);

    /// <summary>
    /// Goes by the attributes' order and ignores their names, for items that hold a list with one
    /// entry per attribute.
    /// </summary>
    private static IEnumerable<SaveValue> AllValues(XmlElement item) =>
        item.Attributes.Cast<XmlAttribute>().Select(attribute => new SaveValue(attribute.Value));

    /// <summary>
    /// EquipHero comes from the account section and OwnHero from the hero section, so this is valid
    /// only after both are read.
    /// </summary>
    private bool HoldsPlayer() =>
        currenciesRead.Count == CurrencyCount
        && Player.StageNumber > 0
        && Player.OwnHero.Exists(hero => hero.UnitId == Player.EquipHero);

    /// <summary>
    /// A section without a case, such as coupon or event_time, is passed over and stays in Document
    /// unread.
    /// </summary>
    private void Read(string section, XmlElement item)
    {
        switch (section)
        {
            case SaveNames.Wealth: ReadWealth(item); break;
            case SaveNames.Mercenary: Player.OwnMerList.Add(ReadUnit(item, isHero: false)); break;
            case SaveNames.Hero: Player.OwnHero.Add(ReadHero(item)); break;
            case SaveNames.Flag: ReadFlags(item); break;
            case SaveNames.Account: ReadAccount(item); break;
            case SaveNames.Quest: Player.QuestList.Add(ReadQuest(OwnValue(item).Split(4))); break;
            case SaveNames.Achievement: Player.AchieList.Add(ReadAchievement(OwnValue(item).Split(4))); break;
            case SaveNames.Store when !OwnValue(item).IsEmpty:
                _ = OwnValue(item).Time; // Read later, on demand: it must not fail then.
                break;
            // Splitting an empty text gives one empty part, not none, so without this condition an
            // empty buff would fail Split(5) and refuse the save.
            case SaveNames.Buff when !OwnValue(item).IsEmpty:
                Player.ADBuffDataList.Add(ReadBuff(OwnValue(item).Split(5)));
                break;
        }
    }

    private void ReadWealth(XmlElement item)
    {
        var value = OwnValue(item);
        switch (item.Name)
        {
            case SaveNames.Gold: Player.Gold = value.Amount; break;
            case SaveNames.Cash: Player.Cash = value.Amount; break;
            case SaveNames.Prestige: Player.Prestige = value.Amount; break;
            case SaveNames.TotalPrestige: Player.TotalPrestige = value.Amount; break;
            // Leaves before the count below, so an unknown item cannot stand in for a missing
            // currency.
            default: return;
        }

        // Reached only once the amount has parsed, as Amount throws for anything but digits with
        // an optional minus.
        currenciesRead.Add(item.Name);
    }

    private void ReadFlags(XmlElement item)
    {
        // The leader item holds one skill per attribute, five parts each, and takes them all; the
        // two groups take only the attributes that their table rows name.
        switch (item.Name)
        {
            case SaveNames.Leader:
                Player.LeaderSkillList.AddRange(AllValues(item).Select(value => ReadLeaderSkill(value.Split(5))));
                break;
            case SaveNames.Battle: Player.BattleList.AddRange(ReadFlagGroup(item, PassiveGroupType.PG_BATTLE)); break;
            case SaveNames.Manage: Player.ManageList.AddRange(ReadFlagGroup(item, PassiveGroupType.PG_MANAGE)); break;
        }
    }

    private void ReadAccount(XmlElement item)
    {
        // An item that names no account type is skipped, not refused.
        if (!Enum.TryParse(item.Name, out SaveAccountType type)) return;
        switch (type)
        {
            case MER_GROUP_NAME:
                // Written back as cleaned: what the parser lets through, the writer may not.
                Player.MercenaryName = Value(item, "mer_name").Text;
                item.SetAttribute("mer_name", Player.MercenaryName);
                break;
            case EQUIP_HERO: Player.EquipHero = Value(item, "equip_hero").Text; break;
            case EQUIP_MER: ReadSquad(item); break;
            case STAGE: Player.StageNumber = Value(item, "stage").UInt; break;
            case MER_SLOT_COUNT:
                // A count out of range is brought back into it, so -2 becomes 0, while one that is
                // no number still refuses the save.
                Player.MaxMerCount = Math.Clamp(Value(item, "mer_slot_count").Int, 0, Helper.MaxMerEquipCount);
                break;
            case APPEAER_BONUS_UNIT_COUNT: Player.AppeaerBonusUnitCount = Value(item, "ad_count").Int; break;
            case PRESTIGE_COUNT:
                Player.PrestigeCount = Value(item, "prestige_count").Int;
                // Must be present along with the count: an empty time does not parse.
                Player.LastPrestigeTime = Value(item, "last_prestige_time").Time;
                break;
            case MER_GACHA: ReadOffers(item); break;
            case CLEAR_MAX_STAGE: Player.MaxStageNumber = Value(item, "max_stage").UInt; break;
            case ACCOUNT_LEVEL:
                Player.AccountLevel = Math.Min(Value(item, "account_level").Int, Helper.MaxMerGroupLevel);
                break;
            case WOOD_BOX_OPEN_COUNT: Player.WoodBoxCount = Value(item, "wood_box_count").Int; break;
            case LAST_LOGIN_TIME: LastLoginTime = Value(item, "last_login_time").Time; break;
            case DAILY_REWARD:
                // Empty attributes are dropped first, because ReadRung needs two parts and would
                // throw on them.
                Player.DailyRewardList.AddRange(AllValues(item).Where(value => !value.IsEmpty).Select(ReadRung));
                break;
        }
    }

    private void ReadSquad(XmlElement item)
    {
        // The array's length sets how many slots are read. An absent or empty slot becomes "", and
        // any other id goes through the unit table.
        for (var slot = 0; slot < Player.EquipMerList.Length; slot++)
            Player.EquipMerList[slot] = Value(item, $"equip_mer_{slot}") is { IsEmpty: false } id ? KnownUnit(id) : "";
    }

    private void ReadOffers(XmlElement item)
    {
        Player.MerGachaTime = Value(item, "time").Time;
        // Unlike a squad slot, each offer must be there: a missing attribute splits into one part,
        // and Split(5) throws.
        for (var slot = 0; slot < Helper.MaxMerGachaCount; slot++)
        {
            var parts = Value(item, $"info_{slot}").Split(5);
            Player.GachaMerList.Add(new(parts[0].Int, parts[1].Int, parts[2].Int, parts[3].Int, KnownUnit(parts[4])));
        }
    }

    /// <summary>
    /// Returns the id held by the table's row, not the saved text.
    /// </summary>
    private static string KnownUnit(SaveValue id) => Rows.Unit(id.Text).GetUnitID();

    private static UnitInfo ReadUnit(XmlElement item, bool isHero)
    {
        // Mercenaries and heroes share these attributes, and each number must be present, since an
        // empty one throws in Int.
        return new UnitInfo(
            isHero, isNew: false, Int("level"), Int("slot_num"), Int("enchant"), Int("grade"), Int("amount"),
            Int("skill_lv_0"), Int("skill_lv_1"), Int("skill_lv_2"), KnownUnit(Value(item, "unit_id")));

        int Int(string attribute) => Value(item, attribute).Int;
    }

    private static UnitInfo ReadHero(XmlElement item)
    {
        var hero = ReadUnit(item, isHero: true);
        // With no saved passive the hero keeps the one that its constructor gave it.
        hero.PassAdept = ReadPassive(Value(item, "stat_adept")) ?? hero.PassAdept;
        hero.PassEnchant = ReadPassive(Value(item, "stat_enchant")) ?? hero.PassEnchant;
        (hero.SkillLevel_01, hero.SkillLevel_02, hero.SkillLevel_03) =
            (InTable(hero.SkillLevel_01), InTable(hero.SkillLevel_02), InTable(hero.SkillLevel_03));
        return hero;

        // A level without a row would break the hero's screen for good, and is no reason to refuse a whole account.
        static int InTable(int level) => Math.Clamp(level, 1, Helper.MaxSkillLevel);
    }

    // Led by the table, so a flag added since the save starts at level 0 and one removed is dropped.
    private static IEnumerable<PassiveData> ReadFlagGroup(XmlElement item, PassiveGroupType group) =>
        Rows.Passives(group)
            .Select(row => row.GetTableID())
            .Select(id => ReadPassive(Value(item, $"{item.Name}_{id}")) ?? new PassiveData(id, 0));

    /// <summary>
    /// "7,2" gives id 7 at level 2, and further parts are ignored. "" and "7" have too few parts
    /// and give null, but "7,x" throws.
    /// </summary>
    private static PassiveData? ReadPassive(SaveValue value) =>
        value.Split() is [var id, var level, ..] ? new PassiveData(id.Int, level.Int) : null;

    private static LeaderSkill ReadLeaderSkill(SaveValue[] parts)
    {
        // The third and second parts find the row, and the skill's level and table id are then
        // taken from that row.
        var row = Rows.Skill(parts[2].Int, parts[1].Int);
        return new LeaderSkill(parts[0].Bool, row.GetLevel(), row.GetTableID(), parts[3].Int, parts[4].Float);
    }

    private static DailyRewardData ReadRung(SaveValue value)
    {
        // A value such as "3,True": the first part must lead to a row of the reward table, the
        // second is a flag.
        var parts = value.Split(2);
        return new DailyRewardData(Rows.DailyReward(parts[0].Int).GetTableID(), parts[1].Bool);
    }

    /// <summary>
    /// Like the two readers below, this indexes without checking, so the caller must have split
    /// with a minimum that covers the last index.
    /// </summary>
    private static QuestData ReadQuest(SaveValue[] parts) =>
        new(parts[0].Int, parts[1].Int, (QuestType)parts[2].Int, parts[3].Bool);

    private static AchievData ReadAchievement(SaveValue[] parts) =>
        new(parts[0].Bool, parts[1].Int, parts[2].UInt, parts[3].Int);

    /// <summary>
    /// The last part must fit a byte, so 256 overflows and refuses the save, and both floats must
    /// be finite.
    /// </summary>
    private static ADBuffData ReadBuff(SaveValue[] parts) =>
        new((ADBuffType)parts[0].UInt, parts[1].Int, parts[2].Float, parts[3].Float, parts[4].Byte);
}
