/*
 * Brings up popups and loading curtains over a new account's lobby. The popup shots call UIManager
 * directly and allow half a second of play, while the curtains share a helper and differ only in
 * their LoadingState.
 */
namespace FiveBanners.Dev;

/// <summary>The confirmation with a toast, a plain notice, and the two curtains.</summary>
internal static class FrameworkShots
{
    public static Shot[] All =>
    [
        new("popup", game =>
        {
            game.EnterLobby().Tap("BtnAdd");
            UIManager.Instance.ShowShortage(CostType.C_GOLD);
            game.Run(0.5);
        }),
        new("popup-notice", game =>
        {
            game.EnterLobby();
            UIManager.Instance.SetPopup(LocManager.GetUIGroup("UI_285"), null, null);
            game.Run(0.5);
        }),
        Curtain("loading", LoadingState.Lobby),
        Curtain("loading-battle", LoadingState.Stage),
    ];

    private static Shot Curtain(string name, LoadingState state) => new(name, game =>
    {
        game.EnterLobby();
        SceneManager.Instance.ShowLoading(state);
        // The curtain's own IsStop flag ends the wait, so no duration has to be kept in step with
        // its motion.
        game.RunUntil(() => SceneManager.Instance.Loading!.IsStop);
    });
}
