/*
 * Opens the mastery, prestige, buff and settings popups, each in a fresh game. All the helpers end
 * in InLobby, which enters the lobby first and adds its settling time last; InStage goes on from
 * there into a stage. Veteran and WithBuffs change the player's data before a popup opens, so that
 * it opens on the finished values.
 */
using static FiveBanners.Dev.Shot;

namespace FiveBanners.Dev;

/// <summary>Mastery and prestige, the buffs, and the settings with each of their layers.</summary>
internal static class PopupShots
{
    public static Shot[] All =>
    [
        InLobby("mastery-new", game => game.Tap("BtnFlag")),
        InLobby("mastery", game => Veteran(game).Tap("BtnFlag", "ManageGrid/21")),
        InLobby("mastery-spell", game => Veteran(game).Tap("BtnFlag", "SkillGrid/47")),
        InLobby("mastery-group-level", game => Veteran(game).Tap("BtnFlag", "BtnMoreInfo")),
        InLobby("mastery-reset", game => Veteran(game).Tap("BtnFlag", "BtnReset")),
        InStage("mastery-in-stage", game => game.Tap("BtnFlag")),
        InLobby("prestige-new", game => game.Tap("BtnPrestige")),
        InLobby("prestige", game => Veteran(game).Tap("BtnPrestige", "CheckBoxAddPrestige")),
        Prestige("prestige-ceremony", seconds: 0.5),
        Prestige("prestige-burst", seconds: 1.5),
        Prestige("prestige-result", seconds: 4),
        Prestige("prestige-result-vast", seconds: 4, total: "73" + new string('1', 39)),

        InStage("buffs-new", _ => UIManager.Instance.OpenBuffPopup(isApplyList: false)),
        InStage("buffs", game => WithBuffs(game, isApplyList: false)),
        InStage("buffs-pack-offer", game => WithBuffs(game, isApplyList: false).Tap("Shop_FullBuff/BtnBuy")),
        InStage("buffs-applied-new", _ => UIManager.Instance.OpenBuffPopup(isApplyList: true)),
        InStage("buffs-applied", game => WithBuffs(game, isApplyList: true)),
        InStage("buffs-applied-rich", game => WithBuffs(game, isApplyList: true, daysMore: 2)),

        Settings("settings"),
        Settings("settings-volume", "BtnSound"),
        Settings("settings-rename", "BtnCahngeGroupName"),
        Settings("settings-coupon", "BtnCoupon"),
        Settings("settings-credits", "BtnCredit"),
        Settings("settings-cloud", "BtnSave"),
        Settings("settings-cloud-save", "BtnSave", "CloudChoice/BtnSave"),
        Settings("settings-cloud-load", "BtnSave", "CloudChoice/BtnLoad"),
        Settings("settings-cloud-wait", "BtnSave", "CloudChoice/BtnSave", "CloudSave/BtnSave"),
        Settings("settings-compendium-new", "BtnDocument"),
        InLobby("settings-compendium", game => game.Enrich().Tap("BtnOption", "BtnDocument")),
    ];

    private static Shot InStage(string name, Action<TestGame> play) => InLobby(name, game =>
    {
        // Long enough for the stage's opening toasts to fade.
        game.EnterStage(new Party(27)).Run(3);
        play(game);
    });

    /// <summary>
    /// BtnOption goes first, so the taps name only the way from the settings onwards; with none,
    /// the picture is of the settings themselves. A path such as CloudChoice/BtnSave tells a button
    /// from its namesake on another layer.
    /// </summary>
    private static Shot Settings(string name, params string[] taps) =>
        InLobby(name, game => game.Tap(["BtnOption", .. taps]));

    /// <summary>
    /// The picture comes later than the seconds given, as InLobby adds 0.8: the 0.5 of the ceremony
    /// means 1.3 seconds after the last tap.
    /// </summary>
    private static Shot Prestige(string name, double seconds, string? total = null) => InLobby(name, game =>
    {
        var veteran = Veteran(game);
        // Must precede the taps that carry out the prestige. The total is text, which lets the
        // vast shot use a number of 41 digits.
        if (total is not null) veteran.Player.TotalPrestige = total;
        veteran.Tap("BtnPrestige", "Prestige/BtnOk");
        game.Run(seconds);
    });

    private static TestGame Veteran(TestGame game)
    {
        // The flag levels follow a fixed pattern, so each run gives the same picture. Indices 0 to
        // 4 get 12, 25, 38, 14 and 0, each capped at the row's highest level; every fifth flag
        // stays at 0. The index runs on from the battle list into the manage list.
        var player = game.Enrich(stage: 212).Player;
        foreach (var (index, flag) in player.BattleList.Concat(player.ManageList).Index())
            flag.Level = Math.Min(flag.Row.GetMaxLevel(), index % 5 == 4 ? 0 : 12 + index * 13 % 37);
        (player.LeaderSkillList[0].SkillLevel, player.LeaderSkillList[1].SkillLevel) = (Helper.MaxSkillLevel, 3);
        (player.AccountLevel, player.PrestigeCount) = (3, 11);
        // The three numbers are hours, minutes and seconds, so the last prestige lies a little
        // over one day back, not 26 days.
        player.LastPrestigeTime = SceneManager.Instance.KorRealTime - new TimeSpan(26, 5, 30);
        return game;
    }

    private static TestGame WithBuffs(TestGame game, bool isApplyList, int daysMore = 0)
    {
        // Rows without a buff time are passed over, as they have no running duration to show.
        foreach (var row in DatabaseManager.Instance.GetADTableList().Where(row => row.GetBuffTime() > 0))
            GameManager.Instance.RewardADBuff(row);
        // Durations are in seconds, so two days more add 172,800 and the default of 0 changes
        // nothing. This comes before the popup opens, and the popup is left open for the caller's
        // further taps.
        foreach (var buff in game.Player.ADBuffDataList) buff.Duration += daysMore * 86400;
        UIManager.Instance.OpenBuffPopup(isApplyList);
        return game;
    }
}
