/*
 * Derives string keys from table rows and requires a text for each, along with how many values its
 * placeholders may take. Check goes through units, skills, passives, quests, buffs, daily rewards
 * and packages in turn. CheckOwnTexts looks the other way, from the texts to the units, for two
 * units that share a name or story.
 */
using static EnumTable.ADBuffType;
using static EnumTable.PackageType;
using static FiveBanners.Game.LocManager.EStringGroup;

namespace FiveBanners.Dev;

/// <summary>Every text that a row names or implies exists, and fits the values that screens fill it with.</summary>
internal static class TableTextRules
{
    /// <summary>
    /// Appended to the unit's id, so h_01 needs h_01, h_01_job, h_01_desc_01 and h_01_desc_02.
    /// </summary>
    private static readonly string[] UnitKeyEndings = ["", "_job", "_desc_01", "_desc_02"];

    // Roles and skill lines may be shared; a name and a story belong to one unit.
    private static readonly string[] OwnKeyEndings = ["", "_desc_01"];

    public static void Check(Inspection check)
    {
        foreach (var unit in check.Rows<DataUnitTable>())
            foreach (var ending in UnitKeyEndings)
                check.RequireText(check.At(unit), MAIN, unit.GetUnitID() + ending, Filling.None);
        CheckOwnTexts(check);

        // A skill has a row per level under one id, and its texts hang on the id, so the first row
        // stands for all.
        foreach (var skill in check.Rows<DataSkillTable>().DistinctBy(skill => skill.GetTableID()))
            CheckSkill(check, skill);

        foreach (var passive in check.Rows<DataPassiveTable>())
        {
            check.RequireText(check.At(passive), SKILL, $"pass_{passive.GetTableID()}", Filling.None);
            check.RequireText(check.At(passive), SKILL, $"pass_{passive.GetTableID()}_desc", Filling.AtMost(1));
        }

        // The enum member's name is the key. A group number without a member turns into its
        // digits, and that key is then looked up.
        foreach (var quest in check.Rows<DataQuestTable>().DistinctBy(quest => quest.GetGroupType()))
            check.RequireText(check.At(quest), UI, $"{(QuestGroupType)quest.GetGroupType()}", Filling.Exactly(1));

        foreach (var buff in check.Rows<DataADTable>())
        {
            check.RequireText(check.At(buff), UI, buff.GetSimpleDesc(), Filling.None);
            check.RequireText(check.At(buff), UI, buff.GetDetailDesc(), FillingOf(buff));
        }

        // A reward that is a unit has no amount to fill in, so its name may hold no placeholder.
        foreach (var day in check.Rows<DataDailyRewardTable>())
            check.RequireText(check.At(day), UI, day.GetRewardName(),
                Filling.AtMost(day.GetRewardUnit() is null ? 1 : 0));

        foreach (var package in check.Rows<DataStorePackageTable>())
        {
            // Goes by the order of the enum: types after PT_CASH_5, up to and including
            // PT_START_PACK, show no amount. Moving or inserting members can change which
            // descriptions may hold a placeholder.
            var showsAmount = StoreRules.TypeOf(package) is <= PT_CASH_5 or > PT_START_PACK;
            check.RequireText(check.At(package), UI, package.GetName(), Filling.None);
            check.RequireText(check.At(package), UI, package.GetDesc(), Filling.AtMost(showsAmount ? 1 : 0));
        }
    }

    private static void CheckOwnTexts(Inspection check)
    {
        foreach (var file in check.StringFiles.Where(file => file.Group == MAIN))
            foreach (var ending in OwnKeyEndings)
            {
                // Starts afresh for each file and ending, so a text may recur in another language,
                // or as one unit's name and another's story.
                Dictionary<string, string> owners = [];
                foreach (var unit in check.Rows<DataUnitTable>())
                {
                    var id = unit.GetUnitID();
                    // Check already requires these texts, so a missing one is not reported again.
                    if (!file.Texts.TryGetValue(LocManager.KeyPrefix + id + ending, out var entry)) continue;
                    // The first unit keeps the text: if three share it, the second and third are
                    // both reported against the first.
                    if (!owners.TryAdd(entry.Text, id))
                        check.Fail(check.At(unit),
                            $"{id}{ending} in {file.Name} is the same as {owners[entry.Text]}{ending}");
                }
            }
    }

    private static void CheckSkill(Inspection check, DataSkillTable skill)
    {
        var (id, place, isHeroSkill) = (skill.GetTableID(), check.At(skill), SkillRules.IsHeroSkill(skill));
        // Other skills need no texts. A leader spell needs two, and a hero skill a skill_name_
        // text as well.
        if (!isHeroSkill && !skill.IsLeaderSpell) return;

        check.RequireText(place, SKILL, $"skill_{id}", Filling.None);
        check.RequireText(place, SKILL, $"skill_{id}_desc", Filling.Exactly(SkillRules.ShownBy(skill).Length));
        if (isHeroSkill) check.RequireText(place, SKILL, $"skill_name_{id}", Filling.None);
    }

    /// <summary>An amount, or minutes; the other buffs get their strength too.</summary>
    private static Filling FillingOf(DataADTable buff) => Filling.AtMost(
        (ADBuffType)buff.GetBuffType() is AB_NONE or AB_AD_GAME_SPEED or AB_AD_AUTO_SKILL
            or AB_AD_AUTO_QUEST or AB_AD_AUTO_HUNTER
            ? 1
            : 2);
}
