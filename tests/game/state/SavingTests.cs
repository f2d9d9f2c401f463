/*
 * Plays operations on an account and checks that a reload brings back exactly the state that was
 * in memory, with Account.Describe as the measure. The main test draws random sequences from the
 * Operations table, in and out of a stage, and reloads after every step. During a stage gains stay
 * in memory until something stores them, so Fight builds up such gains and the single tests check
 * the moments at which they must reach the save. Pick turns any drawn number into a valid choice
 * from a list.
 */
using CsCheck;
using static EnumTable.CostType;

namespace FiveBanners.Tests;

/// <summary>That what is stored is what was played.</summary>
public sealed class SavingTests
{
    /// <summary>What a player can do anywhere. The number picks what it is done to.</summary>
    private static readonly Dictionary<string, Action<GameManager, int>> Operations = new()
    {
        ["earn"] = (game, n) => game.AddWealth(Pick([C_GOLD, C_CASH, C_PRESTIGE], n), Amount.Of(Math.Pow(1.07, n))),
        ["spend"] = (game, n) => game.TrySpend(Pick([C_GOLD, C_CASH, C_PRESTIGE], n), n),
        ["equip"] = (game, n) => game.EquipMerUnit(n % 6, Pick(game.Player.OwnMerList, n / 6).UnitId),
        ["unequip"] = (game, n) => game.UnEquipMerUnit(Pick(game.Player.OwnMerList, n).UnitId),
        ["enchant"] = (game, n) => game.EnchantMercenary(Pick(game.Player.OwnMerList, n).UnitId),
        ["buy a hero"] = (game, n) => BuyHero(game, $"hero_0{n % 5 + 1}"),
        ["change hero"] = (game, n) => game.EquipHero(Pick(game.Player.OwnHero, n).UnitId),
        ["raise a skill"] = (game, n) => RaiseSkill(game, 31 + n % 6),
        ["raise a passive"] = (game, n) => game.EnchantSkillTree(2, game.Player.EquipHero, 11 + n % 2, 1),
        ["reset a hero"] = (game, n) => game.ResetSkillTree(Pick(game.Player.OwnHero, n).UnitId),
        ["battle flag"] = (game, n) =>
            game.EnchantFlag(PassiveGroupType.PG_BATTLE, Pick(game.Player.BattleList, n).PassiveID),
        ["manage flag"] = (game, n) =>
            game.EnchantFlag(PassiveGroupType.PG_MANAGE, Pick(game.Player.ManageList, n).PassiveID),
        ["reset flags"] = (game, _) => game.ResetFlag(),
        ["raise a spell"] = (game, n) => game.EnchantLeaderSkill(Pick(game.LeaderSkillList, n).SkillId),
        ["equip a spell"] = (game, n) => game.EquipLeaderSkill(Pick(game.LeaderSkillList, n).SkillId),
        ["unequip a spell"] = (game, n) => game.UnEquipLeaderSkill(Pick(game.LeaderSkillList, n).SkillId),
        ["prestige"] = (game, n) => game.Prestige(isCash: n % 2 == 0, isJump: n % 3 == 0),
        ["advance a quest"] = (game, n) => game.AddQuestCondition(Pick(game.GetQuestList(), n).Type, n),
        ["claim a quest"] = (game, n) =>
            game.ClearQuest(Pick(game.GetQuestList(), n), Pick(game.GetQuestList(), n).Row),
        ["achieve"] = (game, n) => game.CheckAchievement(QuestGroupType.QG_ACHI_GET_MER_01 + n % 11, n),
        ["claim a step"] = (game, n) =>
            game.ClearAchievement(Pick(game.GetAchievList(), n), Pick(game.GetAchievList(), n).Row),
        ["new day"] = (game, _) => game.ResetTodayData(),
        ["daily reward"] = (game, n) => game.DailyReward(Pick(game.GetDailyRewardDataList(), n).TableId, out _),
        ["buff"] = (game, n) => game.RewardADBuff(Pick(DatabaseManager.Instance.GetADTableList(), n)),
        ["roll recruits"] = (game, n) => game.RefreshGachaMerList(isCash: n % 2 == 0),
        ["recruit"] = (game, n) => game.BuyGachaMerData(n % 4, 1),
        ["box"] = (game, n) => game.BuyBox(BoxType.BOX_WOOD + n % 3),
        ["package"] = (game, n) => game.BuyProduction((PackageType)(n % 22)),
        ["coupon"] = (game, n) => game.SaveCoupon(Pick(Coupon.All, n).Code, Coupon.Redeemed),
        ["bonus unit"] = (game, _) => game.CheckAppeaerBonusUnit(),
    };

    /// <summary>
    /// Most operations may be refused, for want of money or because a level is full. That is no
    /// failure: the state must survive a reload whether or not the operation did anything.
    /// </summary>
    [Fact]
    public void After_any_sequence_of_operations_the_stored_account_is_the_one_in_memory()
    {
        using var account = new Account();
        // Draws an index into the table and turns it into a name, so that a failing sequence is
        // reported in readable words.
        var names = Gen.Int[0, Operations.Count - 1].Select(Operations.Keys.ElementAt);
        // One number up to 999 serves all operations, each of which takes it apart by remainders.
        // For "equip", 7 means slot 7 % 6 = 1 and the unit at index 7 / 6 = 1.
        var steps = Gen.Select(names, Gen.Int[0, 999], Gen.Bool);

        steps.Array[1, 30].Sample(sequence =>
        {
            // All sequences share one account, so each has to begin from a clean one. For the same
            // reason the sampling is held to a single thread.
            account.StartOver();
            foreach (var (operation, n, isInStage) in sequence)
            {
                account.IsInStage = isInStage;
                // Leaves gains that no store has seen yet, so that a store made by the operation
                // has to carry them as well as its own change.
                if (isInStage) Fight(account.Game, n);
                // Read after the fight and just before the operation, so that a difference can
                // only come from the operation.
                var storedBefore = account.StoredText;

                Operations[operation](account.Game, n);

                // A stage may hold a change back, but whatever it does store must be whole.
                if (isInStage && account.StoredText == storedBefore) account.Game.SaveUserData(SaveType.IN_GAME);
                // Must be taken before Reload, which replaces the state in memory with the stored
                // one.
                var inMemory = account.Describe();
                // Reloading after every step makes the next operation start from loaded data and
                // ties a failure to the step that caused it.
                Assert.True(account.Reload());
                Assert.Equal(inMemory, account.Describe());
            }
        }, iter: 100, threads: 1);
    }

    [Fact]
    public void A_stage_keeps_its_gains_in_memory_and_closing_the_window_saves_them()
    {
        using var account = new Account { IsInStage = true };
        var stored = account.StoredText;

        Fight(account.Game, 0);
        var played = account.Describe();

        // Proves that the fight stored nothing, so what survives the restart was saved by closing
        // the window.
        Assert.Equal(stored, account.StoredText);
        Assert.True(account.Restart());
        Assert.Equal(played, account.Describe());
    }

    [Fact]
    public void A_store_made_during_a_stage_holds_the_time_that_buffs_and_spells_have_run()
    {
        using var account = new Account { IsInStage = true };
        // Buff time and a spell's cooldown advance without a store of their own. The bonus unit
        // check then stores for another reason, and its save must not bring the old times back.
        account.Host.GrantBuff(ADBuffType.AB_AD_AUTO_SKILL);
        account.Game.ADBuffUpdate(30);
        account.Game.GetEquipLeaderSkill(1)!.UseSkill();

        account.Game.CheckAppeaerBonusUnit();

        var played = account.Describe();
        account.Reload();
        Assert.Equal(played, account.Describe());
    }

    [Fact]
    public void A_store_made_while_leaving_a_stage_holds_the_levels_that_the_gold_bought()
    {
        using var account = new Account { IsInStage = true };
        Fight(account.Game, 0);
        // The stage ends with its gains still unsaved. Adding a single gold outside then stores
        // the wealth, which must not reach the save without the levels gained beside it.
        account.IsInStage = false;

        account.Game.AddWealth(C_GOLD, 1);

        var played = account.Describe();
        account.Reload();
        Assert.Equal(played, account.Describe());
    }

    [Fact]
    public void A_unit_comes_back_in_the_order_of_its_last_save()
    {
        using var account = new Account();

        // Saving h_01 puts it behind the two units that were not touched, and loading follows the
        // order in the document.
        account.Game.EnchantMercenary("h_01");
        account.Reload();

        Assert.Equal(["h_02", "h_03", "h_01"], account.Player.OwnMerList.Select(unit => unit.UnitId));
    }

    [Fact]
    public void A_save_of_the_wrong_kind_of_thing_fails()
    {
        using var account = new Account();

        // A cost type belongs to a store of wealth; combined with a hero store it must be
        // rejected, not ignored.
        Assert.Throws<ArgumentException>(() => account.Game.SaveUserData(SaveType.HERO, C_GOLD));
    }

    /// <summary>
    /// Wraps the number round the list: 7 with three items gives index 1. The list must not be
    /// empty, since the remainder would then divide by zero, and the number must not be negative.
    /// </summary>
    private static T Pick<T>(IReadOnlyList<T> items, int n) => items[n % items.Count];

    private static void BuyHero(GameManager game, string id)
    {
        // Ownership is asked first so that no cash is spent on a hero already owned, and the hero
        // is added only once the payment has succeeded.
        if (game.GetHeroInfo(id) is null && game.TrySpend(C_CASH, 10)) game.AddHero(id);
    }

    private static void RaiseSkill(GameManager game, int skillId)
    {
        var hero = game.GetEquipHeroInfo();
        int[] levels = [hero.SkillLevel_01, hero.SkillLevel_02, hero.SkillLevel_03];
        // Stops raising skills as soon as any of the three levels is at its maximum, which avoids
        // having to know which level the given skill belongs to.
        if (levels.Max() < Helper.MaxSkillLevel)
            game.EnchantSkillTree(GameManager.SkillBranch, hero.UnitId, skillId, 1);
    }

    /// <summary>What a stage does between two stores.</summary>
    private static void Fight(GameManager game, int n)
    {
        // A factor of 1.37 gives times with fractions, which also have to survive being written as
        // text.
        game.ADBuffUpdate(n * 1.37f);
        game.AddWealth(C_GOLD, 1000 + n);
        game.AddQuestCondition(QuestGroupType.QG_QUEST_KILL, 1);
        game.CheckAchievement(QuestGroupType.QG_ACHI_MONSTER_KILL, 1);
        // Levels are raised on the objects themselves, past the manager, so nothing here triggers
        // a store.
        game.GetEquipHeroInfo().Level++;
        // The slot may be empty, in which case there is no mercenary to raise.
        if (game.GetMerInfo(game.EquipMerId(n % 6)) is { } mercenary) mercenary.Level++;
        game.GetEquipLeaderSkill(1)?.UseSkill();
        game.GetEquipLeaderSkill(1)?.CoolTimeUpdate(n / 99f);
        // The cast binds before the remainder, so the stage moves on by 0 to 19; with 0 it stays
        // where it is.
        game.StageNumber += (uint)n % 20;
        game.RefreshMaxClearState();
    }
}
