/*
 * Runs the account's spending, equipping, upgrading, resetting, prestige and quest calls and
 * compares the balances and levels they leave. The calls that raise a skill or flag are separate
 * from payment, so the tests take the price off with AddWealth first and then raise the level.
 * Expected balances build on the starting 5000 gold, 500 gems and 300 prestige, so a change to
 * those moves many results. Reloads are used where the outcome must also hold in the save.
 */
using static EnumTable.CostType;
using static EnumTable.QuestGroupType;

namespace FiveBanners.Tests;

/// <summary>Wealth, units, flags, prestige and quests as the account keeps them.</summary>
public sealed class ProgressionTests : IDisposable
{
    private readonly Account account = new();

    private GameManager Game => account.Game;

    private UserInfo Player => account.Player;

    public void Dispose() => account.Dispose();

    [Fact]
    public void A_new_account_starts_with_a_small_squad_and_the_first_of_every_goal()
    {
        Assert.Equal("5000 500 300 300", $"{Player.Gold} {Player.Cash} {Player.Prestige} {Player.TotalPrestige}");
        Assert.True(Game.GetEquipHeroInfo() is { UnitId: "hero_01", Level: 1, SkillLevel_01: 1 });
        Assert.Equal(
            [("h_01", 0, 1), ("h_02", 1, 1), ("h_03", 2, 1)],
            Player.OwnMerList.Select(unit => (unit.UnitId, unit.SlotNum, unit.Level)));
        Assert.Equal([1, 2], Game.LeaderSkillList.Where(skill => skill.IsOwn).Select(skill => skill.SlotNum));
        Assert.Equal(8, Player.QuestList.Count);
        Assert.Distinct(Player.QuestList.Select(quest => quest.Type));
        Assert.All(Player.AchieList, step => Assert.Equal(1, step.Number));
    }

    [Fact]
    public void Spending_needs_the_balance_and_leaves_the_total_prestige()
    {
        // One more than the balance is refused and must take nothing, or the next line could not
        // spend the full 300.
        Assert.False(Game.TrySpend(C_PRESTIGE, 301));
        Assert.True(Game.TrySpend(C_PRESTIGE, 300));
        Game.AddWealth(C_PRESTIGE, 20);
        account.Reload();

        // The total counts what was earned, 300 + 20, and ignores what was spent.
        Assert.Equal("20 320", $"{Player.Prestige} {Player.TotalPrestige}");
    }

    [Fact]
    public void A_mercenary_stands_in_one_free_slot_at_most()
    {
        // h_01 already stands in slot 0, so a second slot is refused even though slot 3 is free.
        Assert.False(Game.EquipMerUnit(3, "h_01"));
        // Returns the slot that became free; the mercenary itself then has slot -1.
        Assert.Equal(1, Game.UnEquipMerUnit("h_02"));
        Assert.Equal((1, -1), (Game.FindEmptySlot(), Game.GetMerInfo("h_02")!.SlotNum));
        // Slot 0 is taken and slot 6 lies past the end, as the six slots count from 0. Slot 5 is
        // the last one.
        Assert.False(Game.EquipMerUnit(0, "h_02"));
        Assert.False(Game.EquipMerUnit(6, "h_02"));
        Assert.True(Game.EquipMerUnit(5, "h_02"));
        Assert.Equal(5, Game.GetMerInfo("h_02")!.SlotNum);
    }

    [Fact]
    public void Copies_after_the_first_are_spare_and_enchanting_uses_them_up()
    {
        Game.AddMerUnit(Rows.Unit("o_01"), 5);
        Game.AddMerUnit(Rows.Unit("o_01"), 5);
        for (var i = 0; i < 4; i++) Game.EnchantMercenary("o_01");

        // Of ten copies the first becomes the unit and nine are spare. Four enchants take 1, 1, 2
        // and 4, which leaves one.
        Assert.True(Game.GetMerInfo("o_01") is { Level: 1, Enchant: 4, Amount: 9 - (1 + 1 + 2 + 4) });
    }

    [Fact]
    public void Resetting_a_hero_returns_the_prestige_that_was_paid()
    {
        var hero = Game.GetEquipHeroInfo();
        var (adept, enchant) = (hero.PassAdept!, hero.PassEnchant!);
        var skill = Rows.Unit(hero.UnitId).GetSkill_02();
        // The order matters. The adept level follows a hundred enchants and sets the enchant level
        // back to 0, so the later 30 enchants end at 30 and not 130. Their price is computed with
        // adept level 1.
        Raise(2, enchant.PassiveID, 100, Helper.GetHeroCost(enchant.Row.GetCostValue(), 0, 100, 0));
        // One adept level is charged like a hundred levels at its own base price, which is why the
        // count here is 100 while only one level is raised.
        Raise(2, adept.PassiveID, 1, Helper.GetHeroCost(adept.Row.GetCostValue(), 0, 100, 0));
        Raise(2, enchant.PassiveID, 30, Helper.GetHeroCost(enchant.Row.GetCostValue(), 0, 30, 1));
        Raise(GameManager.SkillBranch, skill, 1, DatabaseManager.Instance.GetSkillTable(skill, 1)!.GetUpgradeCost());
        Assert.Equal((1, 30, 2), (adept.Level, enchant.Level, hero.SkillLevel_02));

        Game.ResetSkillTree(hero.UnitId);

        Assert.Equal((0, 0, 1), (adept.Level, enchant.Level, hero.SkillLevel_02));
        // The prestige is back at 300 only if the refund matches the prices of all four raises,
        // including the enchants that the adept level wiped out. The reset itself costs 300 gems.
        Assert.Equal("300 200", $"{Player.Prestige} {Player.Cash}");

        void Raise(byte branch, int id, int levels, StdBigNumber price)
        {
            Game.AddWealth(C_PRESTIGE, -price);
            Game.EnchantSkillTree(branch, hero.UnitId, id, levels);
        }
    }

    [Fact]
    public void Resetting_the_flags_returns_the_prestige_that_was_paid()
    {
        var flag = account.Flag(PassiveType.PT_SPELL_COOL_DOWN);
        var spell = Game.LeaderSkillList.First(skill => !skill.IsOwn).SkillId;
        Game.AddWealth(C_PRESTIGE, -Helper.GetFlagPassiveCost(flag.PassiveID, 0, 1));
        Game.EnchantFlag(PassiveGroupType.PG_BATTLE, flag.PassiveID);
        // A spell that is not owned yet is bought at the price in its row for level 0.
        Game.AddWealth(C_PRESTIGE, -DatabaseManager.Instance.GetSkillTable(spell, 0)!.GetUpgradeCost());
        Game.EnchantLeaderSkill(spell);

        Game.ResetFlag();

        // The full prestige comes back for the flag and the spell together, for 300 gems.
        Assert.Equal("300 200", $"{Player.Prestige} {Player.Cash}");
        Assert.Equal(0, Game.GetFlagValue(PassiveType.PT_SPELL_COOL_DOWN));
        Assert.False(Game.GetLeaderSkill(spell)!.IsOwn);
    }

    [Fact]
    public void A_prestige_flag_stored_above_its_cap_is_bought_back_once()
    {
        account.Flag(PassiveType.PT_GET_PRESTIGE_UP).Level = 90;
        Game.SaveUserData(SaveType.ALL);

        account.Reload();
        // The second load would pay again if the first had not also stored the flag's new level.
        account.Reload();

        Assert.Equal(0, account.Flag(PassiveType.PT_GET_PRESTIGE_UP).Level);
        // The starting 300 is taken off, so the amount is the refund alone.
        Assert.Equal("2006341782", $"{Player.Prestige - 300}");
    }

    [Fact]
    public void A_leader_skill_takes_the_free_slot_and_cools_down_faster_with_its_flag()
    {
        var spell = Game.LeaderSkillList.First(skill => !skill.IsOwn);
        // Seven raises on a skill that ends at level 5; the surplus ones must not go past it.
        for (var i = 0; i < 7; i++) Game.EnchantLeaderSkill(spell.SkillId);
        // Slots 1 and 2 are both in use on a new account, so there is no place until one is freed.
        Assert.Null(Game.EquipLeaderSkill(spell.SkillId));
        Assert.Equal(1, Game.UnEquipLeaderSkill(Game.GetEquipLeaderSkill(1)!.SkillId));
        Assert.True(Game.EquipLeaderSkill(spell.SkillId) is { SlotNum: 1, SkillLevel: 5 });

        var flag = account.Flag(PassiveType.PT_SPELL_COOL_DOWN);
        flag.Level = 2;
        // Two levels at Value hundredths of a percent give 2 * Value / 10000, shortened to Value /
        // 5000. A value of 500 would cut the cooldown by a tenth.
        var seconds = DatabaseManager.Instance.GetSkillTable(spell.SkillId, 5)!.GetCoolTime() * (1 - flag.Value / 5000);
        Assert.True(spell.UseSkill());
        Assert.Equal(0.5f, spell.CoolTimeUpdate(seconds / 2), 0.001f);
        Assert.False(spell.UseSkill());
        // Slightly more than the remaining half, so float rounding cannot leave the skill just
        // short. The progress stops at 1.
        Assert.Equal(1, spell.CoolTimeUpdate(seconds * 0.51f));
        Assert.True(spell.UseSkill());
    }

    /// <summary>
    /// The paid run keeps 15 percent: stage 200 gives 30, hero level 99 gives 14.85 and so 15,
    /// mercenary level 10 gives 1.5 and so 2. It also doubles the gain and costs 450 gems. The free
    /// one returns all three to 1.
    /// </summary>
    [Theory]
    [InlineData(false, 1, 1, 1, 1873, 500)]
    [InlineData(true, 30, 15, 2, 2 * 1873, 50)]
    public void A_prestige_trades_the_run_for_prestige(
        bool isPaid, uint stage, int heroLevel, int mercenaryLevel, int gain, int gems)
    {
        (Game.StageNumber, Game.GetEquipHeroInfo().Level, Player.WoodBoxCount) = (200, 99, 3);
        Player.OwnMerList[0].Level = 10;
        // Called while the stage is still 200, since the prestige lowers the stage but the record
        // has to remain.
        Game.RefreshMaxClearState();
        Game.AddQuestCondition(QG_QUEST_KILL, 1);
        Game.AddQuestCondition(QG_TODAY_QUEST_CLEAR, 1);

        Assert.Equal(gain, (int)Game.Prestige(isCash: isPaid, isJump: isPaid));

        Assert.Equal($"0 {gems} {300 + gain}", $"{Player.Gold} {Player.Cash} {Player.Prestige}");
        Assert.Equal(
            (stage, heroLevel, mercenaryLevel),
            (Game.StageNumber, Game.GetEquipHeroInfo().Level, Player.OwnMerList[0].Level));
        Assert.Equal(
            (200u, 5, 1, 0),
            (Game.MaxClearStageNumber, Game.MerGroupLevel, Game.PrestigeCount, Game.WoodBoxBuyCount));
        Assert.Equal(1, Player.AppeaerBonusUnitCount);
        // Progress on an ordinary quest starts again, while a daily quest keeps its count, as the
        // date has not changed.
        Assert.Equal(0, Game.GetQuestDataForType(QG_QUEST_KILL)!.CurCondition);
        Assert.Equal(1, Game.GetQuestDataForType(QG_TODAY_QUEST_CLEAR)!.CurCondition);
    }

    /// <summary>
    /// The share is in ten-thousandths, so 1500 is 15 percent. Halves go to the even number: 2.5
    /// gives 2, 3.5 gives 4. A result of 0.45 or 0 is lifted to 1, and three times int.MaxValue is
    /// held at the limit passed in.
    /// </summary>
    [Theory]
    [InlineData(1500, 10, 2)]
    [InlineData(1500, 99, 15)]
    [InlineData(1500, 200, 30)]
    [InlineData(1500, 3, 1)]
    [InlineData(0, 99, 1)]
    [InlineData(2500, 10, 2)]
    [InlineData(3500, 10, 4)]
    [InlineData(4500, 3_000_000_000, 1_350_000_000)]
    [InlineData(30_000, int.MaxValue, int.MaxValue)]
    public void A_prestige_keeps_its_share_of_a_level_rounded_to_even_and_at_least_1(float share, long value, long kept)
    {
        Assert.Equal(kept, GameManager.Keep(share, value, int.MaxValue));
    }

    [Theory]
    [InlineData(24, "0")]
    [InlineData(25, "50")]
    [InlineData(1000000, "5114739404")]
    public void A_prestige_pays_from_stage_25_and_has_no_upper_limit(uint stage, string gain)
    {
        Game.StageNumber = stage;

        // Stage 24 is the last that pays nothing; the amount is compared as text because it can
        // exceed an int.
        Assert.Equal(gain, $"{Game.Prestige(isCash: false, isJump: false)}");
    }

    [Fact]
    public void A_quest_completes_once_and_pays_once()
    {
        var quest = Game.GetQuestDataForType(QG_QUEST_KILL)!;
        Assert.True(Game.AddQuestCondition(QG_QUEST_KILL, int.MaxValue));
        // Only the call that completes the quest returns true, so a further kill does not report
        // it a second time.
        Assert.False(Game.AddQuestCondition(QG_QUEST_KILL, 1));

        var next = Game.ClearQuest(quest, quest.Row);
        // Claiming the replaced quest again has to return the same successor; the gold below shows
        // that it paid only once.
        Assert.Same(next, Game.ClearQuest(quest, quest.Row));

        Assert.Equal((quest.Row.GetNextId(), 0), (next.ID, next.CurCondition));
        Assert.Equal(5000 + (int)quest.Row.GetRewardValue(), (int)Player.Gold);
    }

    [Fact]
    public void An_achievement_carries_its_progress_to_its_last_step_which_counts_towards_all_clear()
    {
        Game.CheckAchievement(QG_ACHI_MONSTER_KILL, int.MaxValue);
        // One more kill on top of int.MaxValue. A count that wrapped to a negative number would
        // leave the steps incomplete.
        Game.CheckAchievement(QG_ACHI_MONSTER_KILL, 1);
        var (step, gems) = (Game.GetAchievDataForType(QG_ACHI_MONSTER_KILL)!, 500);
        while (!step.IsClear)
        {
            Assert.True(step.IsComplete);
            // The all-clear goal counts the last step as soon as it is reached and complete,
            // before its reward is claimed.
            Assert.Equal(step.IsLastStep ? 1 : 0, Game.GetAchievDataForType(QG_ACHI_ALL_CLEAR)!.CurCondition);
            gems += (int)step.Row.GetRewardValue();
            // Gives the next step, or after the last one a step that is marked clear, which ends
            // the loop.
            step = Game.ClearAchievement(step, step.Row);
        }

        // A claim on the finished step must add no gems to the sum gathered in the loop.
        Game.ClearAchievement(step, step.Row);

        Assert.Equal((5, gems), (step.Number, (int)Player.Cash));
    }
}
