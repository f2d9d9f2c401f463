/*
 * Buys levels for the hero and the mercenaries by tap, by hold and by direct request, and checks
 * prices, limits and side effects. InFight starts every unit at level 100 and keeps the monsters
 * alive. Most tests set the gold to an exact sum worked out with Price, so a single coin too many
 * or too few shows. Price reads the unit's current level, so it has to be called before the
 * purchase it is meant to pay for.
 */
using static EnumTable.QuestGroupType;

namespace FiveBanners.Tests;

/// <summary>Buying levels in a fight.</summary>
public sealed class LevelUpTests : InFight
{
    /// <summary>
    /// The hero comes first, so mercenary 1 is at index 2.
    /// </summary>
    private static int[] Levels => [Hero._UnitInfo.Level, .. Mercenaries.Select(unit => unit._UnitInfo.Level)];

    [Fact]
    public void Just_enough_gold_glows_and_buys_a_level_without_healing()
    {
        var (maximum, price) = (Hero.StatInfo.TotalHp, Price(Hero));
        Hero.CurHp -= 500;
        // One coin short: no glow, no level, just the message.
        SetGold(price - 1);
        Game.Tap("BtnHeroLv");
        Assert.False(Hud.LvUpHeroEff[1].Active);
        Assert.True(Game.SaysText("UI_066"));

        SetGold(price);
        // The glow follows the gold on the next frame, not at once.
        Game.Frame();
        Assert.True(Hud.LvUpHeroEff[1].Active);
        Game.Tap("BtnHeroLv");

        Assert.Equal("Lv.101", Hud.HeroLv.Text);
        Assert.Equal(UIManager.TransitionAlphabet(Price(Hero)), Hud.LvUpGolds[0].Text);
        Assert.Equal("0", $"{Game.Player.Gold}");
        Assert.True(Hero.StatInfo.TotalHp > maximum);
        // The 500 points stay missing: current hit points rise by as much as the maximum does, and
        // no more.
        Assert.Equal(500, Hero.StatInfo.TotalHp - Hero.CurHp);
        Assert.False(Hud.BtnAllLvEff.Active);
    }

    [Fact]
    public void A_request_buys_and_counts_only_what_the_gold_pays_for()
    {
        // Ten levels are requested but seven can be paid for, which leaves the one extra coin.
        SetGold(Price(Mercenaries[1], 7) + 1);

        Assert.True(Hud.OnClickLevelup(false, UNIT_TYPE.U_Mercenary, 1, 10));

        Assert.Equal([100, 100, 107, 100], Levels);
        Assert.Equal("1", $"{Game.Player.Gold}");
        Assert.Equal(7, State.GetAchievDataForType(QG_ACHI_MER_LV_UP)!.CurCondition);
        Assert.True(Quest(QG_QUEST_MER_LV_UP).IsComplete);
    }

    [Fact]
    public void Levels_stop_at_the_cap()
    {
        Hero._UnitInfo.Level = Helper.MaxLevel - 5;
        // Enough for many more levels, so that the cap and not the gold ends the purchase. All of
        // it must be left over.
        var spare = Price(Hero, 20);
        SetGold(Price(Hero, 5) + spare);

        Hud.OnClickLevelup(false, UNIT_TYPE.U_Hero, 0, 10);
        // At the cap the request still returns true, though it buys nothing and shows a message.
        Assert.True(Hud.OnClickLevelup(false, UNIT_TYPE.U_Hero, 0, 1));

        Assert.Equal(Helper.MaxLevel, Hero._UnitInfo.Level);
        Assert.True(spare == Game.Player.Gold);
        Assert.True(Game.SaysText("UI_064"));
    }

    [Fact]
    public void Level_all_goes_on_to_the_mercenaries_after_the_hero_and_complains_only_when_nobody_gains()
    {
        var damage = Mercenaries[1].StatInfo.TotalDamage;
        // Pays one level each for three of the four units. The last goes without, yet there is no
        // complaint because others gained.
        SetGold(Price(Hero) + Price(Mercenaries[0]) + Price(Mercenaries[1]));

        Game.Tap("BtnAllLv");
        Assert.Equal([101, 101, 101, 100], Levels);
        Assert.True(Mercenaries[1].StatInfo.TotalDamage > damage);
        Assert.False(Game.SaysText("UI_066"));

        Game.Tap("BtnAllLv");
        Assert.True(Game.SaysText("UI_066"));
    }

    [Fact]
    public void A_fallen_mercenary_gains_levels_but_no_hit_points()
    {
        var fallen = Mercenaries[0];
        Kill(fallen);
        Game.RunUntil(() => Hud.MerIcons[0].IsGrey);
        SetGold(Price(Hero, 50));

        // One level from the unit's own button and one from the common button make 102.
        Game.Tap("BtnMerLv_0");
        Game.Tap("BtnAllLv");

        Assert.Equal("Lv.102", Hud.MerLevels[0].Text);
        Assert.Equal(0, fallen.CurHp);
    }

    [Fact]
    public void The_curtain_ends_a_hold_and_the_next_stage_has_the_levels_bought_until_then()
    {
        SetGold(Price(Hero, 5000));
        // The victory comes 0.2 seconds into a hold of 4 seconds, so the curtain falls while the
        // button is still down.
        GameManager.Delay(() => InGameInfo.Instance.EndGame(isVictory: true), 0.2f);

        Game.Hold("BtnAllLv", 4);

        Assert.Equal(2u, State.StageNumber);
        // At a level a frame the full hold would add about 210 levels, so staying within 200 shows
        // that it was cut short.
        Assert.All(Levels, level => Assert.InRange(level, 110, 200));
        Assert.Equal($"Lv.{Levels[3]}", Hud.MerLevels[2].Text);
    }

    [Fact]
    public void A_held_button_starts_with_single_levels_and_speeds_up()
    {
        SetGold(Price(Hero, 2000));

        Game.Hold("BtnHeroLv", 1);
        var inFirstSecond = Hero._UnitInfo.Level - 100;
        Game.Hold("BtnHeroLv", 5);

        // A level a frame once the first half second has passed.
        Assert.InRange(inFirstSecond, 25, 35);
        // Single steps would add about 270 levels in the second hold and end near 400; only larger
        // steps go beyond that.
        Assert.InRange(Hero._UnitInfo.Level, 400, 2000);
    }

    [Fact]
    public void A_discount_flag_bought_in_the_fight_lowers_the_prices_shown_and_asked()
    {
        var discount = Game.Player.ManageList.Find(flag => flag.Type == PassiveType.PT_LEVEL_UP_GOLD_DOWN)!;
        var undiscounted = Price(Mercenaries[0]);
        Game.SetBalance(CostType.C_PRESTIGE, 1_000_000);
        Game.Tap("BtnFlag", $"ManageGrid/{discount.PassiveID}", "BtnSkillGet", "FlagPopup/BtnClose");
        var price = Price(Mercenaries[0]);
        // Exactly the lowered price, so a button that still asked for the old one would refuse.
        SetGold(price);

        Assert.True(price < undiscounted);
        Assert.Equal(UIManager.TransitionAlphabet(price), Hud.LvUpGolds[1].Text);
        Game.Tap("BtnMerLv_0");
        Assert.Equal([100, 101, 100, 100], Levels);
    }
}
