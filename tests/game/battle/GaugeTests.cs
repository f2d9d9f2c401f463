/*
 * Sets a mercenary against a pinned monster and reads the gauge over each head as the fight goes
 * on. The steps build on one another: a blow of half the hit points, a skill cast, half its
 * cool-down, then a killing blow.
 */
namespace FiveBanners.Tests;

/// <summary>The gauge over a unit's head.</summary>
public sealed class GaugeTests : IDisposable
{
    private readonly Arena arena = new();

    [Fact]
    public void A_mercenary_shows_its_health_in_green_and_its_cool_down_and_an_enemy_its_health_in_red()
    {
        var mercenary = Arena.Peaceful(Arena.Mercenary("h_01", 4, 3));
        var enemy = Arena.Pinned(Arena.Monster("h_01", 12, 3));
        var (own, theirs) = (mercenary.EtcObj!, enemy.EtcObj!);
        var skill = mercenary.SkillDatas[0];

        mercenary.TakeAttack("", enemy, false, mercenary.StatInfo.TotalHp / 2, 0, false, SFXType.SFX_NONE);
        Assert.Equal(0.5f, own.Hp!.LocalScale.X, 0.01);
        Assert.Equal((EtcObject.AllyColor, EtcObject.EnemyColor), (own.HpRenderer.Color, theirs.HpRenderer.Color));
        Assert.Equal((true, false), (own.Mp.Parent!.Active, theirs.Mp.Parent!.Active));

        // Casting empties the cool-down bar, which refills as time runs, so half of OriCoolTime
        // brings it to about 0.5.
        Assert.True(skill.UseSkill(false));
        Assert.Equal(0, own.Mp.LocalScale.X);
        arena.Game.Run(skill.OriCoolTime / 2);
        Assert.Equal(0.5f, own.Mp.LocalScale.X, 0.05);

        enemy.TakeAttack("", mercenary, false, enemy.CurHp, 0, false, SFXType.SFX_NONE);
        Assert.False(theirs.Node.Active);
    }

    public void Dispose() => arena.Dispose();
}
