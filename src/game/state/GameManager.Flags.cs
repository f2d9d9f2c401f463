namespace FiveBanners.Game;

// Mastery: the flags and the leader skills. The popup checks the caps and pays before it calls.
public sealed partial class GameManager
{
    private const int LeaderSlotCount = 2;

    public List<LeaderSkill> LeaderSkillList => Player.LeaderSkillList;

    /// <summary>Null for a group that holds no flags.</summary>
    public List<PassiveData>? GetUserFlagList(PassiveGroupType groupType) => groupType switch
    {
        PassiveGroupType.PG_BATTLE => Player.BattleList,
        PassiveGroupType.PG_MANAGE => Player.ManageList,
        _ => null,
    };

    public PassiveData? GetUserFlag(PassiveGroupType groupType, int id) =>
        GetUserFlagList(groupType)?.Find(flag => flag.PassiveID == id);

    /// <summary>The first owned flag with that bonus.</summary>
    public PassiveData? GetUserFlagForType(PassiveGroupType groupType, PassiveType type)
    {
        if (GetUserFlagList(groupType) is not { } flags) return null;
        foreach (var flag in flags)
            if (flag.IsOwn && flag.Type == type) return flag;
        return null;
    }

    /// <summary>The bonus of that type, as a fraction when it is a percentage; 0 when no flag gives it.</summary>
    public float GetFlagValue(PassiveType type)
    {
        var group = type is >= PassiveType.PT_STAGE_GET_GOLD_UP and <= PassiveType.PT_QUEST_GOLD_REWARD
            ? PassiveGroupType.PG_MANAGE
            : PassiveGroupType.PG_BATTLE;
        if (GetUserFlagForType(group, type) is not { } flag) return 0;
        return flag.Row.GetIsPer() ? flag.CalValue_1 : flag.Value * flag.Level;
    }

    public void EnchantFlag(PassiveGroupType groupType, int id)
    {
        if (GetUserFlag(groupType, id) is { } flag) flag.Level++;
        SaveUserData(SaveType.FLAG, groupType);
    }

    /// <summary>Takes back all flags and leader skills, refunds their prestige and charges the gem fee.</summary>
    public void ResetFlag()
    {
        var refund = Player.ResetFlag();
        WriteFlags();
        SettleReset(Helper.ResetFlagTree, refund);
        SaveGameData();
    }

    public LeaderSkill? GetLeaderSkill(int skillId) => LeaderSkillList.Find(skill => skill.SkillId == skillId);

    public LeaderSkill? GetEquipLeaderSkill(int slotNum)
    {
        foreach (var skill in LeaderSkillList)
            if (skill.SlotNum == slotNum) return skill;
        return null;
    }

    public void EnchantLeaderSkill(int skillId)
    {
        if (GetLeaderSkill(skillId) is not { } skill) return;
        skill.SkillLevel = Math.Min(skill.SkillLevel + 1, Helper.MaxSkillLevel);
        SaveUserData(SaveType.FLAG, PassiveGroupType.PG_NONE);
    }

    /// <summary>
    /// Puts an owned skill into the free slot. Gives the skill, owned or not; null when no slot is free.
    /// </summary>
    public LeaderSkill? EquipLeaderSkill(int skillId)
    {
        var equipped = LeaderSkillList.FindAll(skill => skill.IsEquip);
        if (equipped.Count >= LeaderSlotCount) return null;

        var skill = GetLeaderSkill(skillId);
        if (skill is not { IsOwn: true }) return skill;
        skill.SlotNum = equipped is [{ SlotNum: 1 }] ? 2 : 1;
        SaveUserData(SaveType.FLAG, PassiveGroupType.PG_NONE);
        return skill;
    }

    /// <summary>Gives the slot that held the skill; 0 when none did.</summary>
    public int UnEquipLeaderSkill(int skillId)
    {
        if (GetLeaderSkill(skillId) is not { IsEquip: true } skill) return 0;
        var slot = skill.SlotNum;
        skill.SlotNum = 0;
        SaveUserData(SaveType.FLAG, PassiveGroupType.PG_NONE);
        return slot;
    }
}
