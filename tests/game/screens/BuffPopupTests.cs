/*
 * Plays the buff popup from a running battle, with buffs bought by taps or granted directly. The
 * Buff helper fetches the current data from GameManager, and null means that the player has no
 * such buff. Tests shorten Duration there to reach an end without waiting, and read Time.Scale to
 * see which game speed is in effect. A crash and restart shows what was saved.
 */
using static EnumTable.ADBuffType;

namespace FiveBanners.Tests;

/// <summary>Buying buffs and switching them.</summary>
public sealed class BuffPopupTests : IDisposable
{
    private readonly TestGame game = TestGame.InBattle();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Gems_buy_a_buff_whose_time_adds_up_whatever_the_balance()
    {
        game.SetBalance(CostType.C_CASH, 99);
        game.Tap("BtnBuffPopup", "Slot_GameSpeed/BtnCash");
        Assert.True(game.SaysText("UI_067") && Buff(AB_CASH_GAME_SPEED) is null);

        // The balance lies beyond 32 bits and is passed as text. Two buys at 100 gems leave
        // 50000000000, and their times add up to one hour.
        game.SetBalance(CostType.C_CASH, "50000000200");
        game.Tap("Slot_GameSpeed/BtnCash", "Slot_GameSpeed/BtnCash");
        Assert.Equal((2, "59분 59초"), (Time.Scale, game.TextOf("Slot_GameSpeed/time")));

        game.CrashAndRestart();
        game.EnterLobby();
        Assert.Equal("50000000000", $"{game.Player.Cash}");
        Assert.InRange(Buff(AB_CASH_GAME_SPEED)!.Duration, 3590, 3600);
    }

    [Fact]
    public void An_ad_is_refused_only_while_its_own_buff_lasts()
    {
        game.GrantBuff(AB_CASH_AUTO_SKILL);
        game.GrantBuff(AB_AD_AUTO_QUEST);
        // With 30 seconds left the message must say 0, not a rounded-up 1.
        Buff(AB_AD_AUTO_QUEST)!.Duration = 30;
        game.Tap("BtnBuffPopup", "Slot_AutoQuest/BtnAD");
        Assert.True(game.Says(LocManager.FormatUI("UI_273", 0)) && !game.IsShown("VideoInterlude"));

        // The running auto skill was granted as the gem buff, a different type, so the ad is still
        // offered.
        game.Tap("Slot_AutoSkill/BtnAD");
        game.RunUntil(() => game.IsShown("VideoInterlude"));
    }

    [Fact]
    public void At_most_one_game_speed_runs_and_a_paused_one_keeps_its_time()
    {
        game.GrantBuff(AB_AD_GAME_SPEED);
        game.GrantBuff(AB_CASH_GAME_SPEED);
        // The buttons are named after the state they show, so tapping BtnOff switches the buff on.
        // That brings the scale to 1.25 and switches the gem speed off.
        game.Tap("BtnBuffPopup", "BtnReturn", "AB_AD_GAME_SPEED/BtnOff");
        Assert.True(Time.Scale == 1.25f && game.IsShown("AB_CASH_GAME_SPEED/BtnOff"));

        game.Tap("AB_AD_GAME_SPEED/BtnOn");
        // Set after the pause: two seconds later the text must still show the full 80 seconds.
        Buff(AB_AD_GAME_SPEED)!.Duration = 80;
        game.Run(2);
        Assert.Equal((1, "1분 20초"), (Time.Scale, game.TextOf("AB_AD_GAME_SPEED/time")));

        game.CrashAndRestart();
        game.EnterLobby();
        Assert.True(Buff(AB_AD_GAME_SPEED)!.IsPaused && Buff(AB_CASH_GAME_SPEED)!.IsPaused);
    }

    [Fact]
    public void A_buff_that_runs_out_leaves_the_open_list_and_the_others_keep_their_switches()
    {
        game.GrantBuff(AB_AD_AUTO_SKILL);
        game.GrantBuff(AB_AD_AUTO_QUEST);
        Buff(AB_AD_AUTO_SKILL)!.Duration = 0.5f;
        UIManager.Instance.OpenBuffPopup(isApplyList: true);
        game.Run(1);

        Assert.False(game.IsShown("AB_AD_AUTO_SKILL"));
        // One entry is left, and its button must switch the auto quest although the entry of the
        // auto skill has gone.
        game.Tap("Applied/BtnOn");
        Assert.True(Buff(AB_AD_AUTO_QUEST)!.IsPaused);
    }

    [Fact]
    public void The_full_pack_names_its_buffs_first_and_the_hourglass_goes_straight_to_the_payment()
    {
        game.Tap("BtnBuffPopup", "Shop_FullBuff/BtnBuy");
        // The message joins the names with a comma and a space, so seven pieces mean seven buffs.
        Assert.Equal(7, game.TextOf("Popup/message").Split(", ").Length);
        game.Tap("Popup/BtnBuy");
        game.RunUntil(() => game.IsShown("PaymentSheet"));
        game.Back();

        game.Tap("Shop_GameSpeed/BtnBuy");
        game.RunUntil(() => game.IsShown("PaymentSheet"));
        Assert.False(UIManager.Instance.IsActivePopup);
    }

    private static ADBuffData? Buff(ADBuffType type) => GameManager.Instance.GetADBuffData(type);
}
