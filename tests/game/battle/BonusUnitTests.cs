/*
 * Sends the bonus unit across an arena and checks his escape, his pay, the area that takes a tap
 * and the choice of the offer he carries. His hit points count taps: each tap takes one and pays
 * gold, and the last also pays gems and puts up the offer. Send places him on the stage's path, so
 * an Arena has to exist before it is called.
 */
namespace FiveBanners.Tests;

/// <summary>The thief who crosses the field.</summary>
public sealed class BonusUnitTests
{
    private const int GoldOffer = 301;

    private static DataADTable Offer => DatabaseManager.Instance.GetADTableForID(GoldOffer)!;

    [Theory]
    [InlineData(60, 1)]
    [InlineData(20, 8)]
    public void Left_alone_he_runs_his_whole_path_and_escapes(int framesPerSecond, float speed)
    {
        using var arena = new Arena(framesPerSecond);
        var (thief, gems) = (Send(), arena.Game.Player.Cash);
        // At 20 frames a second and a scale of 8 one frame covers 0.4 seconds of game time,
        // against a sixtieth in the other case, so long steps must not carry him past his last
        // point.
        Time.Scale = speed;

        arena.Game.RunUntil(() => !thief.Node.Active, 60);

        Assert.InRange(Ground.Distance(thief.Node.Position, thief.MoveRoot[^1].Position), 0, 0.1f);
        Assert.False(Arena.Units.IsLiveBonusUnit);
        Assert.Equal((false, gems), (GameManager.Instance.IsADBuff, arena.Game.Player.Cash));
    }

    [Theory]
    [InlineData(false), InlineData(true)]
    public void Each_tap_pays_gold_and_the_last_leaves_gems_and_the_offer(bool isHuntedAutomatically)
    {
        using var arena = new Arena();
        if (isHuntedAutomatically) arena.Game.GrantBuff(ADBuffType.AB_AD_AUTO_HUNTER);
        var (thief, player) = (Send(), arena.Game.Player);
        var (gold, gems) = (player.Gold, player.Cash);

        // Both ways leave a margin, one second or two taps, and what goes beyond his hit points
        // must pay nothing.
        if (isHuntedAutomatically) arena.Game.Run(Offer.GetHp() + 1);
        else for (var tap = 0; tap < Offer.GetHp() + 2; tap++) thief.OnTouch();

        Assert.Equal(gold + Helper.GetBonusUnitTouchGold(Offer.GetTouchGold()) * Offer.GetHp(), player.Gold);
        Assert.Equal(gems + Offer.GetTouchCash(), player.Cash);
        Assert.Equal((true, Offer), (GameManager.Instance.IsADBuff, GameManager.Instance._ADTable));
    }

    /// <summary>
    /// The shares are of his drawn width and height, from the point he stands on. The middle half
    /// reaches 0.25 to either side, so 0.15 is caught and 0.35 is not; a tap at his full height
    /// misses too.
    /// </summary>
    [Theory]
    [InlineData(0, 0.4f, true)]
    [InlineData(0.15f, 0.2f, true)]
    [InlineData(-0.15f, 0.7f, true)]
    [InlineData(0.35f, 0.4f, false)]
    [InlineData(-0.4f, 0.4f, false)]
    [InlineData(0, 1, false)]
    public void Only_the_middle_half_of_his_width_takes_a_tap(float across, float up, bool isCaught)
    {
        using var arena = new Arena();
        var thief = Send();
        thief.Node.Position = Ground.Standing(NaviTileInfo.GetTileData(6, 4).Pos);
        var size = thief.Render.Size * new Vector2(Arena.Units.OffsetScale.X, Arena.Units.OffsetScale.Z);
        var taps = thief.CurHp;

        var point = thief.Node.Position + new Vector3(size.X * across, 0, size.Y * up);
        arena.Game.Tap(arena.Game.World.Camera!.WorldToCanvas(point));

        Assert.Equal(isCaught ? taps - 1 : taps, thief.CurHp);
    }

    [Fact]
    public void He_carries_only_an_offer_that_is_of_use_and_stays_away_without_one()
    {
        using var arena = new Arena();
        var rows = DatabaseManager.Instance.GetADTableList();
        var gemOffer = rows.Single(row => row.GetIsEvent() && (CostType)row.GetRewardType() == CostType.C_CASH);
        var spellReset = rows.Single(row => (ADBuffType)row.GetBuffType() == ADBuffType.AB_AD_RESET_LEADER_SKILL);
        // None of these rows is of use at first: the gem offer needs a ready ad, the reset needs a
        // spent spell, and the rest are not event rows.
        DataADTable[] useless = [gemOffer, spellReset, .. rows.Where(row => !row.GetIsEvent())];

        Assert.Null(InGameInfo.Instance.DrawOffer(useless, isAdReady: false));
        Assert.Same(gemOffer, InGameInfo.Instance.DrawOffer(useless, isAdReady: true));
        // A used spell gives the reset something to do, so it can be drawn even without a ready
        // ad.
        GameManager.Instance.GetEquipLeaderSkill(1)!.UseSkill();
        Assert.Same(spellReset, InGameInfo.Instance.DrawOffer(useless, isAdReady: false));
    }

    public static BonusUnit Send()
    {
        Arena.Units.CreateBonusUnit(Offer, InGameInfo.Instance.MoveRootTf);
        return Arena.Units._BonusUnit!;
    }
}
