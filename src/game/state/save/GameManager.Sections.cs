/*
 * Copies the player's state from memory into the save document, one item or group of items at a
 * time. SaveUserData picks a writer for a single change, while WriteAll and WriteStageProgress
 * call them in series; SaveGameData then turns the finished document into the stored text. Wealth,
 * buffs and goals are written as one formatted value per item through WriteItem. Units, flags and
 * account items spread over several attributes of one element, which the writer fetches first and
 * fills through Write.
 */
using System.Xml;
using static EnumTable.SaveAccountType;

namespace FiveBanners.Game;

// The writers of the save document. None of them stores it.
public sealed partial class GameManager
{
    /// <summary>
    /// Values passed together end up in one attribute, so their order is part of the save format.
    /// SetAttribute replaces an attribute of the same name and leaves the element's others alone.
    /// </summary>
    private static void Write(XmlElement item, string attribute, params ReadOnlySpan<object> values) =>
        item.SetAttribute(attribute, SaveValue.Format(values));

    private void WriteItem(string section, string item, params ReadOnlySpan<object> values) =>
        XmlDoc.SetValue(section, item, SaveValue.Format(values));

    private void SaveWealth(CostType type)
    {
        switch (type)
        {
            case CostType.C_GOLD: WriteItem(SaveNames.Wealth, SaveNames.Gold, Player.Gold); break;
            case CostType.C_CASH: WriteItem(SaveNames.Wealth, SaveNames.Cash, Player.Cash); break;
            // Spending 30 lowers only Prestige, while gaining 30 raises the total too. WriteWealth
            // passes just C_PRESTIGE and relies on this case to write both.
            case CostType.C_PRESTIGE or CostType.C_TOTAL_PRESTIGE:
                // A gain raises both, so neither is ever written alone.
                WriteItem(SaveNames.Wealth, SaveNames.Prestige, Player.Prestige);
                WriteItem(SaveNames.Wealth, SaveNames.TotalPrestige, Player.TotalPrestige);
                break;
        }
    }

    private void SaveMerData(UnitInfo mercenary) => SaveUnit(SaveNames.Mercenary, mercenary);

    private void SaveHero(UnitInfo hero)
    {
        var item = SaveUnit(SaveNames.Hero, hero);
        // Without an adept or enchant passive, the matching attribute is left untouched.
        if (hero.PassAdept is { } adept) Write(item, "stat_adept", adept.PassiveID, adept.Level);
        if (hero.PassEnchant is { } enchant) Write(item, "stat_enchant", enchant.PassiveID, enchant.Level);
    }

    private XmlElement SaveUnit(string section, UnitInfo unit)
    {
        var item = XmlDoc.LoadXml(section, unit.UnitId);
        Write(item, "enchant", unit.Enchant);
        Write(item, "grade", unit.Grade);
        Write(item, "level", unit.Level);
        Write(item, "slot_num", unit.SlotNum);
        Write(item, "amount", unit.Amount);
        Write(item, "unit_id", unit.UnitId);
        // The attributes count from 0 and the properties from 1, so skill_lv_2 holds
        // SkillLevel_03.
        Write(item, "skill_lv_0", unit.SkillLevel_01);
        Write(item, "skill_lv_1", unit.SkillLevel_02);
        Write(item, "skill_lv_2", unit.SkillLevel_03);
        return item;
    }

    /// <summary>The group <c>PG_NONE</c> stands for the leader skills.</summary>
    private void SaveFlag(PassiveGroupType group)
    {
        switch (group)
        {
            case PassiveGroupType.PG_NONE: SaveLeaderSkills(); break;
            case PassiveGroupType.PG_BATTLE: SaveFlagGroup(SaveNames.Battle, Player.BattleList); break;
            case PassiveGroupType.PG_MANAGE: SaveFlagGroup(SaveNames.Manage, Player.ManageList); break;
        }
    }

    private void SaveFlagGroup(string name, List<PassiveData> flags)
    {
        var item = XmlDoc.LoadXml(SaveNames.Flag, name);
        // Flags at level 0 are written as well: after ResetFlags this is what overwrites the
        // levels from before the reset.
        foreach (var flag in flags) Write(item, $"{name}_{flag.PassiveID}", flag.PassiveID, flag.Level);
    }

    private void SaveLeaderSkills()
    {
        var item = XmlDoc.LoadXml(SaveNames.Flag, SaveNames.Leader);
        foreach (var skill in Player.LeaderSkillList)
            Write(
                item, $"leader_{skill.SkillId}",
                skill.IsUse, skill.SkillLevel, skill.SkillId, skill.SlotNum, skill.CoolTime);
    }

    private void SaveAccount(SaveAccountType type)
    {
        // The enum member's name is the item's name in the save, so renaming a member, even to
        // mend its spelling, would change where its value is stored.
        var item = XmlDoc.LoadXml(SaveNames.Account, type.ToString());
        switch (type)
        {
            case MER_GROUP_NAME: Write(item, "mer_name", Player.MercenaryName); break;
            case EQUIP_HERO: Write(item, "equip_hero", Player.EquipHero); break;
            case EQUIP_MER:
                // Free slots are written too, so that a unit taken out of the squad does not stay
                // behind in its old slot.
                foreach (var (slot, unitId) in Player.EquipMerList.Index()) Write(item, $"equip_mer_{slot}", unitId);
                break;
            case STAGE: Write(item, "stage", Player.StageNumber); break;
            case MER_SLOT_COUNT: Write(item, "mer_slot_count", Player.MaxMerCount); break;
            case APPEAER_BONUS_UNIT_COUNT: Write(item, "ad_count", Player.AppeaerBonusUnitCount); break;
            case PRESTIGE_COUNT:
                Write(item, "prestige_count", Player.PrestigeCount);
                Write(item, "last_prestige_time", Player.LastPrestigeTime);
                break;
            case MER_GACHA:
                Write(item, "time", Player.MerGachaTime);
                foreach (var (slot, offer) in Player.GachaMerList.Index())
                    Write(
                        item, $"info_{slot}",
                        offer.MaxAmount, offer.Amount, offer.BuyCount, offer.StoreId, offer.UnitId);
                break;
            case CLEAR_MAX_STAGE: Write(item, "max_stage", Player.MaxStageNumber); break;
            case ACCOUNT_LEVEL: Write(item, "account_level", Player.AccountLevel); break;
            case WOOD_BOX_OPEN_COUNT: Write(item, "wood_box_count", Player.WoodBoxCount); break;
            case LAST_LOGIN_TIME: Write(item, "last_login_time", App.LastLoginTime); break;
            case DAILY_REWARD:
                // The attribute is numbered by position in the list. After ResetDailyRewardData,
                // info_0 is written as cleared and the later ones as not cleared.
                foreach (var (day, rung) in Player.DailyRewardList.Index())
                    Write(item, $"info_{day}", rung.TableId, rung.IsClear);
                break;
        }
    }

    /// <summary>An expired buff's item is removed.</summary>
    private void SaveAdBuff(ADBuffData buff)
    {
        var type = (int)buff.BuffType;
        // The item goes only when this runs for the expired buff, so a buff dropped from the list
        // beforehand would leave its item in the document.
        if (buff.Duration <= 0) XmlDoc.Remove(SaveNames.Buff, $"ad_{type}");
        else WriteItem(SaveNames.Buff, $"ad_{type}", type, buff.BuffId, buff.Value, buff.Duration, buff.State);
    }

    /// <summary>
    /// The item is named by the quest's group, not its ID, so a later quest of the group takes the
    /// place of the earlier one.
    /// </summary>
    private void SaveQuest(QuestData quest) => WriteItem(
        SaveNames.Quest, $"quest_{quest.Type}",
        quest.ID, quest.CurCondition, (int)quest._QuestType, quest.IsTodayClear);

    /// <summary>
    /// Steps of one type share an item. WriteGoals writes in list order, so the last one stands,
    /// the same one that RefreshAchieClearCount finds with FindLast.
    /// </summary>
    private void SaveAchievement(AchievData step) => WriteItem(
        SaveNames.Achievement, $"achiev_{step.Type}", step.IsClear, step.ID, step.RenewalIdx, step.CurCondition);
}
