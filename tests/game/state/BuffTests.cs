/*
 * Drives timed buffs through the game manager of a fresh signed-in account and checks duration,
 * effect and saving. Buffs are given by a direct call, a host grant or a package purchase, and
 * ADBuffUpdate then runs time down without waiting. Reloads between the steps show which state
 * comes from the save and not from memory.
 */
using static EnumTable.ADBuffType;

namespace FiveBanners.Tests;

/// <summary>How buffs add up and run down.</summary>
public sealed class BuffTests : IDisposable
{
    private readonly Account account = new();

    private GameManager Game => account.Game;

    public void Dispose() => account.Dispose();

    [Theory]
    [InlineData(AB_AD_AUTO_SKILL, 100)]
    [InlineData(AB_CASH_AUTO_SKILL, 190)]
    public void Bought_buffs_add_up_and_ad_buffs_keep_the_longest(ADBuffType type, float seconds)
    {
        // The order 60, 100, 30 tells the rules apart: a sum gives 190, the longest gives 100, and
        // simply taking the last would give 30.
        foreach (var duration in (float[])[60, 100, 30]) Game.SetADBuffData(new(Rows.Buff(type), duration));

        Assert.Equal(seconds, Assert.Single(account.Player.ADBuffDataList).Duration);
    }

    [Theory]
    [InlineData(AB_AD_GAME_SPEED, AB_CASH_GAME_SPEED)]
    [InlineData(AB_CASH_GAME_SPEED, AB_AD_GAME_SPEED)]
    public void The_ad_speed_waits_paused_while_a_bought_one_runs_out(ADBuffType first, ADBuffType second)
    {
        account.Host.GrantBuff(first);
        account.Host.GrantBuff(second);
        account.Reload();
        Assert.Equal(AB_CASH_GAME_SPEED, Game.GetADBuffDataForPackType(ADBuffTypePack.GAME_SPEED, true)!.BuffType);

        // A million seconds would outlast both buffs, yet the ad buff must still have its full
        // time, so only the bought one may have run.
        Game.ADBuffUpdate(1e6f);
        account.Reload();

        Assert.Null(Game.GetADBuffDataForPackType(ADBuffTypePack.GAME_SPEED, isCheckState: true));
        Assert.Equal(
            Rows.Buff(AB_AD_GAME_SPEED).GetBuffTime(),
            Assert.Single(account.Player.ADBuffDataList).Duration);
    }

    [Fact]
    public void A_package_bought_in_a_battle_acts_on_the_field_at_once_and_its_speed_ends_with_it()
    {
        SceneManager.Instance.LoadStage();
        account.Host.RunUntil(() => InGameInfo.IsGameStart);
        var hero = UnitManager.Instance.GetHeroUnit()!.StatInfo;
        // Read before the purchase, because the hero already in the field must change without a
        // new stage.
        var (damage, speed, delay) = (hero.Damage_01, hero.TotalMoveSpeed, hero.TotalAttDelay);

        Game.BuyProduction(PackageType.PT_FULL_BUFF_PACK);

        Assert.True(hero.Damage_01 > damage);
        Assert.True(hero.TotalMoveSpeed > speed);
        Assert.True(hero.TotalAttDelay < delay);
        Assert.Equal(Rows.Buff(AB_CASH_GAME_SPEED).GetBuffValue(), Time.Scale);

        Game.ADBuffUpdate(1e6f);
        Assert.Equal(1, Time.Scale);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_spell_reset_acts_only_in_a_stage_and_is_never_kept(bool isInStage)
    {
        account.IsInStage = isInStage;
        var spell = Game.GetEquipLeaderSkill(2)!;
        spell.UseSkill();

        account.Host.GrantBuff(AB_AD_RESET_LEADER_SKILL);

        // The first use starts the cooldown, so a second use succeeds only if the reset took
        // effect.
        Assert.Equal(isInStage, spell.UseSkill());
        Assert.Empty(account.Player.ADBuffDataList);
    }

    [Fact]
    public void A_buff_of_many_days_counts_down_frame_by_frame()
    {
        var buff = Game.SetADBuffData(new(Rows.Buff(AB_CASH_AUTO_QUEST), 600_000));

        // 1200 frames of 1/120 s make 10 s. Single-precision values near 600,000 lie 0.0625 apart,
        // so taking 1/120 straight off such a value would change nothing.
        for (var frame = 0; frame < 1200; frame++) Game.ADBuffUpdate(1 / 120f);

        Assert.Equal(599_990, buff.Duration);
    }

    [Fact]
    public void The_bonus_unit_comes_at_the_third_or_fourth_stage_after_the_last()
    {
        var stages = string.Concat(Enumerable.Range(0, 200).Select(_ => Game.CheckAppeaerBonusUnit() ? '!' : '.'));

        // Two or three dots between marks mean the third or fourth stage. The first and last
        // pieces are dropped because the sample may cut them short.
        Assert.Equal(["..", "..."], stages.Split('!')[1..^1].Distinct().Order());
    }
}
