/*
 * Presses the hero's skill buttons through UseSkill and reads the skill's flags afterwards. One
 * test puts the hero in a plight before the press; the other follows a single charge from the
 * press to its last ball, calling AttackDelay and Fire itself.
 */
namespace FiveBanners.Tests;

/// <summary>What the hero does with the skill buttons that others do by themselves.</summary>
public sealed class HeroTests : IDisposable
{
    private const int Charge = 6;

    private readonly Arena arena = new();

    [Theory]
    [InlineData("free", true), InlineData("stunned", false), InlineData("pushed", false)]
    [InlineData("in a skill motion", false), InlineData("out of range", false)]
    public void A_skill_press_is_refused_while_the_hero_cannot_cast_it(string plight, bool isCast)
    {
        var hero = Arena.Peaceful(Arena.Hero());
        var enemy = Arena.Dummy(plight == "out of range" ? 11 : 5, 3);
        hero.SetTarget(enemy);
        // "free" needs no preparation, and "out of range" is already settled by the dummy's tile,
        // 11 instead of 5.
        switch (plight)
        {
            case "stunned":
                hero.AddBuff(BuffType.B_Stun, 0, 1, 0, -1, 1, 0);
                break;
            case "pushed":
                hero.TakeAttack("", enemy, true, 1, pushPower: 1, false, SFXType.SFX_NONE);
                break;
            case "in a skill motion":
                Assert.True(hero.UseSkill(2));
                break;
        }

        Assert.Equal(isCast, hero.UseSkill(0));
        // IsUsed is true while the skill is ready, so a refused press must leave it true and start
        // no cool-down.
        Assert.Equal(!isCast, hero.SkillDatas[0].IsUsed);
        Assert.Same(enemy, hero.Target);
    }

    [Fact]
    public void A_charge_shoots_electric_balls_at_a_tenth_of_the_delay_and_its_last_ball_starts_the_cool_down()
    {
        var hero = Arena.Hero(Pc.ElectricHeroId);
        hero.SetTarget(Arena.Dummy(7, 3));
        var skill = hero.SkillDatas[0];
        Assert.True(hero.UseSkill(0));
        // The balls have to be gathered before the first Fire, as the loop below spends one for
        // each call.
        arena.Game.RunUntil(() => hero.ElectricBallCount == Charge);

        hero.AttackDelay((byte)State.Attack_01);
        Assert.Equal(hero.StatInfo.TotalAttDelay * 0.1f, hero.DelayTime, 0.001);
        for (var ball = 1; ball <= Charge; ball++)
        {
            Assert.True(skill.IsCast, $"The charge ended before ball {ball}.");
            hero.Fire();
        }

        var balls = Arena.Units.ProjectileDic[ProjectileType.P_ElectricBall];
        Assert.Equal(Charge, balls.Count(ball => ball.IsStart));
        // After the sixth ball the cast is over, the cool-down runs and the skill is not ready;
        // the attack delay is back at its full length.
        Assert.Equal((false, true, false), (skill.IsCast, skill.IsStart, skill.IsUsed));
        hero.AttackDelay((byte)State.Attack_01);
        Assert.Equal(hero.StatInfo.TotalAttDelay, hero.DelayTime, 0.001);
    }

    public void Dispose() => arena.Dispose();
}
