/*
 * Checks what the HUD shows of the squad, enemies, buffs, offers and damage texts, and which taps
 * it lets through to the field. InFight supplies a running stage whose monsters are healed every
 * frame, so the fight does not end during a test. Tests change the fight through the managers or
 * by tapping, let time pass with Game.Run, and then read the HUD.
 */
namespace FiveBanners.Tests;

/// <summary>What the HUD shows of a fight.</summary>
public sealed class HudTests() : InFight(framesPerSecond: 120)
{
    /// <summary>
    /// The query runs anew at each use, so it can be polled while waiting for an icon.
    /// </summary>
    private IEnumerable<string> BuffIcons =>
        Game.FindAll("BuffGrid/icon").Select(icon => icon.Require<Picture>().SpriteName);

    [Fact]
    public void Only_the_squad_has_cards_and_details_and_no_control_lies_on_the_ground()
    {
        Game.Tap("BtnDetail");

        // There are six slots for a squad of three; the unused ones must not be running.
        Assert.Equal([true, true, true, false, false, false], Hud.MerIcons.Select(face => face.Node.IsRunning));
        Assert.Equal(3, Game.FindAll("Details/stat_hp").Count());
        Assert.Equal(UIManager.TransitionAlphabet(Mercenaries[2].StatInfo.TotalDamage), Hud.MerAttLbls[2].Text);
        Assert.DoesNotContain(Game.World.Touches.Tappables(),
            control => control.Area.Overlaps(new Rect(0, 385, 720, 490)));
    }

    [Fact]
    public void A_tap_on_an_enemy_reaches_the_field_and_one_on_the_panel_does_not()
    {
        var hero = (Pc)Hero;
        // Gives the monsters time to come into view.
        Game.Run(5);
        Assert.Equal("panel", Game.World.Touches.HitTest(new Vector2(340, 920))?.Name);

        var enemy = UnitManager.Instance.MonsterUnit.Where(unit => unit.IsLiveFighter)
            .MinBy(unit => unit.Node.Position.Z)!;
        Game.Tap(Game.World.Camera!.WorldToCanvas(enemy.Node.Position) - new Vector2(0, 10));
        Assert.True(hero.IsSelectTarget);
    }

    [Fact]
    public void Running_buffs_show_in_order_and_paused_or_spent_ones_do_not()
    {
        Assert.False(Hud.BuffGrid.Node.Active);
        Game.GrantBuff(ADBuffType.AB_AD_MOVE_SPEED);
        Game.GrantBuff(ADBuffType.AB_AD_GAME_SPEED);
        Game.GrantBuff(ADBuffType.AB_CASH_GAME_SPEED);
        // The gem version of the speed buff pauses the advertised one, so two icons show for three
        // buffs. The order does not follow the grants: the one granted last comes first.
        Assert.Equal(["buff_game_speed_cash", "buff_move_speed"], BuffIcons);

        State.GetADBuffData(ADBuffType.AB_AD_MOVE_SPEED)!.Duration = 0.1f;
        Game.Run(0.2);
        Assert.Equal(["buff_game_speed_cash"], BuffIcons);
    }

    [Fact]
    public void The_offer_of_a_caught_thief_ignores_a_stray_tap_in_flight_and_waits_until_it_is_taken()
    {
        var offer = Rows.Buff(ADBuffType.AB_AD_ATT_SPEED);
        UnitManager.Instance.CreateBonusUnit(offer, InGameInfo.Instance.MoveRootTf);
        while (UnitManager.Instance.IsLiveBonusUnit) UnitManager.Instance._BonusUnit!.OnTouch();
        Game.Tap("BtnAD");
        Assert.False(UIManager.Instance.IsActivePopup);
        // The offer is still in flight at the first tap; a second later it has landed and can be
        // taken.
        Game.Run(1);

        Game.Tap("BtnAD");
        var question = LocManager.FormatUI("UI_148", offer.GetBuffTime() / 60, (int)offer.GetBuffValue() / 100);
        Assert.True(Game.Says(question));
        Game.Tap("BtnCancel");
        // Cancelling must leave the offer in place, or this second tap would find nothing to ask
        // about.
        Game.Tap("BtnAD");
        Game.Tap("BtnOk");
        Game.RunUntil(() => BuffIcons.Contains(offer.GetIcon()));

        // A refresh must not bring back an offer that has been taken.
        Hud.RefreshPanel(0);
        Assert.False(Hud.BtnAD.Active);
    }

    [Fact]
    public void Combat_texts_outgrow_their_pool_are_gone_in_a_second_and_are_used_again()
    {
        void Raise()
        {
            for (var i = 0; i < 15; i++) UIManager.Instance.SetDamageText(Hero, CombatText.Weak);
        }

        Raise();
        Game.Run(0.5);
        // Fifteen different positions mean that fifteen texts are up at once and none covers
        // another exactly.
        Assert.Equal(15, Game.FindAll("Board/Weak").Select(text => text.Position.X).Distinct().Count());

        Game.Run(0.55);
        Assert.False(Game.IsShown("Board/Weak"));
        // The texts are hidden but stay as children, so an unchanged count after the next burst
        // shows that they were reused.
        var pooled = Hud.BoardPanel.Node.Children.Count;
        Raise();
        Assert.Equal(pooled, Hud.BoardPanel.Node.Children.Count);
    }
}
