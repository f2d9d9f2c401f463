namespace FiveBanners.Game;

public sealed partial class GameManager
{
    /// <summary>The state of <see cref="EnchantSkillTree"/> that raises a skill; any other raises a passive.</summary>
    public const byte SkillBranch = 1;

    public UnitInfo? GetHeroInfo(string? id) => FindUnit(Player.OwnHero, id);

    public UnitInfo GetEquipHeroInfo() => OwnedHero(Player.EquipHero);

    /// <summary>Does nothing for a hero that is not owned.</summary>
    public void EquipHero(string id)
    {
        if (GetHeroInfo(id) is null) return;

        // Levels bought in this stage must be written while the hero who has them still counts as part of it.
        if (IsInStage || hasUnwrittenProgress) WriteStageProgress();
        Player.EquipHero = id;
        SaveUserData(SaveType.ACCOUNT, SaveAccountType.EQUIP_HERO);
    }

    /// <summary>The caller makes sure that the hero is not owned yet.</summary>
    public void AddHero(string id)
    {
        var hero = UnitInfo.NewHero(Rows.Unit(id), App.DummyHeroLv);
        Player.OwnHero.Add(hero);
        CheckAchievement(QuestGroupType.QG_ACHI_GET_HERO, 1);
        SaveUserData(SaveType.HERO, hero);
    }

    /// <summary>Raises one of a hero's skills or passives. The caller checks the cap and pays.</summary>
    public void EnchantSkillTree(byte state, string unitId, int tableId, int levelValue)
    {
        var hero = OwnedHero(unitId);
        if (state == SkillBranch) RaiseSkill(hero, tableId, levelValue);
        else RaisePassive(hero, tableId, levelValue);
        SaveUserData(SaveType.HERO, hero);
    }

    /// <summary>Takes back a hero's skill and passive levels, refunds their prestige and charges the gem fee.</summary>
    public void ResetSkillTree(string unitId)
    {
        var hero = OwnedHero(unitId);
        var refund = PassiveRefund(hero) + SkillRefund(hero);
        hero.PassAdept?.Level = 0;
        hero.PassEnchant?.Level = 0;
        hero.SkillLevel_01 = hero.SkillLevel_02 = hero.SkillLevel_03 = 1;
        SaveHero(hero);
        SettleReset(Helper.ResetSkillTree, refund);
        SaveGameData();
    }

    /// <summary>The bonus of that type which the heroes give just by being owned.</summary>
    public float GetHeroPassiveValue(PassiveType type)
    {
        float sum = 0;
        foreach (var hero in Player.OwnHero)
        {
            var passiveId = Rows.Unit(hero.UnitId).GetPassiveID();
            if (passiveId <= 0) continue;
            var passive = Rows.Passive(passiveId);
            if ((PassiveType)passive.GetPassiveType() == type) sum += passive.GetValue();
        }

        return sum;
    }

    private static void RaiseSkill(UnitInfo hero, int skillId, int levels)
    {
        var row = Rows.Unit(hero.UnitId);
        if (skillId == row.GetSkill_01()) hero.SkillLevel_01 += levels;
        else if (skillId == row.GetSkill_02()) hero.SkillLevel_02 += levels;
        else if (skillId == row.GetSkill_03()) hero.SkillLevel_03 += levels;
    }

    private static void RaisePassive(UnitInfo hero, int passiveId, int levels)
    {
        if (hero is not { PassAdept: { } adept, PassEnchant: { } enchant }) return;
        if (passiveId == adept.PassiveID)
        {
            adept.Level += levels;
            enchant.Level = 0;
            App.GoogleLeaderboard(LeaderboardType.ADEPT, adept.Level);
        }
        else if (passiveId == enchant.PassiveID) enchant.Level += levels;
    }

    private static StdBigNumber PassiveRefund(UnitInfo hero)
    {
        if (hero is not { PassAdept: { } adept, PassEnchant: { } enchant }) return 0;

        // Each adept level was paid for itself, and before that by a full round of enchants.
        var refund = Helper.GetHeroInitCost(enchant.Row.GetCostValue(), enchant.Level, adept.Level);
        for (var level = 0; level < adept.Level; level++)
        {
            refund += Helper.GetHeroInitCost(adept.Row.GetCostValue(), Helper.EnchantsPerAdept, level);
            refund += Helper.GetHeroInitCost(enchant.Row.GetCostValue(), Helper.EnchantsPerAdept, level);
        }

        return refund;
    }

    private static StdBigNumber SkillRefund(UnitInfo hero)
    {
        var row = Rows.Unit(hero.UnitId);
        return Helper.GetSkillUpgradeCost(row.GetSkill_01(), 1, hero.SkillLevel_01)
            + Helper.GetSkillUpgradeCost(row.GetSkill_02(), 1, hero.SkillLevel_02)
            + Helper.GetSkillUpgradeCost(row.GetSkill_03(), 1, hero.SkillLevel_03);
    }

    private UnitInfo OwnedHero(string id) =>
        GetHeroInfo(id) ?? throw new InvalidOperationException($"The hero '{id}' is not owned.");
}
