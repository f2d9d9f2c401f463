/*
 * Shows the lobby in several states and the screens that the services lay over it. InLobby signs
 * each game in beforehand and lets the screen settle afterwards, so an entry holds only what
 * differs. The service shots report their scores or progress before they open the screen that
 * lists them.
 */
using static FiveBanners.Dev.Shot;

namespace FiveBanners.Dev;

/// <summary>The lobby, its gifts, and the screens of the services.</summary>
internal static class LobbyShots
{
    public static Shot[] All =>
    [
        InLobby("lobby", _ => { }),
        InLobby("lobby-veteran", game => game.Enrich()),
        InLobby("lobby-welcome", _ => UIManager.Instance.GetUiPanel<LobbyPanel>()!.OpenFirstEventPopup()),
        InLobby("lobby-meal", game =>
        {
            // The lobby is entered once already, so this is a return after six hours away, and it
            // needs a sign-in of its own.
            game.Restart(away: TimeSpan.FromHours(6));
            game.SignIn();
        }),
        InLobby("service-leaderboards", game =>
        {
            SceneManager.Instance.GoogleLeaderboard(LeaderboardType.GROUP_LEVEL, 2);
            SceneManager.Instance.GoogleLeaderboard(LeaderboardType.PRESTIGE, 7);
            game.Enrich(stage: 112).Tap("BtnRank");
        }),
        InLobby("service-achievements", game =>
        {
            game.Enrich();
            SceneManager.Instance.GoogleAchievement(QuestGroupType.QG_ACHI_MONSTER_KILL, 1, 100, 100);
            SceneManager.Instance.GoogleAchievement(QuestGroupType.QG_ACHI_MONSTER_KILL, 2, 62, 100);
            SceneManager.Instance.ShowAchievementUI();
        }),
        InLobby("service-payment", _ =>
            SceneManager.Instance.BuyGoogleApp(DataStorePackageTable.m_StorePackageTableObjects[0])),
        InLobby("service-video", game =>
        {
            SceneManager.Instance.ShowAdReward(DatabaseManager.Instance.GetADTableList()[0]);
            // Together with the settling time of InLobby, the picture comes 2.3 seconds after the
            // video is started.
            game.Run(1.5);
        }),
    ];
}
