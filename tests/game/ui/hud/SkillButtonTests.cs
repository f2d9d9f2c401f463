/*
 * Taps buttons in a running fight, lets game time pass and checks the HUD's fields and the game
 * state behind them. RunUntil waits for a change that has to come, while TryRunUntil asserted
 * false shows that something does not happen within the given seconds. The steps in a test build
 * on each other, since later checks read the cooldowns, buffs or deaths that earlier lines caused.
 */
namespace FiveBanners.Tests;

/// <summary>The buttons of skills and spells.</summary>
public sealed class SkillButtonTests : InFight
{
    [Fact]
    public void A_used_skill_fills_up_again_and_then_glows()
    {
        Game.Tap("BtnSkill_1");
        Assert.False(Hud.HeroEnableSkill[1].Active);

        Game.RunUntil(() => Hud.HeroSkills[1].FillAmount >= 0.5f, withinSeconds: 60);
        Assert.True(Hud.SkillDisableBall[1].Active);
        // Polls for two seconds from half full, so the second half of the cooldown must last
        // longer than that.
        Assert.False(Game.TryRunUntil(() => ((Pc)Hero).UseSkill(1), withinSeconds: 2));

        Game.RunUntil(() => Hud.HeroEnableSkill[1].Active, withinSeconds: 60);
        Assert.Equal(1, Hud.HeroSkills[1].FillAmount);
        // Still true once the skill is ready again, so IsUsed cannot serve as a sign of cooling.
        Assert.True(Hero.SkillDatas[1].IsUsed);
    }

    [Fact]
    public void The_buff_fires_every_skill_and_nothing_fires_without_it()
    {
        Assert.False(Game.TryRunUntil(() => Hud.HeroEnableSkill.Any(ready => !ready.Active), withinSeconds: 10));

        Game.GrantBuff(ADBuffType.AB_AD_AUTO_SKILL);
        var buff = State.GetADBuffData(ADBuffType.AB_AD_AUTO_SKILL)!;
        // The buff is held but paused, which shows that owning it is not enough to fire skills.
        buff.State = ADBuffData.Paused;
        Assert.False(Game.TryRunUntil(() => Hud.HeroEnableSkill.Any(ready => !ready.Active), withinSeconds: 3));

        buff.State = ADBuffData.Running;
        foreach (var ready in Hud.HeroEnableSkill) Game.RunUntil(() => !ready.Active);
    }

    [Fact]
    public void A_spell_cools_in_real_time_across_attempts_and_the_reset_offer_readies_it()
    {
        // The state counts this slot from 1 and the HUD from 0: slot 1 here is BtnSpell_0 and
        // LeaderSkillCool[0] below.
        var spell = State.GetEquipLeaderSkill(1)!;
        Game.GrantBuff(ADBuffType.AB_CASH_GAME_SPEED);
        Game.Tap("BtnSpell_0");
        // The second tap falls in the cooldown, and the quest must still count one use.
        Game.Tap("BtnSpell_0");
        Game.Run(5);
        // CoolTime counts up, and five seconds add five even with the game speed buff granted.
        Assert.Equal(5, spell.CoolTime, tolerance: 0.1);
        Assert.Equal(1, Quest(QuestGroupType.QG_QUEST_USE_LEADER_SKILL).CurCondition);

        // Moves the cooldown on until 7.6 seconds are left, which the label shows as 08.
        spell.CoolTime += spell.CoolTimeValue - 7.6f;
        Hud.RefreshPanel(0);
        Assert.Equal("08", Hud.LeaderSkillCool[0].Text);

        Game.GrantBuff(ADBuffType.AB_AD_RESET_LEADER_SKILL);
        Game.Frame();
        Assert.Equal("", Hud.LeaderSkillCool[0].Text);
        Assert.True(Hud.SpellEnableSkill[0].Active);
    }

    [Fact]
    public void A_fallen_hero_blocks_the_skills_until_the_retry()
    {
        Kill(Hero);
        Game.RunUntil(() => Hud.HeroFace.IsGrey);
        Game.Tap("BtnSkill_2");
        Assert.All(Hud.HeroSkills, icon => Assert.Equal(0, icon.FillAmount));
        Assert.Equal("", Hud.RetryCount.Text);

        // The hero's death alone left the retry label empty; the next attempt starts once the
        // mercenaries have fallen too.
        Mercenaries.ForEach(Kill);
        Game.RunUntil(() => InGameInfo.Instance.RetryCount == 1 && InGameInfo.IsGameStart);

        Assert.Equal(LocManager.FormatUI("UI_126", 1), Hud.RetryCount.Text);
        Assert.All(Hud.HeroEnableSkill, ready => Assert.True(ready.Active));
        Assert.DoesNotContain(Hud.MerIcons.Append(Hud.HeroFace), face => face.IsGrey);
    }
}
